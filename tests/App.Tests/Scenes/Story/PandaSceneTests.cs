/*
 * Plays the panda scene on a rig that opens its view and moves the clock forward, then checks what
 * the scene shows at chosen moments. Opened builds the rig and runs the first frame; Scene fetches
 * the component whose public fields give the tests the parts they look at. Waits add up from that
 * opening, so a wait added in the middle of a test shifts the checks after it. The tests cover the
 * normal run, closing the view early, a reference set to null and allocation per frame.
 */
using App.Motion;
using App.Scenes.Story.Panda;
using App.Tests.Scenes.Nature;
using Platform.Audio;

namespace App.Tests.Scenes.Story;

public sealed class PandaSceneTests
{
    [Fact]
    public void The_parts_are_hidden_at_the_start_and_the_grove_the_stalks_and_the_panda_come_at_their_times()
    {
        using var rig = Opened();
        SVM_AnimalPanda scene = Scene(rig);
        Assert.Equal("SVM_AnimalPanda 0", rig.Probe("scene.step"));
        Assert.All(new[] { scene.PandaCompilations, scene.PandaModel, scene.Bamboo, scene.Bamboo2, scene.Bamboo3 }, part => Assert.False(part!.ActiveSelf));
        Assert.True(scene.CubeMask!.ActiveInHierarchy);

        // The waits add up to 1.9, 2.1, 2.6, 4.4 and 4.6 s, so the changes near 2 s and 4.5 s are
        // caught from both sides.
        rig.Seconds(1.9);
        Assert.False(scene.PandaCompilations!.ActiveSelf);
        rig.Seconds(0.2);
        Assert.True(scene.PandaCompilations.ActiveSelf && scene.Bamboo!.ActiveSelf);
        Assert.False(scene.Bamboo2!.ActiveSelf);
        rig.Seconds(0.5);
        Assert.True(scene.Bamboo2.ActiveSelf);
        rig.Seconds(1.8);
        Assert.False(scene.CubeMask.IsDestroyed);
        Assert.False(scene.PandaModel!.ActiveSelf);
        rig.Seconds(0.2);
        Assert.True(scene.CubeMask.IsDestroyed);
        Assert.True(scene.PandaModel.ActiveInHierarchy);
        Assert.False(scene.Bamboo3!.ActiveInHierarchy);
    }

    [Fact]
    public void The_walk_starts_at_fromPoint_and_lands_exactly_on_toPoint_at_eight_and_a_half_seconds()
    {
        using var rig = Opened();
        SVM_AnimalPanda scene = Scene(rig);
        rig.Seconds(4.55);
        // At 4.55 s the move has only just begun, so a small distance from the start is allowed.
        Assert.InRange((scene.pandaTransform!.LocalPosition - scene.fromPoint!.LocalPosition).Length(), 0f, 0.02f);
        rig.Seconds(3.8);
        Assert.NotEqual(scene.toPoint!.LocalPosition, scene.pandaTransform.LocalPosition);
        // At 8.35 s the lower bound shows that the walk is still under way and the upper one that
        // it is nearly done. The equality at 8.55 s has no tolerance, so the move must end on the
        // target value itself.
        Assert.InRange((scene.pandaTransform.LocalPosition - scene.toPoint.LocalPosition).Length(), 0.005f, 0.05f);
        rig.Seconds(0.2);
        Assert.Equal(scene.toPoint.LocalPosition, scene.pandaTransform.LocalPosition);
        Assert.Null(rig.World.FindComponent<DoMoveAction>());
    }

    // Seconds from the start, then the animator's state and the parameters idle, sitdown, eat, standup.
    public static TheoryData<double, string, bool[]> Checkpoints => new()
    {
        { 6.0, PandaStates.Walk, [false, false, false, false] },
        { 8.3, PandaStates.Walk, [true, false, false, false] },
        { 8.7, PandaStates.Idle, [true, false, false, false] },
        { 9.9, PandaStates.Idle, [true, false, false, false] },
        { 10.1, PandaStates.SitDown, [false, true, false, false] },
        { 10.9, PandaStates.SitDown, [false, true, false, false] },
        { 11.1, PandaStates.Eat, [false, false, true, false] },
        { 17.9, PandaStates.Eat, [false, false, true, false] },
        { 18.1, PandaStates.StandUp, [false, false, false, true] },
        { 19.9, PandaStates.StandUp, [false, false, false, true] },
        { 20.1, PandaStates.Idle, [true, false, false, false] },
    };

    [Fact]
    public void The_panda_walks_in_then_runs_idle_sitdown_eat_standup_and_idle_at_their_times()
    {
        using var rig = Opened();
        SVM_AnimalPanda scene = Scene(rig);
        double now = 0;
        // The rows share one run on one rig and must stay in ascending time, because the wait is
        // the difference from the row before: 8.3 then 8.7 waits 0.4 s.
        foreach (object[] row in Checkpoints)
        {
            double at = (double)row[0];
            rig.Seconds(at - now);
            now = at;
            var animator = scene.animator!;
            bool[] expected = (bool[])row[2];
            // The order here must match the bool columns of the table, as the two arrays are
            // compared by position.
            bool[] actual = [animator.GetBool(PandaStates.Idle), animator.GetBool(PandaStates.SitDown), animator.GetBool(PandaStates.Eat), animator.GetBool(PandaStates.StandUp)];
            Assert.True(expected.SequenceEqual(actual), $"{at} s: parameters {string.Join(",", actual)}");
            // Parameter and state are checked apart because they can differ: at 8.3 s idle is
            // already set while the state is still Walk.
            Assert.True((string)row[1] == animator.CurrentStateName, $"{at} s: state {animator.CurrentStateName}, not {row[1]}");
            // The rows at 10.9 and 11.1 s, and at 17.9 and 18.1 s, bracket the time in which this
            // stalk is shown.
            Assert.Equal(at is > 11 and < 18, scene.Bamboo3!.ActiveInHierarchy);
            Assert.Equal(at is > 13 and < 17.8, scene.myAudioSource!.IsPlaying);
        }
        Assert.Equal("SVM_AnimalPanda 9", rig.Probe("scene.step"));
        Assert.Same(rig.World.Assets.Load<AudioClip>(PandaScene.MunchClip), scene.myAudioSource!.Clip);
        Assert.DoesNotContain(rig.World.Log.Lines, l => l.Contains("panda", StringComparison.OrdinalIgnoreCase) || l.Contains("'pose'", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(15)]
    [InlineData(19)]
    [InlineData(21)]
    public void Closing_the_view_at_any_step_leaves_no_panda_sound_or_tween_behind(double seconds)
    {
        // The moments run from before the first part appears (0.5 s) to after the last step (21
        // s), so both hidden and visible parts have to be cleaned up.
        using var rig = Opened();
        rig.Seconds(seconds);
        rig.Script("key Escape\nframes 2\nexpect probe view.panel none");
        Assert.Equal("none", rig.Probe("scene.step"));
        // Parts may still be inactive when the view closes, so the search includes inactive
        // objects; otherwise a hidden leftover would go unnoticed.
        Assert.Null(rig.World.FindComponent<SVM_AnimalPanda>(includeInactive: true));
        Assert.Null(rig.World.FindIncludingInactive("PandaModel"));
        Assert.Null(rig.World.FindComponent<DoMoveAction>(includeInactive: true));
        Assert.DoesNotContain(rig.World.FindComponents<AudioSource>(includeInactive: true), source => source.Clip?.Name.Contains("panda", StringComparison.Ordinal) == true);
        // A timeline that outlived its view would get three more seconds here to show itself.
        rig.Seconds(3);
        Assert.Equal("none", rig.Probe("scene.step"));
    }

    [Theory]
    [InlineData(nameof(SVM_AnimalPanda.PandaCompilations), 1)]
    [InlineData(nameof(SVM_AnimalPanda.Bamboo2), 2)]
    [InlineData(nameof(SVM_AnimalPanda.fromPoint), 3)]
    [InlineData(nameof(SVM_AnimalPanda.animator), 4)]
    [InlineData(nameof(SVM_AnimalPanda.Bamboo3), 6)]
    [InlineData(nameof(SVM_AnimalPanda.myAudioSource), 7)]
    public void A_missing_reference_stops_the_timeline_at_the_step_that_uses_it_and_the_steps_before_stay(string reference, int step)
    {
        using var rig = Opened();
        SVM_AnimalPanda scene = Scene(rig);
        // The field is cleared after the first frame but before step 1 at 2 s, so the gap is met
        // when its step runs. GetField with a name alone finds public fields only.
        typeof(SVM_AnimalPanda).GetField(reference)!.SetValue(scene, null);
        // The full run ends at about 20 s, so after 22 s a low step number means stopped, not
        // late.
        rig.Seconds(22);
        Assert.Equal("SVM_AnimalPanda " + step, rig.Probe("scene.step"));
        Assert.Single(rig.World.Log.Lines, l => l.Contains($"step {step} needs '{reference}'", StringComparison.Ordinal));
        // The null-conditional reads a cleared reference as not shown. With Bamboo2 cleared, step
        // is 2, and both sides of the next check are false.
        Assert.Equal(step > 1, scene.PandaCompilations?.ActiveSelf == true);
        Assert.Equal(step > 2, scene.Bamboo2?.ActiveSelf == true);
        Assert.Equal(step > 3, scene.PandaModel!.ActiveSelf);
        // Stopped before eating, the panda stays sitting; stopped before the munching, it goes on eating.
        string? state = step switch { 6 => PandaStates.SitDown, 7 => PandaStates.Eat, _ => null };
        if (state != null)
        {
            Assert.Equal(state, scene.animator!.CurrentStateName);
        }
    }

    [Fact]
    public void While_the_panda_walks_and_eats_nothing_is_allocated_per_frame()
    {
        using var rig = Opened();
        // Three rounds of 60 frames take 3 s, so the first measurement covers 5.2 to 8.2 s, inside
        // the walk. The wait of 5.8 s then leads to 14 s, and the second ends at 17 s, while the
        // panda is still eating.
        rig.Seconds(5.2);
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(60)));
        rig.Seconds(14 - 5.2 - 3);
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(60)));
    }

    private static NatureRig Opened()
    {
        var rig = new NatureRig();
        rig.Open("WorldSection", "giant_panda");
        rig.Frames(1);
        return rig;
    }

    private static SVM_AnimalPanda Scene(NatureRig rig) => rig.World.FindComponent<SVM_AnimalPanda>()!;
}
