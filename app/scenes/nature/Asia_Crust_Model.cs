using System.Collections;
using System.Numerics;
using App.Play;
using Platform.Animation;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;
using Platform.Ui;

namespace App.Scenes.Nature;

/// <summary>
/// The structure of the earth: a ball whose wedge opens and closes (the animator's "pose") at each tap on it,
/// with an overlay whose labels name the layers at their anchors (<see cref="UIsPointWorld"/>). Half a second
/// after the scene starts and after each tap the labels show while <see cref="isOpenClose"/> is false and hide
/// while it is true; every tap starts its own late call. The template starts it true with the crust closed. There is no timeline. With the keyboard the ball takes the focus in
/// the Tab order, and Enter or Space does what a tap does.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class Asia_Crust_Model : Component, IPressHandler, IFocusTarget
{
    /// <summary>Overlay template the scene puts on the play screen.</summary>
    public const string OverlayTemplate = "Nature_StructureoftheearthUI";

    /// <summary>The animator parameter set to <see cref="isOpenClose"/> at each tap (the template's animator
    /// decides which value opens the crust).</summary>
    public const string Pose = "pose";

    /// <summary>Seconds from a tap (or the start) to the labels showing or hiding.</summary>
    public const float LateSeconds = 0.5f;

    public Transform?[] UIsPointWorld = [];
    public Camera? TheMainCamera;
    public Animator? EarthCrustAnim;
    public bool isOpenClose;

    /// <summary>The ball's radius in its object's space, for the focus ring.</summary>
    public float Radius = 0.5f;

    public SceneObject? overlay;
    public Asia_Crust_ModelUI? asiaCrustModelsUIs;

    protected override void OnFirstFrame()
    {
        Platform.Core.Transform? container = MainPlayActivity.Of(World).PlayActivityUI?.UIParentViewModel?.Transform;
        overlay = World.Instantiate(OverlayTemplate, container);
        overlay?.Transform.SetParent(container, keepWorld: false);
        asiaCrustModelsUIs = overlay?.GetComponent<Asia_Crust_ModelUI>();
        if (asiaCrustModelsUIs is null)
        {
            World.Log.Error($"{Owner.Name}: overlay '{OverlayTemplate}' has no Asia_Crust_ModelUI; the crust shows without labels");
        }
        else
        {
            asiaCrustModelsUIs.SetTrans(UIsPointWorld, TheMainCamera);
        }
        StartRoutine(LateShowOrHide());
        FocusNavigator.Of(World)?.Add(this);
    }

    protected override void OnTearDown()
    {
        FocusNavigator.Of(World)?.Remove(this);
        World.Destroy(overlay);
        overlay = null;
    }

    /// <summary>Opens a closed crust or closes an open one; the labels follow half a second later.</summary>
    public void OpenOrClose()
    {
        isOpenClose = !isOpenClose;
        EarthCrustAnim?.SetBool(Pose, isOpenClose);
        StartRoutine(LateShowOrHide());
    }

    // A tap counts on the press, as the icons' taps do; the Part's tap checks no UI under the pointer.
    public void OnPress(in PressEvent press) => OpenOrClose();

    public void OnRelease(in PressEvent press)
    {
    }

    public bool TryGetFocusRect(out Rect screen)
    {
        screen = default;
        if (TheMainCamera is not { IsDestroyed: false } camera || !Owner.ActiveInHierarchy)
        {
            return false;
        }
        return SceneFocusRing.AroundBall(camera, Transform.Position, Radius * Transform.LossyScale.X, out screen);
    }

    public void Activate() => OpenOrClose();

    public void Steer(Vector2 direction, float seconds)
    {
        // The arrows have nothing to turn here: the crust only opens and closes.
    }

    // Reads the state when it runs, so quick taps each act half a second after their own tap and the last one wins.
    private IEnumerator LateShowOrHide()
    {
        yield return new WaitSeconds(LateSeconds);
        asiaCrustModelsUIs?.ShowOrHideIndicate(!isOpenClose);
    }
}
#pragma warning restore IDE1006
