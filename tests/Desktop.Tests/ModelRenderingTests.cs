using System.Text.Json.Nodes;
using Platform.Core;
using Platform.Device;
using Platform.Models;
using Platform.Rendering;
using Platform.Tests.Models;

namespace Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class ModelRenderingTests(WindowFixture window) : IDisposable
{
    private readonly List<SceneObject> made = new();

    private World World => window.Host.World;

    [Fact]
    public void A_read_model_shows_the_lit_front_of_a_face_turned_to_the_camera_and_culls_a_face_turned_away()
    {
        // In glTF axes: a red square facing +z on the left, a green one facing -z on the right, both 3 units
        // down -z. The reader mirrors z, so the camera at the origin looking along +z sees the red one's front.
        var glb = new GlbFixture();
        int red = glb.Material(0.9f, 0.1f, 0.1f);
        int green = glb.Material(0.1f, 0.9f, 0.1f);
        glb.Node(new JsonObject { ["mesh"] = Square(glb, -0.6f, towardsPlusZ: true, red) });
        glb.Node(new JsonObject { ["mesh"] = Square(glb, 0.6f, towardsPlusZ: false, green) });
        ModelAsset model = GltfReader.Read(glb.Build(), "squares");
        SceneObject camera = Add("Camera");
        camera.AddComponent(new Camera { BackgroundColor = new Color(0f, 0f, 0f) });
        SceneObject light = Add("Light");
        light.AddComponent<Light>();
        SceneObject root = model.Instantiate(World, "Squares");
        made.Add(root);

        window.Host.StepFrame();
        ScreenPixels frame = window.Host.DrawAndRead(() => { });

        // Lit from behind the camera: a front with its normal flipped would show only the ambient third.
        (byte r, byte g, byte b) = frame.At(WindowFixture.Width / 2 - WindowFixture.Height / 6, WindowFixture.Height / 2);
        Assert.True(r > 180 && g < 60 && b < 60, $"the front face shows {r},{g},{b}");
        Assert.Equal((0, 0, 0), frame.At(WindowFixture.Width / 2 + WindowFixture.Height / 6, WindowFixture.Height / 2));
    }

    private static int Square(GlbFixture glb, float x, bool towardsPlusZ, int material)
    {
        float z = -3f;
        float[] corners = [x - 0.4f, -0.4f, z, x + 0.4f, -0.4f, z, x + 0.4f, 0.4f, z, x - 0.4f, 0.4f, z];
        float nz = towardsPlusZ ? 1f : -1f;
        // Counter-clockwise seen from the side the normal points to.
        ushort[] order = towardsPlusZ ? [0, 1, 2, 0, 2, 3] : [0, 2, 1, 0, 3, 2];
        var attributes = new JsonObject { ["POSITION"] = glb.Floats("VEC3", corners), ["NORMAL"] = glb.Floats("VEC3", 0f, 0f, nz, 0f, 0f, nz, 0f, 0f, nz, 0f, 0f, nz) };
        JsonArray meshes = glb.Json["meshes"]!.AsArray();
        meshes.Add(new JsonObject { ["primitives"] = new JsonArray(new JsonObject { ["attributes"] = attributes, ["indices"] = glb.Indices(order), ["material"] = material }) });
        return meshes.Count - 1;
    }

    private SceneObject Add(string name)
    {
        SceneObject obj = World.CreateObject(name);
        made.Add(obj);
        return obj;
    }

    public void Dispose()
    {
        foreach (SceneObject obj in made)
        {
            World.Destroy(obj);
        }
        window.Host.StepFrame();
    }
}
