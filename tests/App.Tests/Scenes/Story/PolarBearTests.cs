/*
 * Runs the polar bear scene on a rig and checks its timed run of about eight seconds: ice shards,
 * the broken lid, the fish, and the return to rest. Opened starts the view and its first run, Bear
 * fetches the component under test, and IceCount counts the shard instances alive. Rest is step 5
 * with the collider on, and a tap, or Enter once the bear has focus, starts the run again from
 * step 0. Other tests interrupt the run by ResetAll, by closing the view, or by taking away a
 * reference or the shards' asset.
 */
using App.Lang;
using App.Scenes.Story.PolarBear;
using App.Tests.Scenes.Nature;
using Platform.Audio;
using Platform.Core;
using Platform.Physics;

namespace App.Tests.Scenes.Story;

public sealed class PolarBearTests
{
    /// <summary>
    /// The name an instance of the shards carries in the scene. Instances share it, so Find gives
    /// one of them and IceCount is needed to tell how many there are.
    /// </summary>
    private const string Ice = "Animal_PolarBearIce(Clone)";

    [Fact]
    public void The_timeline_takes_each_step_at_its_time_and_ends_at_rest_after_eight_seconds()
    {
        using var rig = Opened();
        SVM_AnimalPolarBear bear = Bear(rig);
        Assert.Equal("SVM_AnimalPolarBear 0", rig.Probe("scene.step"));
        Assert.False(bear.myBoxCollider!.Enabled);
        Assert.True(bear.animator!.GetBool("pose"));
        Assert.False(bear.Fish!.ActiveSelf);
        Assert.True(bear.iceHide!.ActiveSelf);
        Assert.NotNull(bear.HitIceAudioSource!.Clip);
        Assert.NotNull(bear.BearEatSource!.Clip);

        // (seconds since the start, step reached, ice instances, lid shown, fish shown, collider on)
        (double At, int Step, int Ice, bool Lid, bool Fish, bool Collider)[] moments =
        [
            (2.9, 0, 0, true, false, false),
            (3.1, 1, 1, true, false, false),
            (3.9, 1, 1, true, false, false),
            (4.1, 2, 1, false, false, false),
            (5.4, 2, 1, false, false, false),
            (5.6, 3, 1, false, true, false),
            (6.9, 3, 1, false, true, false),
            (7.1, 4, 1, false, false, false),
            (7.9, 4, 1, false, false, false),
            (8.1, 5, 1, true, false, true),
        ];
        // The rows come in pairs 0.1 s either side of a change, such as 5.4 and 5.6, which fixes
        // the steps near 3, 4, 5.5, 7 and 8 s. They must stay in ascending time, since each wait
        // is the difference from the previous row.
        double now = 0;
        foreach (var m in moments)
        {
            rig.Seconds(m.At - now);
            now = m.At;
            string at = $"at {m.At} s";
            Assert.True($"SVM_AnimalPolarBear {m.Step}" == rig.Probe("scene.step"), at + ": " + rig.Probe("scene.step"));
            Assert.True(m.Ice == IceCount(rig), at + ": ice");
            Assert.True(m.Lid == bear.iceHide.ActiveSelf, at + ": lid");
            Assert.True(m.Fish == bear.Fish.ActiveSelf, at + ": fish");
            Assert.True(m.Collider == bear.myBoxCollider.Enabled, at + ": collider");
            // The sounds are checked only in the row right after they start, at 4.1 s here and 5.6
            // s below; by the later row of the same step a clip may have ended.
            if (m.Step == 2 && m.At < 4.2)
            {
                Assert.True(bear.HitIceAudioSource.IsPlaying, at + ": crack");
            }
            if (m.Step == 3 && m.At < 5.7)
            {
                Assert.True(bear.BearEatSource.IsPlaying, at + ": eating");
            }
        }
        Assert.False(bear.animator.GetBool("pose"));
        rig.Frames(1);
        Assert.Equal("idle", bear.animator.CurrentStateName);
        // The shards lie under the bear's object, where the paws broke the lid, and are still flying out and sinking.
        SceneObject ice = rig.World.Find(Ice)!;
        Assert.Same(bear.Transform, ice.Transform.Parent);
        Assert.Equal("pose", ice.GetComponent<Platform.Animation.Animator>()!.CurrentStateName);
    }

    [Fact]
    public void A_tap_during_the_run_starts_nothing_and_a_tap_at_rest_runs_again_with_a_second_ice_beside_the_first()
    {
        using var rig = Opened();
        SVM_AnimalPolarBear bear = Bear(rig);
        rig.Seconds(1);
        Assert.Equal("pose", bear.animator!.CurrentStateName);
        rig.Script("tap PolarBear");
        // This brings the clock to 8.2 s. Had the tap at 1 s restarted the run, it would be only
        // 7.2 s in, at step 4 with the collider still off.
        rig.Seconds(7.2);
        // Not started again at 1 s: the run has ended at 8 s as it would have.
        Assert.Equal("SVM_AnimalPolarBear 5", rig.Probe("scene.step"));
        Assert.True(bear.myBoxCollider!.Enabled);
        SceneObject first = rig.World.Find(Ice)!;

        rig.Script("tap PolarBear");
        Assert.Equal("SVM_AnimalPolarBear 0", rig.Probe("scene.step"));
        Assert.False(bear.myBoxCollider.Enabled);
        Assert.True(bear.animator.GetBool("pose"));
        rig.Seconds(3.1);
        // The first shards are about 8.3 s old here: 5.2 s from their creation at 3 s to the
        // second tap, and 3.1 s since. They must still exist, so their lifetime has to be longer
        // than that.
        Assert.Equal(2, IceCount(rig));
        Assert.False(first.IsDestroyed);
        rig.Seconds(5);
        Assert.Equal("SVM_AnimalPolarBear 5", rig.Probe("scene.step"));
        // The shards' own template retires each instance once its shards have sunk.
        rig.Seconds(PolarBearIce.Lifetime - 8.1 + 0.2);
        Assert.Equal(1, IceCount(rig));
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void ResetAll_sent_by_name_during_a_run_puts_the_bear_at_rest_and_the_run_does_not_go_on()
    {
        using var rig = Opened();
        SVM_AnimalPolarBear bear = Bear(rig);
        rig.Seconds(5.6);
        Assert.True(bear.Fish!.ActiveSelf);

        // The message goes to the object by method name, so the method must keep answering to that
        // name. At 5.6 s the fish is up and the lid gone, which gives the reset something to undo.
        bear.Owner.SendMessage(nameof(SVM_AnimalPolarBear.ResetAll));
        rig.Frames(1);

        Assert.False(bear.Fish.ActiveSelf);
        Assert.True(bear.iceHide!.ActiveSelf);
        Assert.True(bear.myBoxCollider!.Enabled);
        Assert.False(bear.animator!.GetBool("pose"));
        Assert.Equal("idle", bear.animator.CurrentStateName);
        Assert.False(bear.Running);
        // The interrupted run would have had steps at 7 and 8 s. Waiting past both shows that
        // resetting ended it instead of only restoring the parts.
        rig.Seconds(3);
        Assert.Equal("SVM_AnimalPolarBear 5", rig.Probe("scene.step"));
        Assert.True(bear.iceHide.ActiveSelf);
        // At rest, a tap runs it again.
        rig.Script("tap PolarBear");
        Assert.Equal("SVM_AnimalPolarBear 0", rig.Probe("scene.step"));
    }

    [Fact]
    public void With_the_keyboard_alone_Tab_reaches_the_bear_at_rest_and_Enter_runs_it_again_but_not_during_the_run()
    {
        using var rig = Opened();
        SVM_AnimalPolarBear bear = Bear(rig);
        // Twelve presses with a frame each take about 0.2 s, so this whole loop falls within the
        // run, well before the bear comes to rest.
        for (int i = 0; i < 12; i++)
        {
            rig.Script("key-tab\nframes 1");
            Assert.NotEqual(PolarBearScene.BearName, rig.Probe("ui.focus"));
        }
        rig.Seconds(8.2);
        Assert.Equal("SVM_AnimalPolarBear 5", rig.Probe("scene.step"));
        // The limit of twelve presses keeps the loop from running on if the bear can't be reached;
        // the assertion after it then fails.
        for (int i = 0; i < 12 && rig.Probe("ui.focus") != PolarBearScene.BearName; i++)
        {
            rig.Script("key-tab\nframes 1");
        }
        Assert.Equal(PolarBearScene.BearName, rig.Probe("ui.focus"));

        rig.Script("key Enter\nframes 1");
        Assert.Equal("SVM_AnimalPolarBear 0", rig.Probe("scene.step"));
        Assert.True(bear.Running);
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(3.5)]
    [InlineData(4.05)]
    [InlineData(5.6)]
    [InlineData(7.5)]
    public void Closing_the_view_at_any_step_leaves_no_bear_ice_fish_or_sound_behind(double at)
    {
        // The rig is built here and not by Opened, because the voices already sounding must be
        // counted before the view opens. The comparison at the end is with that count, not with
        // zero.
        using var rig = new NatureRig(LanguageType.EN);
        var audio = (SilentAudioBackend)AudioSystem.Of(rig.World).Backend;
        int soundingBefore = audio.SoundingVoices;
        rig.Open("WorldSection", "polar_bear");
        rig.Frames(1);
        rig.Seconds(at);

        rig.Script("key Escape");
        rig.Frames(3);

        Assert.Equal("none", rig.Probe("scene.step"));
        Assert.Null(rig.World.FindComponent<SVM_AnimalPolarBear>(includeInactive: true));
        foreach (string name in new[] { PolarBearScene.BearName, PolarBearScene.FishName, PolarBearScene.LidName, Ice })
        {
            Assert.Null(rig.World.FindIncludingInactive(name));
        }
        Assert.Equal(soundingBefore, audio.SoundingVoices);
        // Six more seconds carry even the earliest close, at 1 s, past the 3 s mark at which its
        // run would have created the shards.
        rig.Seconds(6);
        Assert.Null(rig.World.FindIncludingInactive(Ice));
    }

    [Theory]
    [InlineData(nameof(SVM_AnimalPolarBear.iceHide), 2)]
    [InlineData(nameof(SVM_AnimalPolarBear.HitIceAudioSource), 2)]
    [InlineData(nameof(SVM_AnimalPolarBear.Fish), 3)]
    [InlineData(nameof(SVM_AnimalPolarBear.BearEatSource), 3)]
    public void A_reference_missing_stops_the_timeline_at_the_step_that_needs_it_with_one_log_line(string field, int step)
    {
        using var rig = Opened();
        SVM_AnimalPolarBear bear = Bear(rig);
        // The reference is cleared after the first frame, so the gap is met when the step that
        // uses it runs. GetField needs these to be public fields.
        typeof(SVM_AnimalPolarBear).GetField(field)!.SetValue(bear, null);

        rig.Seconds(10);

        Assert.Equal($"SVM_AnimalPolarBear {step}", rig.Probe("scene.step"));
        Assert.Single(rig.World.Log.Lines, l => l.Contains($"'{field}' is missing", StringComparison.Ordinal));
        // What earlier steps did stays: the shards and the bear still up on its pose, the collider off.
        Assert.Equal(1, IceCount(rig));
        Assert.False(bear.myBoxCollider!.Enabled);
        Assert.True(bear.animator!.GetBool("pose"));
        if (bear.iceHide != null)
        {
            // A step stops before it changes anything. Without the crack sound, step 2 leaves the
            // lid shown although the lid itself is there; when step 3 stops, step 2 has already
            // hidden it.
            Assert.Equal(step == 3, !bear.iceHide.ActiveSelf);
        }
    }

    [Fact]
    public void Without_the_shards_template_the_step_creates_nothing_and_the_timeline_goes_on()
    {
        string root = ContentWithoutShards();
        try
        {
            // The rig is declared inside the try so that it is disposed before the finally block
            // deletes the content it reads.
            using var rig = new NatureRig(LanguageType.EN, root);
            rig.Open("WorldSection", "polar_bear");
            rig.Frames(1);
            rig.Seconds(3.1);
            // The step still counts as taken when the asset is not found: the number goes to 1
            // with no instance made. That differs from a missing reference, which stops the run.
            Assert.Equal("SVM_AnimalPolarBear 1", rig.Probe("scene.step"));
            Assert.Equal(0, IceCount(rig));
            Assert.True(rig.World.Log.Contains($"asset '{PolarBearIce.Asset}' not found"));
            rig.Seconds(5);
            Assert.Equal("SVM_AnimalPolarBear 5", rig.Probe("scene.step"));
            Assert.True(Bear(rig).myBoxCollider!.Enabled);
        }
        finally
        {
            // A recursive delete removes the symbolic links themselves and does not follow them,
            // so the repository's content stays.
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_run_allocates_nothing_per_frame_between_its_steps()
    {
        using var rig = Opened();
        // These 6 frames and three rounds of 40 make 126 frames, or 2.1 s, ending before the
        // shards appear. The wait below subtracts them to land on 3.1 s, and three rounds of 15
        // frames end at about 3.85 s, before step 2. Change the counts and the subtraction
        // together.
        rig.Frames(6);
        // Rearing up (before the shards at 3 s) and the shards flying and landing (after 3 s, before the lid breaks).
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(40)));
        rig.Seconds(3.1 - (126 / 60.0));
        Assert.Equal("SVM_AnimalPolarBear 1", rig.Probe("scene.step"));
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(15)));
    }

    private static NatureRig Opened()
    {
        var rig = new NatureRig(LanguageType.EN);
        rig.Open("WorldSection", "polar_bear");
        rig.Frames(1);
        return rig;
    }

    private static SVM_AnimalPolarBear Bear(NatureRig rig) => rig.World.FindComponent<SVM_AnimalPolarBear>()!;

    /// <summary>
    /// Counts by the Animator on each instance, so the template must keep one on its root.
    /// Destroyed owners are left out.
    /// </summary>
    private static int IceCount(NatureRig rig) =>
        rig.World.FindComponents<Platform.Animation.Animator>().Count(a => a.Owner.Name == Ice && !a.Owner.IsDestroyed);

    // The repository's content without the shards' model.
    private static string ContentWithoutShards()
    {
        // A fresh name for each call keeps test runs from sharing or deleting one another's
        // folder.
        string root = Path.Combine(Path.GetTempPath(), "velmo-tests", "bear-" + Guid.NewGuid().ToString("N"));
        string section = Path.Combine(root, "Resources", "Prefab_WorldSection");
        Directory.CreateDirectory(section);
        Directory.CreateSymbolicLink(Path.Combine(root, "StreamingAssets"), Path.Combine(RepoPaths.Content, "StreamingAssets"));
        // Prefab_WorldSection is skipped because it already exists here as a real folder; a link
        // can't be made in its place, and linking it whole would bring the shards back.
        foreach (string entry in Directory.EnumerateFileSystemEntries(Path.Combine(RepoPaths.Content, "Resources")).Where(e => Path.GetFileName(e) != "Prefab_WorldSection"))
        {
            Directory.CreateSymbolicLink(Path.Combine(root, "Resources", Path.GetFileName(entry)), entry);
        }
        // Only these two subfolders are linked, so whatever else the section holds can't be found
        // under this root. A further folder that the view needs must be added here.
        foreach (string folder in new[] { "ViewModel", "IconModel" })
        {
            Directory.CreateSymbolicLink(Path.Combine(section, folder), Path.Combine(RepoPaths.Content, "Resources", "Prefab_WorldSection", folder));
        }
        return root;
    }
}
