namespace App.Earth.Views.Sky;

/// <summary>One star of the sky table: its Hipparcos number, J2000 place in degrees, visual magnitude and B-V colour index (null when unknown).</summary>
public readonly record struct SkyStar(int Hip, double RightAscension, double Declination, float Magnitude, float? ColourIndex);
