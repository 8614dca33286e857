/*
 * Steps the Tiananmen timeline from its first frame with TiananmenRig and checks which step it is
 * on, which parts are shown, moved or removed, and what is left after the view closes.
 * TiananmenRig.At takes seconds since the timeline began, not a further wait, so the times within
 * a test must rise. The Steps table holds the second each step starts at, and the times in the
 * other tests are chosen around it. A margin of 0.05 s is three frames at 60 a second.
 */
using System.Numerics;
using App.Motion;
using App.Scenes.Story.Tiananmen;
using Platform.Audio;
using Platform.Core;

namespace App.Tests.Scenes.Story;

public sealed class TiananmenSceneTests
{
    // Step and the second it starts at.
    private static readonly (int Step, double At)[] Steps =
    [
        (1, 1), (2, 4), (3, 7), (4, 8), (5, 8.3), (6, 8.6), (7, 8.9), (8, 9.2), (9, 11.7), (10, 12.7), (11, 13.7), (12, 14.7),
        (13, 15.7), (14, 18.7), (15, 19.7), (16, 21.2), (17, 25), (18, 28.8), (19, 33.6), (20, 39.4), (21, 44.4), (22, 49.9),
        (23, 53.9), (24, 57.9),
    ];

    [Fact]
    public void The_apps_music_pauses_under_the_march_and_plays_on_when_the_view_closes()
    {
        using var rig = new TiananmenRig();
        App.Audio.SoundValueManager sound = App.Audio.SoundValueManager.Of(rig.Rig.World);
        // Step 1 starts at 1 s, and by then the march must have taken over from the app's music.
        rig.At(1);
        Assert.Equal("paused", sound.MusicState);
        Assert.True(rig.Scene.myAudioSourceBGM1!.IsPlaying);

        // Closing is given two frames to run before the music is looked at.
        rig.Rig.Script("key Escape\nframes 2");

        Assert.Equal("playing", sound.MusicState);
    }

    [Fact]
    public void Each_step_starts_at_its_second_and_the_timeline_ends_at_step_24()
    {
        using var rig = new TiananmenRig();
        // Until step 1 starts at 1 s the probe reads 0, which is also what the first pass of the
        // loop expects.
        Assert.Equal("SVM_BuildingsTiananmenA 0", rig.Probe("scene.step"));
        foreach (var (step, at) in Steps)
        {
            // Three frames before its second the step before must still show, and three frames
            // after it the new one. The closest steps are 0.3 s apart, so the looks do not
            // overlap: step 5 is checked at 8.25 and 8.35 s, step 6 at 8.55 s.
            rig.At(at - 0.05);
            Assert.Equal($"SVM_BuildingsTiananmenA {step - 1}", rig.Probe("scene.step"));
            rig.At(at + 0.05);
            Assert.Equal($"SVM_BuildingsTiananmenA {step}", rig.Probe("scene.step"));
        }
        // About 7 s after the last step, so a further step or music that plays on would show.
        rig.At(65);
        Assert.Equal("SVM_BuildingsTiananmenA 24", rig.Probe("scene.step"));
        Assert.False(rig.Scene.myChineseBuildingsModelsParade!.myAudioSourceBGM2!.IsPlaying);
    }

    /// <summary>
    /// Each shown time is the start of a step in the table, and the gap to the removal is the
    /// length of the walk: 15 s for the soldiers, tanks and missile car, 6 s for the helicopters, 5
    /// s for the birds and fighters.
    /// </summary>
    public static TheoryData<string, double, double> Removals() => new()
    {
        // Part, shown at, removed at.
        { "birds", 8, 13 },
        { "ParadeSoldiers1", 21.2, 36.2 },
        { "ParadeSoldiers2", 25, 40 },
        { "ParadeSoldiers3", 28.8, 43.8 },
        { "ParadeTanks1", 33.6, 48.6 },
        { "ParadeMissileCar2", 39.4, 54.4 },
        { "helicopters", 44.4, 50.4 },
        { "fighters", 49.9, 54.9 },
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_part_that_walks_off_is_shown_at_its_step_and_removed_when_its_walk_ends(string part, double shown, double removed)
    {
        using var rig = new TiananmenRig();
        rig.At(shown + 0.05);
        // Fetched once while the part is shown and then kept, so that the object itself can be
        // asked whether it is alive after its removal.
        SceneObject obj = Part(rig.Scene, part);
        Assert.True(obj.ActiveInHierarchy, $"{part} not shown at {shown} s");
        Vector3 start = obj.Transform.LocalPosition;
        rig.At(removed - 0.05);
        Assert.True(obj.IsAlive, $"{part} gone before {removed} s");
        // Checked just before the end, so a part that only stood there until it was removed would
        // fail.
        Assert.NotEqual(start, obj.Transform.LocalPosition);
        rig.At(removed + 0.05);
        Assert.False(obj.IsAlive, $"{part} still there after {removed} s");
    }

    [Fact]
    public void The_parade_marches_west_and_the_aircraft_fly_east()
    {
        using var rig = new TiananmenRig();
        // The tanks have been on the road since 33.6 s and the helicopters in the air since 44.4
        // s, so both are moving now.
        rig.At(44.5);
        SVM_BuildingsTiananmenC c = rig.Scene.myChineseBuildingsModelsParade!;
        Transform tanks = c.ParadeTanks1!.Transform;
        Transform helicopters = c.helicopters!.Transform;
        Vector3 tanksBefore = Across(rig, tanks), helicoptersBefore = Across(rig, helicopters);
        // 1.5 s later, before the tanks go at 48.6 s and the helicopters at 50.4 s.
        rig.At(46);
        Assert.True(Across(rig, tanks).X < tanksBefore.X - 0.05f, "the tanks do not move to the viewer's left");
        Assert.True(Across(rig, helicopters).X > helicoptersBefore.X + 0.2f, "the helicopters do not fly to the right");
        // The depth must stay the same within a thousandth: the tanks go straight across the view.
        Assert.InRange(MathF.Abs(Across(rig, tanks).Z - tanksBefore.Z), 0f, 0.001f);
    }

    [Fact]
    public void The_first_three_hops_return_and_the_last_two_stay_raised()
    {
        using var rig = new TiananmenRig();
        // Three frames into step 4, when the flag party's model is there but no soldier has risen
        // yet; the first rise begins at 9.2 s.
        rig.At(8.05);
        SVM_BuildingsTiananmenB b = rig.Scene.myChineseBuildingsModelsHoistFlag!;
        Transform[] hoppers = [b.HoistFlagSoldierWalk1OffsetY!, b.HoistFlagSoldierWalk2OffsetY!, b.HoistFlagSoldierWalk3OffsetY!, b.HoistFlagSoldierWalk4OffsetY!, b.HoistFlagSoldierWalk5OffsetY!];
        // ToArray reads the heights now. Left as a lazy query, they would be read later, after the
        // hops.
        float[] before = hoppers.Select(h => h.LocalPosition.Y).ToArray();
        float marchStart = b.HoistFlagSoldierWalk6!.LocalPosition.Z;
        rig.At(9.6);
        // Soldier 1 (step 4 at 8 s) is at the top of his hop: up from 9.2 to 9.7.
        Assert.True(hoppers[0].LocalPosition.Y > before[0] + 0.01f);
        // Just before step 9 at 11.7 s, with all five hops over.
        rig.At(11.6);
        for (int i = 0; i < hoppers.Length; i++)
        {
            // Indexes 0 to 2 must be back at their first height, while 3 and 4 must stand
            // HopHeight above it.
            float expected = before[i] + (i < 3 ? 0f : SVM_BuildingsTiananmenA.HopHeight);
            Assert.True(MathF.Abs(hoppers[i].LocalPosition.Y - expected) < 1e-5f, $"soldier {i + 1}: {hoppers[i].LocalPosition.Y}, expected {expected}");
        }
        // The march moved 0.17 towards the pole in its 3 s (a frame of it had gone at the first look).
        Assert.InRange(b.HoistFlagSoldierWalk6.LocalPosition.Z - marchStart, 0.16f, 0.17f);
    }

    [Fact]
    public void The_flag_goes_up_the_pole_after_jl_is_set()
    {
        using var rig = new TiananmenRig();
        // Just before step 14 at 18.7 s: the first flag has already given way to the second, but
        // the hoisting soldier still idles.
        rig.At(18.6);
        SVM_BuildingsTiananmenB b = rig.Scene.myChineseBuildingsModelsHoistFlag!;
        Assert.True(b.HoistFlagFlag1!.IsDestroyed);
        Assert.True(b.HoistFlagFlag2!.ActiveInHierarchy);
        // Height at the foot of the pole, against which the rise is measured.
        float foot = b.HoistFlagFlag2.Transform.LocalPosition.Y;
        Assert.Equal("idle", b.HoistFlagStep2SoldierHoistAnimator!.CurrentStateName);
        rig.At(30);
        Assert.Equal("jl", b.HoistFlagStep2SoldierHoistAnimator.CurrentStateName);
        Assert.True(b.HoistFlagFlag2.Transform.LocalPosition.Y > foot + 0.25f, "the flag is not at the top");
        // It stays there: the rise plays once.
        float top = b.HoistFlagFlag2.Transform.LocalPosition.Y;
        // Ten seconds on, the height must match to five decimals, so a rise that looped or sank
        // back would fail.
        rig.At(40);
        Assert.Equal(top, b.HoistFlagFlag2.Transform.LocalPosition.Y, 5);
    }

    [Fact]
    public void The_water_scrolls_a_tenth_of_its_width_per_second()
    {
        using var rig = new TiananmenRig();
        SVM_BuildingsTiananmenD water = rig.Rig.World.FindComponent<SVM_BuildingsTiananmenD>()!;
        Assert.NotNull(water.WaterMaterial);
        Assert.NotNull(water.WaterMaterial!.MainTexture);
        // Only the change from here counts, so whatever the water scrolled while the view was
        // opening does not matter.
        float start = water.WaterMaterial.TextureOffset.X;
        rig.At(1);
        // The offset falls by 0.1 in one second, and a whole texture width is 1.
        Assert.Equal(-0.1f, water.WaterMaterial.TextureOffset.X - start, 3);
        Assert.Equal(0f, water.WaterMaterial.TextureOffset.Y);
    }

    /// <summary>
    /// Moments in steps 1, 5, 15, 18, 21 and 23, so the view closes with different parts, sounds
    /// and moves under way.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(8.5)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(55)]
    public void Closing_the_view_at_any_step_leaves_no_sub_template_sound_or_effect_behind(double at)
    {
        using var rig = new TiananmenRig();
        rig.At(at);
        // Something must be sounding before the close, or finding no sound afterwards would prove
        // nothing.
        Assert.Contains(rig.Rig.World.FindComponents<AudioSource>(), s => s.IsPlaying);

        rig.Rig.Script("key Escape\nframes 2\nexpect probe view.panel none");

        World world = rig.Rig.World;
        Assert.Equal("none", rig.Probe("scene.step"));
        Assert.Null(world.FindIncludingInactive(SVM_BuildingsTiananmenA.HoistFlagTemplate + "(Clone)"));
        Assert.Null(world.FindIncludingInactive(SVM_BuildingsTiananmenA.ParadeTemplate + "(Clone)"));
        Assert.Empty(world.FindComponents<FireworkBursts>(includeInactive: true));
        Assert.Empty(world.FindComponents<DoMoveAction>(includeInactive: true));
        // A source without a clip gives null, which is not equal to true, so it does not count as
        // a leftover.
        Assert.DoesNotContain(world.FindComponents<AudioSource>(includeInactive: true), s => s.Clip?.Name.Contains("tiananmen", StringComparison.Ordinal) == true);
        // Nothing of the scene runs on once it is gone.
        rig.Rig.Seconds(3);
        Assert.Equal("none", rig.Probe("scene.step"));
    }

    [Theory]
    [InlineData(SVM_BuildingsTiananmenA.HoistFlagTemplate)]
    [InlineData(SVM_BuildingsTiananmenA.ParadeTemplate)]
    public void A_missing_sub_template_creates_nothing_and_the_steps_that_use_it_do_nothing(string missing)
    {
        // Made before the try, so the finally block has a folder to delete whenever it runs.
        string root = ContentWithout(missing);
        try
        {
            using var rig = new TiananmenRig(root);
            rig.At(25);
            World world = rig.Rig.World;
            Assert.True(world.Log.Contains($"template '{missing}' cannot be made"));
            Assert.Null(world.FindIncludingInactive(missing + "(Clone)"));
            // The other template must still be made, which shows that only the missing one is
            // affected.
            string other = missing == SVM_BuildingsTiananmenA.HoistFlagTemplate ? SVM_BuildingsTiananmenA.ParadeTemplate : SVM_BuildingsTiananmenA.HoistFlagTemplate;
            Assert.NotNull(world.FindIncludingInactive(other + "(Clone)"));
            // Past step 24 at 57.9 s: the timeline must run to its end even though the steps that
            // use the missing model have nothing to act on.
            rig.At(58.5);
            Assert.Equal("SVM_BuildingsTiananmenA 24", rig.Probe("scene.step"));
            Assert.DoesNotContain(world.Log.Lines, l => l.Contains("timeline stops", StringComparison.Ordinal));
        }
        finally
        {
            // The rig is declared inside the try, so it is disposed before this runs. Deleting the
            // tree removes the links in it, not the repository content they lead to.
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_missing_part_stops_the_timeline_at_the_step_that_needs_it_with_one_log_line()
    {
        using var rig = new TiananmenRig();
        rig.At(5);
        // Taken away at 5 s, in step 2, so it is gone when step 3 asks for it at 7 s.
        rig.Scene.ComeTrees = null;
        // 23 s after the failed step, time enough for a repeated log line or a later step to show.
        rig.At(30);
        Assert.Equal("SVM_BuildingsTiananmenA 3", rig.Probe("scene.step"));
        Assert.Single(rig.Rig.World.Log.Lines, l => l.Contains("step 3 needs 'ComeTrees'", StringComparison.Ordinal));
        // Steps already taken stay: the map and the gate are shown, and nothing was made.
        Assert.True(rig.Scene.ComeLandMap!.ActiveInHierarchy && rig.Scene.ComeTianAnMenBuilding!.ActiveInHierarchy);
        // The flag party is made by a later step than 3, so a timeline that had run on would have
        // set this.
        Assert.Null(rig.Scene.ModelsHoistFlag);
    }

    [Fact]
    public void The_parade_allocates_nothing_per_frame()
    {
        using var rig = new TiananmenRig();
        // Three windows of 50 frames take 2.5 s and end at 24.5 s, before step 17.
        rig.At(22);
        // Soldiers marching to the footsteps and the march, the flag rising; the next step is at 25 s.
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Rig.Frames(50)));
        rig.At(45);
        // Helicopters, missile cars and the last soldiers on the road; the next step is at 49.9 s.
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Rig.Frames(60)));
    }

    /// <summary>
    /// Finds a part by the name used in Removals. Call it only once the part has been made: the
    /// parade is null until its step, and a null part throws here with its name instead of failing
    /// later.
    /// </summary>
    private static SceneObject Part(SVM_BuildingsTiananmenA scene, string name)
    {
        SVM_BuildingsTiananmenC? c = scene.myChineseBuildingsModelsParade;
        // The last arm answers for "fighters" and for any name not listed above it.
        SceneObject? part = name switch
        {
            "birds" => scene.ComeBirds,
            "ParadeSoldiers1" => c?.ParadeSoldiers1,
            "ParadeSoldiers2" => c?.ParadeSoldiers2,
            "ParadeSoldiers3" => c?.ParadeSoldiers3,
            "ParadeTanks1" => c?.ParadeTanks1,
            "ParadeMissileCar2" => c?.ParadeMissileCar2,
            "helicopters" => c?.helicopters,
            _ => c?.fighters,
        };
        return part ?? throw new InvalidOperationException($"no part '{name}'");
    }

    // Where a part is in the scene's own frame, so left and right are the viewer's.
    private static Vector3 Across(TiananmenRig rig, Transform part) => rig.Scene.Transform.InverseTransformPoint(part.Position);

    // The repository's content with one sub-template's model left out.
    private static string ContentWithout(string template)
    {
        // A new GUID in each call keeps test cases that run side by side out of each other's
        // folders.
        string root = Path.Combine(Path.GetTempPath(), "velmo-tests", "tiananmen-" + Guid.NewGuid().ToString("N"));
        string resources = Path.Combine(RepoPaths.Content, "Resources");
        string buildings = Path.Combine(root, "Resources", "Prefab_Buildings");
        // Only the folders on the way to the omitted file are real ones; all else is linked, so
        // nothing is copied. This call also creates the parents that the links below are put in.
        Directory.CreateDirectory(Path.Combine(buildings, "Scene"));
        Directory.CreateSymbolicLink(Path.Combine(root, "StreamingAssets"), Path.Combine(RepoPaths.Content, "StreamingAssets"));
        // Prefab_Buildings is left out because a link to the whole folder would bring the omitted
        // model back.
        foreach (string entry in Directory.EnumerateFileSystemEntries(resources).Where(e => Path.GetFileName(e) != "Prefab_Buildings"))
        {
            Directory.CreateSymbolicLink(Path.Combine(root, "Resources", Path.GetFileName(entry)), entry);
        }
        // Scene is skipped for the same reason: it is filled file by file below.
        foreach (string entry in Directory.EnumerateDirectories(Path.Combine(resources, "Prefab_Buildings")).Where(e => Path.GetFileName(e) != "Scene"))
        {
            Directory.CreateSymbolicLink(Path.Combine(buildings, Path.GetFileName(entry)), entry);
        }
        // The extension is ignored, so a template named "X" leaves out "X.a" and "X.b" alike, but
        // not "XY.a".
        foreach (string file in Directory.EnumerateFiles(Path.Combine(resources, "Prefab_Buildings", "Scene")).Where(f => Path.GetFileNameWithoutExtension(f) != template))
        {
            File.CreateSymbolicLink(Path.Combine(buildings, "Scene", Path.GetFileName(file)), file);
        }
        return root;
    }
}
