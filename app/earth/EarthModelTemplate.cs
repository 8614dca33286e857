using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace App.Earth;

/// <summary>
/// Builds the template "VELMO_EarthModel". The globe has a radius of 0.5 scene units around its
/// object's origin (the play camera orbits it at 1 to 4 units from the centre): a solid skin (the chosen
/// edition's texture) and a transparent skin sharing one 64-segment sphere, the sphere collider
/// "EarthCollider" and seven continent colliders on the same sphere whose hit masks are the continent
/// masks, seven highlight spheres slightly above the surface (all four under "Globe", which shows only
/// while the earth model is on view), the collector of the category models (hidden until the earth model
/// is shown) and the parent of the content view. The skins' and highlights' pictures are not made here:
/// the earth model and its territory fill them in before they first show, which keeps the app's start
/// free of decoding two 2048 x 1024 pictures nobody sees yet; the continents' hit masks likewise load as
/// the play screen opens.
/// </summary>
public static class EarthModelTemplate
{
    public const string Name = "VELMO_EarthModel";

    /// <summary>Radius of the globe in scene units.</summary>
    public const float Radius = 0.5f;

    /// <summary>How far the highlight spheres stand above the surface, as a factor of the radius.</summary>
    private const float HighlightLift = 1.012f;

    public static SceneObject Build(World world)
    {
        SceneObject root = world.CreateObject(Name);
        Mesh sphere = MeshShapes.Sphere(64, 32, Radius);
        SceneObject globe = world.CreateObject("Globe", root.Transform);
        globe.SetActive(false);
        root.AddComponent(new EarthGlobeVisibility { Globe = globe });

        SceneObject solid = Skin(world, globe, "EarthSkinSolid", sphere, RenderMode.Opaque);
        SceneObject transparent = Skin(world, globe, "EarthSkinTransparent", sphere, RenderMode.Transparent);
        transparent.SetActive(false);

        SceneObject colliders = world.CreateObject("Colliders", globe.Transform);
        world.CreateObject("EarthCollider", colliders.Transform).AddComponent(new SphereCollider { Radius = Radius });
        SceneObject highlights = world.CreateObject("HighLighting", globe.Transform);
        var territory = root.AddComponent<VELMO_EarthModelTerritory>();
        Continent[] continents = Continent.All;
        var renderers = new MeshRenderer?[continents.Length];
        for (int i = 0; i < continents.Length; i++)
        {
            // Off until the play screen loads its mask (ContinentHitMask); a continent without one stays off.
            bool hasMask = world.Assets.Exists(continents[i].MaskAsset);
            SceneObject continent = world.CreateObject(continents[i].ColliderName, colliders.Transform);
            continent.AddComponent(new SphereCollider { Radius = Radius, Enabled = false });
            if (hasMask)
            {
                continent.AddComponent(new ContinentHitMask { MaskAsset = continents[i].MaskAsset });
            }
            else
            {
                world.Log.Warning($"continent mask {continents[i].MaskAsset} is missing; {continents[i].ColliderName} takes no taps");
            }
            renderers[i] = hasMask ? Highlight(world, highlights, continents[i].HighlightName, sphere) : null;
        }
        territory.MeshRendererAsiaHighLighting = renderers[0];
        territory.MeshRendererAfricaHighLighting = renderers[1];
        territory.MeshRendererAntarcticaHighLighting = renderers[2];
        territory.MeshRendererEuropeHighLighting = renderers[3];
        territory.MeshRendererNorthAmericaHighLighting = renderers[4];
        territory.MeshRendererOceaniaHighLighting = renderers[5];
        territory.MeshRendererSouthAmericaHighLighting = renderers[6];

        SceneObject collector = world.CreateObject("Collector", root.Transform);
        collector.SetActive(false);
        SceneObject viewParent = world.CreateObject("ViewModelParent", root.Transform);

        root.AddComponent(new VELMO_EarthModel
        {
            Collector = collector,
            EarthSkinSolid = solid,
            EarthSkinTransparent = transparent,
            ViewModelParent = viewParent,
        });
        return root;
    }

    private static SceneObject Skin(World world, SceneObject parent, string name, Mesh sphere, RenderMode mode)
    {
        SceneObject skin = world.CreateObject(name, parent.Transform);
        skin.AddComponent(new MeshRenderer
        {
            Mesh = sphere,
            Material = new Material(name) { Mode = mode },
        });
        return skin;
    }

    private static MeshRenderer Highlight(World world, SceneObject parent, string name, Mesh sphere)
    {
        SceneObject glow = world.CreateObject(name, parent.Transform);
        glow.Transform.LocalScale = new Vector3(HighlightLift);
        var renderer = glow.AddComponent(new MeshRenderer
        {
            Mesh = sphere,
            Material = new Material(name) { Mode = RenderMode.Transparent },
        });
        renderer.Enabled = false;
        return renderer;
    }
}
