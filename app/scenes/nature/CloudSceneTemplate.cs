using System.Numerics;
using App.Lang;
using Platform.Core;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// The clouds scene's parts: a round stage of sea and land with a mountain, clouds drifting round above it
/// (<see cref="Cloud_SelfRotate"/> on their ring) and a picture card beside it that loops through the kinds of
/// clouds (<see cref="Cloud_IconControllor"/>), its pictures in the language current when the view opens.
/// </summary>
public static class CloudSceneTemplate
{
    /// <summary>The pictures' folder and name: prefix + kind + "_" + language.</summary>
    public const string ImagePrefix = "LanguageProperty/MatTexture/Clouds/cloud";

    /// <summary>Kinds of clouds on the card: cumulus, stratus, cirrus, cumulonimbus.</summary>
    public const int Kinds = 4;

    /// <summary>Seconds one round of the card's pictures lasts.</summary>
    public const int RoundSeconds = 12;

    private const float CloudHeight = 0.3f;

    // Places of the clouds on their ring (x, y in the ring's plane, which lies flat) and their sizes.
    private static readonly Vector4[] Clouds =
    [
        new(-0.34f, 0.05f, 0f, 0.3f),
        new(0.1f, 0.32f, 0.06f, 0.22f),
        new(0.33f, -0.1f, -0.04f, 0.27f),
        new(-0.05f, -0.33f, 0.03f, 0.2f),
        new(0.05f, 0.02f, 0.1f, 0.16f),
    ];

    public static SceneObject Build(World world, Transform parent)
    {
        NatureParts parts = NatureParts.Of(world);
        SceneObject root = world.CreateObject("CloudsScene", parent);
        // Right of the stand's middle and up, clear of the standard panel's buttons on the left and its name card.
        root.Transform.LocalPosition = new Vector3(0.36f, 0.2f, 0f);

        NatureParts.Piece(world, "Sea", root.Transform, MeshShapes.Cylinder(32), parts.Sea, new Vector3(0f, 0.02f, 0f), new Vector3(0.95f, 0.02f, 0.95f));
        NatureParts.Piece(world, "Land", root.Transform, MeshShapes.Cylinder(24), parts.Land, new Vector3(0.2f, 0.05f, 0.02f), new Vector3(0.48f, 0.035f, 0.6f));
        NatureParts.Piece(world, "Mountain", root.Transform, parts.Cone, parts.Mountain, new Vector3(0.2f, 0.17f, 0.08f), new Vector3(0.22f, 0.24f, 0.22f));
        NatureParts.Piece(world, "SnowCap", root.Transform, parts.Cone, parts.SnowCap, new Vector3(0.2f, 0.25f, 0.08f), new Vector3(0.075f, 0.08f, 0.075f));

        // The ring's z axis points up, so turning about it carries the clouds round over sea and land.
        SceneObject ring = world.CreateObject("DriftingClouds", root.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, CloudHeight, 0f);
        ring.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        for (int i = 0; i < Clouds.Length; i++)
        {
            Vector4 c = Clouds[i];
            SceneObject cloud = parts.CloudAt(world, "Cloud" + i, ring.Transform, new Vector3(c.X, c.Y, c.Z), c.W, parts.Cloud);
            // Upright again on the flat ring.
            cloud.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        }
        ring.AddComponent<Cloud_SelfRotate>();

        root.AddComponent(Card(world, root.Transform));
        return root;
    }

    // A framed picture on the right, facing the camera, nearer to it than the clouds so none drifts across it.
    private static Cloud_IconControllor Card(World world, Transform root)
    {
        SceneObject card = world.CreateObject("CloudKinds", root);
        card.Transform.LocalPosition = new Vector3(0.73f, 0.46f, -0.35f);
        card.Transform.LocalScale = new Vector3(0.85f);
        var frame = new Material("CloudCardFrame") { Color = Color.White, Unlit = true };
        NatureParts.Piece(world, "Frame", card.Transform, MeshShapes.Quad(), frame, new Vector3(0f, 0f, 0.004f), new Vector3(0.84f, 0.64f, 1f));
        var picture = new Material("CloudCard") { Color = Color.White, Unlit = true };
        NatureParts.Piece(world, "Picture", card.Transform, MeshShapes.Quad(), picture, Vector3.Zero, new Vector3(0.8f, 0.6f, 1f));
        var images = new Texture2D?[Kinds];
        LoadImages(world, LanguageConfig.Of(world).m_LanguageType, images);
        var controller = new Cloud_IconControllor { payMat = picture, texture = images, TimeStay = RoundSeconds };
        card.AddComponent(new CloudCardLanguage { Card = controller });
        return controller;
    }

    /// <summary>Fills the card's pictures, in their order, with those of a language.</summary>
    public static void LoadImages(World world, LanguageType language, Texture2D?[] images)
    {
        for (int k = 0; k < images.Length; k++)
        {
            images[k] = world.Assets.Load<Texture2D>(ImagePrefix + k + "_" + language);
        }
    }
}
