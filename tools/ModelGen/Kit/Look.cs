namespace ModelGen.Kit;

/// <summary>How a surface looks: a colour, or a picture (PNG bytes) tinted by it, and whether it is see-through.</summary>
public sealed record Look(string Name, float R, float G, float B, float A = 1f, byte[]? Picture = null)
{
    public bool Transparent => A < 1f;

    public static Look Hex(string name, string rgb, float alpha = 1f) => new(
        name,
        Convert.ToInt32(rgb[0..2], 16) / 255f,
        Convert.ToInt32(rgb[2..4], 16) / 255f,
        Convert.ToInt32(rgb[4..6], 16) / 255f,
        alpha);

    /// <summary>The same colour a little darker or lighter (factor below or above 1), for a second face of one material.</summary>
    public Look Shade(float factor, string suffix) =>
        this with { Name = Name + suffix, R = Math.Clamp(R * factor, 0f, 1f), G = Math.Clamp(G * factor, 0f, 1f), B = Math.Clamp(B * factor, 0f, 1f) };
}
