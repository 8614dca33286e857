using System.Globalization;
using App.Lang;

namespace App.Tests.Content;

/// <summary>
/// The committed hot-spot lists against the tables and icons they need: every hot spot has its name in all four
/// languages and an icon picture (its own, or the fallback its row names), so adding an item without its rows or
/// its icon fails here rather than as an unlabelled or invisible icon.
/// </summary>
public class HotSpotContentTests
{
    private static readonly string[] Languages = ["ZH_CN", "ZH_TW_HK", "EN", "JP"];

    // Categories with hot spots, and how many items each must offer at least.
    public static TheoryData<string, int> Categories => new()
    {
        { "Buildings", 12 }, { "Humanity", 12 }, { "WorldSection", 12 }, { "Universe", 12 },
        { "Constellation", 12 }, { "SolarTerms", 24 }, { "Weather", 20 },
    };

    // Characters that only simplified Chinese writes (their traditional and Japanese forms differ), drawn from
    // the names in these tables: a traditional or Japanese name holding one was copied from the simplified text.
    private const string SimplifiedOnly = "铁长萨马罗场剧吴东约矶开毕亚极狮处蝎鱼满种惊阳伦诺热卢兽蛰纽尔";

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_hot_spot_row_is_well_formed(string category, int atLeast)
    {
        using var content = new RepoContentWorld();
        Table hotSpots = ReadFiles.Of(content.World).OpenFile($"HotSpots_{category}.csv");

        Assert.True(hotSpots.Count >= atLeast, $"{category}: {hotSpots.Count} hot spots");
        Assert.Empty(hotSpots.DuplicateKeys);
        foreach (string[] row in hotSpots.Rows)
        {
            Assert.True(row.Length is 7 or 8, $"{category}/{row[0]}: {row.Length} columns");
            Assert.Matches("^[a-z][a-z0-9_]*$", row[0]);
            Assert.InRange(Number(row[1]), -90, 90);
            Assert.InRange(Number(row[2]), -180, 180);
            Assert.Contains(row[3], new[] { "Icon", "Weather" });
            // Cities are the weather's own kind; the weather's scenes are items like those of the other categories.
            Assert.True(category == "Weather" || row[3] == "Icon", $"{category}/{row[0]}: kind {row[3]}");
            Assert.NotEqual("", row[4]);
            Assert.True(Number(row[6]) >= 0, $"{category}/{row[0]}: altitude {row[6]}");
        }
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_hot_spot_has_its_icon_or_a_fallback_that_exists(string category, int atLeast)
    {
        _ = atLeast;
        using var content = new RepoContentWorld();
        foreach (string[] row in ReadFiles.Of(content.World).OpenFile($"HotSpots_{category}.csv").Rows)
        {
            string own = $"Prefab_{category}/IconModel/Icon_{row[0]}";
            bool hasFallback = row[5] != "empty" && content.World.Assets.Exists(row[5]);
            Assert.True(content.World.Assets.Exists(own) || hasFallback, $"{own}: no icon and no fallback ('{row[5]}')");
        }
    }

    [Fact]
    public void Every_hot_spot_list_has_its_category_model_and_every_hot_spot_an_icon_template_of_the_installed_app()
    {
        // The templates the running app really has, not just pictures on disk: a picture the icon folder scan
        // misses, or a list without its model template, shows up here.
        using var app = new TestApp();
        var files = ReadFiles.Of(app.World);
        var lists = Directory.GetFiles(Path.Combine(RepoContentWorld.ContentDir, "StreamingAssets"), "HotSpots_*.csv");
        Assert.NotEmpty(lists);
        var problems = new List<string>();
        foreach (string list in lists)
        {
            string category = Path.GetFileNameWithoutExtension(list)["HotSpots_".Length..];
            if (!app.World.Templates.Exists("VELMO_EarthModel_" + category))
            {
                problems.Add($"{category}: no template VELMO_EarthModel_{category}");
            }
            foreach (string[] row in files.OpenFile(Path.GetFileName(list)).Rows)
            {
                string own = $"Prefab_{category}/IconModel/Icon_{row[0]}";
                // A deliberate fallback is one the row names; the default icon is the last resort, not a plan.
                bool fallback = row.Length > 5 && row[5] != "empty" && app.World.Templates.Exists(row[5]);
                if (!app.World.Templates.Exists(own) && !fallback)
                {
                    problems.Add($"{category}/{row[0]}: no template {own} and no fallback that exists ('{(row.Length > 5 ? row[5] : "")}')");
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.Equal(Categories.Select(c => (string)c[0]).Order(), lists.Select(l => Path.GetFileNameWithoutExtension(l)["HotSpots_".Length..]).Order());
    }

    [Fact]
    public void Every_item_hot_spot_is_named_in_all_four_view_model_tables()
    {
        using var content = new RepoContentWorld();
        var files = ReadFiles.Of(content.World);
        var names = Languages.ToDictionary(l => l, l => files.OpenFile($"LanguageViewModelsData_{l}.csv"));
        foreach (string category in Categories.Select(c => (string)c[0]))
        {
            foreach (string[] spot in files.OpenFile($"HotSpots_{category}.csv").Rows.Where(r => r[3] == "Icon"))
            {
                foreach (string language in Languages)
                {
                    Assert.True(names[language].TryGetRow(spot[0], out string[]? row), $"{spot[0]} missing from LanguageViewModelsData_{language}.csv");
                    Assert.True(row.Length >= 2 && row[1].Length > 0 && row[1] != "empty", $"{spot[0]} has no {language} name");
                }
            }
        }
    }

    [Fact]
    public void Every_weather_hot_spot_is_a_city_of_the_weather_table_with_four_names_and_a_location()
    {
        using var content = new RepoContentWorld();
        var files = ReadFiles.Of(content.World);
        Table cities = files.OpenFile("WeatherData.csv");
        foreach (string[] spot in files.OpenFile("HotSpots_Weather.csv").Rows.Where(r => r[3] == "Weather"))
        {
            Assert.True(cities.TryGetRow(spot[0], out string[]? city), $"{spot[0]} missing from WeatherData.csv");
            Assert.Equal(6, city.Length);
            Assert.All(city[1..5], name => Assert.NotEqual("", name));
            string[] lonLat = city[5].Split("#comma#");
            if (lonLat.Length == 2)
            {
                // The service is asked for the place the hot spot stands on.
                Assert.Equal(Number(spot[2]), Number(lonLat[0]), 0.01);
                Assert.Equal(Number(spot[1]), Number(lonLat[1]), 0.01);
            }
            else
            {
                Assert.Matches("^[0-9]+$", city[5]);
            }
        }
    }

    [Fact]
    public void Content_ids_are_unique_across_categories_because_they_share_one_name_table()
    {
        using var content = new RepoContentWorld();
        var files = ReadFiles.Of(content.World);
        var ids = Categories.Select(c => (string)c[0]).SelectMany(c => files.OpenFile($"HotSpots_{c}.csv").Rows.Select(r => r[0])).ToList();

        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    [Theory]
    [InlineData("LanguageViewModelsData_ZH_TW_HK.csv", 1)]
    [InlineData("LanguageViewModelsData_JP.csv", 1)]
    [InlineData("WeatherData.csv", 2)]
    [InlineData("WeatherData.csv", 4)]
    public void Traditional_Chinese_and_Japanese_names_are_not_simplified_text(string file, int column)
    {
        using var content = new RepoContentWorld();
        foreach (string[] row in ReadFiles.Of(content.World).OpenFile(file).Rows)
        {
            string name = row[column];
            Assert.True(name.IndexOfAny(SimplifiedOnly.ToCharArray()) < 0, $"{file} {row[0]}: '{name}' holds simplified characters");
        }
    }

    [Fact]
    public void The_simplified_only_characters_do_occur_in_the_simplified_tables()
    {
        // Guards the check above: its list must match characters the simplified names really use.
        using var content = new RepoContentWorld();
        var files = ReadFiles.Of(content.World);
        string simplified = string.Concat(files.OpenFile("LanguageViewModelsData_ZH_CN.csv").Rows.Select(r => r[1]))
            + string.Concat(files.OpenFile("WeatherData.csv").Rows.Select(r => r[1]));

        Assert.All(SimplifiedOnly, ch => Assert.Contains(ch, simplified));
    }

    private static double Number(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
