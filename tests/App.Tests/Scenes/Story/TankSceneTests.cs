/*
 * Plays the tank scene by taps, keys and stepped time, and compares the step probe, the world's
 * objects, the sound and the animator with what is due at chosen moments. Each test takes a fresh
 * rig from Opened, fetches the scene component with Scene, and then counts time from its first
 * tap. Calls to Seconds add up, so a moment is the sum of the calls before it. The probe reads -1
 * before the first tap, 0 on the drive, 2 from the shot at 3 s, 3 from the landing at 3.5 s and 4
 * from the rest at 6.5 s.
 */
using System.Numerics;
using App.Motion;
using App.Scenes.Story.Tank;
using App.Tests.Scenes.Nature;
using Platform.Core;

namespace App.Tests.Scenes.Story;

/// <summary>The tank scene on the repository's content: the Buildings item "tank", started and reset by taps on its model.</summary>
public sealed class TankSceneTests
{
    /// <summary>
    /// An instance made from a template carries the template's name with "(Clone)" added, so
    /// finding this name tells whether a shell exists at that moment.
    /// </summary>
    private const string Shell = TankSceneNames.ShellTemplate + "(Clone)";
    private const string Impact = TankSceneNames.ImpactTemplate + "(Clone)";

    [Fact]
    public void A_tap_on_the_tank_drives_it_fires_at_three_seconds_lands_the_shell_at_three_and_a_half_and_rests_again_at_six_and_a_half()
    {
        using var rig = Opened();
        SVM_ScienceTank tank = Scene(rig);
        Assert.Equal("SVM_ScienceTank -1", rig.Probe("scene.step"));
        Assert.NotNull(tank.AudioClipTankRun);
        Assert.NotNull(tank.AudioClipTankShoot);

        rig.Script("tap TankModel");
        Assert.Equal("SVM_ScienceTank 0", rig.Probe("scene.step"));
        // The collider is off for the whole run and comes back at step 4, which is what keeps a
        // tap in mid-run from starting the tank over.
        Assert.False(tank.takBoxCollider!.Enabled);
        Assert.True(tank.myAudioSource!.IsPlaying);
        Vector3 from = tank.fromPoint!.Position, to = tank.toPoint!.Position;
        // The tap's press and release took a frame or two of the drive.
        Assert.True(Vector3.Distance(tank.TankModel!.Transform.Position, from) < 0.03f * Vector3.Distance(from, to));

        // 2.9 s leaves a margin of 0.1 s before the shot, more than the frame or two the tap
        // itself used.
        rig.Seconds(2.9);
        Assert.Equal("SVM_ScienceTank 0", rig.Probe("scene.step"));
        Assert.False(tank.animator!.GetBool("attack"));
        Assert.Null(rig.World.Find(Shell));

        // Now at 3.05 s, just past the shot. The probe goes from 0 to 2 between the two looks.
        rig.Seconds(0.15);
        Assert.Equal("SVM_ScienceTank 2", rig.Probe("scene.step"));
        Assert.True(Vector3.Distance(tank.TankModel.Transform.Position, to) < 1e-4f);
        Assert.True(tank.animator.GetBool("attack"));
        Assert.Equal("attack", tank.animator.CurrentStateName);
        // The reference is kept because the shell must still be asked for IsAlive after the world
        // no longer finds it.
        SceneObject shell = rig.World.Find(Shell)!;
        Assert.Same(tank.TankShell, shell.Transform.Parent);
        Assert.Same(shell, tank.TankConentTankShell);
        // Vector3 is a value, so this stays the place near the launch while the shell flies on.
        Vector3 muzzle = shell.Transform.Position;
        Assert.Null(rig.World.Find(Impact));

        // At 3.35 s about 0.35 s of the half-second flight has gone, so less than half of the
        // distance measured at 3.05 s must be left.
        rig.Seconds(0.3);
        Assert.Equal("SVM_ScienceTank 2", rig.Probe("scene.step"));
        // Half way and more along its flight towards the landing.
        Assert.True(Vector3.Distance(shell.Transform.Position, tank.ShellLand!.Position) < 0.5f * Vector3.Distance(muzzle, tank.ShellLand.Position));
        Assert.Null(rig.World.Find(Impact));

        // The calls add up to exactly 3.5 s (2.9 + 0.15 + 0.3 + 0.15); the tap's own frames carry
        // the run past the landing.
        rig.Seconds(0.15);
        Assert.Equal("SVM_ScienceTank 3", rig.Probe("scene.step"));
        SceneObject impact = rig.World.Find(Impact)!;
        Assert.Same(tank.ShellLand, impact.Transform.Parent);
        Assert.Same(impact, tank.TankConentShellLand);
        // The shell removed itself on landing.
        Assert.False(shell.IsAlive);
        Assert.Null(rig.World.Find(Shell));

        // 6.35 s, still short of the rest, so the collider must be off.
        rig.Seconds(2.85);
        Assert.Equal("SVM_ScienceTank 3", rig.Probe("scene.step"));
        Assert.False(tank.takBoxCollider.Enabled);

        rig.Seconds(0.15);
        Assert.Equal("SVM_ScienceTank 4", rig.Probe("scene.step"));
        Assert.False(tank.animator.GetBool("attack"));
        Assert.True(tank.takBoxCollider.Enabled);
        // The step clears "attack" at once, but the state is looked at a frame later, when the
        // animator has acted on it.
        rig.Frames(1);
        Assert.Equal("idle", tank.animator.CurrentStateName);
        Assert.False(tank.Running);
    }

    [Fact]
    public void While_the_shot_runs_a_tap_on_the_tank_does_nothing_and_after_it_a_tap_starts_it_again()
    {
        using var rig = Opened();
        SVM_ScienceTank tank = Scene(rig);
        rig.Script("tap TankModel");
        rig.Seconds(1);

        rig.Script("tap TankModel");
        // 3.05 s after the first tap but only 2.05 s after the second: a restarted run would still
        // read step 0 here.
        rig.Seconds(2.05);
        // Not started over: the shot came at 3 s of the first run.
        Assert.Equal("SVM_ScienceTank 2", rig.Probe("scene.step"));

        // 6.65 s after the first tap, past the rest at 6.5 s, so the collider takes taps again.
        rig.Seconds(3.6);
        Assert.Equal("SVM_ScienceTank 4", rig.Probe("scene.step"));
        rig.Script("tap TankModel");
        Assert.Equal("SVM_ScienceTank 0", rig.Probe("scene.step"));
        Assert.True(Vector3.Distance(tank.TankModel!.Transform.Position, tank.fromPoint!.Position) < 0.01f);
    }

    [Fact]
    public void A_model_without_the_muzzle_stops_the_shot_where_the_shell_would_leave_it_and_creates_nothing()
    {
        using var rig = Opened();
        SVM_ScienceTank tank = Scene(rig);
        // Cleared before the tap, so the run meets the missing part only when it comes to the
        // shot.
        tank.TankShell = null;
        rig.Script("tap TankModel");
        // 5 s is past both the shot and the landing, so a late shell or landing would be caught
        // too.
        rig.Seconds(5);

        // The probe shows the step as entered although its shell could not be made, and the run
        // ends there.
        Assert.Equal("SVM_ScienceTank 2", rig.Probe("scene.step"));
        Assert.False(tank.Running);
        // The search covers inactive objects, so a clone made but left hidden would fail the test
        // as well.
        Assert.Null(rig.World.FindIncludingInactive(Shell));
        Assert.Null(rig.World.FindIncludingInactive(Impact));
        Assert.Contains(rig.World.Log.Lines, l => l.Contains("muzzle", StringComparison.Ordinal));
        // The steps already taken stay: the tank drove and took aim.
        Assert.True(tank.animator!.GetBool("attack"));
    }

    [Fact]
    public void With_the_keyboard_alone_Tab_reaches_the_tank_and_Enter_starts_it_then_the_reset_sign_and_Enter_rests_it()
    {
        using var rig = Opened();
        SVM_ScienceTank tank = Scene(rig);
        TabTo(rig, TankSceneNames.TankNode);
        rig.Script("key Enter");
        Assert.Equal("SVM_ScienceTank 0", rig.Probe("scene.step"));
        // 3.8 s is past the landing at 3.5 s, so there is a landing for the reset to remove.
        rig.Seconds(3.8);

        TabTo(rig, TankSceneNames.ResetNode);
        rig.Script("key Enter");
        rig.Frames(1);
        Assert.False(tank.Running);
        Assert.Null(rig.World.Find(Impact));
        Assert.True(tank.takBoxCollider!.Enabled);
    }

    [Fact]
    public void MyStart_two_seconds_into_a_run_puts_the_tank_back_at_the_start_and_drives_it_again_without_overshooting()
    {
        using var rig = Opened();
        SVM_ScienceTank tank = Scene(rig);
        rig.Script("tap TankModel");
        rig.Seconds(2);
        Vector3 from = tank.fromPoint!.Position, to = tank.toPoint!.Position;
        float length = Vector3.Distance(from, to);

        // Sent by name to the tank's object, because a tap would do nothing while the collider is
        // off.
        tank.Owner.SendMessage(nameof(SVM_ScienceTank.MyStart));
        Assert.Equal("SVM_ScienceTank 0", rig.Probe("scene.step"));
        Assert.True(Vector3.Distance(tank.TankModel!.Transform.Position, from) < 0.01f * length);
        rig.Frames(1);
        // Two drives at once would both move the model, so the first run's drive must be gone a
        // frame after the restart.
        Assert.Single(tank.TankModel.Components.OfType<DoMoveAction>());

        // The drive runs evenly to the stop and no further, though the first run's drive was still under way.
        float travelled = Vector3.Distance(tank.TankModel.Transform.Position, from);
        // With the frame above, 175 frames at 60 a second, about 2.92 s: still inside the 3 s
        // drive.
        for (int i = 0; i < 174; i++)
        {
            rig.Frames(1);
            float now = Vector3.Distance(tank.TankModel.Transform.Position, from);
            // The lower bound is the distance of the frame before, so any step backwards fails;
            // the upper bound is the length of the path with a little room for rounding.
            Assert.InRange(now, travelled, length + 1e-4f);
            travelled = now;
        }
        Assert.Equal("SVM_ScienceTank 0", rig.Probe("scene.step"));
        // Six more frames make 181, just past the 180 that 3 s take.
        rig.Seconds(0.1);
        Assert.Equal("SVM_ScienceTank 2", rig.Probe("scene.step"));
        Assert.True(Vector3.Distance(tank.TankModel.Transform.Position, to) < 1e-4f);
    }

    /// <summary>
    /// 3.2 s falls between the shot and the landing, 4 s after the landing, so each case has a
    /// different object in the world.
    /// </summary>
    [Theory]
    [InlineData(3.2, true)]
    [InlineData(4.0, false)]
    public void A_tap_on_the_reset_sign_removes_the_landing_stops_the_sound_and_rests_the_tank_but_leaves_the_shell_to_fly_on(double at, bool shellInFlight)
    {
        using var rig = Opened();
        SVM_ScienceTank tank = Scene(rig);
        rig.Script("tap TankModel");
        rig.Seconds(at);
        Assert.Equal(shellInFlight, rig.World.Find(Shell) != null);
        Assert.Equal(!shellInFlight, rig.World.Find(Impact) != null);
        // The shot's thump still sounds in flight; by 4 s both clips have ended.
        Assert.Equal(shellInFlight, tank.myAudioSource!.IsPlaying);

        rig.Script("tap ResetSign");
        rig.Frames(1);

        Assert.Null(rig.World.Find(Impact));
        Assert.Null(tank.TankConentShellLand);
        Assert.False(tank.myAudioSource.IsPlaying);
        Assert.False(tank.animator!.GetBool("attack"));
        Assert.Equal("idle", tank.animator.CurrentStateName);
        Assert.True(tank.takBoxCollider!.Enabled);
        Assert.False(tank.Running);
        if (shellInFlight)
        {
            // The shell is its template's: it flies on and removes itself; no landing follows it.
            Assert.NotNull(rig.World.Find(Shell));
            // 3.7 s from the tap, past the 3.5 s at which the shell's flight ends.
            rig.Seconds(0.5);
            Assert.Null(rig.World.Find(Shell));
        }
        // The number left by the reset is not fixed here, only that it stays. The 4 s wait runs
        // past 6.5 s in both cases, so a step still pending from the old run would show.
        string step = rig.Probe("scene.step");
        rig.Seconds(4);
        Assert.Equal(step, rig.Probe("scene.step"));
        Assert.Null(rig.World.Find(Impact));
        Assert.True(tank.takBoxCollider.Enabled);
    }

    /// <summary>
    /// One moment each in the drive, just after the shot, in flight, after the landing and after
    /// the rest.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(3.02)]
    [InlineData(3.3)]
    [InlineData(4.5)]
    [InlineData(7)]
    public void Closing_the_view_at_any_step_leaves_no_shell_landing_sound_or_drive_behind(double at)
    {
        using var rig = Opened();
        rig.Script("tap TankModel");
        rig.Seconds(at);

        rig.Script("key Escape\nframes 2\nexpect probe view.panel none");

        Assert.Equal("none", rig.Probe("scene.step"));
        Assert.Null(rig.World.FindIncludingInactive(Shell));
        Assert.Null(rig.World.FindIncludingInactive(Impact));
        Assert.Null(rig.World.FindComponent<SVM_ScienceTank>(includeInactive: true));
        Assert.Null(rig.World.FindComponent<TankShellFlight>(includeInactive: true));
        Assert.Null(rig.World.FindComponent<DoMoveAction>(includeInactive: true));
        // The engine's audio source went with the tank.
        Assert.Null(rig.World.FindIncludingInactive(TankSceneNames.TankNode));
    }

    [Fact]
    public void The_drive_and_the_landing_allocate_nothing_per_frame()
    {
        using var rig = Opened();
        rig.Script("tap TankModel");
        // Past the start of the drive, so that only its steady frames are measured.
        rig.Seconds(0.3);
        // Three windows of 40 frames take 2 s and end at about 2.3 s, still on the drive; the step
        // check after them confirms it.
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(40)));
        Assert.Equal("SVM_ScienceTank 0", rig.Probe("scene.step"));
        // About 3.9 s, after the landing; another three windows end near 5.9 s, before the shot
        // ends.
        rig.Seconds(1.6);
        // The dust swelling and the clods flying, until the shot ends at 6.5 s.
        Assert.Equal("SVM_ScienceTank 3", rig.Probe("scene.step"));
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(40)));
        Assert.Equal("SVM_ScienceTank 3", rig.Probe("scene.step"));
    }

    /// <summary>
    /// The caller owns the rig and must dispose of it.
    /// </summary>
    private static NatureRig Opened()
    {
        var rig = new NatureRig();
        rig.Open("Buildings", "tank");
        // The close-up's camera settles before the tank is tapped.
        rig.Seconds(1.5);
        return rig;
    }

    /// <summary>
    /// Presses Tab until the focus is on the named node, not at all if it is there already, and
    /// gives up after 20 presses. The assertion then fails, so a node that cannot be reached does
    /// not loop forever.
    /// </summary>
    private static void TabTo(NatureRig rig, string name)
    {
        for (int i = 0; i < 20 && rig.Probe("ui.focus") != name; i++)
        {
            rig.Script("key Tab");
        }
        Assert.Equal(name, rig.Probe("ui.focus"));
    }

    private static SVM_ScienceTank Scene(NatureRig rig) => rig.World.FindComponent<SVM_ScienceTank>()!;
}
