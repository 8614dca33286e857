using Platform.Core;

namespace App.Lang;

/// <summary>Installs the language pieces that need registering: the shared material holder and its template.</summary>
public static class LangModule
{
    public static void Install(World world)
    {
        // The shipped content has no language-dependent materials yet; content adds them to this template.
        world.Templates.Register(AssetMaterialTrack.TemplateName, w =>
        {
            SceneObject root = w.CreateObject(AssetMaterialTrack.TemplateName);
            root.AddComponent<AssetMaterialTrack>();
            return root;
        });
        LanguageTypeData.Of(world).SharedMaterials = () => AssetMaterialTrack.Instance(world)?.Materials;
    }
}
