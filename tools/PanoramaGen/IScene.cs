using System.Numerics;

namespace PanoramaGen;

/// <summary>A panorama: its file name and the colour seen in each direction (y up, +z the first view, +x to its right).</summary>
public interface IScene
{
    string Name { get; }

    Vector3 Shade(Vector3 d);
}
