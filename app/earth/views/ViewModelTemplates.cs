using System.Numerics;
using App.Earth.Icons;
using App.Earth.Views.Sky;
using App.Lang;
using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Views;

/// <summary>
/// The content views built from data: for every item hot spot of every category with a hot-spot list, the
/// template "Prefab_" + category + "/ViewModel/Model_" + id. One generic view: the loader of the item's kind,
/// the body (<see cref="ViewModelBody"/>) and a name sign per language. What differs per item lives in
/// "ViewModels_" + category + ".csv" (<see cref="ViewModelSettings"/>).
/// </summary>
public static class ViewModelTemplates
{
    /// <summary>Scale of the model while the play camera shows it: the close-up there stands farther off than the AR view.</summary>
    public const float LostScale = 1.25f;

    private static readonly LanguageType[] Languages = [LanguageType.ZH_CN, LanguageType.ZH_TW_HK, LanguageType.EN, LanguageType.JP];

    /// <summary>Registers the view of every item hot spot; returns how many.</summary>
    public static int RegisterAll(World world)
    {
        int count = 0;
        foreach (string category in HotSpotModelTemplates.CategoriesWithHotSpots(world))
        {
            Table list = ReadFiles.Of(world).OpenFile(HotSpotModelTemplates.HotSpotList(category));
            foreach (string[] row in list.Rows)
            {
                if (!HotSpotRow.TryParse(row, out HotSpotRow? spot, out _) || spot!.Kind != HotSpotKind.Icon)
                {
                    continue;
                }
                string c = category;
                string id = spot.Id;
                world.Templates.Register(ContentCategories.ViewTemplate(c, IconNames.ModelPrefix + id), w => Build(w, c, id));
                count++;
            }
        }
        return count;
    }

    /// <summary>Builds the view of one item.</summary>
    public static SceneObject Build(World world, string category, string id)
    {
        string viewName = IconNames.ModelPrefix + id;
        ViewModelSettings settings = ViewModelSettings.Of(world, category, id);
        SceneObject root = world.CreateObject(viewName);
        if (settings.Kind == ViewModelType.Constellation)
        {
            return BuildSky(world, root, id);
        }
        ModelLoading loader = settings.Kind == ViewModelType.Standard
            ? root.AddComponent(new ModelLoadingStandard { AudioClipCount = settings.AudioClipCount })
            : root.AddComponent<ModelLoading>();
        loader.m_ViewModeType = settings.Kind;
        SceneObject model = ViewModelBody.Build(world, root.Transform, category, viewName, settings);
        model.AddComponent(new ViewModelofStandardScale { LostScale = LostScale });
        root.AddComponent(new ModelLanguageChange { GOs = Signs(world, root.Transform, id, SignPlace, PanelStyle.Ink) });
        return root;
    }

    // A constellation's body is its figure from the sky table, with its name under it; there is no model.
    private static SceneObject BuildSky(World world, SceneObject root, string id)
    {
        var loader = root.AddComponent<ModelLoadingConstellation>();
        loader.m_ViewModeType = ViewModelType.Constellation;
        loader.Figure = SkyCatalogue.Of(world).Figure(id);
        if (loader.Figure is null)
        {
            world.Log.Warning($"{SkyCatalogue.FiguresFile} has no figure '{id}'; the view shows the sky alone");
        }
        (loader.TransformStarsParent, loader.TransformLinesParent) = ConstellationFigure.Build(world, root.Transform, loader.Figure);
        root.AddComponent(new ModelLanguageChange { GOs = Signs(world, root.Transform, id, ConstellationFigure.LabelPlace(ConstellationFigure.Aspect(world)), SkyLook.LabelColour) });
        return root;
    }

    // A small name plate south of the stand, so a photo of the view names it; the model leans north, towards
    // the top of the screen, where a plate would cover it.
    private static Vector3 SignPlace => (ViewModelBody.Up * 0.56f) - (ViewModelBody.North * 0.24f);

    // The view's name in each language at a place.
    private static SceneObject?[] Signs(World world, Transform root, string id, Vector3 place, Color colour)
    {
        var signs = new SceneObject?[Languages.Length];
        foreach (LanguageType language in Languages)
        {
            Table names = ReadFiles.Of(world).OpenFile("LanguageViewModelsData_" + language + ".csv");
            if (!names.TryGetRow(id, out string[]? row) || row.Length < 2 || row[1].Length == 0)
            {
                continue;
            }
            SceneObject sign = world.CreateObject("Sign_" + language, root);
            sign.Transform.LocalPosition = place;
            sign.AddComponent(new Text3D { Text = row[1], Size = 0.05f, Color = colour });
            signs[(int)language] = sign;
        }
        return signs;
    }
}
