using ContentGen.Audio;

namespace SceneSounds;

/// <summary>
/// The sounds of one scene. Every class of this assembly that implements it is found and written, so a new
/// scene's sounds need one new file under Recipes/.
/// </summary>
public interface ISceneSoundSet
{
    /// <summary>Each sound's clip name (written as "AudioClips/Scenes/" + name + ".ogg"), its maker (returns a WAV
    /// in the scratch folder) and its peak level in dB.</summary>
    IEnumerable<SceneSound> Sounds { get; }
}

/// <summary>One clip of a scene.</summary>
public sealed record SceneSound(string Name, Func<Sox, string> Make, int PeakDb = -3);
