using System.Numerics;
using Platform.Core;

namespace Platform.Ui;

/// <summary>
/// The root of a UI tree. Its rectangle spans the screen in canvas units: the screen is always
/// <see cref="ReferenceWidth"/> units wide and as many units high as the aspect gives (1080 at 16:9),
/// so one unit is ScreenWidth / 1920 pixels. Canvases draw in order: camera canvases first, then
/// overlays, each group by <see cref="SortingOrder"/> and then creation; inside a canvas children draw
/// after (over) their parent, in sibling order. Disabling the component hides the whole canvas.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvas units across the screen.</summary>
    public const float ReferenceWidth = 1920f;

    /// <summary>Canvas units down a 16:9 screen; layouts are designed at 1920 x 1080.</summary>
    public const float ReferenceHeight = 1080f;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.Overlay;

    /// <summary>Draw order among canvases of the same mode; higher draws later (in front).</summary>
    public int SortingOrder { get; set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => World.Device.ScreenWidth / ReferenceWidth;

    /// <summary>The canvas rectangle's size in canvas units.</summary>
    public Vector2 Size => new(ReferenceWidth, World.Device.ScreenHeight / ScaleFactor);

    /// <summary>The canvas's own rectangle (added when missing).</summary>
    public RectTransform RectTransform { get; private set; } = null!;

    /// <summary>True when the canvas sits inside another canvas: it then draws in place with its parent.</summary>
    public bool IsNested => Transform.Parent?.Owner.GetComponentInParent<Canvas>() != null;

    protected internal override void OnSetUp()
    {
        UiModule.Install(World);
        RectTransform = Owner.GetComponent<RectTransform>() ?? Owner.AddComponent<RectTransform>();
        if (!IsNested)
        {
            RectTransform.DrivingCanvas = this;
            PlaceOnScreen();
        }
    }

    protected internal override void OnEnabled() => EventSystem.Of(World)!.AddCanvas(this);

    protected internal override void OnDisabled() => EventSystem.Of(World)?.RemoveCanvas(this);

    /// <summary>Places the root of an overlay canvas so that its local units map to screen pixels.</summary>
    internal void PlaceOnScreen()
    {
        float scale = ScaleFactor;
        var centre = new Vector3(World.Device.ScreenWidth / 2f, World.Device.ScreenHeight / 2f, 0f);
        if (Transform.Position != centre)
        {
            Transform.Position = centre;
        }
        if (Transform.Rotation != Quaternion.Identity)
        {
            Transform.Rotation = Quaternion.Identity;
        }
        var scale3 = new Vector3(scale, scale, 1f);
        if (Transform.LocalScale != scale3)
        {
            Transform.LocalScale = scale3;
        }
    }
}
