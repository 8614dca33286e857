using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>
/// The root of a UI tree. Its rectangle spans the screen in canvas units, as many as <see cref="UiScale"/>
/// gives: 1920 x 1080 on a 16:9 screen at the normal interface size, the full height and less width on
/// a 4:3 one. Canvases draw in order: camera canvases first, then
/// overlays, each group by <see cref="SortingOrder"/> and then creation; inside a canvas children draw
/// after (over) their parent, in sibling order. Disabling the component hides the whole canvas.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvas units across a 16:9 screen at the normal interface size.</summary>
    public const float ReferenceWidth = 1920f;

    /// <summary>Canvas units down a 16:9 screen; layouts are designed at 1920 x 1080.</summary>
    public const float ReferenceHeight = 1080f;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.Overlay;

    /// <summary>Draw order among canvases of the same mode; higher draws later (in front).</summary>
    public int SortingOrder { get; set; }

    /// <summary>The camera of a camera canvas; without one (or while it is inactive) the canvas draws as an overlay.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Distance in front of the camera at which a camera canvas stands.</summary>
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>The camera the canvas is seen through, or null when it draws as an overlay.</summary>
    public Camera? EffectiveCamera => RenderMode == CanvasRenderMode.Camera && WorldCamera is { IsActiveAndEnabled: true } ? WorldCamera : null;

    /// <summary>The screen pixels the canvas covers: the whole screen, or its camera's viewport.</summary>
    public Rect PixelRect => EffectiveCamera?.PixelRect ?? new Rect(0f, 0f, World.Device.ScreenWidth, World.Device.ScreenHeight);

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => UiScale.Of(World).PixelsPerUnit(PixelRect);

    /// <summary>The canvas rectangle's size in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            Rect pixels = PixelRect;
            float scale = UiScale.Of(World).PixelsPerUnit(pixels);
            return new Vector2(pixels.Width / scale, pixels.Height / scale);
        }
    }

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

    /// <summary>
    /// Places the canvas root: an overlay's world space is the screen in pixels; a camera canvas
    /// stands facing its camera at the plane distance, scaled to fill the camera's view there.
    /// </summary>
    internal void PlaceOnScreen()
    {
        Camera? camera = EffectiveCamera;
        Vector3 position;
        Quaternion rotation;
        float scale;
        if (camera is null)
        {
            Rect pixels = PixelRect;
            position = new Vector3(pixels.Center, 0f);
            rotation = Quaternion.Identity;
            scale = ScaleFactor;
        }
        else
        {
            Transform eye = camera.Transform;
            position = eye.Position + (eye.Forward * PlaneDistance);
            rotation = eye.Rotation;
            float worldHeight = 2f * PlaneDistance * MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
            scale = worldHeight / Size.Y;
        }
        if (Transform.Position != position)
        {
            Transform.Position = position;
        }
        if (Transform.Rotation != rotation)
        {
            Transform.Rotation = rotation;
        }
        var scale3 = new Vector3(scale, scale, camera is null ? 1f : scale);
        if (Transform.LocalScale != scale3)
        {
            Transform.LocalScale = scale3;
        }
    }
}
