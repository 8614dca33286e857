/*
 * Opens Buildings items through a ViewRig and checks the standard panel: its texts, narration,
 * name buttons, pinyin page and book. Sequences of taps and waits run as scenario files or inline
 * scripts, while positions, sizes, sprites and line breaks are read from the
 * ModelLoadingStandardUI component. That component belongs to the open view, so a test that opens
 * a second item returns to ARModel first and then looks the panel up again. Tests that need
 * special texts replace a data table before opening the item.
 */
using System.Numerics;
using App.Earth.Views;
using App.Lang;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Tests.Views;

/// <summary>
/// A Buildings item opened as a user meets it: the standard panel's texts, its narration in order, the story
/// restart that waits for the description, the name buttons, the pinyin page and the book panel. The checks
/// are the scripts of Scenarios/Views; what a script cannot see (positions, line breaks) is asserted here.
/// </summary>
public sealed class StandardPanelTests
{
    [Fact]
    public void The_Eiffel_Tower_in_English_shows_both_names_and_tells_name_other_name_and_description()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Buildings", "eiffel_tower");
        rig.Scenario("eiffel_en.script");
    }

    [Fact]
    public void The_Eiffel_Tower_in_Chinese_shows_its_pinyin_and_the_pinyin_page_keeps_its_line_breaks()
    {
        using var rig = new ViewRig(LanguageType.ZH_CN);
        rig.Open("Buildings", "eiffel_tower");
        rig.Scenario("eiffel_zh_cn.script");

        var panel = rig.World.FindComponent<ModelLoadingStandardUI>()!;
        // Compared as one whole string, so both the tone marks and the break between the two
        // sentences must survive the way from table to text.
        Assert.Equal("Āifēi'ěr Tiětǎ zài Fǎguó Bālí.\nTā hěn gāo.", panel.PinYinText!.Content);
        // The pinyin page scrolls to its top when it is shown.
        Assert.Equal(1f, panel.theScrollbar!.Value);
    }

    [Fact]
    public void Four_clips_play_effect_first_and_the_story_restarts_only_once_the_description_has_started()
    {
        using var rig = new ViewRig(LanguageType.ZH_CN);
        rig.Open("Buildings", "great_wall");
        rig.Scenario("narration_four.script");
    }

    [Fact]
    public void Without_pinyin_the_two_name_buttons_move_together_and_the_switch_is_hidden()
    {
        using var rig = new ViewRig(LanguageType.ZH_CN);
        rig.Open("Buildings", "great_wall");
        rig.Frames(2);
        var panel = rig.World.FindComponent<ModelLoadingStandardUI>()!;
        // Without a pinyin switch between them the buttons stand 90 units either side of the
        // middle, at one height.
        Assert.Equal(new Vector2(-90f, -322.55f), panel.RectTransformButtonLocalName!.AnchoredPosition);
        Assert.Equal(new Vector2(90f, -322.55f), panel.RectTransformButtonUnlocalName!.AnchoredPosition);
        Assert.False(panel.ButtonPinYin!.ActiveSelf);
    }

    [Fact]
    public void Reopening_the_book_within_the_delay_keeps_the_text_page()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Buildings", "eiffel_tower");
        rig.Scenario("book_reopen.script");
    }

    [Fact]
    public void The_book_opens_to_full_size_at_its_place_and_closes_to_nothing_off_the_right_edge()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Buildings", "eiffel_tower");
        rig.Frames(2);
        var panel = rig.World.FindComponent<ModelLoadingStandardUI>()!;
        RectTransform book = panel.RectTransformBook!;
        Assert.Equal(Vector3.Zero, book.Transform.LocalScale);
        // 720 / 1280 * -800 is -450: the closed book waits below the middle and far to the right.
        Assert.Equal(new Vector2(1900f, 720f / 1280f * -800f), book.AnchoredPosition);

        // The same call opens and closes the book, so the order matters: this one opens it, the
        // next closes it. Twenty frames, about a third of a second, let each change finish.
        panel.ChangeUIState();
        rig.Frames(20);
        Assert.Equal(Vector3.One, book.Transform.LocalScale);
        // Read from the panel's own constant, so a moved open position needs no change here.
        Assert.Equal(ModelLoadingStandardUI.BookOpenPosition, book.AnchoredPosition);
        Assert.Same(panel.SpriteBookOpen, panel.ImageBook!.Sprite);

        panel.ChangeUIState();
        rig.Frames(20);
        Assert.Equal(Vector3.Zero, book.Transform.LocalScale);
        // Compared by reference: the image must hold the very sprite the panel keeps for the
        // closed book.
        Assert.Same(panel.SpriteBookClose, panel.ImageBook.Sprite);
    }

    [Fact]
    public void Back_destroys_the_view_its_panel_and_its_observer()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Buildings", "eiffel_tower");
        // The observer and camera are checked as present before Escape; otherwise their absence
        // afterwards would prove nothing. The two frames after the key give the view time to go
        // before the probes are read.
        rig.Script("frames 2\nexpect probe view.camera true\nexpect active ViewModelObserverVELMO(Clone)\nkey Escape\nframes 2\nexpect probe view.panel none\nexpect probe view.camera false\nexpect probe earth.view none\nexpect absent ViewModelObserverVELMO(Clone)\nexpect absent VELMO_ModelCreateUI_Standard(Clone)\nexpect inactive ButtonTakePhoto\nexpect probe play.state ARModel");
    }

    [Fact]
    public void A_long_description_scrolls_with_a_finger_to_its_end_and_a_short_one_has_no_scrollbar()
    {
        using var rig = new ViewRig(LanguageType.EN);
        // About 1,900 characters, far more than a page holds. The sentence has no comma, because
        // cells are separated by commas and one would push the later columns along.
        string sentences = string.Concat(Enumerable.Repeat("The tower is made of iron and it is very tall. ", 40));
        // The table is replaced before anything is opened. It holds both the long and the short
        // text, so one rig serves both halves of the test.
        rig.Content.Table("Data_Buildings_EN.csv", $"eiffel_tower,Eiffel,empty,Other,{sentences},empty,empty,empty\ngreat_wall,Wall,empty,Other,Short.,empty,empty,empty\n");
        rig.Open("Buildings", "eiffel_tower");
        // Open the book, then drag the page upwards in the middle of the book (screen pixels at 1280 x 720).
        rig.Script("frames 2\ntap ButtonChangeUIState\nwait 0.5\ndrag 900 600 900 260 0.5\nwait 0.2");
        var panel = rig.World.FindComponent<ModelLoadingStandardUI>()!;
        // The scrollbar is reached from the text by going up two parents and searching down, so a
        // change in that nesting breaks this line. Inactive objects are included because the bar
        // of a short text is switched off and would not be found.
        Scrollbar bar = panel.TextContent!.Owner.Transform.Parent!.Parent!.Owner.GetComponentInChildren<Scrollbar>(includeInactive: true)!;
        Assert.True(bar.Owner.ActiveSelf);
        // A value of 1 is the top of the page, so dragging the text up by 340 pixels must bring it
        // down.
        Assert.True(bar.Value < 0.9f, $"scrollbar at {bar.Value}");
        // Three drags of 420 pixels come to 1260, well beyond the 340 moved before, so the page
        // must stop at its top and not run past it.
        rig.Script("drag 900 260 900 680 0.5\ndrag 900 260 900 680 0.5\ndrag 900 260 900 680 0.5\nwait 0.2");
        Assert.Equal(1f, bar.Value, 3);

        // Closes the tower's view, and the frames let it go, so the lookup below finds the new
        // panel and not the old one.
        rig.Play.SetPlayActivityUIState(App.Play.PlayActivityUIState.ARModel);
        rig.Frames(2);
        rig.Open("Buildings", "great_wall");
        rig.Frames(2);
        panel = rig.World.FindComponent<ModelLoadingStandardUI>()!;
        Assert.False(panel.TextContent!.Owner.Transform.Parent!.Parent!.Owner.GetComponentInChildren<Scrollbar>(includeInactive: true)!.Owner.ActiveSelf);
    }

    [Fact]
    public void A_long_name_shrinks_to_stay_on_its_line_and_a_short_one_keeps_its_size()
    {
        using var rig = new ViewRig(LanguageType.JP);
        // The Japanese table is replaced before opening, with one name too long for its line and
        // one of two characters.
        rig.Content.Table("Data_Buildings_JP.csv", "eiffel_tower,ゴールデン・ゲート・ブリッジ,empty,Golden Gate Bridge,説明。,empty,empty,empty\ngreat_wall,長城,empty,Wall,説明。,empty,empty,empty\n");
        rig.Open("Buildings", "eiffel_tower");
        rig.Frames(2);
        Text name = rig.World.FindComponent<ModelLoadingStandardUI>()!.TextName!;
        Assert.True(name.FontSize < PanelStyle.NameSize, $"size {name.FontSize}");
        // Measured at the reduced size, the text must fit the width of its box; the single line
        // checked next rules out a name that fits only by wrapping.
        Assert.True(name.Metrics.MeasureWidth(name.Content, name.FontSize) <= name.RectTransform.Rect.Width);
        Assert.Equal(1, name.LineCount);

        rig.Play.SetPlayActivityUIState(App.Play.PlayActivityUIState.ARModel);
        rig.Frames(2);
        rig.Open("Buildings", "great_wall");
        rig.Frames(2);
        // Exactly the style's size: shrinking happens only when a name needs it, and nothing
        // carries over from the long name shown before.
        Assert.Equal(PanelStyle.NameSize, rig.World.FindComponent<ModelLoadingStandardUI>()!.TextName!.FontSize);
    }
}
