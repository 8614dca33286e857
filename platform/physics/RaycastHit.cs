using System.Numerics;
using Platform.Core;

namespace Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 TextureCoordinate)
{
    /// <summary>The object carrying the collider.</summary>
    public SceneObject Object => Collider.Owner;
}
