using System.Numerics;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// The solar eclipse's parts: the sun, the earth and the moon, which glides down into the line between them in
/// its first seconds; and, shown later (<c>Effects</c>), the moon's shadow reaching the earth (a dark umbra
/// narrowing inside a pale widening penumbra), the dark spot where the umbra lands, the corona round the sun,
/// the two shadows' names on leader lines, and above the earth the sky as seen from the spot: the sun hidden
/// behind the black moon with the corona shining round it.
/// </summary>
public static class SolarSceneTemplate
{
    /// <summary>Seconds the moon takes to glide into line, a little less than the wait before the shadow.</summary>
    public const float ApproachSeconds = 9f;

    private const float SunX = -0.55f;
    private const float MoonX = -0.05f;
    private const float EarthX = 0.5f;
    private const float EarthSize = 0.36f;
    private const float MoonSize = 0.12f;

    private static readonly Vector3 MoonFrom = new(MoonX, 0.36f, 0f);
    private static readonly Vector3 MoonTo = new(MoonX, 0f, 0f);

    public static SceneObject Build(World world, Transform parent)
    {
        NatureParts parts = NatureParts.Of(world);
        SceneObject root = world.CreateObject("SolarEclipseScene", parent);
        // Up and to the left, so the whole scene stays clear of the graphic panel and its picture at 4:3 and 16:9.
        root.Transform.LocalPosition = new Vector3(-0.75f, 0.31f, 0f);
        root.Transform.LocalScale = new Vector3(0.75f);
        var scene = new SolarEclipse();

        // A patch of night sky behind the three, so the shadows read against it and not against the globe.
        var space = new Material("SolarEclipseSpace") { Color = new Color(0.08f, 0.11f, 0.24f), Unlit = true };
        NatureParts.Piece(world, "Space", root.Transform, MeshShapes.Quad(), space, new Vector3(-0.08f, 0.1f, 0.06f), new Vector3(1.7f, 0.95f, 1f));
        NatureParts.Piece(world, "Sun", root.Transform, parts.Sphere, parts.Sun, new Vector3(SunX, 0f, 0f), new Vector3(0.4f));
        NatureParts.Piece(world, "Earth", root.Transform, parts.Sphere, parts.Sea, new Vector3(EarthX, 0f, 0f), new Vector3(EarthSize));
        NatureParts.Piece(world, "EarthLand", root.Transform, parts.Sphere, parts.Land, new Vector3(EarthX - 0.03f, 0.04f, -0.05f), new Vector3(0.26f, 0.2f, 0.27f));

        SceneObject moon = NatureParts.Piece(world, "Moon", root.Transform, parts.Sphere, parts.Moon, MoonFrom, new Vector3(MoonSize));
        moon.AddComponent(new Animator { Controller = Approach() });

        SceneObject effects = world.CreateObject("Effects", root.Transform);
        Shadow(world, parts, effects.Transform);
        Corona(world, parts, effects.Transform);
        SkyFromTheSpot(world, parts, effects.Transform);
        scene.TextMesh1 = Label(world, "TextMesh1", effects.Transform, new Vector3(0.12f, 0.25f, 0f), new Vector3(0.16f, 0.1f, 0f));
        scene.TextMesh2 = Label(world, "TextMesh2", effects.Transform, new Vector3(0.05f, -0.25f, 0f), new Vector3(0.17f, 0.005f, 0f));
        effects.SetActive(false);
        scene.Effects = effects;

        root.AddComponent(scene);
        return root;
    }

    // The umbra's tip ends on the earth's surface, the penumbra widens from the moon to cover part of the earth;
    // the cone's tip is its +y, turned to +x (umbra, towards the earth) or -x (penumbra, towards the moon).
    private static void Shadow(World world, NatureParts parts, Transform effects)
    {
        float surface = EarthX - (EarthSize / 2f);
        float umbraLength = surface - MoonX;
        var dark = new Material("SolarEclipseUmbra") { Color = new Color(0f, 0f, 0.02f, 0.88f), Mode = RenderMode.Transparent, Unlit = true };
        SceneObject umbra = NatureParts.Piece(world, "Umbra", effects, parts.Cone, dark, new Vector3(MoonX + (umbraLength / 2f), 0f, 0f), new Vector3(MoonSize, umbraLength, MoonSize));
        umbra.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        float penumbraFrom = MoonX - 0.03f;
        float penumbraTo = EarthX - 0.08f;
        var pale = new Material("SolarEclipsePenumbra") { Color = new Color(0.62f, 0.66f, 0.8f, 0.3f), Mode = RenderMode.Transparent, Unlit = true };
        SceneObject penumbra = NatureParts.Piece(world, "Penumbra", effects, parts.Cone, pale, new Vector3((penumbraFrom + penumbraTo) / 2f, 0f, 0f), new Vector3(0.36f, penumbraTo - penumbraFrom, 0.36f));
        penumbra.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        var spot = new Material("SolarEclipseSpot") { Color = new Color(0.04f, 0.04f, 0.1f), Unlit = true };
        NatureParts.Piece(world, "UmbraSpot", effects, parts.Sphere, spot, new Vector3(surface + 0.006f, 0f, 0f), new Vector3(0.02f, 0.07f, 0.07f));
    }

    private static void Corona(World world, NatureParts parts, Transform effects)
    {
        var inner = new Material("SolarEclipseCorona") { Color = new Color(1f, 0.93f, 0.7f, 0.85f), Mode = RenderMode.Transparent, Unlit = true };
        var outer = new Material("SolarEclipseCoronaOuter") { Color = new Color(1f, 0.85f, 0.45f, 0.5f), Mode = RenderMode.Transparent, Unlit = true };
        // Discs just behind the sun (the view looks down at the scene, so further back would shift them up), so
        // the sun's own yellow stays clear in front of the glow.
        NatureParts.Piece(world, "Corona", effects, parts.Sphere, inner, new Vector3(SunX, 0f, 0.03f), new Vector3(0.52f, 0.52f, 0.002f));
        NatureParts.Piece(world, "CoronaOuter", effects, parts.Sphere, outer, new Vector3(SunX, 0f, 0.04f), new Vector3(0.66f, 0.66f, 0.002f));
    }

    // Flat discs facing the camera (-z), nearer ones a little further towards it.
    private static void SkyFromTheSpot(World world, NatureParts parts, Transform effects)
    {
        SceneObject sky = world.CreateObject("SkyFromTheSpot", effects);
        sky.Transform.LocalPosition = new Vector3(EarthX, 0.38f, 0f);
        var night = new Material("SolarEclipseSky") { Color = new Color(0.08f, 0.11f, 0.24f), Unlit = true };
        var glow = new Material("SolarEclipseSkyCorona") { Color = new Color(1f, 0.95f, 0.8f, 0.55f), Mode = RenderMode.Transparent, Unlit = true };
        var black = new Material("SolarEclipseSkyMoon") { Color = new Color(0.02f, 0.02f, 0.03f), Unlit = true };
        var frame = new Material("SolarEclipseSkyFrame") { Color = Color.White, Unlit = true };
        NatureParts.Piece(world, "Frame", sky.Transform, MeshShapes.Quad(), frame, new Vector3(0f, 0f, 0.005f), new Vector3(0.28f, 0.22f, 1f));
        NatureParts.Piece(world, "Night", sky.Transform, MeshShapes.Quad(), night, Vector3.Zero, new Vector3(0.26f, 0.2f, 1f));
        NatureParts.Piece(world, "Glow", sky.Transform, parts.Sphere, glow, new Vector3(0f, 0f, -0.01f), new Vector3(0.16f, 0.16f, 0.002f));
        NatureParts.Piece(world, "HiddenSun", sky.Transform, parts.Sphere, parts.Sun, new Vector3(0f, 0f, -0.012f), new Vector3(0.105f, 0.105f, 0.002f));
        NatureParts.Piece(world, "BlackMoon", sky.Transform, parts.Sphere, black, new Vector3(0f, 0f, -0.014f), new Vector3(0.1f, 0.1f, 0.002f));
        var ink = new Material("SolarEclipseSkyLine") { Color = Color.White, Unlit = true };
        // A thin line from the spot up to the picture: this is what the spot sees.
        float from = 0.05f, to = 0.28f;
        NatureParts.Piece(world, "SpotLine", effects, parts.Box, ink, new Vector3(EarthX - 0.17f, (from + to) / 2f, 0f), new Vector3(0.006f, to - from, 0.006f));
    }

    // A name on the end of a thin line pointing at the shadow it names; the scene writes the name in its language.
    private static Text3D Label(World world, string name, Transform effects, Vector3 place, Vector3 pointsAt)
    {
        SceneObject sign = world.CreateObject(name, effects);
        sign.Transform.LocalPosition = place;
        Text3D text = sign.AddComponent(new Text3D { Size = 0.13f, Color = Color.White });
        Vector3 from = place + (Vector3.Normalize(pointsAt - place) * 0.05f);
        Vector3 line = pointsAt - from;
        var ink = new Material(name + "Line") { Color = Color.White, Unlit = true };
        SceneObject leader = NatureParts.Piece(world, name + "Line", effects, NatureParts.Of(world).Box, ink, (from + pointsAt) / 2f, new Vector3(0.006f, line.Length(), 0.006f));
        leader.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-line.X, line.Y));
        return text;
    }

    // "approach" plays once as the scene starts and holds the moon in line at its end.
    private static AnimatorController Approach()
    {
        var clip = new AnimationClip("MoonApproach", ApproachSeconds)
            .With(new KeyframeTrack("", AnimatedProperty.Position, Keyframe.Of(0f, MoonFrom), Keyframe.Of(ApproachSeconds, MoonTo)));
        var controller = new AnimatorController("SolarEclipseMoon") { DefaultState = "approach" };
        controller.AddState("approach", clip);
        return controller;
    }
}
