using App.Lang;

namespace App.Tests.Icons;

/// <summary>
/// Which icon a hot spot wears: its own "Prefab_Test/IconModel/Icon_" + id, else the template its row names,
/// else "DefaultIconModel", else none with a log line. Whatever it wears, the label names the hot spot's
/// own item, and "icons.count" counts only the spots that got an icon.
/// </summary>
public sealed class IconFallbackTests
{
    private const string Rows =
        "own,0,0,Icon,OpenModel,empty,0\n"
        + "alt_user,10,20,Icon,OpenModel,Prefab_Test/IconModel/Icon_alt,0\n"
        + "plain,-10,40,Icon,OpenModel,empty,0\n"
        + "lost_fallback,20,60,Icon,OpenModel,Prefab_Test/IconModel/Icon_gone,0\n";

    public static TheoryData<string, string> Chain => new()
    {
        { "own", "Icon_own(Clone)" },
        { "alt_user", "Icon_alt(Clone)" },
        { "plain", "DefaultIconModel(Clone)" },
        // A row naming a template that does not exist still falls through to the default icon.
        { "lost_fallback", "DefaultIconModel(Clone)" },
    };

    [Theory]
    [MemberData(nameof(Chain))]
    public void A_hot_spot_wears_the_first_icon_of_the_chain_that_exists_and_is_labelled_with_its_own_name(string id, string icon)
    {
        using var fixture = new HotSpotFixture(Rows);
        fixture.Language(LanguageType.EN);
        fixture.BuildModel();

        var spot = fixture.Spot(id)!;
        Assert.Equal(1, spot.Transform.ChildCount);
        Assert.Equal(icon, spot.Transform.GetChild(0).Owner.Name);
        Assert.Equal(id + "-EN", fixture.Probe("label." + id));
        Assert.Equal("4", fixture.Probe("icons.count"));
    }

    [Fact]
    public void Without_the_default_icon_a_spot_lacking_its_own_gets_none_with_a_log_line_and_is_not_counted()
    {
        using var fixture = new HotSpotFixture(Rows, withSharedTemplates: false);
        fixture.BuildModel();

        Assert.Equal(1, fixture.Spot("own")!.Transform.ChildCount);
        Assert.Equal(1, fixture.Spot("alt_user")!.Transform.ChildCount);
        Assert.Equal(0, fixture.Spot("plain")!.Transform.ChildCount);
        Assert.True(fixture.Logged("/plain'", "DefaultIconModel", "no icon"), string.Join("\n", fixture.World.Log.Lines));
        Assert.True(fixture.Logged("/lost_fallback'", "Prefab_Test/IconModel/Icon_gone", "no icon"));
        Assert.Equal("2", fixture.Probe("icons.count"));
        Assert.Equal("", fixture.Probe("label.plain"));
    }

    [Fact]
    public void Icons_count_follows_the_shown_model_only()
    {
        using var fixture = new HotSpotFixture(Rows);
        fixture.BuildModel();
        Assert.Equal("4", fixture.Probe("icons.count"));

        fixture.Model!.SetActive(false);
        fixture.Host.StepFrames(1);
        Assert.Equal("0", fixture.Probe("icons.count"));
    }
}
