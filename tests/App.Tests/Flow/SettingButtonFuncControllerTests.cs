/*
 * Exercises SettingButtonFuncController in a small TestApp world: ChangeState flips whether
 * childOBJ is active, and ChangeMusic starts or stops nusicAudioSource. Each test sets only the
 * field it needs.
 */
using App.Flow.Dialogs;
using Platform.Audio;
using Platform.Core;

namespace App.Tests.Flow;

public class SettingButtonFuncControllerTests
{
    [Fact]
    public void Its_first_frame_hides_the_element_and_each_toggle_flips_it()
    {
        using var app = new TestApp(install: _ => { });
        SceneObject child = app.World.CreateObject("Child");
        var controller = app.World.CreateObject("Toggle").AddComponent(new SettingButtonFuncController { childOBJ = child });
        // A frame must run before the first check, because the controller hides childOBJ on its
        // first frame; the toggles below act within the call.
        app.Frames(1);
        Assert.False(child.ActiveSelf);
        controller.ChangeState();
        Assert.True(child.ActiveSelf);
        controller.ChangeState();
        Assert.False(child.ActiveSelf);
    }

    [Fact]
    public void The_music_button_starts_a_silent_player_and_stops_a_playing_one()
    {
        using var app = new TestApp(install: _ => { });
        AudioSource player = app.World.CreateObject("Player").AddComponent<AudioSource>();
        player.Clip = app.World.Assets.Load<AudioClip>("AudioClips/MusicBG_VELMO");
        var controller = app.World.CreateObject("Toggle").AddComponent(new SettingButtonFuncController { nusicAudioSource = player });
        // No frame is stepped in this test, so IsPlaying must change within ChangeMusic itself.
        controller.ChangeMusic();
        Assert.True(player.IsPlaying);
        controller.ChangeMusic();
        Assert.False(player.IsPlaying);
    }
}
