using System.Collections;
using System.Numerics;
using App.Motion;
using App.Lang;
using App.Play;
using Platform.Core;

namespace App.Scenes.Nature;

/// <summary>
/// How rain forms: the sun warms the sea, steam rises, clouds form over sea and land, gather and darken,
/// and rain falls on both; in the snow variant (<see cref="isSnow"/>) the land's cloud rises into the cold,
/// the cold text shows and snow falls on the land. Switches the main light off for its life and puts its
/// overlay on the play screen; both are undone when the view goes, whatever step it reached.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class RainScene_Formation : Component, ITimelineScene
{
    /// <summary>Overlay template the scene puts on the play screen.</summary>
    public const string OverlayTemplate = "Nature_FormationofrainUI";

    /// <summary>Where the snow variant lifts the land's dark cloud, relative to its parent.</summary>
    public static readonly Vector3 SnowCloudPlace = new(0.261f, 0.871f, -0.428f);

    /// <summary>Where the snow variant's land shower stands under the lifted cloud.</summary>
    public static readonly Vector3 SnowRainPlace = new(0.261f, 0f, -0.428f);

    public bool isSnow;
    public SceneObject? Steam, SeaCloudAnim, SeaCloudIdle, LandCloudAnim, LandCloudIdle;
    public SceneObject? SplitCould1, SplitCould2, SplitCould3;
    public SceneObject? SeaDarkCloudAnim, LandDarkCloudAnim, SeaDarkCloud, LandDarkCloud;
    public SceneObject? SeaRain, LandRain, ColdText, LandSnow, Sun;

    public SceneObject? MainLight;
    public SceneObject? overlay;
    public RainScene_FormationUIs? asiaWindSceneUIs;

    /// <summary>The last timeline step reached, or -1 before the first.</summary>
    public int Step { get; private set; } = -1;

    protected override void OnFirstFrame()
    {
        MainLight = SceneMainLight.Hide(World);
        Platform.Core.Transform? container = MainPlayActivity.Of(World).PlayActivityUI?.UIParentViewModel?.Transform;
        overlay = World.Instantiate(OverlayTemplate, container);
        overlay?.Transform.SetParent(container, keepWorld: false);
        asiaWindSceneUIs = overlay?.GetComponent<RainScene_FormationUIs>();
        if (asiaWindSceneUIs is null)
        {
            World.Log.Error($"{Owner.Name}: overlay '{OverlayTemplate}' has no RainScene_FormationUIs; the rain timeline does not run");
            return;
        }
        asiaWindSceneUIs.SetWords(isSnow, LanguageConfig.Of(World).m_LanguageType);
        StartRoutine(Timeline());
    }

    protected override void OnTearDown()
    {
        SceneMainLight.Restore(MainLight);
        World.Destroy(overlay);
        overlay = null;
    }

    private IEnumerator Timeline()
    {
        Step = 0;
        yield return new WaitSeconds(1f);
        Step = 1;
        Show(Steam, true);
        yield return new WaitSeconds(5f);
        Step = 2;
        Show(SeaCloudAnim, true);
        yield return new WaitSeconds(1.5f);
        Step = 3;
        Show(SeaCloudIdle, true);
        yield return new WaitSeconds(2f);
        Step = 4;
        Show(SeaCloudAnim, false);
        yield return new WaitSeconds(1f);
        Step = 5;
        Show(LandCloudAnim, true);
        yield return new WaitSeconds(1.5f);
        Step = 6;
        Show(LandCloudIdle, true);
        yield return new WaitSeconds(2f);
        Step = 7;
        Show(LandCloudAnim, false);
        yield return new WaitSeconds(1f);
        Step = 8;
        Show(Steam, false);
        Show(Sun, false);
        Gather(SplitCould1);
        yield return new WaitSeconds(2f);
        Step = 9;
        Gather(SplitCould2);
        yield return new WaitSeconds(2f);
        Step = 10;
        Gather(SplitCould3);
        yield return new WaitSeconds(2.5f);
        Step = 11;
        Show(SeaDarkCloudAnim, true);
        Show(LandDarkCloudAnim, true);
        yield return new WaitSeconds(0.5f);
        Step = 12;
        if (isSnow && LandDarkCloudAnim != null)
        {
            DoMoveAction.Add(LandDarkCloudAnim.Transform, SnowCloudPlace, 2.5f, false);
        }
        Show(SeaCloudIdle, false);
        Show(LandCloudIdle, false);
        yield return new WaitSeconds(2.5f);
        Step = 13;
        Show(SeaDarkCloud, true);
        Show(LandDarkCloud, true);
        if (isSnow)
        {
            Place(LandDarkCloud, SnowCloudPlace);
            Place(LandRain, SnowRainPlace);
        }
        yield return new WaitSeconds(0.5f);
        Step = 14;
        Show(SeaDarkCloudAnim, false);
        Show(LandDarkCloudAnim, false);
        Show(SeaRain, true);
        Show(LandRain, true);
        if (!isSnow)
        {
            yield break;
        }
        Show(LandRain, false);
        Show(ColdText, true);
        yield return new WaitSeconds(4f);
        Step = 15;
        Show(ColdText, false);
        Show(LandSnow, true);
    }

    // The split clouds go to where the land cloud is in the world, so they end on it whatever frame
    // their parent stands in.
    private void Gather(SceneObject? cloud)
    {
        if (cloud is null)
        {
            return;
        }
        cloud.SetActive(true);
        if (LandCloudIdle != null)
        {
            DoMoveAction.Add(cloud.Transform, LandCloudIdle.Transform.Position, 3f, true);
        }
    }

    private static void Show(SceneObject? part, bool shown) => part?.SetActive(shown);

    private static void Place(SceneObject? part, Vector3 local)
    {
        if (part != null)
        {
            part.Transform.LocalPosition = local;
        }
    }
}
#pragma warning restore IDE1006
