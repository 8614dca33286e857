using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Views.Sky;

/// <summary>
/// The backdrop of a constellation view: a night sphere around the globe with every star of the sky table
/// on it, one mesh for all of them. Seen from inside, the sky shows as from the earth (east to the left of
/// north). <see cref="Face"/> turns it so a constellation's own neighbourhood stands behind its figure.
/// </summary>
public sealed class SkyDome : Component
{
    /// <summary>Radius of the sphere, far behind the globe and the figure.</summary>
    public const float Radius = 8f;


    /// <summary>The object holding the stars' mesh, turned by <see cref="Face"/>.</summary>
    public Transform? Stars;

    /// <summary>How many stars the mesh holds.</summary>
    public int StarCount;

    /// <summary>Builds the sphere and the stars under an object (the skybox template's root).</summary>
    public static SkyDome Build(World world, SceneObject root)
    {
        SkyLook look = SkyLook.Of(world);
        SkyDome dome = root.AddComponent<SkyDome>();
        SceneObject night = world.CreateObject("Night", root.Transform);
        night.AddComponent(new MeshRenderer { Mesh = look.NightSphere, Material = look.NightMaterial });
        SceneObject stars = world.CreateObject("Stars", root.Transform);
        Mesh mesh = look.DomeStars(world, out int count);
        stars.AddComponent(new MeshRenderer { Mesh = mesh, Material = look.PaletteMaterial });
        dome.Stars = stars.Transform;
        dome.StarCount = count;
        return dome;
    }

    /// <summary>Direction of a place of the sky on the dome before it is turned: declination as latitude, right ascension as longitude.</summary>
    public static Vector3 Direction(double rightAscension, double declination) => SphereMapping.Direction((float)declination, (float)rightAscension);

    /// <summary>Turns the stars so the place (right ascension, declination) lies in the direction <paramref name="behind"/>, its north towards <paramref name="north"/>.</summary>
    public void Face(double rightAscension, double declination, Vector3 behind, Vector3 north)
    {
        if (Stars is null)
        {
            return;
        }
        Stars.LocalRotation = Turn(rightAscension, declination, behind, north);
    }

    /// <summary>The turn that takes the sky's place and its north to a direction and a north there.</summary>
    public static Quaternion Turn(double rightAscension, double declination, Vector3 behind, Vector3 north)
    {
        Vector3 from = Direction(rightAscension, declination);
        Vector3 fromNorth = Direction(rightAscension, declination + 90.0);
        Matrix4x4 source = Basis(from, fromNorth);
        Matrix4x4 target = Basis(Vector3.Normalize(behind), Vector3.Normalize(north));
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(Matrix4x4.Transpose(source) * target));
    }

    // Rows: the direction, its north, and the third axis of the same hand.
    private static Matrix4x4 Basis(Vector3 forward, Vector3 north)
    {
        Vector3 n = Vector3.Normalize(north - (Vector3.Dot(north, forward) * forward));
        Vector3 side = Vector3.Cross(forward, n);
        return new Matrix4x4(forward.X, forward.Y, forward.Z, 0f, n.X, n.Y, n.Z, 0f, side.X, side.Y, side.Z, 0f, 0f, 0f, 0f, 1f);
    }
}
