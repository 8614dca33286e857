/*
 * Opens the clouds view and checks its two moving parts, the card that loops through pictures of
 * cloud kinds and the ring that carries the clouds round. The tests find the live components in
 * the rig's world, let frames or seconds pass, and compare the material's texture or the ring's
 * rotation with the expected value. One test builds cards by hand to cover missing pictures and a
 * missing material. The last ones cover closing the view and allocation per frame.
 */
using System.Numerics;
using App.Lang;
using App.Scenes.Nature;
using Platform.Core;
using Platform.Rendering;

namespace App.Tests.Scenes.Nature;

public sealed class CloudSceneTests
{
    [Fact]
    public void With_TimeStay_2_and_four_pictures_each_shows_for_half_a_second_and_the_loop_starts_again_with_picture_0()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "clouds");
        var card = rig.World.FindComponent<Cloud_IconControllor>()!;
        Assert.Equal(4, card.texture.Length);
        Assert.All(card.texture, Assert.NotNull);
        card.TimeStay = 2;
        // Opening the view may already have advanced the card's clock. Setting it to 0 makes the
        // first counted run a whole one that starts with picture 0.
        card.time = 0f;

        // Which picture each of 300 frames (5 s at 60 frames a second) shows, as runs of equal pictures.
        var runs = new List<(int Picture, int Frames)>();
        for (int frame = 0; frame < 300; frame++)
        {
            rig.Frames(1);
            // A texture that is not one of the card's own gives -1, which would appear as a run of
            // its own and fail the sequence below.
            int picture = Array.IndexOf(card.texture, card.payMat!.MainTexture);
            if (runs.Count > 0 && runs[^1].Picture == picture)
            {
                runs[^1] = (picture, runs[^1].Frames + 1);
            }
            else
            {
                runs.Add((picture, 1));
            }
        }

        // Two seconds over four pictures is half a second each, so 5 s hold ten runs: two full
        // loops and the first two pictures of a third.
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3, 0, 1], runs.Select(r => r.Picture));
        // Every run but the last, cut off by the end of the count, lasts half a second, give or take a frame
        // of rounding in the summed frame times.
        Assert.All(runs.Take(runs.Count - 1), r => Assert.InRange(r.Frames, 29, 31));
    }

    [Theory]
    [InlineData(LanguageType.EN, "EN")]
    [InlineData(LanguageType.ZH_TW_HK, "ZH_TW_HK")]
    public void The_card_loops_through_the_kinds_of_clouds_in_the_language_of_the_view(LanguageType language, string suffix)
    {
        using var rig = new NatureRig(language);
        rig.Open("Weather", "clouds");
        var card = rig.World.FindComponent<Cloud_IconControllor>()!;
        for (int k = 0; k < CloudSceneTemplate.Kinds; k++)
        {
            Assert.Same(rig.World.Assets.Load<Texture2D>(CloudSceneTemplate.ImagePrefix + k + "_" + suffix), card.texture[k]);
        }
        // Six tenths of a round lies in the third of four equal shares, 0.5 to 0.75, so picture 2
        // is showing and stays on during the extra frame after the language change.
        rig.Seconds(CloudSceneTemplate.RoundSeconds * 0.6);
        Assert.Same(card.texture[2], card.payMat!.MainTexture);

        // A language chosen while the view is open shows from the next frame on.
        LanguageConfig.Of(rig.World).SetLanguage(LanguageType.JP);
        rig.Frames(1);
        Assert.Same(rig.World.Assets.Load<Texture2D>(CloudSceneTemplate.ImagePrefix + "2_JP"), card.payMat.MainTexture);
    }

    [Fact]
    public void The_clouds_turn_about_their_ring_s_own_z_axis_one_degree_per_second()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "clouds");
        rig.Frames(1);
        Transform ring = rig.World.FindComponent<Cloud_SelfRotate>()!.Transform;
        Quaternion start = ring.LocalRotation;
        Vector3 cloud = rig.World.Find("Cloud0")!.Transform.Position;

        rig.Seconds(10);

        Quaternion expected = start * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 10f * MathF.PI / 180f);
        // The limit allows about 0.16 degrees, roughly ten frames of turning at one degree a
        // second, so a wrong rate or axis still fails.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, ring.LocalRotation)) > 0.999999f, $"rotation {ring.LocalRotation}, expected {expected}");
        // The ring lies flat, so the clouds move round at their height over sea and land.
        Vector3 moved = rig.World.Find("Cloud0")!.Transform.Position;
        Assert.True(Vector3.Distance(cloud, moved) > 0.01f);
        // The product with the ring's forward axis is the cloud's height above the ring. A turn
        // about that axis leaves it unchanged, while any tilt of the axis would alter it.
        Assert.Equal(Vector3.Dot(cloud - ring.Position, ring.Forward), Vector3.Dot(moved - ring.Position, ring.Forward), 4);
    }

    [Fact]
    public void A_card_without_pictures_or_material_is_logged_and_left_alone()
    {
        using var rig = new NatureRig();
        SceneObject holder = rig.World.CreateObject("EmptyCard");
        var material = new Material("Card");
        holder.AddComponent(new Cloud_IconControllor { payMat = material, TimeStay = 2 });
        // This card has two picture slots, though empty ones, so the missing material is what gets
        // reported and not missing pictures.
        rig.World.CreateObject("NoMaterial").AddComponent(new Cloud_IconControllor { texture = [null, null], TimeStay = 2 });

        // Three seconds outlast the two-second loop, so the cards pass a whole round without their
        // missing part.
        rig.Seconds(3);

        Assert.Null(material.MainTexture);
        Assert.True(rig.World.Log.Contains("EmptyCard: Cloud_IconControllor has no pictures"));
        Assert.True(rig.World.Log.Contains("NoMaterial: Cloud_IconControllor has no material"));
    }

    [Fact]
    public void Closing_the_view_leaves_no_scene()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "clouds");
        rig.Seconds(4);

        rig.Script("key Escape\nframes 2\nexpect probe view.panel none\nexpect absent CloudsScene");

        Assert.Null(rig.World.FindComponent<Cloud_IconControllor>());
        Assert.Null(rig.World.FindComponent<Cloud_SelfRotate>());
    }

    [Fact]
    public void The_drifting_clouds_and_the_card_allocate_nothing_per_frame()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "clouds");
        // Two seconds run first, so that one-time work after opening does not count as a cost per
        // frame.
        rig.Seconds(2);
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(60)));
    }
}
