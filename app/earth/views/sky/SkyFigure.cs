namespace App.Earth.Views.Sky;

/// <summary>A constellation's figure: the centre of its view in degrees, and its lines, each a run of stars joined in turn.</summary>
public sealed record SkyFigure(string Id, double RightAscension, double Declination, IReadOnlyList<int[]> Lines);
