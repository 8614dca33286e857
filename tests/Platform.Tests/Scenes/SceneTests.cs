/*
 * Drives additive loading, activation and unloading of scenes by stepping a test world. A test
 * registers a scene with a build callback and a number of load frames, starts an operation and
 * reads it after a fixed count of frames, so the expected values depend on that count. Requests
 * that cannot be met give null instead of an operation.
 */
using Platform.Core;
using Platform.Scenes;

namespace Platform.Tests.Scenes;

public class SceneTests
{
    [Fact]
    public void Additive_load_reports_progress_up_to_0_9_then_builds_and_completes()
    {
        using var t = new TestWorld();
        t.World.Scenes.Register("Play", _ => t.World.CreateObject("PlayRoot"), loadFrames: 4);
        SceneLoadOperation op = t.World.Scenes.LoadAdditive("Play")!;
        var progress = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            t.Frames(1);
            progress.Add(op.Progress);
        }
        // The four load frames share the first 0.9, so each adds 0.225. The fifth frame builds the
        // scene and gives 1, and the sixth shows that it stays there.
        float[] expected = [0.225f, 0.45f, 0.675f, 0.9f, 1f, 1f];
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], progress[i], 1e-5f);
        }
        Assert.True(op.IsDone);
        LoadedScene scene = t.World.Scenes.Get("Play")!;
        Assert.Equal("PlayRoot", Assert.Single(scene.Roots).Name);
        // An additive load does not change which scene is active.
        Assert.Equal("Root", t.World.Scenes.Active.Name);
    }

    [Fact]
    public void Activation_held_back_keeps_progress_at_0_9()
    {
        using var t = new TestWorld();
        t.World.Scenes.Register("Play", _ => { }, loadFrames: 2);
        SceneLoadOperation op = t.World.Scenes.LoadAdditive("Play")!;
        op.AllowActivation = false;
        // Far more than the two load frames, so only the held activation can keep the operation at
        // 0.9.
        t.Frames(10);
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        op.AllowActivation = true;
        t.Frames(1);
        Assert.True(op.IsDone);
    }

    [Fact]
    public void Unloading_destroys_the_scene_but_not_objects_kept_across_scenes()
    {
        using var t = new TestWorld();
        t.World.Scenes.Register("Start", scene =>
        {
            // Objects created inside the callback belong to the scene being built, so Screen goes
            // when it is unloaded, while KeepAcrossScenes takes Listener out of that.
            t.World.CreateObject("Screen");
            t.World.CreateObject("Listener").KeepAcrossScenes();
        }, loadFrames: 1);
        t.World.Scenes.LoadAdditive("Start");
        // One frame to load and one to build.
        t.Frames(2);
        Assert.True(t.World.Scenes.SetActive("Start"));
        Assert.Equal("Start", t.World.Scenes.Active.Name);
        AsyncOperation unload = t.World.Scenes.Unload("Start")!;
        t.Frames(1);
        Assert.True(unload.IsDone);
        Assert.Null(t.World.Find("Screen"));
        Assert.NotNull(t.World.Find("Listener"));
        Assert.False(t.World.Scenes.IsLoaded("Start"));
        // Unloading the active scene makes the root scene active again.
        Assert.Equal("Root", t.World.Scenes.Active.Name);
    }

    [Fact]
    public void Unknown_scenes_are_not_part_of_the_build()
    {
        using var t = new TestWorld();
        Assert.False(t.World.Scenes.IsInBuild("Nowhere"));
        Assert.False(t.World.Scenes.IsInBuild(""));
        Assert.Null(t.World.Scenes.LoadAdditive("Nowhere"));
        Assert.True(t.World.Log.Contains("'Nowhere' is not part of the build"));
        // The root scene cannot be unloaded.
        Assert.Null(t.World.Scenes.Unload(t.World.Scenes.Root.Name));
    }
}
