using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Vr;

/// <summary>
/// Builds the panorama view "Prefab_VR/ViewModel/CommonModelForVR": the sphere (radius 20, inside out, on its
/// own render layer, with the plain sky until the picture is read) and the camera rig inside it — the gyroscope
/// on "VRGyro", the drag about the vertical axis on "VRDragYaw" and up and down on "VRDragPitch" below it, and
/// the camera "VRCamera" with its pinch zoom between 30° and 90° (70° at the start). The camera draws over the whole screen after
/// the play camera, which then is not drawn at all.
/// </summary>
public static class PanoramaViewTemplate
{
    public const string Name = "Prefab_VR/ViewModel/" + CommonModelForVR.TemplateName;

    private const float SphereRadius = 20f;

    public static SceneObject Build(World world)
    {
        SceneObject root = world.CreateObject(CommonModelForVR.TemplateName);
        SceneObject sphere = world.CreateObject("VRSphere", root.Transform);
        sphere.Layer = VrLayers.Panorama;
        sphere.Transform.LocalScale = new Vector3(SphereRadius);
        MeshRenderer renderer = sphere.AddComponent<MeshRenderer>();
        renderer.Mesh = SharedSphere(world);
        renderer.Material = new Material("VRContent") { MainTexture = VrPictures.Of(world).PlainSky, Unlit = true };

        SceneObject gyro = world.CreateObject("VRGyro", root.Transform);
        VRGyroController gyroController = gyro.AddComponent<VRGyroController>();
        SceneObject yaw = world.CreateObject("VRDragYaw", gyro.Transform);
        VRRotateAxisXYZ yawDrag = Drag(yaw, RotateAxis.Y, 1f, -360f, 360f);
        SceneObject pitch = world.CreateObject("VRDragPitch", yaw.Transform);
        // Negative: a finger moving up lifts the picture with it, so the view looks down.
        VRRotateAxisXYZ pitchDrag = Drag(pitch, RotateAxis.X, -1f, -80f, 80f);

        SceneObject eye = world.CreateObject("VRCamera", pitch.Transform);
        Camera camera = eye.AddComponent(new Camera
        {
            Depth = 10f,
            CullingMask = 1 << VrLayers.Panorama,
            FieldOfView = 70f,
            NearClip = 0.1f,
            FarClip = SphereRadius * 4f,
            BackgroundColor = Color.Black,
        });
        eye.AddComponent(new VRScaleCameraView { CameraTarget = camera, defultScale = 70f, minScale = 30f, maxScale = 90f });

        root.AddComponent(new CommonModelForVR
        {
            MeshRendererVRContent = renderer,
            m_GyroController = gyroController,
            m_RotateAxisXYZ = yawDrag,
            m_RotateAxisPitch = pitchDrag,
            VRCamera = camera,
        });
        return root;
    }

    private static VRRotateAxisXYZ Drag(SceneObject obj, RotateAxis axis, float speed, float min, float max)
    {
        VRRotateAxisXYZ drag = obj.AddComponent(new VRRotateAxisXYZ { RotateAxis = axis, AxisSpeed = speed, minEulerAngles = min, maxEulerAngles = max });
        // The panel picks the first mode; until then nothing turns the view.
        drag.Enabled = false;
        return drag;
    }

    private static Mesh SharedSphere(World world)
    {
        PanoramaSphereMesh? shared = world.GetService<PanoramaSphereMesh>();
        if (shared is null)
        {
            shared = new PanoramaSphereMesh(PanoramaSphere.Build());
            world.SetService(shared);
        }
        return shared.Mesh;
    }
}
