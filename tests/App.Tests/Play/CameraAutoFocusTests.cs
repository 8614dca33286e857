using System.Numerics;
using App.Play;
using Platform.Ar;
using Platform.Core;
using Platform.Input;
using Platform.Ui;

namespace App.Tests.Play;

/// <summary>
/// The AR camera's focus over time, read from the focus mode the camera last accepted: a cycle shows as
/// triggered focus that turns back to continuous focus 1 s later.
/// </summary>
public sealed class CameraAutoFocusTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_tap_focuses_only_with_tap_to_focus_on_and_no_UI_element_selected_while_the_two_second_cycle_always_runs(bool tapToFocus, bool onButton, bool tapFocuses)
    {
        using var rig = new FocusRig(tapToFocus);
        rig.At(0.5);
        Assert.Equal(FocusMode.ContinuousAuto, rig.Mode);

        rig.Tap(onButton);
        Assert.Equal(onButton, rig.Events.Selected != null);
        Assert.Equal(tapFocuses ? FocusMode.TriggerAuto : FocusMode.ContinuousAuto, rig.Mode);
        rig.At(1.4);
        Assert.Equal(tapFocuses ? FocusMode.TriggerAuto : FocusMode.ContinuousAuto, rig.Mode);
        rig.At(1.7);
        Assert.Equal(FocusMode.ContinuousAuto, rig.Mode);

        rig.At(2.1);
        Assert.Equal(FocusMode.TriggerAuto, rig.Mode);
        rig.At(3.1);
        Assert.Equal(FocusMode.ContinuousAuto, rig.Mode);
        rig.At(4.1);
        Assert.Equal(FocusMode.TriggerAuto, rig.Mode);
    }

    [Fact]
    public void A_tap_during_a_running_cycle_starts_a_second_one_that_ends_on_its_own_time()
    {
        using var rig = new FocusRig(tapToFocus: true);
        rig.At(2.5);
        Assert.Equal(FocusMode.TriggerAuto, rig.Mode);

        rig.Tap(onButton: false);
        rig.At(3.1);
        Assert.Equal(FocusMode.ContinuousAuto, rig.Mode);
        // Something else changes the focus between the two cycles' ends; the second one still ends.
        rig.Ar.SetFocusMode(FocusMode.Normal);
        rig.At(3.4);
        Assert.Equal(FocusMode.Normal, rig.Mode);
        rig.At(3.7);
        Assert.Equal(FocusMode.ContinuousAuto, rig.Mode);
    }

    [Fact]
    public void A_camera_refusing_continuous_focus_gets_normal_focus_at_start_and_after_every_cycle()
    {
        using var rig = new FocusRig(tapToFocus: true, refusesContinuous: true);
        rig.At(0.5);
        Assert.Equal(FocusMode.Normal, rig.Mode);

        rig.At(2.1);
        Assert.Equal(FocusMode.TriggerAuto, rig.Mode);
        rig.At(3.1);
        Assert.Equal(FocusMode.Normal, rig.Mode);
    }

    /// <summary>Engine modules only, a camera that starts at once, a full-screen button and the focus component.</summary>
    private sealed class FocusRig : IDisposable
    {
        private readonly TestApp app = new(install: _ => { });
        private readonly RectTransform button;

        public FocusRig(bool tapToFocus, bool refusesContinuous = false)
        {
            Ar = ArPlatform.Of(World);
            Ar.RefusesContinuousFocus = refusesContinuous;
            Ar.StartUpSeconds = 0f;
            // Whatever the camera had before it started, so a start that sets nothing shows.
            Ar.SetFocusMode(FocusMode.TriggerAuto);

            SceneObject canvas = World.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            button = RectTransform.CreateObject(World, "Button", canvas.Transform);
            button.SetAnchors(Vector2.Zero, Vector2.One);
            button.Owner.AddComponent<Image>();
            button.Owner.AddComponent<Button>();
            button.Owner.SetActive(false);

            World.CreateObject("Focus").AddComponent<CameraAutoFocus>().autoFocusEnabled = tapToFocus;
            Ar.InitializeRuntime();
        }

        public World World => app.World;

        public ArPlatform Ar { get; }

        public EventSystem Events => EventSystem.Of(World)!;

        public FocusMode Mode => Ar.FocusMode;

        /// <summary>Steps until the world's clock reaches the time.</summary>
        public void At(double seconds)
        {
            while (World.Time.Time < seconds)
            {
                app.Frames(1);
            }
        }

        /// <summary>A press and a release in the middle of the screen, on the button or on bare screen.</summary>
        public void Tap(bool onButton)
        {
            button.Owner.SetActive(onButton);
            InputEventQueue events = InputSystem.Of(World)!.Events;
            events.MouseMoved(new Vector2(World.Device.ScreenWidth / 2f, World.Device.ScreenHeight / 2f));
            events.ButtonDown(MouseButton.Left);
            events.ButtonUp(MouseButton.Left);
            app.Frames(2);
            button.Owner.SetActive(false);
        }

        public void Dispose() => app.Dispose();
    }
}
