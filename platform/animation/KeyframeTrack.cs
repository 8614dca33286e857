using System.Numerics;

namespace Platform.Animation;

/// <summary>
/// Keyframes of one property of one object, found by a path from the animator's object ("" for
/// itself, "Sun/Light" for a descendant). Values between keys are linear; before the first key and
/// after the last they hold.
/// </summary>
public sealed class KeyframeTrack
{
    public KeyframeTrack(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        Path = path;
        Property = property;
        Keys = [.. keys];
        Array.Sort(Keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    /// <summary>Keys in time order.</summary>
    public Keyframe[] Keys { get; }

    /// <summary>The value at a time of the clip.</summary>
    public Vector4 Sample(float time)
    {
        Keyframe[] keys = Keys;
        if (keys.Length == 0)
        {
            return Vector4.Zero;
        }
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                Keyframe a = keys[i - 1];
                Keyframe b = keys[i];
                if (Property == AnimatedProperty.Active)
                {
                    return a.Value;
                }
                float span = b.Time - a.Time;
                return span <= 0f ? b.Value : Vector4.Lerp(a.Value, b.Value, (time - a.Time) / span);
            }
        }
        return keys[^1].Value;
    }
}
