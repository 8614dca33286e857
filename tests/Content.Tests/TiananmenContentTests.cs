/*
 * Checks the glb models and ogg loops of the Tiananmen scene against what the scene's code expects
 * of them. For the two sub-templates the expected node names come by reflection from the component
 * classes' fields, so code and models are tied together; the view model's names are listed by
 * hand. GltfReader.Read does the parsing, and the tests then search the nodes and their parts.
 */
using App.Scenes.Story.Tiananmen;
using Platform.Models;

namespace Content.Tests;

/// <summary>
/// The Tiananmen scene's own content beside its view model: the two sub-templates' models, each read cleanly,
/// within the triangle budget, holding every part their components are wired from and drawing their repeated
/// figures from shared meshes; and its two sound loops.
/// </summary>
public class TiananmenContentTests
{
    /// <summary>
    /// A field's name is the node name it needs, so renaming a field or adding one of the chosen
    /// type calls for the same change in the model. The first class counts all public fields except
    /// animators, the second only those of type SceneObject.
    /// </summary>
    public static TheoryData<string, string[]> Templates() => new()
    {
        {
            SVM_BuildingsTiananmenA.HoistFlagTemplate,
            typeof(SVM_BuildingsTiananmenB).GetFields().Where(f => f.FieldType != typeof(Platform.Animation.Animator)).Select(f => f.Name).ToArray()
        },
        {
            SVM_BuildingsTiananmenA.ParadeTemplate,
            typeof(SVM_BuildingsTiananmenC).GetFields().Where(f => f.FieldType == typeof(Platform.Core.SceneObject)).Select(f => f.Name).ToArray()
        },
    };

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_sub_templates_model_reads_and_has_every_part_its_scene_plays(string template, string[] parts)
    {
        string path = Path.Combine(RepoContent.Resources, TiananmenTemplates.Folder + template + ".glb");
        byte[] file = File.ReadAllBytes(path);
        // At least one byte and at most 409,600.
        Assert.InRange(file.Length, 1, 400 * 1024);
        ModelAsset model = GltfReader.Read(file, template);
        Assert.InRange(model.TriangleCount, 500, 20000);
        var names = model.Nodes.Select(n => n.Name).ToHashSet();
        Assert.All(parts, part => Assert.Contains(part, names));
        // Far more figures are drawn than meshes stored.
        int drawn = model.Nodes.Sum(n => n.Parts.Count);
        int stored = model.Nodes.SelectMany(n => n.Parts).Select(p => p.Mesh).Distinct().Count();
        // With 10 distinct meshes at least 31 parts must be drawn, so a model that stores a mesh
        // per figure fails.
        Assert.True(drawn > stored * 3, $"{drawn} parts drawn from {stored} meshes");
    }

    [Fact]
    public void The_view_model_has_every_part_of_the_scene_and_its_water_picture()
    {
        ModelAsset model = GltfReader.Read(File.ReadAllBytes(Path.Combine(RepoContent.Resources, "Prefab_Buildings", "ViewModel", "Model_tiananmen.glb")), "tiananmen");
        var names = model.Nodes.Select(n => n.Name).ToHashSet();
        string[] parts = ["ChineseShadow", "ComeLandMap", "ComeTianAnMenBuilding", "ComeTrees", "ComeBirds", "ComeYanhuo"];
        Assert.All(parts, part => Assert.Contains(part, names));
        // One and the same part must have both the water material's name and a texture.
        Assert.Contains(model.Nodes.SelectMany(n => n.Parts), p => p.Material.Name == TiananmenTemplates.WaterMaterialName && p.Material.MainTexture != null);
    }

    [Theory]
    [InlineData(TiananmenTemplates.MarchClip, 8.0)]
    [InlineData(TiananmenTemplates.FootstepsClip, 2.0)]
    public void Each_sound_loop_is_there_with_its_length(string clip, double seconds)
    {
        string path = Path.Combine(RepoContent.Resources, clip + ".ogg");
        // Lengths are compared after rounding to two decimals: 8.004 seconds passes for 8.0, 8.01
        // does not.
        Assert.Equal(seconds, AudioFileInfo.OggSeconds(path), 2);
    }
}
