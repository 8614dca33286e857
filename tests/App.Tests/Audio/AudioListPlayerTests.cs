/*
 * Checks how AudioListPlayer steps through its clips and when it calls playerDidStopDelegate. Make
 * builds an app with one player and a log that gains an entry at each reported stop. The tests
 * start or stop the player, advance the app's time where needed, and compare index, clip and log.
 */
using App.Audio;
using Platform.Audio;

namespace App.Tests.Audio;

public class AudioListPlayerTests
{
    /// <summary>
    /// An empty name becomes a null entry in the clip list. The caller owns the returned app and
    /// has to dispose it.
    /// </summary>
    private static (TestApp App, AudioListPlayer Player, List<string> Stops) Make(params string[] clipNames)
    {
        var app = new TestApp(install: AudioModule.Install);
        var obj = app.World.CreateObject("Narration");
        AudioListPlayer player = obj.AddComponent<AudioListPlayer>();
        player.audioSource = obj.AddComponent<AudioSource>();
        foreach (string name in clipNames)
        {
            player.clips.Add(name.Length == 0 ? null : app.World.Assets.Load<AudioClip>("AudioClips/" + name));
        }
        var stops = new List<string>();
        // The index is read when the delegate runs, so the log records how far the player had got
        // at that moment.
        player.playerDidStopDelegate = p => stops.Add("stopped at " + p.currentIndex);
        return (app, player, stops);
    }

    [Fact]
    public void Plays_each_clip_in_order_and_reports_once_at_the_end()
    {
        (TestApp app, AudioListPlayer player, List<string> stops) = Make("AudioRight", "AudioWrong");
        using (app)
        {
            double first = player.clips[0]!.Length;
            double second = player.clips[1]!.Length;
            player.Play();
            Assert.Same(player.clips[0], player.audioSource!.Clip);
            // 1.5 / 60 is 0.025 seconds, a margin past the clip's end that lets the player notice
            // it and start the next clip.
            app.Seconds(first + (1.5 / 60));
            Assert.Equal(1, player.currentIndex);
            Assert.Same(player.clips[1], player.audioSource.Clip);
            app.Seconds(second + (1.5 / 60));
            Assert.False(player.IsPlaying());
            // The index ends at 2, one past the last clip. The single entry also proves that the
            // change from clip 0 to clip 1 was not reported as a stop.
            Assert.Equal(["stopped at 2"], stops);
        }
    }

    [Theory]
    [InlineData("twice")]
    [InlineData("stop idle")]
    [InlineData("empty entry")]
    [InlineData("empty list")]
    public void Edge_cases_report_only_real_stops(string scenario)
    {
        (TestApp app, AudioListPlayer player, List<string> stops) = scenario switch
        {
            "empty entry" => Make("", "AudioWrong"),
            "empty list" => Make(),
            _ => Make("AudioRight"),
        };
        using (app)
        {
            switch (scenario)
            {
                case "twice":
                    // A second Play while the first clip is running must neither advance the index
                    // nor count as a stop.
                    player.Play();
                    app.Frames(3);
                    player.Play();
                    Assert.Equal(0, player.currentIndex);
                    Assert.True(player.IsPlaying());
                    Assert.Empty(stops);
                    break;
                case "stop idle":
                    player.Stop();
                    Assert.Empty(stops);
                    break;
                case "empty entry":
                    // The null entry ends playback within the Play call, before any frame runs,
                    // and the valid clip after it is not started.
                    player.Play();
                    Assert.False(player.IsPlaying());
                    Assert.Equal(["stopped at 0"], stops);
                    break;
                case "empty list":
                    // Unlike a null entry, an empty list ends without a report, since no entry was
                    // ever reached.
                    player.Play();
                    Assert.False(player.IsPlaying());
                    Assert.Empty(stops);
                    break;
            }
        }
    }
}
