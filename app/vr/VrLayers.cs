namespace App.Vr;

/// <summary>The render layer of the panorama sphere: only the panorama camera draws it, and it draws nothing else.</summary>
public static class VrLayers
{
    public const int Panorama = 8;
}
