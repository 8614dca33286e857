/*
 * Checks how a camera converts between world points, screen pixels and rays, and how the cameras
 * of a world are ordered and the main one chosen. The expected pixels assume a screen of 1280 by
 * 720 with its origin at the bottom left. A screen point carries its depth along the view
 * direction in Z. MakeCamera builds each camera, and the tests read results directly from it or
 * from the world's render list.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class CameraTests
{
    /// <summary>
    /// The camera is not marked as main, so a test that needs a main camera has to set IsMain
    /// itself.
    /// </summary>
    private static Camera MakeCamera(World world, Vector3 position, Vector3 euler, float fov = 60f)
    {
        SceneObject obj = world.CreateObject("Camera");
        obj.Transform.Position = position;
        obj.Transform.LocalEulerAngles = euler;
        Camera camera = obj.AddComponent<Camera>();
        camera.FieldOfView = fov;
        return camera;
    }

    [Fact]
    public void PointAheadIsAtScreenCentreWithItsDepth()
    {
        using var t = new TestWorld();
        Camera camera = MakeCamera(t.World, new Vector3(0, 0, -10), Vector3.Zero);

        Vector3 screen = camera.WorldToScreenPoint(Vector3.Zero);

        Assert.Equal(640f, screen.X, 3);
        Assert.Equal(360f, screen.Y, 3);
        Assert.Equal(10f, screen.Z, 3);
    }

    [Fact]
    public void ScreenOriginIsBottomLeftWithYUp()
    {
        using var t = new TestWorld();
        Camera camera = MakeCamera(t.World, Vector3.Zero, Vector3.Zero, fov: 90f);

        // With a 90 degree vertical field of view, a point 1 up at depth 1 is on the top edge.
        Vector3 top = camera.WorldToScreenPoint(new Vector3(0, 1, 1));
        // At depth 1 the view reaches 1 up and, by the aspect ratio, 1280 / 720 = 1.78 sideways,
        // so this point lands on the right edge.
        Vector3 right = camera.WorldToScreenPoint(new Vector3(1280f / 720f, 0, 1));

        Assert.Equal(720f, top.Y, 2);
        Assert.Equal(1280f, right.X, 2);
    }

    /// <summary>
    /// The rows mix pitch, yaw and roll with pixels near the corners and at the centre, so a wrong
    /// rotation order or a flipped axis in just one direction of the conversion would show.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 100f, 600f, 5f)]
    [InlineData(30f, 270f, 0f, 1f, 1f, 0.5f)]
    [InlineData(-20f, 45f, 10f, 1279f, 719f, 40f)]
    [InlineData(80f, 130f, 0f, 640f, 360f, 2f)]
    public void ScreenAndWorldPointsRoundTrip(float pitch, float yaw, float roll, float x, float y, float depth)
    {
        using var t = new TestWorld();
        Camera camera = MakeCamera(t.World, new Vector3(1, 2, 3), new Vector3(pitch, yaw, roll), fov: 50f);

        Vector3 world = camera.ScreenToWorldPoint(new Vector3(x, y, depth));
        Vector3 back = camera.WorldToScreenPoint(world);

        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(depth, back.Z, 3);
    }

    [Fact]
    public void RayThroughScreenPointPassesThroughTheWorldPointsUnderIt()
    {
        using var t = new TestWorld();
        Camera camera = MakeCamera(t.World, new Vector3(0, 1, -5), new Vector3(10, 20, 0));
        var pixel = new Vector2(900, 200);

        var ray = camera.ScreenPointToRay(pixel);
        Vector3 far = camera.ScreenToWorldPoint(new Vector3(pixel, 30f));
        Vector3 toFar = Vector3.Normalize(far - ray.Origin);

        // Both vectors have length 1, so a dot product of 1 means they point the same way.
        Assert.Equal(1f, Vector3.Dot(toFar, ray.Direction), 4);
        // The ray starts on the near plane, not at the camera's position.
        Assert.Equal(camera.NearClip, camera.WorldToScreenPoint(ray.Origin).Z, 3);
    }

    [Fact]
    public void PointBehindTheCameraHasNegativeDepth()
    {
        using var t = new TestWorld();
        // A yaw of 90 degrees turns the view to +x, which puts x = 3 ahead at depth 3 and x = -3
        // behind.
        Camera camera = MakeCamera(t.World, Vector3.Zero, new Vector3(0, 90, 0));

        Assert.True(camera.WorldToScreenPoint(new Vector3(-3, 0, 0)).Z < 0);
        Assert.Equal(3f, camera.WorldToScreenPoint(new Vector3(3, 0, 0)).Z, 3);
    }

    [Fact]
    public void ViewportRectMapsIntoItsPartOfTheScreen()
    {
        using var t = new TestWorld();
        Camera camera = MakeCamera(t.World, new Vector3(0, 0, -10), Vector3.Zero);
        // The rectangle is given in fractions of the screen: 0.5 * 1280 = 640 for left and width,
        // 0.5 * 720 = 360 for height. Its middle is then (640 + 320, 180) = (960, 180).
        camera.Viewport = new Rect(0.5f, 0f, 0.5f, 0.5f);

        Vector3 centre = camera.WorldToScreenPoint(Vector3.Zero);

        Assert.Equal(new Rect(640, 0, 640, 360), camera.PixelRect);
        Assert.Equal(960f, centre.X, 3);
        Assert.Equal(180f, centre.Y, 3);
    }

    [Fact]
    public void CamerasAreListedByDepthAndTheMainOneIsTheMarkedEnabledCamera()
    {
        using var t = new TestWorld();
        Camera a = MakeCamera(t.World, Vector3.Zero, Vector3.Zero);
        Camera b = MakeCamera(t.World, Vector3.Zero, Vector3.Zero);
        Camera c = MakeCamera(t.World, Vector3.Zero, Vector3.Zero);
        a.Depth = 5;
        b.Depth = -1;
        c.Depth = 2;
        RenderList list = RenderList.Of(t.World);

        // Three cameras exist but none is marked, and no other is picked as a substitute.
        Assert.Null(Camera.Main(t.World));
        Assert.Equal(new[] { b, c, a }, list.Cameras);

        a.IsMain = true;
        c.IsMain = true;
        // Both a and c are marked. The one earlier in the depth order is returned, although a was
        // created and marked first.
        Assert.Same(c, Camera.Main(t.World));

        c.Owner.SetActive(false);
        Assert.Same(a, Camera.Main(t.World));
        Assert.Equal(new[] { b, a }, list.Cameras);

        t.World.Destroy(a.Owner);
        t.Frames(1);
        // Only b is left, and it was never marked.
        Assert.Null(Camera.Main(t.World));
    }
}
