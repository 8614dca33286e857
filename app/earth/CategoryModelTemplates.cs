using Platform.Core;

namespace App.Earth;

/// <summary>
/// The models of the categories whose content is not built yet: an empty model with a container for
/// icons, so choosing the category shows the globe alone instead of failing.
/// </summary>
public static class CategoryModelTemplates
{
    /// <summary>Name of the child that holds a category's icons.</summary>
    public const string IconsName = "Icons";

    /// <summary>Registers an empty model for every category that has no model template yet.</summary>
    public static void RegisterEmpty(World world)
    {
        foreach (string category in ContentCategories.All)
        {
            string name = ContentCategories.ModelTemplate(category);
            if (!world.Templates.Exists(name))
            {
                world.Templates.Register(name, w =>
                {
                    SceneObject root = w.CreateObject(name);
                    w.CreateObject(IconsName, root.Transform);
                    return root;
                });
            }
        }
    }
}
