using System.Numerics;
using Platform.Core;

namespace App.Earth.Views.Sky;

/// <summary>
/// The figure of a constellation view: its stars and lines laid out as seen from the earth, north up and east
/// to the left, in front of the globe where the close-up looks, on a dark disc that hides the globe behind
/// it. Each star is an object (with <see cref="ConstellationStar"/>, scaled by its magnitude) under
/// "TransformStarsParent"; each line one (with <see cref="ConstellationLine"/>, stretched from star to
/// star) under "TransformLinesParent". The loader decorates them.
/// </summary>
public static class ConstellationFigure
{
    public const string StarsParentName = "TransformStarsParent";
    public const string LinesParentName = "TransformLinesParent";

    /// <summary>How far from the globe's centre the figure stands, towards the camera.</summary>
    public const float Distance = 0.8f;

    /// <summary>Largest distance of a star from the figure's centre on a wide screen.</summary>
    public const float FitRadius = 0.3f;

    /// <summary>Radius of a magnitude-0 star of the figure.</summary>
    public const float StarRadius = 0.022f;

    private const float LineWidth = 0.004f;

    // The information panel's card takes the right 920 of the canvas's 1080 units of height (the canvas keeps
    // its height); the figure is centred in the room left of it and sized to fit there.
    private const float CardUnits = 920f;
    private const float CanvasHeight = 1080f;

    // Screen widths (-1 to 1) per unit of the view's space at the figure's distance, times the screen's
    // width-to-height ratio: what the close-up camera shows there.
    private const float Spread = 2.4f;

    /// <summary>How far left of the middle the figure stands and its radius, on a screen of this width-to-height ratio.</summary>
    public static (float Shift, float Radius) Layout(float aspect)
    {
        float edge = 1f - (2f * CardUnits / CanvasHeight / aspect);
        float perUnit = Spread / aspect;
        return ((1f - edge) / 2f / perUnit, Math.Min(FitRadius, 0.85f * (edge + 1f) / 2f / perUnit));
    }

    /// <summary>Centre of the figure in the view's space.</summary>
    public static Vector3 Centre(float aspect) => (ViewModelBody.Up * Distance) + (SkyEast * Layout(aspect).Shift);

    /// <summary>Where the constellation's name stands: under the figure.</summary>
    public static Vector3 LabelPlace(float aspect) => Centre(aspect) - (ViewModelBody.North * (Layout(aspect).Radius + 0.05f)) + (ViewModelBody.Up * 0.01f);

    /// <summary>The screen's width-to-height ratio.</summary>
    public static float Aspect(World world) => world.Device.ScreenWidth / (float)Math.Max(1, world.Device.ScreenHeight);

    /// <summary>The sky's east on the screen: to the left, the opposite of the globe's east under the camera.</summary>
    public static Vector3 SkyEast => -Vector3.Normalize(Vector3.Cross(ViewModelBody.Up, ViewModelBody.North));

    /// <summary>Builds the figure under the view's root; the two parents are returned (empty when the figure is unknown).</summary>
    public static (Transform Stars, Transform Lines) Build(World world, Transform root, SkyFigure? figure)
    {
        SkyLook look = SkyLook.Of(world);
        float aspect = Aspect(world);
        Vector3 centre = Centre(aspect);
        float radius = Layout(aspect).Radius;
        SceneObject window = world.CreateObject("SkyWindow", root);
        window.Transform.LocalPosition = centre - (ViewModelBody.Up * 0.02f);
        window.Transform.LocalRotation = Transform.LookRotation(ViewModelBody.North, ViewModelBody.Up);
        float diameter = 2.6f * radius;
        window.Transform.LocalScale = new Vector3(diameter, 0.002f, diameter);
        window.AddComponent(new Platform.Rendering.MeshRenderer { Mesh = look.WindowMesh, Material = look.WindowMaterial });

        Transform stars = world.CreateObject(StarsParentName, root).Transform;
        Transform lines = world.CreateObject(LinesParentName, root).Transform;
        if (figure is null)
        {
            return (stars, lines);
        }
        SkyCatalogue catalogue = SkyCatalogue.Of(world);
        var places = new Dictionary<int, Vector2>();
        foreach (int[] run in figure.Lines)
        {
            foreach (int hip in run)
            {
                if (!places.ContainsKey(hip) && catalogue.TryGetStar(hip, out SkyStar star))
                {
                    places[hip] = Project(star.RightAscension, star.Declination, figure.RightAscension, figure.Declination);
                }
            }
        }
        float extent = 1e-6f;
        foreach (Vector2 p in places.Values)
        {
            extent = Math.Max(extent, p.Length());
        }
        float scale = radius / extent;
        var at = new Dictionary<int, Vector3>();
        foreach ((int hip, Vector2 p) in places)
        {
            catalogue.TryGetStar(hip, out SkyStar star);
            Vector3 position = centre + (scale * ((p.X * SkyEast) + (p.Y * ViewModelBody.North)));
            at[hip] = position;
            SceneObject obj = world.CreateObject("Star_" + hip, stars);
            obj.Transform.LocalPosition = position;
            obj.Transform.LocalScale = new Vector3(StarRadius * (radius / FitRadius) * SkyLook.Size(star.Magnitude));
            obj.AddComponent(new ConstellationStar { Star = star });
        }
        var drawn = new HashSet<(int, int)>();
        foreach (int[] run in figure.Lines)
        {
            for (int i = 1; i < run.Length; i++)
            {
                (int a, int b) = (run[i - 1], run[i]);
                if (a == b || !drawn.Add((Math.Min(a, b), Math.Max(a, b))))
                {
                    continue;
                }
                Vector3 from = at[a], to = at[b];
                SceneObject line = world.CreateObject("Line_" + a + "_" + b, lines);
                line.Transform.LocalPosition = (from + to) / 2f;
                line.Transform.LocalRotation = Transform.LookRotation(to - from, ViewModelBody.Up);
                line.Transform.LocalScale = new Vector3(LineWidth * (radius / FitRadius), LineWidth * (radius / FitRadius), Vector3.Distance(from, to));
                line.AddComponent(new ConstellationLine { From = a, To = b });
            }
        }
        return (stars, lines);
    }

    /// <summary>
    /// The gnomonic projection of a star about the figure's centre: x towards the east (growing right
    /// ascension), y towards the north, in tangent-plane units.
    /// </summary>
    public static Vector2 Project(double ra, double dec, double ra0, double dec0)
    {
        double d = dec * Math.PI / 180.0, d0 = dec0 * Math.PI / 180.0, h = (ra - ra0) * Math.PI / 180.0;
        double cosc = (Math.Sin(d0) * Math.Sin(d)) + (Math.Cos(d0) * Math.Cos(d) * Math.Cos(h));
        double x = Math.Cos(d) * Math.Sin(h) / cosc;
        double y = ((Math.Cos(d0) * Math.Sin(d)) - (Math.Sin(d0) * Math.Cos(d) * Math.Cos(h))) / cosc;
        return new Vector2((float)x, (float)y);
    }
}
