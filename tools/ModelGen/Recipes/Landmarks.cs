/*
 * Builds small landmark models out of code-drawn shapes. A caller passes an id to Build, which
 * makes a root piece, looks up the matching recipe, lets it draw into the piece's Geometry, adds a
 * "pose" animation and returns the piece. Recipes share no mutable fields here, so each depends
 * only on the piece it is given and on constants. They place parts with g.At scopes, which nest:
 * inner coordinates start from the enclosing part, and the using block ends the placement. Heights
 * are therefore stacked by hand, and changing one part usually means moving whatever stands on it.
 */
using System.Numerics;
using ModelGen.Kit;

namespace ModelGen.Recipes;

/// <summary>
/// The landmarks of the Buildings category, one recipe each, about a unit tall, facing +z. An id without
/// a recipe gets a small columned temple, so a new item opens with a model until it gets its own.
/// </summary>
public static class Landmarks
{
    private static readonly Look BridgeRed = Look.Hex("BridgeRed", "E2553B");
    private static readonly Look Marble = Look.Hex("Marble", "FBF7EE");
    private static readonly Look Steel = Look.Hex("Steel", "C9D6E3");

    /// <summary>
    /// Keys compare ordinally, so "Eiffel_Tower" does not match "eiffel_tower" and would get the
    /// fallback. The values are delegates, so no shape is drawn until Build invokes one.
    /// </summary>
    private static readonly Dictionary<string, Action<ModelPiece>> Recipes = new(StringComparer.Ordinal)
    {
        ["eiffel_tower"] = EiffelTower,
        ["great_wall"] = GreatWall,
        ["pyramids_of_giza"] = Pyramids,
        ["statue_of_liberty"] = StatueOfLiberty,
        ["taj_mahal"] = TajMahal,
        ["colosseum"] = Colosseum,
        ["sydney_opera_house"] = OperaHouse,
        ["machu_picchu"] = MachuPicchu,
        ["angkor_wat"] = AngkorWat,
        ["christ_the_redeemer"] = ChristTheRedeemer,
        ["burj_khalifa"] = BurjKhalifa,
        ["golden_gate_bridge"] = GoldenGate,
    };

    /// <summary>
    /// Tells a landmark with its own recipe from one that Build would fill with the fallback
    /// temple. A null id throws, as it does for any dictionary lookup.
    /// </summary>
    public static bool Has(string id) => Recipes.ContainsKey(id);

    /// <summary>
    /// Makes a new root on each call, so the recipe draws into an empty piece and the animation
    /// belongs to that model alone. An unknown id is not an error.
    /// </summary>
    public static ModelPiece Build(string id)
    {
        var root = new ModelPiece("Model_" + id);
        // Temple is the default delegate, so an unmatched id still yields a drawn model, named
        // after the id that was asked for.
        Recipes.GetValueOrDefault(id, Temple)(root);
        // When its narration starts the landmark hops and turns once round, as a child's toy would.
        root.Animations.Add(new AnimationPlan("pose").Hop(root, new Vector3(0f, 0.12f, 0f), 0.9f).Spin(root, 0.9f));
        return root;
    }

    private static void EiffelTower(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Ground(g, Palette.Grass, 0.55f);
        // The legs curve in: half-width at height y follows a concave line from 0.3 at the ground.
        static float Half(float y) => 0.03f + (0.29f * MathF.Pow(1f - (y / 0.92f), 2.2f));
        // Heights must stay within 0 to 0.92: above that, Half would raise a negative number to a
        // fractional power and return NaN. Half gives 0.32 at the ground, about 0.2 at height 0.2,
        // and 0.03 at the top.
        float[] levels = [0f, 0.1f, 0.2f, 0.3f, 0.42f, 0.56f, 0.7f, 0.84f, 0.92f];
        for (int i = 0; i + 1 < levels.Length; i++)
        {
            // Each section starts at the width where the one below ended, so the eight sections
            // join without steps. The lowest three use thicker bars, and the very lowest has no
            // braces, which leaves the opening for the arches.
            Parts.TrussSection(g, Palette.Bronze, levels[i], Half(levels[i]), levels[i + 1], Half(levels[i + 1]), i < 3 ? 0.028f : 0.02f, braces: i > 0);
        }
        // Arches between the legs under the first platform.
        for (int side = 0; side < 4; side++)
        {
            // One arch is described on the -z side and repeated by quarter turns, so a change to
            // it shows on all four sides.
            using (g.At(Matrix4x4.CreateRotationY(side * MathF.PI / 2f)))
            {
                Vector3 prev = default;
                // Seven points make six beams along a half circle. At s = 3 the angle is a right
                // angle, which puts the crown at y = 0.17 and x near 0; both ends sit at y = 0.02.
                for (int s = 0; s <= 6; s++)
                {
                    float a = MathF.PI * s / 6f;
                    float y = 0.02f + (0.15f * MathF.Sin(a));
                    // Both x and z use Half at the point's own height, so the arch leans inwards
                    // with the legs instead of standing in a flat upright plane.
                    var p = new Vector3(Half(y) * MathF.Cos(a) * 0.95f, y, -Half(y));
                    if (s > 0)
                    {
                        Shapes.Beam(g, Palette.Bronze, prev, p, 0.018f);
                    }
                    prev = p;
                }
            }
        }
        // The factor is above 2 because Half is a half-width: 2 would end flush with the legs, and
        // 2.3 makes the platform overhang them.
        Shapes.Box(g, Palette.Primary, new Vector3(0f, 0.2f, 0f), new Vector3(Half(0.2f) * 2.3f, 0.025f, Half(0.2f) * 2.3f));
        Shapes.Box(g, Palette.Primary, new Vector3(0f, 0.42f, 0f), new Vector3(Half(0.42f) * 2.4f, 0.022f, Half(0.42f) * 2.4f));
        Shapes.Box(g, Palette.Primary, new Vector3(0f, 0.84f, 0f), new Vector3(0.1f, 0.03f, 0.1f));
        using (g.At(0f, 0.92f, 0f))
        {
            Shapes.Frustum(g, Palette.Bronze, 0.035f, 0.012f, 0.08f, 6);
        }
        // Starts at 0.99, slightly inside the cap that ends at 0.92 + 0.08 = 1.0, so no gap shows
        // between the two.
        Shapes.Beam(g, Palette.Ink, new Vector3(0f, 0.99f, 0f), new Vector3(0f, 1.08f, 0f), 0.01f);
        Trees(g, 0.46f, 6, pine: false, 0.12f);
    }

    private static void GreatWall(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Ground(g, Palette.Grass, 0.6f);
        // Green hills under a wall that climbs and falls along a zigzag.
        foreach (var (x, z, r, h) in new[] { (-0.3f, 0.05f, 0.3f, 0.18f), (0.05f, -0.15f, 0.32f, 0.28f), (0.35f, 0.1f, 0.26f, 0.16f) })
        {
            using (g.At(x, 0f, z))
            {
                Shapes.Lathe(g, Palette.Leaf, [(0f, 0f), (r, 0f), (r * 0.6f, h * 0.7f), (r * 0.2f, h), (0f, h)], 9);
            }
        }
        // Six points give five stretches of wall. Y is the height of the ground under the wall;
        // the wall itself rises 0.1 above it.
        Vector3[] path = [new(-0.55f, 0.02f, 0.2f), new(-0.3f, 0.17f, 0.05f), new(-0.05f, 0.12f, -0.05f), new(0.08f, 0.27f, -0.16f), new(0.3f, 0.16f, 0.02f), new(0.55f, 0.04f, 0.12f)];
        for (int i = 0; i + 1 < path.Length; i++)
        {
            Vector3 a = path[i], b = path[i + 1];
            Vector3 d = b - a;
            // Only the horizontal length counts, because the blocks stay level and the climb is
            // made by stepping their heights.
            float run = new Vector2(d.X, d.Z).Length();
            float turn = MathF.Atan2(d.Z, d.X);
            int steps = 5;
            for (int s = 0; s < steps; s++)
            {
                // Samples the middle of each fifth: 0.1, 0.3, 0.5, 0.7 and 0.9 of the stretch. On
                // the first stretch, which climbs from 0.02 to 0.17, the first block gets p.Y =
                // 0.035.
                Vector3 p = a + (d * ((s + 0.5f) / steps));
                // Rotation comes first, then translation, so the block turns about its own centre.
                // The angle is negated because a positive turn about y carries +x towards -z,
                // while Atan2 measured it towards +z.
                using (g.At(Matrix4x4.CreateRotationY(-turn) * Matrix4x4.CreateTranslation(p.X, 0f, p.Z)))
                {
                    // The extra 5% makes neighbouring blocks overlap, which hides the seams
                    // between them.
                    float len = run / steps * 1.05f;
                    // The block reaches from y = 0 up to p.Y + 0.1, so its centre is at half that
                    // height. Standing on the ground, it leaves no gap under the wall wherever the
                    // hills are lower than the path.
                    Shapes.Box(g, Palette.Stone, new Vector3(0f, (p.Y + 0.1f) / 2f, 0f), new Vector3(len, p.Y + 0.1f, 0.09f));
                    Shapes.Box(g, Palette.Brick, new Vector3(0f, p.Y + 0.1f, 0f), new Vector3(len, 0.006f, 0.07f));
                    // Two merlons on each edge cover 0.1 to 0.4 of the block's length either side
                    // of its centre, leaving a notch in the middle. They sit 0.002 proud of the
                    // wall face.
                    Shapes.Box(g, Palette.Sand, new Vector3(-len * 0.25f, p.Y + 0.12f, 0.04f), new Vector3(len * 0.3f, 0.04f, 0.014f));
                    Shapes.Box(g, Palette.Sand, new Vector3(len * 0.25f, p.Y + 0.12f, 0.04f), new Vector3(len * 0.3f, 0.04f, 0.014f));
                    Shapes.Box(g, Palette.Sand, new Vector3(-len * 0.25f, p.Y + 0.12f, -0.04f), new Vector3(len * 0.3f, 0.04f, 0.014f));
                    Shapes.Box(g, Palette.Sand, new Vector3(len * 0.25f, p.Y + 0.12f, -0.04f), new Vector3(len * 0.3f, 0.04f, 0.014f));
                }
            }
            // A watchtower at every bend.
            if (i > 0)
            {
                // Runs for the start point of every stretch but the first, so the four inner
                // points get towers and the two ends get none. The towers are not turned with the
                // wall, so their windows look along +z.
                using (g.At(a.X, 0f, a.Z))
                {
                    Shapes.Box(g, Palette.Stone, new Vector3(0f, (a.Y + 0.2f) / 2f, 0f), new Vector3(0.14f, a.Y + 0.2f, 0.14f));
                    Shapes.Box(g, Palette.Ink, new Vector3(0f, a.Y + 0.15f, 0.071f), new Vector3(0.03f, 0.04f, 0.004f));
                    using (g.At(0f, a.Y + 0.2f, 0f))
                    {
                        Parts.Pyramid(g, Palette.Danger, 0.17f, 0.08f);
                    }
                }
            }
        }
        Trees(g, 0.52f, 7, pine: true, 0.1f);
    }

    private static void Pyramids(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Ground(g, Palette.Sand, 0.6f);
        foreach (var (x, z, w) in new[] { (-0.05f, -0.15f, 0.5f), (0.33f, 0.02f, 0.36f), (-0.38f, 0.12f, 0.26f) })
        {
            using (g.At(x, 0f, z))
            {
                Parts.Pyramid(g, Palette.Highlight, w, w * 0.66f);
                // The cap starts at 86% of the height and is 14% of the width and height, so it
                // lies on the same slopes and shares the apex. For w = 0.5 the height is 0.33, and
                // the cap is 0.07 wide from y = 0.284. Keep 0.86 and 0.14 adding up to 1.
                using (g.At(0f, w * 0.66f * 0.86f, 0f))
                {
                    Parts.Pyramid(g, Palette.Card, w * 0.14f, w * 0.66f * 0.14f);
                }
            }
        }
        // The Sphinx lies in front, looking out along +z.
        using (g.At(0.12f, 0f, 0.33f))
        {
            Shapes.Box(g, Palette.Sand.Shade(0.9f, "Dark"), new Vector3(0f, 0.035f, -0.04f), new Vector3(0.07f, 0.07f, 0.2f));
            Shapes.Box(g, Palette.Sand.Shade(0.9f, "Dark"), new Vector3(0f, 0.075f, 0.05f), new Vector3(0.07f, 0.08f, 0.06f));
            Shapes.Box(g, Palette.Sky, new Vector3(0f, 0.12f, 0.05f), new Vector3(0.085f, 0.04f, 0.05f));
            Shapes.Box(g, Palette.Sand.Shade(0.9f, "Dark"), new Vector3(0.022f, 0.012f, 0.1f), new Vector3(0.022f, 0.024f, 0.09f));
            Shapes.Box(g, Palette.Sand.Shade(0.9f, "Dark"), new Vector3(-0.022f, 0.012f, 0.1f), new Vector3(0.022f, 0.024f, 0.09f));
        }
        using (g.At(-0.42f, 0f, 0.36f))
        {
            Palm(g, 0.22f);
        }
        using (g.At(0.45f, 0f, 0.3f))
        {
            Palm(g, 0.18f);
        }
    }

    private static void StatueOfLiberty(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Water(g, 0.45f);
        // Sunk by 0.01 so the base starts below the water's zero level. Two steps of 0.05 then end
        // at 0.09, where the pedestal begins; its 0.26 height puts the figure at 0.35.
        using (g.At(0f, -0.01f, 0f))
        {
            Parts.Terraces(g, Palette.Stone, 2, 0.42f, 0.3f, 0.05f);
        }
        using (g.At(0f, 0.09f, 0f))
        {
            // A four-sided frustum turned by an eighth of a circle shows a flat face to the front
            // instead of an edge.
            Shapes.Frustum(g, Palette.Stone, 0.12f, 0.09f, 0.26f, 4, MathF.PI / 4f);
        }
        using (g.At(0f, 0.35f, 0f))
        {
            // The torch, tablet and crown below are placed by fixed offsets from the feet, not
            // attached to the arms or head. Changing the figure's height or arm vectors means
            // moving them too.
            Parts.Figure(g, Palette.Copper, Palette.Copper.Shade(0.9f, "Face"), 0.55f, new Vector2(0.3f, -0.7f), new Vector2(0.15f, 1f));
            // The torch held high in the right hand, the tablet in the left arm, the crown's rays.
            using (g.At(-0.1f, 0.6f, 0f))
            {
                Shapes.Frustum(g, Palette.Copper, 0.012f, 0.03f, 0.05f, 6);
                using (g.At(0f, 0.05f, 0f))
                {
                    Shapes.Cone(g, Palette.Primary, 0.028f, 0.07f, 6);
                }
            }
            Shapes.Box(g, Palette.Copper.Shade(0.85f, "Tablet"), new Vector3(0.13f, 0.34f, 0.05f), new Vector3(0.05f, 0.1f, 0.025f));
            for (int i = 0; i < 7; i++)
            {
                // Spreads seven rays from 18 to 162 degrees in steps of 24, so the middle one
                // points straight up and none lies level.
                float a = MathF.PI * (0.1f + (0.8f * i / 6f));
                var from = new Vector3(MathF.Cos(a) * 0.04f, 0.53f, 0.01f);
                Shapes.Beam(g, Palette.Copper, from, from + new Vector3(MathF.Cos(a) * 0.06f, MathF.Sin(a) * 0.06f, 0f), 0.012f);
            }
        }
    }

    private static void TajMahal(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Ground(g, Palette.Grass, 0.62f);
        Shapes.Box(g, Marble, new Vector3(0f, 0.025f, -0.05f), new Vector3(0.7f, 0.05f, 0.7f));
        // The pool begins at z = 0.3, exactly where the plinth's front edge ends: -0.05 + 0.35.
        Shapes.Box(g, Palette.Water, new Vector3(0f, 0.004f, 0.45f), new Vector3(0.08f, 0.01f, 0.3f));
        using (g.At(0f, 0.05f, -0.05f))
        {
            // An octagonal hall with a tall arch on the front, a drum and the big onion dome.
            Shapes.Frustum(g, Marble, 0.24f, 0.24f, 0.22f, 8, MathF.PI / 8f);
            // The turned octagon has a flat front at 0.24 * cos(22.5 degrees), about 0.222. The
            // panel spans z from 0.22 to 0.23, so its face stands just proud of the wall.
            Shapes.Box(g, Palette.Sky.Shade(0.8f, "Arch"), new Vector3(0f, 0.1f, 0.225f), new Vector3(0.1f, 0.16f, 0.01f));
            using (g.At(0f, 0.22f, 0f))
            {
                Shapes.Cylinder(g, Marble, 0.12f, 0.05f, 12);
                using (g.At(0f, 0.05f, 0f))
                {
                    Shapes.Dome(g, Marble, 0.14f, 0.26f, 14, onion: true);
                }
                foreach (var (x, z) in new[] { (0.16f, 0.16f), (-0.16f, 0.16f), (0.16f, -0.16f), (-0.16f, -0.16f) })
                {
                    using (g.At(x, 0f, z))
                    {
                        Shapes.Cylinder(g, Marble, 0.035f, 0.05f, 8);
                        using (g.At(0f, 0.05f, 0f))
                        {
                            Shapes.Dome(g, Marble, 0.04f, 0.07f, 8, onion: true);
                        }
                    }
                }
            }
            // The minarets stand on the plinth's corners: 0.32 plus the foot radius of 0.028 is
            // 0.348, just inside its half-width of 0.35.
            foreach (var (x, z) in new[] { (0.32f, 0.32f), (-0.32f, 0.32f), (0.32f, -0.32f), (-0.32f, -0.32f) })
            {
                using (g.At(x, 0f, z))
                {
                    Shapes.Frustum(g, Marble, 0.028f, 0.022f, 0.42f, 8);
                    using (g.At(0f, 0.42f, 0f))
                    {
                        Shapes.Cylinder(g, Marble, 0.034f, 0.02f, 8);
                        using (g.At(0f, 0.02f, 0f))
                        {
                            Shapes.Dome(g, Marble, 0.03f, 0.05f, 8, onion: true);
                        }
                    }
                }
            }
        }
    }

    private static void Colosseum(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Ground(g, Palette.Grass, 0.62f);
        Shapes.Lathe(g, Palette.Sand, [(0f, 0.005f), (0.36f, 0.005f), (0.36f, 0.01f), (0f, 0.01f)], 20);
        const int bays = 26;
        const float rx = 0.5f, rz = 0.4f;
        // The spacing equals the 0.13 wall height given to ArchWall, so the tiers stack without
        // gaps. Change them together.
        float[] tiers = [0f, 0.13f, 0.26f];
        for (int i = 0; i < bays; i++)
        {
            // The last bay ends at a full turn, where the first began, so the ring closes.
            float a0 = MathF.Tau * i / bays, a1 = MathF.Tau * (i + 1) / bays;
            var p0 = new Vector2(rx * MathF.Cos(a0), rz * MathF.Sin(a0));
            var p1 = new Vector2(rx * MathF.Cos(a1), rz * MathF.Sin(a1));
            Vector2 mid = (p0 + p1) / 2f;
            // The bay is a straight chord of the ellipse, and its width varies round the ring
            // because equal angles are not equal distances on an ellipse. The extra 3% closes the
            // corners between bays.
            float width = Vector2.Distance(p0, p1) * 1.03f;
            float turn = MathF.Atan2(p1.Y - p0.Y, p1.X - p0.X);
            // The broken side: the bays facing -x lose their upper tiers.
            bool broken = MathF.Cos(a0 + (MathF.Tau * 0.5f / bays)) < -0.55f;
            // The test uses the bay's middle angle and picks bays 9 to 16 of 26. Those eight keep
            // two tiers and lose the third, along with the solid band above it.
            int levels = broken ? 2 : 3;
            using (g.At(Matrix4x4.CreateRotationY(-turn) * Matrix4x4.CreateTranslation(mid.X, 0f, mid.Y)))
            {
                for (int t = 0; t < levels; t++)
                {
                    using (g.At(0f, tiers[t], 0f))
                    {
                        Parts.ArchWall(g, t % 2 == 0 ? Palette.Stone : Palette.Sand, 1, width, 0.13f, 0.05f, 0.3f);
                    }
                }
                if (!broken)
                {
                    // The band spans y from 0.39 to 0.47, resting on the top of the third tier at
                    // 0.26 + 0.13.
                    Shapes.Box(g, Palette.Stone, new Vector3(0f, 0.43f, 0f), new Vector3(width, 0.08f, 0.05f));
                }
            }
        }
        // Seats slope down inside the walls.
        Shapes.Lathe(g, Palette.Brick, [(0.44f, 0.02f), (0.42f, 0.3f), (0.3f, 0.06f), (0.28f, 0.02f)], 20);
    }

    private static void OperaHouse(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Water(g, 0.62f);
        Shapes.Box(g, Palette.Sand, new Vector3(0f, 0.03f, 0f), new Vector3(0.9f, 0.06f, 0.42f));
        Look shellBack = Palette.Card.Shade(0.85f, "Inside");
        // Two rows of sails, each row a few shells stepping down towards the front.
        foreach (float row in new[] { -0.1f, 0.1f })
        {
            float[] sizes = [0.36f, 0.3f, 0.24f, 0.16f];
            float x = -0.3f;
            foreach (float size in sizes)
            {
                // The quarter turn carries a shell's +z onto the model's +x, so the shells face
                // along the row. The lift of 0.06 sets them on top of the podium.
                using (g.At(Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.06f, row)))
                {
                    Parts.Shell(g, Palette.Card, shellBack, 0.08f + (size * 0.2f), size, size * 0.55f, 0.04f);
                }
                // The advance shrinks with the shell, so the overlap stays in proportion: the four
                // stand at x = -0.3, -0.084, 0.096 and 0.24.
                x += size * 0.6f;
            }
        }
        Shapes.Box(g, Palette.Brick, new Vector3(-0.36f, 0.075f, 0f), new Vector3(0.12f, 0.03f, 0.4f));
    }

    private static void MachuPicchu(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Ground(g, Palette.Grass, 0.6f);
        // The steep peak behind the terraces and the ruins.
        using (g.At(0f, 0f, -0.3f))
        {
            Shapes.Lathe(g, Palette.Leaf, [(0f, 0f), (0.26f, 0f), (0.16f, 0.35f), (0.07f, 0.62f), (0f, 0.66f)], 7);
        }
        using (g.At(0.32f, 0f, -0.2f))
        {
            Shapes.Lathe(g, Palette.Leaf.Shade(1.1f, "Light"), [(0f, 0f), (0.2f, 0f), (0.1f, 0.28f), (0f, 0.34f)], 6);
        }
        using (g.At(-0.05f, 0f, 0.12f))
        {
            // Five steps of 0.04 put the top at 0.2, the height at which the houses below are
            // placed.
            Parts.Terraces(g, Palette.Grass, 5, 0.8f, 0.4f, 0.04f, 0.7f, Palette.Leaf.Shade(1.25f, "Terrace"));
            for (int i = 0; i < 6; i++)
            {
                // Column from the remainder, row from the integer division: i = 4 is column 1 of
                // row 1, at x = -0.01 and z = 0.07.
                float x = -0.16f + ((i % 3) * 0.15f);
                float z = -0.06f + ((i / 3) * 0.13f);
                using (g.At(x, 0.2f, z))
                {
                    Shapes.Box(g, Palette.Grey, new Vector3(0f, 0.03f, 0f), new Vector3(0.08f, 0.06f, 0.06f));
                    using (g.At(0f, 0.06f, 0f))
                    {
                        // A top radius of 0 makes a pointed roof. Turned by an eighth of a circle,
                        // its sides are 0.06 * sqrt(2), about 0.085 long, so the eaves overhang
                        // the 0.08 by 0.06 walls.
                        Shapes.Frustum(g, Palette.Sand, 0.06f, 0f, 0.05f, 4, MathF.PI / 4f);
                    }
                }
            }
        }
        Parts.Cloud(g, 0.08f);
        using (g.At(-0.3f, 0.55f, -0.25f))
        {
            Parts.Cloud(g, 0.1f);
        }
    }

    private static void AngkorWat(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Water(g, 0.62f);
        Shapes.Box(g, Palette.Grass, new Vector3(0f, 0.01f, 0f), new Vector3(0.82f, 0.02f, 0.82f));
        using (g.At(0f, 0.02f, 0f))
        {
            Parts.Terraces(g, Palette.Grey, 3, 0.7f, 0.38f, 0.07f, 1f, Palette.Stone);
            foreach (var (x, z, h) in new[] { (0f, 0f, 0.42f), (0.2f, 0.2f, 0.28f), (-0.2f, 0.2f, 0.28f), (0.2f, -0.2f, 0.28f), (-0.2f, -0.2f, 0.28f) })
            {
                // Three terraces of 0.07 put the top at 0.21 and the second at 0.14. The exact
                // comparison holds because x is a literal, but any tower added at x = 0 would also
                // get the upper base.
                float baseY = x == 0f ? 0.21f : 0.14f;
                using (g.At(x, baseY, z))
                {
                    // A lotus-bud tower: a swelling, ridged spire.
                    Shapes.Lathe(g, Palette.Stone, [(0f, 0f), (0.07f, 0f), (0.075f, h * 0.25f), (0.068f, h * 0.5f), (0.045f, h * 0.78f), (0.015f, h * 0.95f), (0f, h)], 8);
                }
            }
        }
        Trees(g, 0.5f, 6, pine: false, 0.1f);
    }

    private static void ChristTheRedeemer(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Ground(g, Palette.Grass, 0.5f);
        Shapes.Lathe(g, Palette.Leaf, [(0f, 0f), (0.45f, 0f), (0.3f, 0.15f), (0.14f, 0.3f), (0.09f, 0.36f), (0f, 0.36f)], 9);
        // The hill's flat top, the 0.08 plinth and the 0.56 figure add up to a height of 1.0.
        using (g.At(0f, 0.36f, 0f))
        {
            Shapes.Box(g, Palette.Stone, new Vector3(0f, 0.04f, 0f), new Vector3(0.1f, 0.08f, 0.1f));
            using (g.At(0f, 0.08f, 0f))
            {
                Parts.Figure(g, Marble, Marble.Shade(0.95f, "Face"), 0.56f, new Vector2(1f, 0.02f), new Vector2(1f, 0.02f));
            }
        }
        using (g.At(0.32f, 0.68f, -0.1f))
        {
            Parts.Cloud(g, 0.1f);
        }
    }

    private static void BurjKhalifa(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Ground(g, Palette.Sand, 0.45f);
        Shapes.Box(g, Palette.Water, new Vector3(0f, 0.005f, 0.28f), new Vector3(0.5f, 0.01f, 0.12f));
        // Three wings around a core, stepping back as the tower rises, then the spire.
        float[] wingTops = [0.36f, 0.5f, 0.62f];
        for (int w = 0; w < 3; w++)
        {
            float a = MathF.Tau * w / 3f;
            for (int step = 0; step < 3; step++)
            {
                // Shifting the index by the wing number gives each wing its own order of heights,
                // so the tops do not line up. Wing 0 gets 0.36, then 0.5 * 0.88 = 0.44, then 0.62
                // * 0.76 = 0.47, while the columns move in towards the core.
                float top = wingTops[(w + step) % 3] * (1f - (step * 0.12f));
                float reach = 0.1f - (step * 0.025f);
                using (g.At(MathF.Cos(a) * reach * 0.6f, 0f, MathF.Sin(a) * reach * 0.6f))
                {
                    Shapes.Frustum(g, step % 2 == 0 ? Steel : Palette.Glass, 0.05f, 0.04f, top, 6);
                }
            }
        }
        Shapes.Frustum(g, Steel, 0.06f, 0.03f, 0.82f, 6);
        using (g.At(0f, 0.82f, 0f))
        {
            // The base radius matches the core's top radius of 0.03, so the spire continues its
            // outline, ending at 1.06.
            Shapes.Frustum(g, Steel, 0.03f, 0.004f, 0.24f, 6);
        }
        Trees(g, 0.36f, 5, pine: false, 0.08f);
    }

    private static void GoldenGate(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Water(g, 0.62f);
        Shapes.Box(g, BridgeRed, new Vector3(0f, 0.1f, 0f), new Vector3(1.1f, 0.025f, 0.07f));
        float[] towers = [-0.26f, 0.26f];
        foreach (float x in towers)
        {
            foreach (float z in new[] { -0.035f, 0.035f })
            {
                Shapes.Box(g, BridgeRed, new Vector3(x, 0.26f, z), new Vector3(0.035f, 0.52f, 0.022f));
            }
            foreach (float y in new[] { 0.22f, 0.34f, 0.46f, 0.52f })
            {
                Shapes.Box(g, BridgeRed, new Vector3(x, y, 0f), new Vector3(0.03f, 0.025f, 0.09f));
            }
            Shapes.Box(g, Palette.Stone, new Vector3(x, 0.03f, 0f), new Vector3(0.07f, 0.08f, 0.12f));
        }
        // Main cables hang between the towers and down to the shores, hangers drop to the deck.
        foreach (float z in new[] { -0.035f, 0.035f })
        {
            // The shore end stands for s = 0, so the loop starts at 1 and draws 22 pieces, each
            // 0.05 long in x.
            Vector3 prev = new(-0.55f, 0.13f, z);
            for (int s = 1; s <= 22; s++)
            {
                float x = -0.55f + (1.1f * s / 22f);
                // Straight lines run from 0.13 at the shores to 0.52 at the towers, with 0.29 the
                // side span and 0.39 the rise. Between the towers a parabola dips to 0.14 at the
                // centre. All pieces agree on 0.52 at x = 0.26 either side, so moving a tower
                // means changing these numbers too.
                float y = x < -0.26f ? 0.13f + ((x + 0.55f) / 0.29f * 0.39f)
                    : x > 0.26f ? 0.52f - ((x - 0.26f) / 0.29f * 0.39f)
                    : 0.14f + (0.38f * (x / 0.26f) * (x / 0.26f));
                var p = new Vector3(x, y, z);
                Shapes.Beam(g, BridgeRed, prev, p, 0.01f);
                if (y > 0.13f)
                {
                    // Hangers start at 0.11, just inside the deck, whose top is at 0.1125, so they
                    // show no gap.
                    Shapes.Beam(g, BridgeRed, new Vector3(x, 0.11f, z), p, 0.004f);
                }
                prev = p;
            }
        }
        using (g.At(-0.5f, -0.01f, -0.3f))
        {
            Shapes.Lathe(g, Palette.Leaf, [(0f, 0f), (0.2f, 0f), (0.08f, 0.14f), (0f, 0.16f)], 7);
        }
    }

    private static void Temple(ModelPiece m)
    {
        Geometry g = m.Geometry;
        Parts.Ground(g, Palette.Grass, 0.5f);
        Parts.Terraces(g, Palette.Stone, 3, 0.62f, 0.54f, 0.03f);
        using (g.At(0f, 0.09f, 0.18f))
        {
            Parts.Colonnade(g, Palette.Card, 6, 0.1f, 0.3f, 0.022f);
        }
        using (g.At(0f, 0.09f, -0.18f))
        {
            Parts.Colonnade(g, Palette.Card, 6, 0.1f, 0.3f, 0.022f);
        }
        Shapes.Box(g, Palette.Card, new Vector3(0f, 0.24f, 0f), new Vector3(0.4f, 0.3f, 0.3f));
        // The quarter turn about x sends the prism's height along z and its second outline axis
        // downwards. That is why the ridge is given as -0.14: it ends up at 0.42 + 0.14 = 0.56.
        // The 0.48 length starts at z = -0.24 and so is centred over both rows of columns.
        using (g.At(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0.42f, -0.24f)))
        {
            Shapes.Prism(g, Palette.Primary, [new(-0.31f, 0f), new(0.31f, 0f), new(0f, -0.14f)], 0f, 0.48f);
        }
    }

    /// <summary>
    /// Draws at the current origin, so the caller places it with g.At. Fronds scale with the
    /// height, but the sideways lean stays 0.03: at 0.22 high they reach 0.099 out and droop 0.026.
    /// </summary>
    private static void Palm(Geometry g, float height)
    {
        Shapes.Beam(g, Palette.Wood, Vector3.Zero, new Vector3(0.03f, height, 0f), 0.02f);
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.Tau * i / 5f;
            var top = new Vector3(0.03f, height, 0f);
            Shapes.Beam(g, Palette.Leaf, top, top + new Vector3(MathF.Cos(a) * height * 0.45f, -height * 0.12f, MathF.Sin(a) * height * 0.45f), 0.022f);
        }
    }

    // A ring of trees round the edge of the ground, at even angles turned by the count so rings differ.
    private static void Trees(Geometry g, float radius, int count, bool pine, float height)
    {
        for (int i = 0; i < count; i++)
        {
            // The count is added as radians, which turns the whole ring: six trees start at about
            // 2 degrees, seven at about 56. A count of 0 never gets here, so nothing divides by
            // zero.
            float a = (MathF.Tau * (i + 0.3f) / count) + count;
            using (g.At(radius * MathF.Cos(a), 0f, radius * MathF.Sin(a)))
            {
                // Sizes cycle through 0.85, 1.0 and 1.15 of the height, so the ring looks varied
                // yet comes out the same on each build.
                Parts.Tree(g, height * (0.85f + (0.3f * (i % 3) / 2f)), pine);
            }
        }
    }
}
