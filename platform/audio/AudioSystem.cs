using Platform.Core;

namespace Platform.Audio;

/// <summary>
/// The audio of a world: the backend and the players. At the start of every frame, before anyone
/// looks, each sounding voice advances by the frame's unscaled time, so a clip started in one frame
/// has played exactly its length that many frames later, and ends (or loops) then.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> sources = new();
    private readonly World world;
    private int nextVoice;

    private AudioSystem(World world, IAudioBackend backend)
    {
        this.world = world;
        Backend = backend;
    }

    /// <summary>The backend that makes the sound.</summary>
    public IAudioBackend Backend { get; }

    /// <summary>
    /// Installs audio into a world: the backend, the clip decoder for .wav and .ogg assets and the
    /// per-frame advance of voices. Returns the existing system when already installed.
    /// </summary>
    public static AudioSystem Install(World world, IAudioBackend backend)
    {
        AudioSystem? existing = world.GetService<AudioSystem>();
        if (existing != null)
        {
            return existing;
        }
        var system = new AudioSystem(world, backend);
        world.SetService(system);
        world.Assets.RegisterDecoder(file => AudioClip.Decode(File.ReadAllBytes(file.FullPath), file.Name, file.Extension));
        world.AddSystem(FramePhase.Input, system.Advance);
        return system;
    }

    /// <summary>The audio of a world; a world without one gets the silent backend on first use.</summary>
    public static AudioSystem Of(World world) => world.GetService<AudioSystem>() ?? Install(world, new SilentAudioBackend());

    internal int NewVoice() => ++nextVoice;

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);

    private void Advance()
    {
        double dt = world.Time.UnscaledDeltaTime;
        for (int i = 0; i < sources.Count; i++)
        {
            sources[i].Advance(dt);
        }
    }
}
