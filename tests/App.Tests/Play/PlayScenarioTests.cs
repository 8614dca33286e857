/*
 * Walks the play screen through its states: carousel, scanning, earth view, single item and back.
 * Short cases are scripted inline and longer ones run from scenario files, both through
 * PlayScreen, which fails the test when an expectation does not hold. The recurring wait of 4.2
 * seconds after a category tap outlasts the scanning wait, so the screen has fallen back to the
 * virtual view.
 */
using App.Play;

namespace App.Tests.Play;

public class PlayScenarioTests
{
    [Fact]
    public void Entering_starts_on_the_carousel_and_scanning_falls_back_to_the_virtual_view()
    {
        using var screen = new PlayScreen();
        screen.Scenario("enter_and_fallback.txt");
    }

    [Fact]
    public void A_found_globe_drives_the_camera_and_a_loss_counts_only_after_a_second()
    {
        using var screen = new PlayScreen();
        screen.Scenario("tracking_grace.txt");
    }

    [Fact]
    public void A_globe_found_while_one_item_is_open_keeps_the_item_open()
    {
        using var screen = new PlayScreen();
        screen.Script("tap ButtonCategoryBuildings\nwait 4.2\nexpect probe play.state ARModel");
        // The item is opened by a direct call, since the script only brings the screen to ARModel.
        screen.Play.OneModelClick("Model_1");
        // The found globe takes the camera (camera.control false) although the state stays
        // ARModelSingle.
        screen.Script("ar * found\nframes 2\nexpect probe play.state ARModelSingle\nexpect probe camera.control false\nexpect probe earth.skin transparent");
    }

    [Fact]
    public void The_help_opens_its_text_and_pictures_closes_with_Escape_and_leads_to_the_one_click_help()
    {
        using var screen = new PlayScreen();
        screen.Scenario("help_panels.txt");
    }

    [Fact]
    public void The_camera_picture_shows_the_printed_globe_only_while_it_is_in_front_of_the_camera()
    {
        using var screen = new PlayScreen();
        screen.Scenario("camera_picture.txt");
    }

    [Fact]
    public void The_back_key_walks_back_to_the_start_screen()
    {
        using var screen = new PlayScreen();
        screen.Script("tap ButtonCategoryBuildings\nwait 4.2\nexpect probe play.state ARModel");
        screen.Play.OneModelClick("Model_1");
        screen.Scenario("back_walk.txt");
    }

    [Fact]
    public void A_second_visit_starts_on_the_carousel_whatever_the_first_ended_in()
    {
        using var screen = new PlayScreen();
        screen.Script("tap ButtonCategoryBuildings\nwait 4.2\nexpect probe play.state ARModel");
        screen.World.Scenes.Unload(PlayScene.Name);
        screen.App.Frames(3);
        // The old state survives the unload, so SelectModel below can only come from entering
        // again.
        Assert.Equal(PlayActivityUIState.ARModel, screen.Play.playActivityUIState);
        screen.World.Scenes.LoadAdditive(PlayScene.Name);
        // Loading takes DefaultLoadFrames frames; the three extra ones let the new scene start.
        screen.App.Frames(screen.World.Scenes.DefaultLoadFrames + 3);
        screen.Script("expect probe play.state SelectModel\nexpect active UISelectModel");
    }

    [Fact]
    public void A_category_chosen_before_the_tracker_is_stopped_keeps_it_running()
    {
        using var screen = new PlayScreen();
        // A wait of 1.5 seconds is longer than the one-second interval of the tracker check but
        // shorter than the scanning wait, so ARModel here comes from the found globe and not from
        // the fallback.
        screen.Script("tap ButtonCategoryBuildings\nwait 1.5\nexpect probe tracker running\nar * found\nexpect probe play.state ARModel");
    }
}
