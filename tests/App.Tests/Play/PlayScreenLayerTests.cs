/*
 * Drives a play screen through its state changes and checks which controls are kept, shown or
 * hidden. Every test builds its own PlayScreen, brings it to a state by scripted taps and waits or
 * by direct calls, then reads the scene objects or runs script expectations. The waits matter,
 * because the carousel and the scanning view change over time and an early check would catch them
 * halfway. The page test relies on AssertPreview, which works out where a preview should stand
 * from its distance to the current page.
 */
using System.Numerics;
using App.Flow.Select;
using App.Play;
using Platform.Core;

namespace App.Tests.Play;

/// <summary>The play screen's layers at the edges: what the single-item and photo states leave alone, the back key over the globe dialog, and the carousel's pages and arrows.</summary>
public class PlayScreenLayerTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_single_item_leaves_the_carousel_and_the_close_earth_control_as_they_were(bool carousel, bool closeEarth)
    {
        using var screen = new PlayScreen();
        UIMainPlayActivity ui = screen.Play.PlayActivityUI!;
        // Both controls are forced to the row's values first, so the checks show whether
        // OneModelClick touches them, whatever the screen started with.
        ui.UISelectModel.SetActive(carousel);
        ui.UICloseEarth.SetActive(closeEarth);

        screen.Play.OneModelClick("Model_1");

        Assert.Equal(carousel, ui.UISelectModel.ActiveSelf);
        Assert.Equal(closeEarth, ui.UICloseEarth.ActiveSelf);
        // These two checks prove that the click took effect; without them, a click that did
        // nothing would also leave the carousel and the close control unchanged.
        Assert.False(ui.UIScanning_UIARModel.ActiveSelf);
        Assert.True(ui.PlayActivityARModelUI.CloseButtonRight.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_take_photo_control_keeps_its_visibility_through_the_photo_and_back(bool visible)
    {
        using var screen = new PlayScreen();
        screen.Script("tap ButtonCategoryBuildings\nwait 4.2\nexpect probe play.state ARModel");
        screen.Play.OneModelClick("Model_1");
        SceneObject takePhoto = screen.Play.PlayActivityUI!.PlayActivityARModelUI.TakePhotoObject!;
        // Shown and hidden are both tried, since a state change that forced the control one way
        // would still pass one of the two rows.
        screen.Play.VisibleTakePhoto(visible);

        screen.Play.SetPlayActivityUIState(PlayActivityUIState.Photo);
        Assert.Equal(visible, takePhoto.ActiveSelf);
        screen.Script("expect active UIPhoto\nexpect active CloseButtonRight");
        screen.Play.SetPlayActivityUIState(PlayActivityUIState.ARModelSingle);
        Assert.Equal(visible, takePhoto.ActiveSelf);
        screen.Script("expect inactive UIPhoto");

        // ARModel is the contrast: it hides the control even when the row made it visible, so
        // keeping the visibility is particular to the photo round trip.
        screen.Play.SetPlayActivityUIState(PlayActivityUIState.ARModel);
        Assert.False(takePhoto.ActiveSelf);
    }

    [Theory]
    [InlineData(PlayActivityUIState.SelectModel)]
    [InlineData(PlayActivityUIState.Scanning)]
    [InlineData(PlayActivityUIState.ARModel)]
    [InlineData(PlayActivityUIState.ARModelSingle)]
    [InlineData(PlayActivityUIState.Photo)]
    public void The_back_key_over_the_globe_dialog_closes_only_the_dialog(PlayActivityUIState state)
    {
        using var screen = new PlayScreen();
        screen.Play.SetPlayActivityUIState(state);
        Assert.NotNull(GUISelectEarth.Add(screen.World));
        screen.App.Frames(1);
        Assert.True(GUISelectEarth.IsExist(screen.World));

        // The state under the dialog could react to Escape as well, so it is compared right after
        // the dialog closes and again after a further second, when a delayed scene change would
        // have shown.
        screen.Script("key Escape\nframes 2");

        Assert.False(GUISelectEarth.IsExist(screen.World));
        Assert.Equal(state, screen.Play.playActivityUIState);
        // Long past the carousel's delay before the start screen.
        screen.Script("wait 1\nexpect scene PlayActivity");
        Assert.Equal(state, screen.Play.playActivityUIState);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(4, true, true)]
    [InlineData(7, true, true)]
    [InlineData(8, true, false)]
    public void At_page_k_its_preview_is_centred_at_full_size_and_the_arrows_show_whether_a_further_page_exists(int page, bool leftEnabled, bool rightEnabled)
    {
        using var screen = new PlayScreen();
        // Page 0 repeats the tap zero times and leaves just the wait; page 8 taps eight times and
        // reaches the last of the nine pages. The wait lets the scrolling settle before positions
        // are read.
        screen.Script(string.Concat(Enumerable.Repeat("tap ButtonPageRight\n", page)) + "wait 3");
        UIMainActivityofAnimation carousel = screen.Play.PlayActivityUI!.mainActivityUIAnimation!;
        int n = carousel.Helps.Count;
        Assert.Equal(9, n);
        Assert.Equal(page, carousel.MyUICenterOnChild.GetCurrentPageIndex());

        AssertPreview(carousel, page, 0f);
        // Distance is measured over the n - 1 = 8 gaps between nine pages, so a direct neighbour
        // is 0.125 away. The first and last pages have one neighbour, hence the two bounds checks.
        float d = 1f / (n - 1);
        if (page > 0)
        {
            AssertPreview(carousel, page - 1, d);
        }
        if (page < n - 1)
        {
            AssertPreview(carousel, page + 1, d);
        }
        Assert.Same(leftEnabled ? carousel.SpriteImageLeftActivation : carousel.SpriteImageLeftNonactivated, carousel.ImageLeft!.Sprite);
        Assert.Same(rightEnabled ? carousel.SpriteImageRightActivation : carousel.SpriteImageRightNonactivated, carousel.ImageRight!.Sprite);
    }

    [Fact]
    public void Back_to_the_categories_from_the_earth_view_plays_the_current_pages_selection_again()
    {
        using var screen = new PlayScreen();
        screen.Script("tap ButtonPageRight\ntap ButtonPageRight\nwait 1.5\ntap ButtonCategoryWeather\nwait 4.2\nexpect probe play.state ARModel");
        UIMainActivityofAnimation carousel = screen.Play.PlayActivityUI!.mainActivityUIAnimation!;

        screen.Script("tap ButtonBackToCategories\nexpect probe play.state SelectModel\nexpect active UISelectModel\nframes 2");

        for (int i = 0; i < carousel.Helps.Count; i++)
        {
            UIMainActivityofAnimationHelp help = carousel.Helps[i];
            // The two taps to the right made index 2 the current page, so both of its animators
            // must be in Selected and those of the other pages in Idle.
            string expected = i == 2 ? "Selected" : "Idle";
            Assert.True(help.LandAnimator!.IsInState(expected), $"page {i}: {help.LandAnimator.CurrentStateName}");
            Assert.True(help.NameAnimator!.IsInState(expected), $"page {i}: {help.NameAnimator.CurrentStateName}");
        }
        // Being in Selected is not enough, because the state could have been running since before
        // the earth view, which lasted seconds. A state time of at most 0.1 s shows that it was
        // started afresh on the way back.
        Assert.InRange(carousel.Helps[2].LandAnimator!.StateTime, 0f, 0.1f);
    }

    private static void AssertPreview(UIMainActivityofAnimation carousel, int page, float distance)
    {
        // Pages whose index divides by 3 move the opposite way to the rest. At distance 0.125,
        // page 1 stands at Y = 0.125 * 1 * -2000 = -250 and page 3 at +250, both at scale 1 -
        // 0.375 = 0.625; at distance 0 the offset is 0 and the scale 1.
        float flag = page % 3 == 0 ? -1f : 1f;
        var preview = carousel.Helps[page].ModelPreview!;
        Assert.Equal(0f, preview.AnchoredPosition.X, 3);
        Assert.Equal(distance * flag * -2000f, preview.AnchoredPosition.Y, 2);
        Assert.Equal(1f - (3f * distance), preview.Transform.LocalScale.X, 4);
        Assert.Equal(new Vector3(preview.Transform.LocalScale.X), preview.Transform.LocalScale);
    }
}
