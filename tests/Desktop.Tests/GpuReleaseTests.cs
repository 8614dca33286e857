using Desktop.Rendering;
using Platform.Rendering;

namespace Desktop.Tests;

/// <summary>GPU copies of pictures and meshes that are no longer drawn are released, so screens opened again and again do not pile them up.</summary>
[Collection(WindowCollection.Name)]
public sealed class GpuReleaseTests(WindowFixture window)
{
    [Fact]
    public void A_copy_not_drawn_for_a_while_is_released_and_one_still_drawn_stays()
    {
        _ = window;
        using var gpu = new GpuResources();
        var kept = new Texture2D(8, 8, "kept");
        var dropped = new Texture2D(8, 8, "dropped");
        Mesh keptMesh = MeshShapes.Box();
        Mesh droppedMesh = MeshShapes.Box();
        uint keptId = gpu.TextureOf(kept).Id;
        gpu.TextureOf(dropped);
        gpu.MeshOf(keptMesh);
        gpu.MeshOf(droppedMesh);

        for (int frame = 0; frame < GpuResources.KeepUnusedFrames + 120; frame++)
        {
            Assert.Equal(keptId, gpu.TextureOf(kept).Id);
            gpu.MeshOf(keptMesh);
            gpu.NextFrame();
        }

        Assert.Equal(1, gpu.TextureCount);
        Assert.Equal(1, gpu.MeshCount);
        // Drawn again, a released picture is simply uploaded again.
        Assert.NotEqual(0u, gpu.TextureOf(dropped).Id);
        Assert.Equal(2, gpu.TextureCount);
    }
}
