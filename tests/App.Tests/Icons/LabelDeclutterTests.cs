/*
 * Orbits the play screen's globe and reads the label probes and icon components to check what is
 * drawn. The first test chooses each category, then visits the same views twice, with decluttering
 * on and then off, the second round proving that the views do bring labels together. The second
 * test puts the screen in the tracked view and sorts the icons by the side of the globe they stand
 * on.
 */
using System.Globalization;
using System.Numerics;
using App.Earth.Icons;
using App.Play;
using Platform.Core;
using Platform.Rendering;

namespace App.Tests.Icons;

/// <summary>
/// The globe's labels while the camera orbits: never two drawn over each other in any category, and nothing
/// of the far side of the earth drawn in the tracked view, whose skin is see-through.
/// </summary>
public sealed class LabelDeclutterTests
{
    [Fact]
    public void No_two_drawn_labels_overlap_while_orbiting_every_category_and_without_the_decluttering_some_do()
    {
        using var rig = new IconRig();
        LabelDeclutter declutter = LabelDeclutter.Of(rig.World);
        int overlapsWhenOff = 0;
        int categories = 0;
        foreach (string category in PlayCategories.Names)
        {
            Choose(rig, category);
            if (rig.World.FindComponents<IconBillboard>().Count == 0)
            {
                // The quiz has no icons on the globe.
                continue;
            }
            categories++;
            // Zero overlaps would also hold with no labels drawn, so the highest visible count is
            // kept and must end above zero.
            int most = 0;
            Orbit(rig, () =>
            {
                Assert.True(rig.Probe("labels.overlaps") == "0", $"{category}: {rig.Probe("labels.overlaps")} overlapping pairs at {rig.OrbitCamera.axialX}, {rig.OrbitCamera.axialY}");
                most = Math.Max(most, Number(rig.Probe("labels.visible")));
            });
            Assert.True(most > 0, category + ": no label was drawn");

            declutter.Enabled = false;
            Orbit(rig, () => overlapsWhenOff = Math.Max(overlapsWhenOff, Number(rig.Probe("labels.overlaps"))));
            // Decluttering has to be back on before the next category, whose first orbit expects
            // no overlaps.
            declutter.Enabled = true;
        }
        Assert.True(categories >= 5, $"only {categories} categories had icons");
        // Without this the first check could pass on a globe whose labels never meet.
        Assert.True(overlapsWhenOff > 0, "with the decluttering off no two labels ever overlapped");
    }

    [Fact]
    public void In_the_tracked_view_the_icons_and_labels_of_the_far_side_are_not_drawn()
    {
        using var rig = new IconRig();
        rig.Scenario("choose_buildings.script");
        rig.Screen.Script("ar * found\nframes 3\nexpect probe earth.skin transparent");
        Transform eye = Platform.Rendering.Camera.Main(rig.World)!.Transform;
        int far = 0;
        int near = 0;
        foreach (IconBillboard icon in rig.World.FindComponents<IconBillboard>())
        {
            Transform spot = icon.Transform.Parent!;
            // Positive when the eye is above the plane touching the globe at the spot. On a globe
            // of radius 1 seen from distance 3, a spot 60 degrees round gives 0.5 (near) and one
            // 80 degrees round about -0.48 (far).
            if (Vector3.Dot(spot.Up, eye.Position - spot.Position) > 0f)
            {
                near++;
                // Only the icon is required here, because decluttering may hide the label of a
                // near spot.
                Assert.True(icon.Quad!.Enabled, spot.Owner.Name + " faces the camera but its icon is off");
                continue;
            }
            far++;
            Assert.False(icon.Quad!.Enabled, spot.Owner.Name + " is on the far side but its icon is drawn");
            Assert.False(icon.Label?.Name?.Enabled ?? false, spot.Owner.Name + " is on the far side but its label is drawn");
        }
        Assert.True(far > 0 && near > 0, $"{near} icons near and {far} far: the view shows no far side");
    }

    private static void Choose(IconRig rig, string category)
    {
        rig.Screen.Play.SetARModelType(PlayCategories.Unselected);
        rig.Frames(2);
        rig.Screen.Play.SetARModelType(category);
        rig.Screen.Script("wait 4.5\nexpect probe play.state ARModel");
    }

    // Round the globe at three latitudes, 20 degrees at a time.
    private static void Orbit(IconRig rig, Action check)
    {
        foreach (float latitude in new[] { -35f, 0f, 35f })
        {
            // Stops at 160, since 180 is the same meridian as -180: 18 views per latitude, 54 in
            // all.
            for (float longitude = -180f; longitude < 180f; longitude += 20f)
            {
                rig.Face(latitude, longitude);
                check();
            }
        }
    }

    /// <summary>
    /// A missing probe reads as "(no probe)", which fails to parse and so fails the test instead of
    /// passing for zero.
    /// </summary>
    private static int Number(string probe) => int.Parse(probe, CultureInfo.InvariantCulture);
}
