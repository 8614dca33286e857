namespace ContentGen.Imaging;

/// <summary>A linear blend-friendly colour with components in [0, 1].</summary>
public readonly record struct Colour(double R, double G, double B, double A = 1)
{
    public static Colour FromHex(string hex) => new(
        Convert.ToInt32(hex[..2], 16) / 255.0,
        Convert.ToInt32(hex[2..4], 16) / 255.0,
        Convert.ToInt32(hex[4..6], 16) / 255.0);

    /// <summary>This colour moved towards other by t (0 keeps this, 1 gives other).</summary>
    public Colour Lerp(Colour other, double t) => new(
        R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t, A + (other.A - A) * t);

    public Colour Scale(double factor) => new(R * factor, G * factor, B * factor, A);

    public double Luminance => 0.2126 * R + 0.7152 * G + 0.0722 * B;
}
