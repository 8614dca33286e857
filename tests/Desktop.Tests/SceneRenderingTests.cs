/*
 * Checks the 3D picture that cameras, lights, meshes and materials produce in the shared test
 * window. A test places objects through Add and AddCamera, calls Frame to step the world and read
 * the pixels, and compares a few points with the colours expected there. The world is shared with
 * other window tests, so what Add created is remembered and Dispose destroys it after each test.
 */
using System.Numerics;
using Platform.Core;
using Platform.Device;
using Platform.Rendering;

namespace Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class SceneRenderingTests(WindowFixture window) : IDisposable
{
    private readonly List<SceneObject> made = new();

    private World World => window.Host.World;

    [Fact]
    public void A_lit_textured_sphere_shows_its_texture_in_the_middle_of_the_camera()
    {
        AddCamera("Camera", Vector3.Zero, depth: 0, Rect.Unit, new Color(0.1f, 0.1f, 0.1f));
        SceneObject light = Add("Light");
        // Tilts the light by 0.3 radians, about 17 degrees, so it still shines mostly along the
        // camera's view and lights the side of the sphere that is seen.
        light.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        light.AddComponent<Light>();
        // Green texture: the camera looks at the sphere's u = 0.25 side, which a left-handed sphere maps to -x or +x.
        var texture = new Texture2D(8, 4, "green");
        // Gives every texel the same green, so the expected colour does not depend on which part
        // of the texture faces the camera.
        for (int px = 0; px < 8; px++)
        {
            for (int py = 0; py < 4; py++)
            {
                texture.SetPixel(px, py, new Color(0.1f, 0.9f, 0.2f));
            }
        }
        SceneObject sphere = Add("Sphere");
        sphere.Transform.Position = new Vector3(0f, 0f, 3f);
        sphere.AddComponent(new MeshRenderer { Mesh = MeshShapes.Sphere(64, 32, 1f), Material = new Material { MainTexture = texture } });

        ScreenPixels frame = Frame();

        (byte r, byte g, byte b) = frame.At(WindowFixture.Width / 2, WindowFixture.Height / 2);
        Assert.True(g > 150 && r < 100 && b < 100, $"centre was {r},{g},{b}");
        (byte cr, byte cg, byte cb) = frame.At(5, 5);
        // The corner lies outside the sphere and keeps the camera's background: 0.1 * 255 = 25.5,
        // which arrives as 26.
        Assert.Equal((26, 26, 26), (cr, cg, cb));
    }

    [Fact]
    public void Cameras_draw_in_depth_order_into_their_viewports_and_transparent_meshes_blend_over_opaque_ones()
    {
        AddCamera("Back", Vector3.Zero, depth: 0, Rect.Unit, new Color(0f, 0f, 1f));
        // Stands 100 units to the side together with the two quads, so that the back camera sees
        // just its own blue background. Its higher depth makes it draw later; drawn first, it
        // would be covered by the back camera's full-window view.
        SceneObject front = AddCamera("Inset", new Vector3(100f, 0f, 0f), depth: 1, new Rect(0.5f, 0.5f, 0.5f, 0.5f), new Color(1f, 0f, 0f));
        SceneObject opaque = Add("Opaque");
        opaque.Transform.Position = new Vector3(100f, 0f, 5f);
        opaque.Transform.LocalScale = new Vector3(50f, 50f, 1f);
        opaque.AddComponent(new MeshRenderer { Mesh = MeshShapes.Quad(), Material = new Material { Color = Color.White } });
        SceneObject glass = Add("Glass");
        // Nearer to the camera than the opaque quad, at z = 4 against 5, so it has to blend over
        // it.
        glass.Transform.Position = new Vector3(100f, 0f, 4f);
        glass.Transform.LocalScale = new Vector3(50f, 50f, 1f);
        glass.AddComponent(new MeshRenderer { Mesh = MeshShapes.Quad(), Material = new Material { Color = new Color(0f, 0f, 0f, 0.5f), Mode = RenderMode.Transparent } });

        ScreenPixels frame = Frame();

        // The inset camera covers the top-right quarter; the window's rows run top-down.
        (byte r, byte g, byte b) = frame.At(WindowFixture.Width * 3 / 4, WindowFixture.Height / 4);
        // Half-transparent black over white gives about 128. Without the glass the point would be
        // white, and without the white quad red would remain, which the equal red and green rule
        // out.
        Assert.InRange(r, 110, 145);
        Assert.Equal(r, g);
        // The centre of the bottom-left quarter, outside the inset's viewport, still shows the
        // back camera's blue.
        Assert.Equal((0, 0, 255), frame.At(WindowFixture.Width / 4, WindowFixture.Height * 3 / 4));
        Assert.NotNull(front);
    }

    private ScreenPixels Frame()
    {
        window.Host.StepFrame();
        return window.Host.DrawAndRead(() => { });
    }

    private SceneObject AddCamera(string name, Vector3 position, float depth, Rect viewport, Color background)
    {
        SceneObject obj = Add(name);
        obj.Transform.Position = position;
        obj.AddComponent(new Camera { Depth = depth, Viewport = viewport, BackgroundColor = background });
        return obj;
    }

    private SceneObject Add(string name)
    {
        SceneObject obj = World.CreateObject(name);
        made.Add(obj);
        return obj;
    }

    /// <summary>
    /// Destroys the test's objects and steps a frame, so the next test in this window starts
    /// without them.
    /// </summary>
    public void Dispose()
    {
        foreach (SceneObject obj in made)
        {
            World.Destroy(obj);
        }
        window.Host.StepFrame();
    }
}
