namespace Platform.Animation;

/// <summary>Keyframe tracks and named events over a length of time; a looping clip starts over at its end.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = Math.Max(0f, length);
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public List<KeyframeTrack> Tracks { get; } = new();

    /// <summary>Events in any order; each fires when the clip's time passes it (again on every loop).</summary>
    public List<AnimationEvent> Events { get; } = new();

    /// <summary>Adds a track and returns this clip, so clips read as a list.</summary>
    public AnimationClip With(KeyframeTrack track)
    {
        Tracks.Add(track);
        return this;
    }

    /// <summary>Adds an event and returns this clip.</summary>
    public AnimationClip With(AnimationEvent animationEvent)
    {
        Events.Add(animationEvent);
        return this;
    }
}
