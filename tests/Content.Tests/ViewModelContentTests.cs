using System.Numerics;
using Platform.Core;
using Platform.Models;

namespace Content.Tests;

/// <summary>
/// Every hot spot of the categories that open a view has its model, "Prefab_" + category + "/ViewModel/Model_"
/// + id + ".glb", which reads cleanly, builds, stands on its base about the centre at about a unit across and
/// keeps to the triangle budget; and no model is left over from an item that is gone. An item whose view
/// settings name a nature scene has the scene as its body instead, and no model.
/// </summary>
public class ViewModelContentTests
{
    private static readonly string[] Categories = ["Buildings", "Humanity", "WorldSection", "Universe", "SolarTerms"];

    public static TheoryData<string, string> Items()
    {
        var items = new TheoryData<string, string>();
        foreach (string category in Categories)
        {
            foreach (string id in HotSpotIds(category).Where(id => !IsScene(category, id)))
            {
                items.Add(category, id);
            }
        }
        return items;
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void The_items_model_reads_builds_and_keeps_to_the_kit(string category, string id)
    {
        string path = ModelPath(category, id);
        Assert.True(File.Exists(path), $"{category}/{id} has no model at {path}");
        byte[] file = File.ReadAllBytes(path);
        Assert.InRange(file.Length, 1, 400 * 1024);

        ModelAsset model = GltfReader.Read(file, id);

        Assert.InRange(model.TriangleCount, 50, 20000);
        (Vector3 min, Vector3 max) = model.Bounds();
        Vector3 size = max - min;
        Assert.InRange(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.5f, 1.6f);
        Assert.InRange(min.Y, -0.08f, 0.02f);
        Assert.InRange((min.X + max.X) / 2f, -0.2f, 0.2f);
        Assert.InRange((min.Z + max.Z) / 2f, -0.2f, 0.2f);
        Assert.True(model.Nodes.SelectMany(n => n.Parts).Select(p => p.Material.Name).Distinct().Count() >= 2, "one colour only");
        string data = Path.Combine(Path.GetTempPath(), "velmo-content-check");
        using var world = new World(new WorldOptions { DataDir = data, ContentDir = Path.Combine(RepoContent.Root, "content"), EchoLog = false, LogToFile = false });
        SceneObject built = model.Instantiate(world, "Model_" + id);
        Assert.True(built.GetComponentsInChildren<Platform.Rendering.MeshRenderer>().Count >= 1);
    }

    [Fact]
    public void No_model_is_left_without_its_hot_spot()
    {
        foreach (string category in Categories)
        {
            string folder = Path.Combine(RepoContent.Resources, $"Prefab_{category}", "ViewModel");
            var ids = HotSpotIds(category).Where(id => !IsScene(category, id)).ToHashSet();
            string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.glb") : [];
            Assert.All(files, f => Assert.Contains(Path.GetFileNameWithoutExtension(f)["Model_".Length..], ids));
        }
    }

    /// <summary>The solar-term globe's models follow the data: a term's tree and ground show its season, a zodiac sign bears a picture.</summary>
    [Theory]
    [InlineData("lichun", "Blossom")]
    [InlineData("guyu", "Blossom")]
    [InlineData("lixia", "Leaf")]
    [InlineData("dashu", "Leaf")]
    [InlineData("liqiu", "AutumnLeaf")]
    [InlineData("shuangjiang", "AutumnLeaf")]
    [InlineData("lidong", "Snow")]
    [InlineData("dahan", "Snow")]
    public void A_solar_terms_model_shows_its_season(string id, string material)
    {
        string[] seasonal = ["Blossom", "Leaf", "AutumnLeaf", "Snow"];
        string[] names = Materials(id).Select(m => m.Name).ToArray();
        Assert.Contains(material, names);
        Assert.All(seasonal.Where(m => m != material), other => Assert.DoesNotContain(other, names));
    }

    [Fact]
    public void Each_zodiac_signs_model_bears_its_picture_and_no_solar_term_does()
    {
        var zodiac = File.ReadLines(Path.Combine(RepoContent.StreamingAssets, "ViewModels_SolarTerms.csv"))
            .Select(l => l.Split(','))
            .Where(c => c.Length > 1 && c[1].Trim() == "Zodiac")
            .Select(c => c[0].Trim())
            .ToHashSet();
        Assert.NotEmpty(zodiac);
        foreach (string id in HotSpotIds("SolarTerms"))
        {
            bool pictured = Materials(id).Any(m => m.MainTexture != null);
            Assert.True(pictured == zodiac.Contains(id), $"{id}: pictured {pictured}, zodiac sign {zodiac.Contains(id)}");
        }
    }

    private static IEnumerable<Platform.Rendering.Material> Materials(string id) =>
        GltfReader.Read(File.ReadAllBytes(ModelPath("SolarTerms", id)), id).Nodes.SelectMany(n => n.Parts).Select(p => p.Material);

    private static string ModelPath(string category, string id) => Path.Combine(RepoContent.Resources, $"Prefab_{category}", "ViewModel", $"Model_{id}.glb");

    // The item's own row of the category's view settings names a scene among its controls.
    private static bool IsScene(string category, string id) =>
        File.ReadLines(Path.Combine(RepoContent.StreamingAssets, $"ViewModels_{category}.csv"))
            .Select(l => l.Split(','))
            .Any(cells => cells.Length > 3 && cells[0].Trim() == id && cells[3].Split(';').Any(c => App.Scenes.SceneBodies.IsScene(c.Trim())));

    private static IEnumerable<string> HotSpotIds(string category) =>
        File.ReadLines(Path.Combine(RepoContent.StreamingAssets, $"HotSpots_{category}.csv"))
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split(',')[0].Trim());
}
