/*
 * Registers factories for the backdrop, star and line objects of a constellation view; each takes
 * its meshes and materials from the world's shared SkyLook when it runs.
 */
using Platform.Core;
using Platform.Rendering;

namespace App.Earth.Views.Sky;

/// <summary>The decoration templates of constellation views: the backdrop, a star and a line.</summary>
public static class SkyTemplates
{
    public const string Skybox = "Constellation_Skybox";
    public const string StarElement = "Constellation_StarElement";
    public const string LineElement = "Constellation_LineElement";

    public static void Register(World world)
    {
        world.Templates.Register(Skybox, w =>
        {
            // SkyDome.Build adds its component to this root, and Face can turn the stars only
            // through that component.
            SceneObject root = w.CreateObject(Skybox);
            SkyDome.Build(w, root);
            return root;
        });
        // White until the loader gives a star its colour.
        world.Templates.Register(StarElement, w =>
        {
            SceneObject star = w.CreateObject(StarElement);
            // A null index gives palette entry 2; that material is shared, so recolour one star by
            // swapping its material.
            star.AddComponent(new MeshRenderer { Mesh = SkyLook.Of(w).StarMesh, Material = SkyLook.Of(w).StarMaterial(null) });
            return star;
        });
        world.Templates.Register(LineElement, w =>
        {
            SceneObject line = w.CreateObject(LineElement);
            line.AddComponent(new MeshRenderer { Mesh = SkyLook.Of(w).LineMesh, Material = SkyLook.Of(w).LineMaterial });
            return line;
        });
    }
}
