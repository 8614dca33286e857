/*
 * Tests the conversion between Euler angles and quaternions, and how transforms place and find
 * objects in a hierarchy. Angles are in degrees and read back between 0 and 360. Rotations are
 * compared as quaternions where several sets of angles describe the same one. The hierarchy tests
 * build small parent and child trees in a TestWorld and check world placement, paths and component
 * lookups against them.
 */
using System.Numerics;
using Platform.Core;

namespace Platform.Tests.Core;

public class TransformTests
{
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. For unit
    /// quaternions the dot product is the cosine of half the angle between them, so the limit
    /// allows about half a degree.
    /// </summary>
    private static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(0, 350, 0, 0, 350, 0)]
    [InlineData(0, -10, 0, 0, 350, 0)]
    [InlineData(370, 0, 0, 10, 0, 0)]
    [InlineData(-30, 45, 60, 330, 45, 60)]
    [InlineData(10, 200, 300, 10, 200, 300)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        Vector3 read = EulerAngles.FromQuaternion(EulerAngles.ToQuaternion(x, y, z));
        AssertClose(new Vector3(ex, ey, ez), read);
    }

    /// <summary>
    /// At an x of 90 or -90 the y and z turns share one axis, so just their combination is defined
    /// and the y and z read back may differ from those put in. The test therefore compares x, with
    /// -90 read as 270, and the composed rotation.
    /// </summary>
    [Theory]
    [InlineData(90, 30, 0)]
    [InlineData(90, 0, 40)]
    [InlineData(-90, 10, 20)]
    public void At_the_poles_the_read_angles_compose_to_the_same_rotation(float x, float y, float z)
    {
        Quaternion q = EulerAngles.ToQuaternion(x, y, z);
        Vector3 read = EulerAngles.FromQuaternion(q);
        Assert.Equal(EulerAngles.Normalize(x), read.X, 0.1f);
        AssertSameRotation(q, EulerAngles.ToQuaternion(read));
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        // z 90 takes +x to +y; x 90 then takes +y to +z; y 90 then takes +z to +x.
        Vector3 v = Vector3.Transform(Vector3.UnitX, EulerAngles.ToQuaternion(90, 90, 90));
        AssertClose(Vector3.UnitX, v);
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, EulerAngles.ToQuaternion(0, 90, 0));
        AssertClose(Vector3.UnitX, forward);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_or_the_local_values()
    {
        using var t = new TestWorld();
        SceneObject parent = t.World.CreateObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        SceneObject child = t.World.CreateObject("child");
        child.Transform.LocalPosition = new Vector3(1, 2, 3);
        child.Transform.LocalEulerAngles = new Vector3(0, 30, 0);

        // Keeping the world placement means new local values. The offset (-9, 2, 3) from the
        // parent, turned back by 90 degrees about y and halved for the scale, gives a local
        // position of (-1.5, 1, -4.5), and a world scale of 1 under a parent of 2 becomes 0.5.
        child.Transform.SetParent(parent.Transform, keepWorld: true);
        AssertClose(new Vector3(1, 2, 3), child.Transform.Position);
        AssertClose(new Vector3(0, 30, 0), child.Transform.EulerAnglesWorld);
        AssertClose(new Vector3(0.5f, 0.5f, 0.5f), child.Transform.LocalScale);
        Assert.Same(parent.Scene, child.Scene);

        // With keepWorld false the local values stay and the world placement follows from the
        // parent, so the position must be the parent's mapping of the local one.
        child.Transform.SetParent(null, keepWorld: false);
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        Vector3 local = child.Transform.LocalPosition;
        AssertClose(parent.Transform.TransformPoint(local), child.Transform.Position);
    }

    [Fact]
    public void Find_by_path_and_component_lookups_follow_the_hierarchy()
    {
        using var t = new TestWorld();
        SceneObject a = t.World.CreateObject("a");
        SceneObject b = t.World.CreateObject("b", a.Transform);
        SceneObject c = t.World.CreateObject("c", b.Transform);
        var deep = c.AddComponent<Recorder>();
        Assert.Same(c.Transform, a.Transform.Find("b/c"));
        Assert.Null(a.Transform.Find("b/x"));
        Assert.Same(c, t.World.Find("a/b/c"));
        Assert.Same(deep, a.GetComponentInChildren<Recorder>());
        // The search upwards begins at the object itself, which is where the recorder sits.
        Assert.Same(deep, c.GetComponentInParent<Recorder>());
        // Switching off the middle object makes c inactive through its parent. World.Find and the
        // plain component search then skip it, while a path search from a transform still reaches
        // it.
        b.SetActive(false);
        Assert.Null(a.GetComponentInChildren<Recorder>());
        Assert.Same(deep, a.GetComponentInChildren<Recorder>(includeInactive: true));
        Assert.Null(t.World.Find("c"));
        Assert.Same(c, t.World.FindIncludingInactive("c"));
        Assert.Same(c.Transform, a.Transform.Find("b/c"));
    }
}
