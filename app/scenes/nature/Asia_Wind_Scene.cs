using System.Collections;
using App.Lang;
using App.Play;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// Sea and land winds: the sun climbs over the coast, labels name the cold air over the sea and the warm air
/// over the land, then the high and the low pressure with the air sinking and rising, the loop of the
/// circulation, and at last the sea breeze blowing inland and turning the wind wheel. Switches the main light
/// off for its life and puts its overlay on the play screen; both are undone when the view goes, whatever
/// step it reached.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class Asia_Wind_Scene : Component, ITimelineScene
{
    /// <summary>Overlay template the scene puts on the play screen.</summary>
    public const string OverlayTemplate = "Nature_Wind";

    /// <summary>The high pressure's words per language (ZH_CN, ZH_TW_HK, EN, JP).</summary>
    public static readonly string[] HighPressureWords = ["高气压", "高氣壓", "High air pressure", "高気圧"];

    /// <summary>The low pressure's words per language (ZH_CN, ZH_TW_HK, EN, JP).</summary>
    public static readonly string[] LowPressureWords = ["低气压", "低氣壓", "Low air pressure", "低気圧"];

    public Animator? SunAnimator, SunLightAnimator, FengChe;
    public Transform?[] TextPoint = [];
    public Camera? TheMainCamera;
    public SceneObject? WindEff, ArrowsCold, ArrowsHot, ArrowsColdRoute, ArrowsHotRoute;

    public SceneObject? MainLight;
    public SceneObject? overlay;
    public Asia_Wind_SceneUIs? asiaWindSceneUIs;
    public string gaoqiya = "";
    public string diqiya = "";

    /// <summary>The last timeline step reached, or -1 before the first.</summary>
    public int Step { get; private set; } = -1;

    protected override void OnFirstFrame()
    {
        LanguageType language = LanguageConfig.Of(World).m_LanguageType;
        gaoqiya = NatureTexts.In(HighPressureWords, language);
        diqiya = NatureTexts.In(LowPressureWords, language);
        MainLight = SceneMainLight.Hide(World);
        Platform.Core.Transform? container = MainPlayActivity.Of(World).PlayActivityUI?.UIParentViewModel?.Transform;
        overlay = World.Instantiate(OverlayTemplate, container);
        overlay?.Transform.SetParent(container, keepWorld: false);
        asiaWindSceneUIs = overlay?.GetComponent<Asia_Wind_SceneUIs>();
        if (asiaWindSceneUIs is null)
        {
            World.Log.Error($"{Owner.Name}: overlay '{OverlayTemplate}' has no Asia_Wind_SceneUIs; the wind timeline does not run");
            return;
        }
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
        SunAnimator?.SetBool("pose", true);
        SunLightAnimator?.SetBool("pose", true);
        yield return new WaitSeconds(5f);
        Step = 1;
        ShowAnchors(true);
        asiaWindSceneUIs!.trans = TextPoint;
        asiaWindSceneUIs.myCamera = TheMainCamera;
        asiaWindSceneUIs.showIcons = true;
        yield return new WaitSeconds(3f);
        Step = 2;
        ShowLabels(true);
        yield return new WaitSeconds(4f);
        Step = 3;
        if (asiaWindSceneUIs.ColdText != null)
        {
            asiaWindSceneUIs.ColdText.Content = gaoqiya;
        }
        if (asiaWindSceneUIs.HotText != null)
        {
            asiaWindSceneUIs.HotText.Content = diqiya;
        }
        Show(ArrowsCold, true);
        Show(ArrowsHot, true);
        yield return new WaitSeconds(6f);
        Step = 4;
        Show(ArrowsCold, false);
        Show(ArrowsHot, false);
        Show(ArrowsHotRoute, true);
        Show(ArrowsColdRoute, true);
        yield return new WaitSeconds(8f);
        Step = 5;
        Show(ArrowsHotRoute, false);
        Show(ArrowsColdRoute, false);
        ShowLabels(false);
        ShowAnchors(false);
        Show(WindEff, true);
        FengChe?.SetBool("pose", true);
        // Tracking stays on: it goes on placing the hidden labels.
    }

    private void ShowAnchors(bool shown)
    {
        foreach (Transform? anchor in TextPoint)
        {
            anchor?.Owner.SetActive(shown);
        }
    }

    private void ShowLabels(bool shown)
    {
        foreach (Platform.Ui.RectTransform? label in asiaWindSceneUIs!.RectTrans)
        {
            label?.Owner.SetActive(shown);
        }
    }

    private static void Show(SceneObject? part, bool shown) => part?.SetActive(shown);
}
#pragma warning restore IDE1006
