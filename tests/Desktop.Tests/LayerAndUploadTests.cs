using System.Numerics;
using Platform.Core;
using Platform.Device;
using Platform.Rendering;

namespace Desktop.Tests;

/// <summary>What the panorama view asks of the renderer: render layers, unlit materials, large pictures going up in strips behind a placeholder, and releasing them.</summary>
[Collection(WindowCollection.Name)]
public sealed class LayerAndUploadTests(WindowFixture window) : IDisposable
{
    private const int Layer = 8;
    private readonly List<SceneObject> made = new();

    private World World => window.Host.World;

    [Fact]
    public void A_camera_draws_only_the_layers_of_its_mask()
    {
        AddCamera("Everything", depth: 0, mask: -1);
        AddCamera("LayerOnly", depth: 1, mask: 1 << Layer);
        Quad("NearRed", 3f, 0, new Material { Color = new Color(1f, 0f, 0f) });
        Quad("FarGreen", 5f, Layer, new Material { Color = new Color(0f, 1f, 0f) });

        // The later camera paints the whole screen and sees through the red quad of layer 0.
        (byte r, byte g, byte b) = Frame().At(WindowFixture.Width / 2, WindowFixture.Height / 2);
        Assert.True(g > 200 && r < 40 && b < 40, $"centre was {r},{g},{b}");
    }

    [Fact]
    public void An_unlit_material_shows_its_texture_as_it_is_under_a_light()
    {
        AddCamera("Camera", depth: 0, mask: -1);
        SceneObject light = Add("Light");
        light.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f);
        light.AddComponent<Light>();
        var grey = new Texture2D(2, 2, "grey");
        for (int i = 0; i < 4; i++)
        {
            grey.SetPixel(i % 2, i / 2, new Color(0.5f, 0.5f, 0.5f));
        }
        // At 4 units a unit is about 78 pixels of this window: the quads stand left and right of the middle.
        Quad("Lit", 4f, 0, new Material { MainTexture = grey }, x: -1f);
        Quad("Unlit", 4f, 0, new Material { MainTexture = grey, Unlit = true }, x: 1f);

        ScreenPixels frame = Frame();

        (byte unlit, _, _) = frame.At((WindowFixture.Width / 2) + 78, WindowFixture.Height / 2);
        (byte lit, _, _) = frame.At((WindowFixture.Width / 2) - 78, WindowFixture.Height / 2);
        Assert.InRange(unlit, 126, 130);
        Assert.NotInRange(lit, 120, 136);
    }

    [Fact]
    public void A_large_picture_with_a_placeholder_goes_up_in_strips_and_a_released_one_leaves_the_GPU()
    {
        AddCamera("Camera", depth: 0, mask: -1);
        var blue = new Texture2D(1, 1, "blue");
        blue.SetPixel(0, 0, new Color(0f, 0f, 1f));
        var red = new Texture2D(2048, 1024, "red");
        for (int i = 0; i < red.Pixels.Length; i += 4)
        {
            red.Pixels[i] = 255;
            red.Pixels[i + 3] = 255;
        }
        red.Placeholder = blue;
        var material = new Material { MainTexture = red, Unlit = true };
        Quad("Picture", 3f, 0, material);

        // 8 MB in strips of 2 MB, one a drawn frame; Frame() draws twice (the step, then the read). The placeholder
        // shows until the fourth strip is up.
        Assert.Equal((0, 0, 255), Frame().At(WindowFixture.Width / 2, WindowFixture.Height / 2));
        Assert.Equal((255, 0, 0), Frame().At(WindowFixture.Width / 2, WindowFixture.Height / 2));

        int before = window.Host.GpuTextureCount;
        material.MainTexture = blue;
        RenderList.Of(World).Release(red);
        Frame();
        Assert.Equal(before - 1, window.Host.GpuTextureCount);
    }

    private ScreenPixels Frame()
    {
        window.Host.StepFrame();
        return window.Host.DrawAndRead(() => { });
    }

    private void AddCamera(string name, float depth, int mask)
    {
        SceneObject obj = Add(name);
        obj.AddComponent(new Camera { Depth = depth, CullingMask = mask, BackgroundColor = Color.Black });
    }

    private void Quad(string name, float distance, int layer, Material material, float x = 0f)
    {
        SceneObject quad = Add(name);
        quad.Layer = layer;
        quad.Transform.Position = new Vector3(x, 0f, distance);
        quad.Transform.LocalScale = new Vector3(1f, 1f, 1f);
        quad.AddComponent(new MeshRenderer { Mesh = MeshShapes.Quad(), Material = material });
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
