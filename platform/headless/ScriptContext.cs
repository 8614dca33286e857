using Platform.Core;

namespace Platform.Headless;

/// <summary>What a script command handler may use: the world and the stepping of frames.</summary>
public sealed class ScriptContext(IScriptHost host, string scriptDirectory)
{
    public IScriptHost Host { get; } = host;

    public World World => Host.World;

    /// <summary>The folder of the script file; relative output paths are taken from here.</summary>
    public string ScriptDirectory { get; } = scriptDirectory;

    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.StepFrame();
        }
    }

    /// <summary>Frames covering the seconds at the host's step (at least one for a positive time).</summary>
    public int FramesFor(double seconds) => seconds <= 0 ? 0 : Math.Max(1, (int)Math.Round(seconds / Host.FrameStep));

    public void StepSeconds(double seconds) => StepFrames(FramesFor(seconds));

    /// <summary>A path from the script, taken relative to the script's folder.</summary>
    public string ResolvePath(string path) => Path.IsPathRooted(path) ? path : Path.GetFullPath(Path.Combine(ScriptDirectory, path));
}
