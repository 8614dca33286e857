/*
 * Presses and releases fingers on the screen through the router and checks which objects hear
 * them. Scene lines up two colliders in front of the main camera and gives their recorders one
 * shared list, so that list holds what was heard, in order. The final test measures allocation in
 * place of delivery.
 */
using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Tests.Physics;

public sealed class PressRouterTests
{
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// Both spheres lie on the ray through Centre: Icon_3 at depth 10 hides EarthCollider at depth
    /// 12. A press reaches the rear one only when the front collider is out of the way.
    /// </summary>
    private static (TestWorld T, List<string> Heard) Scene()
    {
        var t = new TestWorld();
        SceneObject cameraObject = t.World.CreateObject("ARCamera");
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        cameraObject.AddComponent<Camera>().IsMain = true;
        var heard = new List<string>();
        foreach ((string name, float z) in new[] { ("Icon_3", 0f), ("EarthCollider", 2f) })
        {
            SceneObject obj = t.World.CreateObject(name);
            obj.Transform.Position = new Vector3(0, 0, z);
            obj.AddComponent<SphereCollider>();
            obj.AddComponent<PressRecorder>().Heard = heard;
        }
        return (t, heard);
    }

    [Fact]
    public void PressReachesTheNearestColliderAndItsReleaseTheSameObject()
    {
        (TestWorld t, List<string> heard) = Scene();
        using (t)
        {
            PressRouter router = PressRouter.Of(t.World);

            Assert.True(router.Press(0, Centre));
            // The icon is no longer under the finger when it lifts, so the release must follow the
            // object remembered at the press rather than a new raycast. The second release finds
            // nothing left to notify.
            t.World.Find("Icon_3")!.Transform.Position = new Vector3(50, 0, 0);
            router.Release(0);
            router.Release(0);

            Assert.Equal(new[] { "press Icon_3 0", "release Icon_3 0" }, heard);
        }
    }

    [Fact]
    public void PressOnEmptyScreenOrWithoutAMainCameraReachesNothing()
    {
        (TestWorld t, List<string> heard) = Scene();
        using (t)
        {
            PressRouter router = PressRouter.Of(t.World);

            // This pixel is near a corner, where the ray passes both spheres. The release after a
            // missed press must stay silent too.
            Assert.False(router.Press(0, new Vector2(10, 10)));
            router.Release(0);
            Camera.Main(t.World)!.IsMain = false;
            Assert.False(router.Press(1, Centre));

            Assert.Empty(heard);
        }
    }

    [Fact]
    public void DisabledHandlersAndDisabledCollidersAreSkipped()
    {
        (TestWorld t, List<string> heard) = Scene();
        using (t)
        {
            SceneObject icon = t.World.Find("Icon_3")!;
            // Only the handler is off; the collider still stops the ray. Finger 0 is therefore
            // heard by nobody and does not fall through to EarthCollider behind.
            icon.GetComponent<PressRecorder>()!.Enabled = false;
            PressRouter router = PressRouter.Of(t.World);

            router.Press(0, Centre);
            router.Release(0);
            icon.GetComponent<SphereCollider>()!.Enabled = false;
            router.Press(1, Centre);

            Assert.Equal(new[] { "press EarthCollider 1" }, heard);
        }
    }

    [Fact]
    public void PressingAndRaycastingAllocateNothing()
    {
        (TestWorld t, _) = Scene();
        using (t)
        {
            PressRecorder icon = t.World.Find("Icon_3")!.GetComponent<PressRecorder>()!;
            // With no list the recorder skips building its strings, which would otherwise count as
            // allocations.
            icon.Heard = null;
            PressRouter router = PressRouter.Of(t.World);
            // Warm up every finger and let the JIT settle the loop, so only steady state is measured.
            for (int i = 0; i < 1000; i++)
            {
                router.Press(i % 3, Centre);
                router.Release(i % 3);
            }

            long allocated = SteadyAllocation.Least(3, () =>
            {
                for (int i = 0; i < 1000; i++)
                {
                    router.Press(i % 3, Centre);
                    router.Release(i % 3);
                }
            });

            Assert.Equal(0, allocated);
            // 1000 warm-up presses plus three measured runs of 1000 make 4000, which proves that
            // the measured presses really reached the icon.
            Assert.Equal(4000, icon.Presses);
        }
    }
}
