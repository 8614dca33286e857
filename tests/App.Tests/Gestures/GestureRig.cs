using App.Tests.Camera;
using Platform.Core;
using Platform.Headless;
using Platform.Input;

namespace App.Tests.Gestures;

/// <summary>An empty world on the headless host for one control: scripted drags and pinches, or fingers placed frame by frame.</summary>
public sealed class GestureRig : IDisposable
{
    public GestureRig()
    {
        App = new TestApp(install: w => w.Scenes.Register("Root", _ => { }));
        App.Frames(1);
    }

    public TestApp App { get; }

    public World World => App.World;

    public SceneObject Add(string name) => World.CreateObject(name);

    public void Run(string script)
    {
        ScriptResult result = App.Run(script);
        Assert.True(result.ExitCode == 0, result.Message);
    }

    /// <summary>Replaces the mouse's emulated touches with fingers a test places.</summary>
    public ScriptedFingers Fingers()
    {
        var fingers = new ScriptedFingers();
        InputSystem.Of(World)!.TouchSource = fingers;
        return fingers;
    }

    public void Dispose() => App.Dispose();
}
