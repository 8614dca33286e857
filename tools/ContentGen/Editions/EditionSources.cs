using ContentGen.Imaging;

namespace ContentGen.Editions;

/// <summary>The source pictures the editions are painted from, all equirectangular.</summary>
public sealed record EditionSources(RgbaImage Satellite, RgbaImage NightLights, RgbaImage ShadedRelief);
