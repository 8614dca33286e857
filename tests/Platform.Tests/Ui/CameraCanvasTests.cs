/*
 * Checks pointer input where the UI and the 3D scene meet: a canvas shown through a camera, and
 * presses on a collider. The first test queries the event system and UiSpace directly. The second
 * runs tap commands through the script runner, while a component on the globe counts what arrives
 * and asks whether UI lay under the press.
 */
using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;
using Platform.Ui;

namespace Platform.Tests.Ui;

public class CameraCanvasTests
{
    [Fact]
    public void A_camera_canvas_fills_its_cameras_view_and_is_hit_through_it_behind_overlays()
    {
        using var ui = new UiFixture();
        Camera camera = ui.World.CreateObject("Eye").AddComponent<Camera>();
        // Away from the origin, so the numbers below hold only if the canvas follows the camera.
        camera.Transform.Position = new Vector3(3f, 1f, -5f);
        Canvas canvas = ui.World.CreateObject("World UI").AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.Camera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 10f;
        ui.Element("Badge", new Vector2(100f, 0f), new Vector2(200f, 100f), canvas.Transform);
        ui.Frames(1);

        // The canvas spans the camera's view, so canvas units map to the same pixels as on an overlay.
        Assert.Equal(1080f, canvas.Size.Y, 2);
        // The badge is centred at x = 960 + 100 = 1060 and reaches 100 sideways and 50 up, so an
        // offset of (95, 45) hits and 105 to the right misses.
        Assert.True(ui.Events.IsPointerOverUI(new Vector2(1060f + 95f, 540f + 45f)));
        Assert.False(ui.Events.IsPointerOverUI(new Vector2(1060f + 105f, 540f)));
        RectTransform badge = ui.World.Find("Badge")!.GetComponent<RectTransform>()!;
        // One pixel is one canvas unit here, so the local point is the offset from the badge's
        // centre.
        Assert.True(UiSpace.ScreenPointToLocalPoint(badge, new Vector2(1060f + 50f, 540f - 20f), out Vector2 local));
        Assert.Equal(50f, local.X, 1);
        Assert.Equal(-20f, local.Y, 1);
        Assert.Equal(1060f, UiSpace.ScreenCenter(badge).X, 1);

        // Centred on the same point as the badge, so only the order of the canvases decides which
        // is in front.
        ui.Element("Overlay", new Vector2(100f, 0f), new Vector2(50f, 50f));
        ui.Frames(1);
        Assert.Equal("Overlay", ui.Events.RaycastFront(new Vector2(1060f, 540f))!.Owner.Name);
    }

    [Fact]
    public void A_script_tap_on_a_3D_object_presses_its_collider_unless_UI_covers_it()
    {
        using var ui = new UiFixture();
        Camera camera = ui.World.CreateObject("Main Camera").AddComponent<Camera>();
        camera.IsMain = true;
        SceneObject globe = ui.World.CreateObject("EarthCollider");
        globe.Transform.Position = new Vector3(0f, 0f, 5f);
        globe.AddComponent<SphereCollider>();
        PressCounter counter = globe.AddComponent<PressCounter>();

        ScriptResultAssert(ui, "tap EarthCollider");
        Assert.Equal(1, counter.Presses);
        Assert.Equal(1, counter.Releases);
        Assert.False(counter.OverUiAtPress);

        ui.Element("Panel", Vector2.Zero, new Vector2(300f, 300f));
        ScriptResultAssert(ui, "tap EarthCollider");
        // The press still reaches the collider under the panel. Only the query tells that UI is in
        // the way, so a handler that must yield to UI has to ask for itself.
        Assert.Equal(2, counter.Presses);
        Assert.True(counter.OverUiAtPress);
    }

    private static void ScriptResultAssert(UiFixture ui, string script)
    {
        var result = PointerScriptTests.Run(ui, script);
        // Passing the message on makes a failed script show its reason in the test output.
        Assert.True(result.ExitCode == 0, result.Message);
    }

    private sealed class PressCounter : Component, IPressHandler
    {
        public int Presses { get; private set; }

        public int Releases { get; private set; }

        /// <summary>
        /// Holds the answer for the latest press only, as each press overwrites it.
        /// </summary>
        public bool OverUiAtPress { get; private set; }

        public void OnPress(in PressEvent press)
        {
            Presses++;
            OverUiAtPress = EventSystem.Of(World)!.IsPointerOverUI(press.ScreenPosition);
        }

        public void OnRelease(in PressEvent press) => Releases++;
    }
}
