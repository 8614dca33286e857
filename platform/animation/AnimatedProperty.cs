namespace Platform.Animation;

/// <summary>What a keyframe track drives; values are carried in a Vector4.</summary>
public enum AnimatedProperty
{
    /// <summary>Local position (x, y, z).</summary>
    Position,

    /// <summary>Local Euler angles in degrees (x, y, z), interpolated per angle.</summary>
    Rotation,

    /// <summary>Local scale (x, y, z).</summary>
    Scale,

    /// <summary>The object's active flag: x above 0.5 is active; it steps, never blends.</summary>
    Active,

    /// <summary>The colour (r, g, b, a) of the material of the object's mesh renderer.</summary>
    MaterialColor,
}
