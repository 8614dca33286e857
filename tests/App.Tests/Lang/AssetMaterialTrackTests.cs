/*
 * Checks that a world has one material holder, living in the kept scene, and that a material added
 * to it reaches the language data of the same world through the SharedMaterials delegate.
 */
using App.Lang;
using Platform.Rendering;
using Platform.Scenes;

namespace App.Tests.Lang;

public class AssetMaterialTrackTests
{
    [Fact]
    public void The_holder_is_made_once_from_its_template_kept_across_scenes_and_feeds_the_language_data()
    {
        using var app = new TestApp();
        AssetMaterialTrack first = AssetMaterialTrack.Instance(app.World)!;
        Assert.Same(first, AssetMaterialTrack.Instance(app.World));
        Assert.Equal("AssetMaterialTrace(Clone)", first.Owner.Name);
        Assert.Equal(SceneRegistry.KeptSceneName, first.Owner.Scene!.Name);

        // Added before the delegate runs, so the list it returns must hold this very instance.
        var terrain = new Material("Relief");
        first.MaterialTerrain.Add(terrain);
        LanguageTypeDataMaterials? lists = LanguageTypeData.Of(app.World).SharedMaterials!();
        Assert.Same(terrain, Assert.Single(lists!.MaterialTerrain));
    }
}
