using System.Collections;
using App.Lang;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// A solar eclipse: the moon comes between the sun and the earth, and after 10 s its shadow (<see cref="Effects"/>)
/// shows, with the two 3D texts naming its parts in the language current when the scene started.
/// </summary>
public sealed class SolarEclipse : Component, ITimelineScene
{
    /// <summary>Seconds from the start until the shadow shows.</summary>
    public const float ShadowAfter = 10f;

    public SceneObject? Effects;

    /// <summary>Names the pale outer shadow (penumbra).</summary>
    public Text3D? TextMesh1;

    /// <summary>Names the dark inner shadow (umbra).</summary>
    public Text3D? TextMesh2;

    public int Step { get; private set; } = -1;

    protected override void OnFirstFrame() => StartRoutine(Timeline());

    /// <summary>Writes the shadow's two names in a language; any language but the four leaves both texts as they are.</summary>
    public void SetTexts(LanguageType language)
    {
        (string penumbra, string umbra)? words = language switch
        {
            LanguageType.ZH_CN or LanguageType.ZH_TW_HK or LanguageType.JP => ("半影", "本影"),
            LanguageType.EN => ("penumbra", "umbra"),
            _ => null,
        };
        if (words is not { } names)
        {
            return;
        }
        if (TextMesh1 is not null)
        {
            TextMesh1.Text = names.penumbra;
        }
        if (TextMesh2 is not null)
        {
            TextMesh2.Text = names.umbra;
        }
    }

    private IEnumerator Timeline()
    {
        Step = 0;
        SetTexts(LanguageConfig.Of(World).m_LanguageType);
        yield return new WaitSeconds(ShadowAfter);
        Step = 1;
        Effects?.SetActive(true);
    }
}
