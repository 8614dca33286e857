namespace IconGen;

/// <summary>A straight (not premultiplied) RGBA colour, channels 0 to 1.</summary>
public readonly record struct Paint(float R, float G, float B, float A = 1f)
{
    public static readonly Paint White = new(1, 1, 1);
    public static readonly Paint Black = new(0, 0, 0);

    /// <summary>A colour from a hex text "rrggbb".</summary>
    public static Paint Hex(string rgb, float alpha = 1f) => new(
        Convert.ToInt32(rgb[0..2], 16) / 255f, Convert.ToInt32(rgb[2..4], 16) / 255f, Convert.ToInt32(rgb[4..6], 16) / 255f, alpha);

    public Paint WithAlpha(float alpha) => this with { A = alpha };
}
