namespace Platform.Audio;

/// <summary>The encoding of a clip's file.</summary>
public enum AudioFormat
{
    /// <summary>RIFF WAVE with PCM samples (effects).</summary>
    Wav,

    /// <summary>Ogg Vorbis (music).</summary>
    Ogg,
}
