using System.Collections;
using App.Lang;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// A lunar eclipse: after a look at the full moon the earth's shadow shows (<see cref="Effects"/>) and the
/// moon (<see cref="MoonState"/>) moves through it; at each step <see cref="MaterialMoon"/> shows the moon
/// as seen from the earth at that moment, in the language current at that step.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class LunarEclipse : Component, ITimelineScene
{
    /// <summary>The pictures' folder and name: prefix + step picture + "_" + language.</summary>
    public const string ImagePrefix = "LanguageProperty/MatTexture/EclipseSun/yshi";

    public SceneObject? Effects;
    public SceneObject? MoonState;
    public Animator? anim;
    public Material? MaterialMoon;

    public int Step { get; private set; } = -1;

    protected override void OnFirstFrame() => StartRoutine(Timeline());

    private IEnumerator Timeline()
    {
        Step = 0;
        Image(0);
        yield return new WaitSeconds(10f);
        Step = 1;
        Effects?.SetActive(true);
        MoonState?.SetActive(true);
        yield return new WaitSeconds(2f);
        Step = 2;
        anim?.SetBool("pose", true);
        Image(1);
        yield return new WaitSeconds(5f);
        // Steps 3 to 11 show pictures 2 to 10: 1 s each, but the total eclipse (picture 6) stays 5 s.
        for (int picture = 2; picture <= 10; picture++)
        {
            Step = picture + 1;
            Image(picture);
            yield return new WaitSeconds(picture == 6 ? 5f : 1f);
        }
        Step = 12;
        Image(1);
        yield return new WaitSeconds(5f);
        Step = 13;
        Image(0);
        yield return new WaitSeconds(1f);
        Step = 14;
        MoonState?.SetActive(false);
    }

    // Read at each step, so a language chosen meanwhile shows from the next picture on; a missing picture
    // (logged once by the asset store) leaves the material without one.
    private void Image(int picture)
    {
        if (MaterialMoon is null)
        {
            return;
        }
        LanguageType language = LanguageConfig.Of(World).m_LanguageType;
        MaterialMoon.MainTexture = World.Assets.Load<Texture2D>(ImagePrefix + picture + "_" + language);
    }
}
#pragma warning restore IDE1006
