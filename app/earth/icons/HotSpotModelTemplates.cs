using System.Numerics;
using App.Lang;
using App.Weather;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace App.Earth.Icons;

/// <summary>
/// The category models built from data: for every "HotSpots_" + category + ".csv" in the content folder the
/// template "VELMO_EarthModel_" + category, one hot spot per row at its latitude and longitude, named by its
/// content id, with the category's icon templates. Adding an item is a row and a picture, no code.
/// </summary>
public static class HotSpotModelTemplates
{
    private const string ListPrefix = "HotSpots_";
    private const string ListSuffix = ".csv";

    /// <summary>The hot-spot list of a category in the content folder.</summary>
    public static string HotSpotList(string category) => ListPrefix + category + ListSuffix;

    /// <summary>The categories that have a hot-spot list, in name order.</summary>
    public static List<string> CategoriesWithHotSpots(World world)
    {
        var categories = new List<string>();
        if (!Directory.Exists(world.Content.Root))
        {
            return categories;
        }
        foreach (string file in Directory.EnumerateFiles(world.Content.Root, ListPrefix + "*" + ListSuffix))
        {
            string name = Path.GetFileName(file);
            categories.Add(name[ListPrefix.Length..^ListSuffix.Length]);
        }
        categories.Sort(StringComparer.Ordinal);
        return categories;
    }

    /// <summary>Registers the model template and the icon templates of every category with a hot-spot list; returns the categories.</summary>
    public static List<string> RegisterAll(World world)
    {
        List<string> categories = CategoriesWithHotSpots(world);
        foreach (string category in categories)
        {
            string c = category;
            world.Templates.Register(ContentCategories.ModelTemplate(c), w => Build(w, c));
            IconTemplates.RegisterCategory(world, c);
        }
        return categories;
    }

    /// <summary>Builds the model of a category from its list; rows that cannot be read are logged and skipped.</summary>
    public static SceneObject Build(World world, string category)
    {
        SceneObject root = world.CreateObject(ContentCategories.ModelTemplate(category));
        CategoryHotSpots spots = root.AddComponent<CategoryHotSpots>();
        spots.Category = category;
        string list = HotSpotList(category);
        Table table = ReadFiles.Of(world).OpenFile(list);
        for (int i = 0; i < table.Rows.Count; i++)
        {
            string[] row = table.Rows[i];
            if (!HotSpotRow.TryParse(row, out HotSpotRow? spot, out string problem))
            {
                world.Log.Error($"{list} row '{row[0]}': {problem}; skipped");
                continue;
            }
            spots.Add(BuildSpot(world, root.Transform, category, spot!));
        }
        if (spots.Spots.Any(s => s is AddingViewModelWeather))
        {
            // A model with weather cities also offers the search for any other city.
            root.AddComponent<AcquireWeatherServer>();
        }
        return root;
    }

    private static IHotSpot BuildSpot(World world, Transform parent, string category, HotSpotRow row)
    {
        SceneObject spot = world.CreateObject(row.Id, parent);
        Vector3 up = SphereMapping.Direction(row.Latitude, row.Longitude);
        Vector3 north = SphereMapping.Direction(row.Latitude + 90f, row.Longitude);
        spot.Transform.LocalPosition = up * ((HotSpotLayout.GlobeRadius * (1f + row.Altitude)) + HotSpotLayout.Lift);
        spot.Transform.LocalRotation = Transform.LookRotation(north, up);
        spot.AddComponent<SphereCollider>().Radius = HotSpotLayout.IconSize * 0.5f;
        IHotSpot hotSpot;
        if (row.Kind == HotSpotKind.Weather)
        {
            AddingViewModelWeather city = spot.AddComponent<AddingViewModelWeather>();
            city.Name = row.Id;
            city.Category = category;
            city.DefaultIcon = row.DefaultIcon;
            city.LabelOffset = row.LabelOffset;
            hotSpot = city;
        }
        else
        {
            AddingIconModelConst item = spot.AddComponent<AddingIconModelConst>();
            item.Category = category;
            item.DefaultIcon = row.DefaultIcon;
            item.LabelOffset = row.LabelOffset;
            hotSpot = item;
        }
        spot.AddComponent<ICONClickToTrigger>().triggerFunctionName = row.TriggerFunctionName;
        string id = row.Id;
        world.Probes.Publish("label." + id, () => HotSpotRegistry.Of(world).LabelText(id));
        return hotSpot;
    }
}
