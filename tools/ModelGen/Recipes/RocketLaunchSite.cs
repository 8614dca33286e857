using System.Numerics;
using App.Scenes.Story.Rocket;
using ModelGen.Kit;

namespace ModelGen.Recipes;

/// <summary>
/// The rocket launch's diorama: a raised map of China on the sea, and on it a launch site on Hainan where Wenchang
/// is: a road from the north down to the pad, a long truck carrying the rocket's container, a red tower with two
/// arms, and a white rocket with four boosters in five separable parts, a folded satellite in its nose, flame and
/// smoke, and the satellite that opens its panels in orbit. The scene moves the parts; the model holds them at
/// rest where the scene starts them. Coordinates here are glTF's (+z towards the viewer, north towards -z).
/// </summary>
public static class RocketLaunchSite
{
    public const string Id = "rocket_launch";

    // The map: an azimuthal view centred on China, 0.15 units per degree.
    private const double CentreLat = 35.0, CentreLon = 104.0, Reach = 27.0;
    private const float UnitsPerDegree = 0.15f;
    private const int Grid = 96;
    private const float MapHeight = 0.1f;

    // Wenchang launch site, on the north-east coast of Hainan.
    private const double WenchangLat = 19.61, WenchangLon = 110.95;

    // The scene is about 8 units across; this makes it a little over a unit.
    private const float SceneScale = 0.14f;

    // The road comes to the pad from the north-north-east, over Guangdong, Jiangxi and Anhui from Shandong, so the
    // truck drives across the screen beside the rocket rather than behind it. The site's frame (where the truck
    // drives) has its x along the road towards the pad and its z to the road's right, seen from the truck.
    private const float RoadBearing = 22f;
    private static readonly Quaternion SiteTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -(90f + RoadBearing) * MathF.PI / 180f);

    private const float RoadTop = 0.1328935f;
    private const float RoadNorth = -1.85f, RoadSouth = 0.72f, RoadZ = 1.04f;
    private static readonly Vector3 PadAt = new(1.0f, 0.14f, RoadZ);
    private const float PadScale = 1.35f;

    // The truck starts up the road and backs down to the pad; it drives off to the road's far end.
    private static readonly Vector3 TruckStart = new(-1.02f, RoadTop, 1.045f);

    // The rocket is first seen standing behind the truck's tail, north of the pad.
    private static readonly Vector3 RocketStart = new(-0.3f, 0f, 0f);
    private static readonly Vector3 TowerAt = new(0f, 0f, 0.27f);

    private static readonly Look TowerRed = Look.Hex("TowerRed", "E2553B");
    private static readonly Look Asphalt = Look.Hex("Asphalt", "5C6670");
    private static readonly Look Concrete = Look.Hex("Concrete", "C9CED6");
    private static readonly Look Flame = Look.Hex("Flame", "FF8A3D");
    private static readonly Look Smoke = Look.Hex("Smoke", "EEF1F5");
    private static readonly Look Gold = Look.Hex("Gold", "F2B632");
    private static readonly Look SolarPanel = Look.Hex("SolarPanel", "3F6FD8");

    // The flight of "Flight" inside the rocket's frame (x south, z west): up, then leaning east (-z) towards orbit.
    private static readonly (float T, Vector3 At, float Lean)[] Path =
    [
        (0f, new(0f, 0f, 0f), 0f),
        (1f, new(0f, 0.05f, 0f), 0f),
        (2f, new(0f, 0.25f, 0f), 1f),
        (3f, new(0f, 0.62f, -0.02f), 4f),
        (4.5f, new(0f, 1.15f, -0.1f), 9f),
        (6f, new(0f, 1.65f, -0.25f), 16f),
        (8f, new(0f, 2.2f, -0.5f), 26f),
        (10f, new(0f, 2.6f, -0.75f), 34f),
        (RocketNodes.FlightSeconds, new(0f, 2.75f, -0.88f), 38f),
    ];

    // Height of the folded satellite in the rocket's nose.
    private const float PayloadY = 0.92f;

    public static ModelPiece Build(GeoSources geo)
    {
        var root = new ModelPiece("Model_" + Id);
        ModelPiece scene = root.Child("RocketScene");
        scene.Scale = new Vector3(SceneScale);

        ModelPiece map = scene.Child(RocketNodes.ChinaMap);
        var view = new Azimuthal(CentreLat, CentreLon);
        float size = (float)(2.0 * Reach) * UnitsPerDegree;
        // The country as the atlas draws it, like the country models and map pictures of the other globes.
        float[,] cover = Relief.Sample(view, Reach, Grid, (lat, lon) => geo.CountryAt(lat, lon) is "CN" ? 1f : 0f);
        Relief.Raise(map.Geometry, Palette.Grass, Palette.Grass.Shade(0.78f, "Side"), cover, size, MapHeight);

        (Vector3 landMin, Vector3 landMax) = map.Bounds();
        ModelPiece sea = scene.Child("Sea");
        const float margin = 0.25f;
        Vector2[] plate = Rectangle(landMin.X - margin, landMin.Z - margin, landMax.X + margin, landMax.Z + margin);
        Shapes.Prism(sea.Geometry, Palette.Water, plate, -0.05f, -0.002f, Palette.Deep);

        Vector2 wenchang = Project(WenchangLat, WenchangLon) * UnitsPerDegree;
        var padInScene = new Vector3(wenchang.X, 0f, -wenchang.Y);
        ModelPiece site = scene.Child("LaunchSite");
        site.Rotation = SiteTurn;
        site.Translation = padInScene - Vector3.Transform(PadAt with { Y = 0f }, SiteTurn);

        RoadPiece(site);
        TruckPiece(site);
        // The launch site is a toy beside the map: the pad, the tower and the rocket are drawn larger than the road.
        ModelPiece pad = site.Child("Pad", PadAt);
        pad.Scale = new Vector3(PadScale);
        float ground = -PadAt.Y / PadScale;
        Shapes.Lathe(pad.Geometry, Concrete, [(0f, ground), (0.3f, ground), (0.3f, -0.012f), (0.285f, 0f), (0f, 0f)], 16);
        ModelPiece tower = TowerPiece(pad);
        ModelPiece rocket = pad.Child(RocketNodes.Rocket, RocketStart);
        (ModelPiece flight, ModelPiece craft) = RocketPiece(rocket);

        // Seated on the sea's plate: the flame and the satellite, hidden at rest, leave the base where it is.
        (Vector3 plateMin, Vector3 plateMax) = sea.Bounds();
        scene.Translation = -new Vector3((plateMin.X + plateMax.X) / 2f, plateMin.Y, (plateMin.Z + plateMax.Z) / 2f) * SceneScale;

        root.Animations.Add(TowerAnimation(tower));
        root.Animations.Add(FlightAnimation(flight));
        root.Animations.Add(SatelliteAnimation(craft));
        return root;
    }

    private static void RoadPiece(ModelPiece site)
    {
        ModelPiece road = site.Child(RocketNodes.Road, new Vector3(RoadNorth, 0f, RoadZ));
        // The road grows from its north end when it is shown.
        ModelPiece grow = road.Child(RocketNodes.RoadScale);
        grow.Scale = new Vector3(0.02f, 1f, 1f);
        ModelPiece surface = grow.Child("RoadSurface");
        float length = RoadSouth - RoadNorth;
        Shapes.Box(surface.Geometry, Asphalt, new Vector3(length / 2f, RoadTop / 2f, 0f), new Vector3(length, RoadTop, 0.24f));
        for (float x = 0.12f; x + 0.1f < length; x += 0.26f)
        {
            Shapes.Box(surface.Geometry, Palette.Snow, new Vector3(x + 0.05f, RoadTop + 0.001f, 0f), new Vector3(0.1f, 0.003f, 0.018f));
        }
    }

    // A long truck, its cab to the north (-x), its trailer carrying the rocket's white container; wheels on the road.
    private static void TruckPiece(ModelPiece site)
    {
        ModelPiece truck = site.Child(RocketNodes.Truck, TruckStart);
        Geometry g = truck.Geometry;
        Shapes.Box(g, Palette.Ink, new Vector3(0f, 0.06f, 0f), new Vector3(0.92f, 0.03f, 0.16f));
        Shapes.Box(g, Palette.Primary, new Vector3(-0.37f, 0.135f, 0f), new Vector3(0.17f, 0.15f, 0.19f));
        Shapes.Box(g, Palette.Glass, new Vector3(-0.456f, 0.165f, 0f), new Vector3(0.012f, 0.06f, 0.16f));
        Shapes.Box(g, Palette.Grey, new Vector3(0.07f, 0.085f, 0f), new Vector3(0.64f, 0.022f, 0.2f));
        using (g.At(Matrix4x4.CreateRotationZ(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(-0.24f, 0.165f, 0f)))
        {
            Shapes.Cylinder(g, Palette.Snow, 0.066f, 0.6f, 10);
        }
        using (g.At(Matrix4x4.CreateRotationZ(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0.33f, 0.165f, 0f)))
        {
            Shapes.Cylinder(g, Palette.Danger, 0.068f, 0.04f, 10);
        }
        foreach (float x in new[] { -0.37f, -0.2f, 0.06f, 0.2f, 0.34f })
        {
            foreach (float z in new[] { -0.085f, 0.085f })
            {
                using (g.At(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.036f, z - 0.016f)))
                {
                    Shapes.Cylinder(g, Palette.InkSoft, 0.036f, 0.032f, 8);
                }
            }
        }
    }

    // A red lattice mast west of the rocket, with a crane on top and two yellow arms reaching east to the rocket.
    private static ModelPiece TowerPiece(ModelPiece pad)
    {
        ModelPiece tower = pad.Child(RocketNodes.LaunchTower, TowerAt);
        Geometry g = tower.Geometry;
        Shapes.Box(g, Concrete, new Vector3(0f, 0.02f, 0f), new Vector3(0.2f, 0.04f, 0.2f));
        float[] levels = [0f, 0.36f, 0.72f, 1.08f, 1.44f, 1.72f];
        for (int i = 0; i + 1 < levels.Length; i++)
        {
            Parts.TrussSection(g, TowerRed, levels[i], 0.07f, levels[i + 1], 0.07f, 0.02f);
        }
        Shapes.Box(g, TowerRed, new Vector3(0f, 1.74f, 0f), new Vector3(0.18f, 0.03f, 0.18f));
        Shapes.Beam(g, Palette.Highlight, new Vector3(0f, 1.75f, 0f), new Vector3(0f, 1.92f, 0f), 0.025f);
        Shapes.Beam(g, Palette.Highlight, new Vector3(0f, 1.9f, 0.12f), new Vector3(0f, 1.9f, -0.3f), 0.022f);
        foreach (var (name, y, reach) in new[] { (RocketNodes.TowerArmLower, 0.5f, 0.195f), (RocketNodes.TowerArmUpper, 0.9f, 0.2f) })
        {
            ModelPiece arm = tower.Child(name, new Vector3(0f, y, 0f));
            Shapes.Box(arm.Geometry, Palette.Highlight, new Vector3(0f, 0f, -(0.06f + reach) / 2f), new Vector3(0.05f, 0.035f, reach - 0.06f));
            Shapes.Box(arm.Geometry, Palette.Highlight, new Vector3(0f, 0f, -reach + 0.01f), new Vector3(0.1f, 0.05f, 0.02f));
        }
        return tower;
    }

    private static (ModelPiece Flight, ModelPiece Craft) RocketPiece(ModelPiece rocket)
    {
        ModelPiece launch = rocket.Child(RocketNodes.RocketLaunch);
        ModelPiece flight = launch.Child(RocketNodes.Flight);

        ModelPiece core = flight.Child(RocketNodes.PartPrefix + 1);
        const float foot = RocketNodes.CoreNozzle, waist = RocketNodes.SecondStageNozzle;
        Shapes.Lathe(core.Geometry, Palette.Snow, [(0f, foot), (0.06f, foot), (0.075f, 0.02f), (0.075f, waist), (0f, waist)], 14);

        ModelPiece second = flight.Child(RocketNodes.PartPrefix + 2);
        Shapes.Lathe(second.Geometry, Palette.Card, [(0f, waist), (0.072f, waist), (0.072f, 0.84f), (0f, 0.84f)], 14);

        ModelPiece boosters = flight.Child(RocketNodes.PartPrefix + 3);
        for (int i = 0; i < 4; i++)
        {
            float a = (MathF.PI / 4f) + (i * MathF.PI / 2f);
            using (boosters.Geometry.At(0.115f * MathF.Cos(a), 0f, 0.115f * MathF.Sin(a)))
            {
                Shapes.Lathe(boosters.Geometry, Palette.Snow, [(0f, -0.02f), (0.032f, -0.02f), (0.04f, 0.02f), (0.04f, 0.36f), (0.02f, 0.44f), (0f, 0.46f)], 10);
            }
        }

        // The nose is two halves of a fairing, split along the rocket's x-y plane, round the folded satellite.
        (float, float)[] nose = [(0.085f, 0.84f), (0.085f, 1.02f), (0.07f, 1.1f), (0.04f, 1.16f), (0f, 1.19f)];
        HalfLathe(flight.Child(RocketNodes.PartPrefix + 4).Geometry, Palette.Danger, nose, 0f);
        HalfLathe(flight.Child(RocketNodes.PartPrefix + 5).Geometry, Palette.Danger, nose, MathF.PI);

        ModelPiece payload = flight.Child("SatelliteStowed", new Vector3(0f, PayloadY, 0f));
        CraftBody(payload.Geometry);

        ModelPiece flame = flight.Child(RocketNodes.Flame, new Vector3(0f, foot, 0f));
        Shapes.Lathe(flame.Geometry, Palette.Highlight, [(0f, -0.2f), (0.055f, -0.02f), (0.05f, 0f), (0f, 0f)], 10);
        Shapes.Lathe(flame.Geometry, Flame, [(0f, -0.42f), (0.05f, -0.12f), (0.035f, -0.06f), (0f, -0.06f)], 10);

        ModelPiece smoke = launch.Child(RocketNodes.Smoke);
        for (int i = 0; i < 7; i++)
        {
            float a = i * MathF.Tau / 7f;
            float r = 0.2f + (0.05f * (i % 3));
            using (smoke.Geometry.At(r * MathF.Cos(a), 0.05f, r * MathF.Sin(a), scale: 0.8f + (0.1f * (i % 2))))
            {
                Shapes.Ball(smoke.Geometry, Smoke, 0.1f, 8, 4);
                using (smoke.Geometry.At(0.07f, 0.04f, 0.02f))
                {
                    Shapes.Ball(smoke.Geometry, Smoke, 0.07f, 7, 4);
                }
            }
        }

        // The satellite waits where the flight ends, turned as the rocket is then, so it takes over from the folded one.
        (float _, Vector3 end, float lean) = Path[^1];
        Quaternion turn = Lean(lean);
        ModelPiece orbit = rocket.Child(RocketNodes.SatelliteOrbit, end + Vector3.Transform(new Vector3(0f, PayloadY, 0f), turn));
        orbit.Rotation = turn;
        // In orbit the satellite is shown larger than it rides in the nose, so a child sees its panels open.
        ModelPiece satellite = orbit.Child(RocketNodes.Satellite);
        satellite.Scale = new Vector3(2.4f);
        OrbitPath(satellite, Quaternion.Inverse(turn));
        // The panels reach east and west, broadside to the viewer; the craft turns about the panels' line.
        ModelPiece craft = satellite.Child(RocketNodes.SatelliteCraft);
        craft.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        CraftBody(craft.Geometry);
        foreach (var (name, side) in new[] { (RocketNodes.PanelLeft, -1f), (RocketNodes.PanelRight, 1f) })
        {
            ModelPiece panel = craft.Child(name, new Vector3(side * 0.05f, 0.06f, 0f));
            panel.Rotation = Folded(side);
            Shapes.Beam(panel.Geometry, Palette.Grey, Vector3.Zero, new Vector3(side * 0.05f, 0f, 0f), 0.012f);
            Shapes.Box(panel.Geometry, SolarPanel, new Vector3(side * 0.2f, 0f, 0f), new Vector3(0.28f, 0.008f, 0.11f));
        }
        return (flight, craft);
    }

    // A golden box with a dish on top; the panels are hung on its sides.
    private static void CraftBody(Geometry g)
    {
        Shapes.Box(g, Gold, new Vector3(0f, 0.06f, 0f), new Vector3(0.1f, 0.1f, 0.09f));
        using (g.At(0f, 0.11f, 0f))
        {
            Shapes.Cylinder(g, Palette.Grey, 0.008f, 0.025f, 6);
            using (g.At(0f, 0.025f, 0f))
            {
                Shapes.Lathe(g, Palette.Snow, [(0f, 0f), (0.03f, 0.015f), (0f, 0.008f)], 10);
            }
        }
    }

    // A dotted arc through the satellite across the sky: its path round the Earth.
    private static void OrbitPath(ModelPiece satellite, Quaternion level)
    {
        ModelPiece path = satellite.Child("OrbitPath");
        path.Rotation = level;
        for (int i = -6; i <= 6; i++)
        {
            if (i == 0)
            {
                continue;
            }
            float a = i * 0.13f;
            var at = new Vector3(0f, 0.03f + (1.4f * (MathF.Cos(a) - 1f)), -1.4f * MathF.Sin(a));
            using (path.Geometry.At(at.X, at.Y, at.Z))
            {
                Shapes.Ball(path.Geometry, Palette.Highlight, 0.012f, 6, 3);
            }
        }
    }

    private static AnimationPlan TowerAnimation(ModelPiece tower)
    {
        var plan = new AnimationPlan(RocketNodes.TowerClip);
        foreach (ModelPiece arm in tower.Children)
        {
            float side = arm.Name == RocketNodes.TowerArmUpper ? 1f : -1f;
            plan.Rotations.Add((arm, new SortedDictionary<float, Quaternion>
            {
                [0f] = Quaternion.Identity,
                [RocketNodes.TowerSeconds] = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 95f * MathF.PI / 180f),
            }));
        }
        return plan;
    }

    private static AnimationPlan FlightAnimation(ModelPiece flight)
    {
        var plan = new AnimationPlan(RocketNodes.FlightClip);
        var positions = new SortedDictionary<float, Vector3>();
        var turns = new SortedDictionary<float, Quaternion>();
        foreach (var (t, at, lean) in Path)
        {
            positions[t] = at;
            turns[t] = Lean(lean);
        }
        plan.Translations.Add((flight, positions));
        plan.Rotations.Add((flight, turns));
        return plan;
    }

    // Folded until the satellite is shown (10 s into its clip), then the panels swing out flat in 1.5 s.
    private static AnimationPlan SatelliteAnimation(ModelPiece craft)
    {
        var plan = new AnimationPlan(RocketNodes.SatelliteClip);
        foreach (ModelPiece panel in craft.Children)
        {
            float side = panel.Name == RocketNodes.PanelRight ? 1f : -1f;
            plan.Rotations.Add((panel, new SortedDictionary<float, Quaternion>
            {
                [0f] = Folded(side),
                [RocketNodes.SatelliteSeconds - 1.5f] = Folded(side),
                [RocketNodes.SatelliteSeconds] = Quaternion.Identity,
            }));
        }
        return plan;
    }

    // Folded up against the body's side.
    private static Quaternion Folded(float side) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 85f * MathF.PI / 180f);

    // Leaning east, which is -z in the rocket's frame: a turn about x.
    private static Quaternion Lean(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -degrees * MathF.PI / 180f);

    // The forward azimuthal equidistant projection of Azimuthal.At: (east, north) in degrees from the map's centre.
    private static Vector2 Project(double lat, double lon)
    {
        double p0 = CentreLat * Math.PI / 180.0, p = lat * Math.PI / 180.0, dl = (lon - CentreLon) * Math.PI / 180.0;
        double c = Math.Acos((Math.Sin(p0) * Math.Sin(p)) + (Math.Cos(p0) * Math.Cos(p) * Math.Cos(dl)));
        double bearing = Math.Atan2(Math.Sin(dl) * Math.Cos(p), (Math.Cos(p0) * Math.Sin(p)) - (Math.Sin(p0) * Math.Cos(p) * Math.Cos(dl)));
        double d = c * 180.0 / Math.PI;
        return new Vector2((float)(d * Math.Sin(bearing)), (float)(d * Math.Cos(bearing)));
    }

    // Half a lathe, the half from a turn to a turn + pi, closed along its cut.
    private static void HalfLathe(Geometry g, Look look, (float R, float Y)[] profile, float turn)
    {
        const int sides = 7;
        for (int s = 0; s < sides; s++)
        {
            float a0 = turn + (MathF.PI * s / sides), a1 = turn + (MathF.PI * (s + 1) / sides);
            float am = (a0 + a1) / 2f;
            for (int i = 0; i + 1 < profile.Length; i++)
            {
                var (r0, y0) = profile[i];
                var (r1, y1) = profile[i + 1];
                var n2 = new Vector2(y1 - y0, -(r1 - r0));
                var outward = new Vector3(n2.X * MathF.Cos(am), n2.Y, n2.X * MathF.Sin(am));
                Vector3 p00 = Ring(r0, y0, a0), p01 = Ring(r0, y0, a1), p10 = Ring(r1, y1, a0), p11 = Ring(r1, y1, a1);
                g.Triangle(look, p00, p01, p11, outward);
                if (r1 > 1e-6f)
                {
                    g.Triangle(look, p00, p11, p10, outward);
                }
            }
        }
        // The cut face and the bottom, so the half is closed.
        var cutNormal = new Vector3(MathF.Sin(turn), 0f, -MathF.Cos(turn));
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            var (r0, y0) = profile[i];
            var (r1, y1) = profile[i + 1];
            g.Quad(look, Ring(r0, y0, turn), Ring(r1, y1, turn), Ring(-r1, y1, turn), Ring(-r0, y0, turn), cutNormal);
        }
        var (rb, yb) = profile[0];
        for (int s = 0; s < sides; s++)
        {
            g.Triangle(look, new Vector3(0f, yb, 0f), Ring(rb, yb, turn + (MathF.PI * s / sides)), Ring(rb, yb, turn + (MathF.PI * (s + 1) / sides)), -Vector3.UnitY);
        }
    }

    private static Vector3 Ring(float r, float y, float angle) => new(r * MathF.Cos(angle), y, r * MathF.Sin(angle));

    private static Vector2[] Rectangle(float x0, float z0, float x1, float z1) => [new(x0, z0), new(x1, z0), new(x1, z1), new(x0, z1)];
}
