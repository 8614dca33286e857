using System.Numerics;

namespace Platform.Animation;

/// <summary>A value at a time (seconds) of a clip.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value)
{
    /// <summary>A keyframe of a three-component value (position, angles, scale).</summary>
    public static Keyframe Of(float time, Vector3 value) => new(time, new Vector4(value, 0f));

    /// <summary>A keyframe of the active flag.</summary>
    public static Keyframe Of(float time, bool active) => new(time, new Vector4(active ? 1f : 0f, 0f, 0f, 0f));
}
