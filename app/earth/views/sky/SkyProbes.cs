using System.Text;
using Platform.Core;

namespace App.Earth.Views.Sky;

/// <summary>
/// The open constellation view for tests and scripts: "sky.stars" (the Hipparcos numbers of the figure's
/// decorated stars, in order), "sky.lines" (its decorated lines as "from-to" pairs) and "sky.backdrop" (the
/// number of stars on the backdrop); "none" without a constellation view.
/// </summary>
public static class SkyProbes
{
    public static void Publish(World world)
    {
        world.Probes.Publish("sky.stars", () => List(world, stars: true));
        world.Probes.Publish("sky.lines", () => List(world, stars: false));
        world.Probes.Publish("sky.backdrop", () => world.FindComponent<ModelLoadingConstellation>()?.Skybox?.GetComponent<SkyDome>() is { } dome
            ? dome.StarCount.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "none");
    }

    private static string List(World world, bool stars)
    {
        if (world.FindComponent<ModelLoadingConstellation>() is not { } loader
            || (stars ? loader.TransformStarsParent : loader.TransformLinesParent) is not { } parent)
        {
            return "none";
        }
        var text = new StringBuilder();
        foreach (Transform child in parent.Children)
        {
            if (child.ChildCount == 0 || !child.Owner.ActiveInHierarchy)
            {
                continue;
            }
            if (text.Length > 0)
            {
                text.Append(' ');
            }
            if (stars && child.Owner.GetComponent<ConstellationStar>() is { } star)
            {
                text.Append(star.Star.Hip);
            }
            else if (!stars && child.Owner.GetComponent<ConstellationLine>() is { } line)
            {
                text.Append(line.From).Append('-').Append(line.To);
            }
        }
        return text.ToString();
    }
}
