using App.Earth;
using App.Earth.Icons;
using App.Earth.Views;
using App.Lang;

namespace App.Tests.Content;

/// <summary>
/// The committed view settings against the app: every item hot spot of the content categories has a view
/// template, its settings read without a complaint, and its kind has its panel, so an item opens to a panel
/// rather than to a log line. Items without a row of their own have their category's kind.
/// </summary>
public class ViewContentTests
{
    public static TheoryData<string, ViewModelType> Categories => new()
    {
        { "Buildings", ViewModelType.Standard },
        { "Humanity", ViewModelType.Country },
        { "WorldSection", ViewModelType.WorldSection },
        { "Universe", ViewModelType.Graphic },
        { "Constellation", ViewModelType.Constellation },
    };

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_item_has_its_view_and_the_panel_of_its_kind(string category, ViewModelType kind)
    {
        using var content = new RepoContentWorld();
        var world = content.World;
        LangModule.Install(world);
        ViewsModule.Install(world);
        Table hotSpots = ReadFiles.Of(world).OpenFile(HotSpotModelTemplates.HotSpotList(category));
        Table views = ReadFiles.Of(world).OpenFile("ViewModels_" + category + ".csv");
        Assert.NotEmpty(hotSpots.Rows);
        foreach (string[] row in hotSpots.Rows)
        {
            string id = row[0];
            Assert.True(world.Templates.Exists(ContentCategories.ViewTemplate(category, IconNames.ModelName(id))), $"{category}/{id}: no view template");
            ViewModelSettings settings = ViewModelSettings.Of(world, category, id);
            // An item with a row of its own may open on another panel (the giant panda's scene on the standard one).
            if (!views.TryGetRow(id, out _))
            {
                Assert.Equal(kind, settings.Kind);
            }
            Assert.True(world.Templates.Exists(ViewNames.PanelTemplate(settings.Kind)), $"{category}/{id}: no panel for {settings.Kind}");
        }
        Assert.DoesNotContain(world.Log.Lines, l => l.Contains("ViewModels_", StringComparison.Ordinal));
    }
}
