using App.Flow;
using Platform.Ar;
using Platform.Core;

namespace App.Play;

/// <summary>
/// Builds the AR-target templates: "PlayActivity" + edition + size for every globe of the catalogue, each
/// with the globe's object target and its logo target, and "OneClickHelp". Every target carries a
/// <see cref="ModelTrackEventHandler"/>. The targets sit at the template's origin, where the earth model is.
/// </summary>
public static class ArTargetTemplates
{
    /// <summary>Registers (replacing the catalogue's empty roots) one template per globe and the one-click help's.</summary>
    public static void Register(World world)
    {
        GlobeCatalogue? catalogue = GlobeCatalogue.Of(world);
        if (catalogue != null)
        {
            foreach (GlobeEdition edition in catalogue.Editions)
            {
                foreach (string size in edition.Sizes)
                {
                    string name = GlobeCatalogue.TemplateName(edition.Edition, size);
                    string target = PlayDataSets.TargetName(edition.Edition, size);
                    world.Templates.Register(name, w =>
                    {
                        SceneObject root = w.CreateObject(name);
                        AddTarget(w, root, target, isLogo: false);
                        AddTarget(w, root, target + PlayDataSets.LogoSuffix, isLogo: true);
                        return root;
                    });
                }
            }
        }
        world.Templates.Register(LoadARTargetObject.OneClickTemplate, w =>
        {
            SceneObject root = w.CreateObject(LoadARTargetObject.OneClickTemplate);
            AddTarget(w, root, PlayDataSets.OneClickTarget, isLogo: false);
            return root;
        });
    }

    private static void AddTarget(World world, SceneObject root, string targetName, bool isLogo)
    {
        SceneObject obj = world.CreateObject(targetName, root.Transform);
        obj.AddComponent<ObjectTarget>().TargetName = targetName;
        obj.AddComponent<ModelTrackEventHandler>().IsLogoTarget = isLogo;
    }
}
