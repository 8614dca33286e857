using System.Numerics;
using Platform.Core;
using Platform.Physics;

namespace Platform.Rendering;

/// <summary>
/// A perspective camera looking along its object's +z with +y up. Screen points are in pixels of the
/// whole screen (<c>world.Device</c> screen size) with the origin at the bottom-left corner and y up;
/// a screen point's z is the depth in world units along the camera's forward axis (negative behind
/// the camera). The camera's object scale is ignored.
/// </summary>
public sealed class Camera : Component
{
    private const float DegToRad = MathF.PI / 180f;
    private float depth;
    private bool isMain;

    /// <summary>Vertical field of view in degrees (clamped to 0.01..179 when used).</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Distance of the near clipping plane; nothing nearer is drawn.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Distance of the far clipping plane; nothing farther is drawn.</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>The part of the screen drawn into, normalised (0..1, origin bottom-left).</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Draw order: cameras with a lower depth draw first, higher ones over them.</summary>
    public float Depth
    {
        get => depth;
        set
        {
            depth = value;
            NoteOrderChanged();
        }
    }

    /// <summary>The render layers drawn: bit n stands for <see cref="SceneObject.Layer"/> n; every layer by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Whether the camera draws objects of that render layer.</summary>
    public bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Whether the camera paints over the whole screen, so that cameras drawn before it cannot be seen.</summary>
    public bool CoversScreen => Clear == CameraClear.Colour && Viewport.X <= 0f && Viewport.Y <= 0f && Viewport.X + Viewport.Width >= 1f && Viewport.Y + Viewport.Height >= 1f;

    /// <summary>What is cleared before drawing.</summary>
    public CameraClear Clear { get; set; } = CameraClear.Colour;

    /// <summary>The colour that fills the viewport when <see cref="Clear"/> is <see cref="CameraClear.Colour"/>.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Marks the main camera: press notifications and the app's "main camera" use it.</summary>
    public bool IsMain
    {
        get => isMain;
        set
        {
            isMain = value;
            NoteOrderChanged();
        }
    }

    /// <summary>The main camera of a world: the first enabled camera, in depth order, marked <see cref="IsMain"/>; null when none is.</summary>
    public static Camera? Main(World world) => RenderList.Of(world).MainCamera;

    /// <summary>The viewport in screen pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            float w = World.Device.ScreenWidth;
            float h = World.Device.ScreenHeight;
            Rect v = Viewport;
            return new Rect(v.X * w, v.Y * h, v.Width * w, v.Height * h);
        }
    }

    /// <summary>Width over height of the pixel viewport (1 when it is empty).</summary>
    public float Aspect
    {
        get
        {
            Rect r = PixelRect;
            return r.Width > 0f && r.Height > 0f ? r.Width / r.Height : 1f;
        }
    }

    private float TanHalfFov => MathF.Tan(Math.Clamp(FieldOfView, 0.01f, 179f) * 0.5f * DegToRad);

    /// <summary>A world point as a screen point: x, y in pixels (bottom-left origin), z the depth along forward.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Transform t = Owner.Transform;
        Vector3 c = Vector3.Transform(world - t.Position, Quaternion.Inverse(t.Rotation));
        Rect r = PixelRect;
        float tan = TanHalfFov;
        float z = MathF.Abs(c.Z) < 1e-6f ? 1e-6f : c.Z;
        float ndcX = c.X / (z * tan * Aspect);
        float ndcY = c.Y / (z * tan);
        return new Vector3(r.X + ((ndcX + 1f) * 0.5f * r.Width), r.Y + ((ndcY + 1f) * 0.5f * r.Height), c.Z);
    }

    /// <summary>The world point under a screen point (pixels) at the depth screen.Z along the camera's forward axis.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector3 dir = CameraSpaceDirection(new Vector2(screen.X, screen.Y));
        Transform t = Owner.Transform;
        return t.Position + Vector3.Transform(dir * screen.Z, t.Rotation);
    }

    /// <summary>The ray from the near plane through a screen point (pixels), going away from the camera.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        Vector3 dir = CameraSpaceDirection(screen);
        Transform t = Owner.Transform;
        return new Ray(t.Position + Vector3.Transform(dir * NearClip, t.Rotation), Vector3.Transform(dir, t.Rotation));
    }

    /// <summary>A viewport point (0..1 over the viewport) as a screen point in pixels.</summary>
    public Vector2 ViewportToScreenPoint(Vector2 viewport)
    {
        Rect r = PixelRect;
        return new Vector2(r.X + (viewport.X * r.Width), r.Y + (viewport.Y * r.Height));
    }

    /// <summary>
    /// The matrix from world to camera space for a left-handed camera looking along +z (row vectors:
    /// p * M). Backends flip to their own handedness.
    /// </summary>
    public Matrix4x4 WorldToCamera
    {
        get
        {
            Transform t = Owner.Transform;
            return Matrix4x4.CreateTranslation(-t.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(t.Rotation));
        }
    }

    /// <summary>Camera-space direction with z = 1 through a screen point.</summary>
    private Vector3 CameraSpaceDirection(Vector2 screen)
    {
        Rect r = PixelRect;
        float ndcX = r.Width > 0f ? (((screen.X - r.X) / r.Width) * 2f) - 1f : 0f;
        float ndcY = r.Height > 0f ? (((screen.Y - r.Y) / r.Height) * 2f) - 1f : 0f;
        float tan = TanHalfFov;
        return new Vector3(ndcX * tan * Aspect, ndcY * tan, 1f);
    }

    private void NoteOrderChanged()
    {
        // Set before the camera is attached (object initialisers): the list sorts when it is added.
        if (Owner is not null)
        {
            RenderList.Of(World).CamerasChanged();
        }
    }

    protected internal override void OnEnabled() => RenderList.Of(World).Add(this);

    protected internal override void OnDisabled() => RenderList.Of(World).Remove(this);
}
