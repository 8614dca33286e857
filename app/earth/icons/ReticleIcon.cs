using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;
using Platform.Ui;

namespace App.Earth.Icons;

/// <summary>
/// The aiming reticle: every frame a ray from the AR camera along its view; resting on one icon for
/// <see cref="DwellSeconds"/> fires it once. The ring turns red over anything but the earth's own collider.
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

    protected override void OnSetUp() => FindCamera();

    public void OnFrame()
    {
        if (arCamera is not { Owner.IsAlive: true })
        {
            // The camera went with its scene; aim with whichever is there now.
            FindCamera();
        }
        if (arCamera is null || !PhysicsWorld.Of(World).Raycast(new Ray(arCamera.Position, arCamera.Forward), out RaycastHit found, RayLength))
        {
            myTime = 0f;
            Ring(Color.White, Vector3.One);
            return;
        }
        hit = found;
        SceneObject target = found.Object;
        if (target == FocusObject)
        {
            myTime += World.Time.DeltaTime;
            if (myTime >= DwellSeconds)
            {
                target.GetComponent<ICONClickToTrigger>()?.TriggerStay();
                myTime = 0f;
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
