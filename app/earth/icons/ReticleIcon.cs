using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using Platform.Ui;

namespace App.Earth.Icons;

/// <summary>
/// The aiming reticle: every frame a ray from the AR camera along its view; resting on one icon for
/// <see cref="DwellSeconds"/> fires it once. The ring turns red over anything but the earth's own collider.
/// After firing, and after a tap, the reticle stays disarmed until the view turns <see cref="RearmDegrees"/>:
/// a closed view returns the camera to where it was, and a still reticle would open the same icon again.
/// The turn counts once the view rests, so the camera gliding back from a closed view does not re-arm it.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class ReticleIcon : Component, IPerFrame
{
    /// <summary>How long the ray must rest on one object to fire its icon.</summary>
    public const float DwellSeconds = 0.5f;

    /// <summary>How far the ray reaches.</summary>
    public const float RayLength = 50f;

    /// <summary>Name of the earth's own collider, over which the ring stays white.</summary>
    public const string EarthColliderName = "EarthCollider";

    /// <summary>Name of the object carrying the AR camera.</summary>
    public const string ArCameraName = "ARCamera";

    /// <summary>How far the view must turn after a firing or a tap before the reticle fires again.</summary>
    public const float RearmDegrees = 3f;

    private static readonly float RearmCos = MathF.Cos(RearmDegrees * MathF.PI / 180f);

    // Less than a quarter of a degree from one frame to the next: the view is at rest.
    private static readonly float RestCos = MathF.Cos(0.25f * MathF.PI / 180f);
    private static readonly Vector3 FocusScale = new(1.3f, 1.3f, 1.3f);
    private static readonly Color FocusColor = new(1f, 0f, 0f);

    /// <summary>The ring's image (set in the template).</summary>
    public Image? quan;

    /// <summary>Placement of the camera the reticle aims with.</summary>
    public Transform? arCamera { get; private set; }

    /// <summary>The last ray-cast result.</summary>
    public RaycastHit hit { get; private set; }

    /// <summary>The object the ray hit in the previous frame, or null.</summary>
    public SceneObject? FocusObject { get; private set; }

    /// <summary>Seconds the ray has rested on <see cref="FocusObject"/>.</summary>
    public float myTime { get; private set; }

    /// <summary>Whether a rest fires now; false from a firing or a tap until the view turns.</summary>
    public bool Armed { get; private set; } = true;

    private Vector3 disarmedForward;
    private Vector3 lastForward;

    /// <summary>The icon under the ring, or null over the earth or empty space.</summary>
    public SceneObject? Target => FocusObject is { IsAlive: true } focus && focus.Name != EarthColliderName ? focus : null;

    /// <summary>Holds the reticle until the view turns away from where it looks now.</summary>
    public void Disarm()
    {
        Armed = false;
        disarmedForward = arCamera?.Forward ?? Vector3.UnitZ;
    }

    protected override void OnSetUp() => FindCamera();

    // Hidden because a content view opened (by a tap, a key or a rest): the camera comes back here later.
    protected override void OnDisabled() => Disarm();

    public void OnFrame()
    {
        if (arCamera is not { Owner.IsAlive: true })
        {
            // The camera went with its scene; aim with whichever is there now.
            FindCamera();
        }
        TrackArming();
        if (arCamera is null || !PhysicsWorld.Of(World).Raycast(new Ray(arCamera.Position, arCamera.Forward), out RaycastHit found, RayLength))
        {
            myTime = 0f;
            FocusObject = null;
            Ring(Color.White, Vector3.One);
            return;
        }
        hit = found;
        SceneObject target = found.Object;
        if (target == FocusObject)
        {
            myTime += World.Time.DeltaTime;
            if (!Armed)
            {
                myTime = 0f;
            }
            else if (myTime >= DwellSeconds)
            {
                myTime = 0f;
                if (target.GetComponent<ICONClickToTrigger>() is { } trigger)
                {
                    Disarm();
                    trigger.TriggerStay();
                }
            }
        }
        else
        {
            myTime = 0f;
        }
        FocusObject = target;
        if (target.Name == EarthColliderName)
        {
            Ring(Color.White, Vector3.One);
        }
        else
        {
            Ring(FocusColor, FocusScale);
        }
    }

    private void TrackArming()
    {
        if (InputSystem.Of(World) is { } input && (TouchBegan(input) || input.GetKeyDown(KeyCode.Enter) || input.GetKeyDown(KeyCode.Space)))
        {
            // A tap or a key opened something (or asked for it): the rest under the ring must not repeat it.
            Disarm();
            return;
        }
        if (arCamera is null)
        {
            return;
        }
        Vector3 forward = arCamera.Forward;
        bool resting = Vector3.Dot(forward, lastForward) > RestCos;
        lastForward = forward;
        if (!Armed && resting && Vector3.Dot(forward, disarmedForward) < RearmCos)
        {
            Armed = true;
        }
    }

    private static bool TouchBegan(InputSystem input)
    {
        for (int i = 0; i < input.TouchCount; i++)
        {
            if (input.GetTouch(i).Phase == TouchPhase.Began)
            {
                return true;
            }
        }
        return false;
    }

    private void FindCamera()
    {
        Camera? camera = World.Find(ArCameraName)?.GetComponentInChildren<Camera>() ?? Camera.Main(World) ?? World.FindComponent<Camera>();
        arCamera = camera?.Transform;
    }

    private void Ring(Color color, Vector3 scale)
    {
        if (quan != null)
        {
            quan.Color = color;
            quan.Transform.LocalScale = scale;
        }
    }
}
#pragma warning restore IDE1006
