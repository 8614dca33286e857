using System.Numerics;
using Platform.Ar;
using Platform.Core;
using Platform.Rendering;

namespace App.Play.Camera;

/// <summary>
/// The play scene's camera: the object "ARCamera" (the main camera, placed by the AR platform while a
/// target is tracked and by <see cref="CameraViewControllerManager"/> otherwise), the live camera image
/// and the virtual backdrop behind everything, switched by <see cref="VirtualARCameraBackground"/>, and a
/// light from the viewer's upper left that turns with the camera, so the globe always shows its shape.
/// </summary>
public sealed class PlayCameraRig
{
    /// <summary>Name of the camera object; content views look for it.</summary>
    public const string CameraName = "ARCamera";

    // Both pictures sit far behind the farthest orbit (4 units plus the globe's radius), the virtual
    // backdrop in front of the camera image so that it covers it while shown.
    private const float CameraImageDepth = 90f;
    private const float BackdropDepth = 80f;

    private PlayCameraRig(SceneObject cameraObject, Platform.Rendering.Camera camera, CameraViewControllerManager controller, VirtualARCameraBackground background, Light light)
    {
        CameraObject = cameraObject;
        Camera = camera;
        Controller = controller;
        Background = background;
        Light = light;
    }

    public SceneObject CameraObject { get; }

    public Platform.Rendering.Camera Camera { get; }

    public CameraViewControllerManager Controller { get; }

    public VirtualARCameraBackground Background { get; }

    public Light Light { get; }

    /// <summary>
    /// Builds the rig under parent (the scene's root when null) and hands its camera to the AR platform.
    /// The camera starts at the default orbit: pitch 20, yaw 0, distance 2 from the origin.
    /// </summary>
    public static PlayCameraRig Build(World world, Transform? parent = null)
    {
        SceneObject cameraObject = world.CreateObject(CameraName, parent);
        var camera = cameraObject.AddComponent(new Platform.Rendering.Camera
        {
            IsMain = true,
            // A narrow view lets the globe fill the screen at the middle of its zoom range.
            FieldOfView = 40f,
            NearClip = 0.05f,
            FarClip = 200f,
            BackgroundColor = Color.Black,
        });
        OrbitMath.Place(20f, 0f, 2f, Vector3.Zero, out Quaternion rotation, out Vector3 position);
        cameraObject.Transform.LocalRotation = rotation;
        cameraObject.Transform.LocalPosition = position;
        var controller = cameraObject.AddComponent<CameraViewControllerManager>();

        SceneObject lightObject = world.CreateObject("light1", cameraObject.Transform);
        lightObject.Transform.LocalRotation = Transform.LookRotation(Vector3.Normalize(new Vector3(0.45f, -0.55f, 1f)), Vector3.UnitY);
        var light = lightObject.AddComponent(new Light { Color = new Color(1f, 0.97f, 0.92f), Intensity = 0.8f });

        SceneObject backdrops = world.CreateObject("CameraBackground", cameraObject.Transform);
        Texture2D cameraPicture = BackdropPictures.CameraImage(world);
        SceneObject cameraImage = Backdrop(world, "CameraImage", backdrops.Transform, CameraImageDepth, cameraPicture, camera);
        cameraImage.AddComponent(new CameraPictureSwap { WithGlobe = cameraPicture, Empty = BackdropPictures.EmptyCameraImage(world) });
        SceneObject sky = Backdrop(world, "BG", backdrops.Transform, BackdropDepth, BackdropPictures.Sky(), camera);
        var background = backdrops.AddComponent(new VirtualARCameraBackground { BG = sky });

        ArPlatform.Of(world).ArCamera = cameraObject.Transform;
        return new PlayCameraRig(cameraObject, camera, controller, background, light);
    }

    private static SceneObject Backdrop(World world, string name, Transform parent, float depth, Texture2D picture, Platform.Rendering.Camera camera)
    {
        SceneObject quad = world.CreateObject(name, parent);
        quad.Transform.LocalPosition = new Vector3(0f, 0f, depth);
        quad.AddComponent(new MeshRenderer
        {
            Mesh = MeshShapes.Quad(),
            Material = new Material(name) { MainTexture = picture },
        });
        quad.AddComponent(new BackdropFit { ViewCamera = camera, PictureAspect = picture.Width / (float)picture.Height });
        return quad;
    }
}
