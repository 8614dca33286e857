using System.Numerics;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace App.Scenes.Puzzle;

/// <summary>
/// Makes a view's model (the board with "Board/Places" and "AllElement" holding the seven pieces) into the
/// continent puzzle: the board moves onto a stage of its own, away from the globe and on its own render
/// layer, filmed straight down by the game's camera over the whole screen and lit by the stage's own lamp.
/// Each piece gets its collider, its rim and its place; the intro globe and the finishing stars stand ready.
/// </summary>
public static class TerrainPuzzleStage
{
    /// <summary>The render layer only the puzzle's camera draws.</summary>
    public const int Layer = 9;

    /// <summary>Where the stage stands: far below the globe, so no ray from its camera meets the globe.</summary>
    public static readonly Vector3 Place = new(0f, -60f, 0f);

    /// <summary>The board's model is about 1.4 wide; this makes it 11 units, so a snap within 1 is a near miss.</summary>
    public const float BoardScale = 8f;

    private const float CameraHeight = 16f;

    // The camera looks a little north of the middle: the screen's top carries the play screen's own controls,
    // so the map sits a little low.
    private const float CameraNorth = 0.8f;

    // Loose places on the stage, in the order of the piece names: above, below and beside the map, apart from
    // one another and from their own places, and within the play area's reach so each can be dragged away.
    private static readonly (float X, float Z, float Turn)[] Loose =
    [
        (2.4f, 4.6f, 8f),
        (4f, -4.2f, -10f),
        (-6.6f, 0f, 10f),
        (0f, -5.6f, 0f),
        (6.6f, 0f, -8f),
        (-4f, -4.2f, 12f),
        (-3.2f, 4.6f, -6f),
    ];

    private static readonly Color Rim = new(1f, 0.86f, 0.1f);

    /// <summary>Builds the stage around the model's object and adds the game to it; returns the game.</summary>
    public static Game_TerrainMove Build(SceneObject body)
    {
        World world = body.World;
        Transform viewRoot = body.Transform.Parent?.Parent ?? body.Transform.Parent ?? body.Transform;
        SceneObject stage = world.CreateObject("TerrainMoveStage", viewRoot);
        stage.Transform.Position = Place;
        stage.Transform.Rotation = Quaternion.Identity;
        Vector3 outer = viewRoot.LossyScale;
        stage.Transform.LocalScale = new Vector3(1f / outer.X, 1f / outer.Y, 1f / outer.Z);
        body.Transform.SetParent(stage.Transform, keepWorld: false);
        body.Transform.LocalPosition = Vector3.Zero;
        body.Transform.LocalRotation = Quaternion.Identity;
        body.Transform.LocalScale = new Vector3(BoardScale);

        var game = stage.AddComponent<Game_TerrainMove>();
        game.cam = Camera(world, stage.Transform);
        stage.AddComponent<StageLight>().Lamp = Lamp(world, stage.Transform);
        game.AllElement = body.Transform.FindDeep("AllElement")?.Owner;
        game.Offset = body.Transform.FindDeep("Places")?.Owner;
        game.IdleAnimator = body.GetComponent<Platform.Animation.Animator>();
        game.AnimatorGround = Globe(world, stage.Transform);
        game.GameFnishEffect = Stars(world, stage.Transform);
        game.GameFnishEffect.SetActive(false);

        var spots = new (Vector3, Quaternion)[Game_TerrainMove.PieceNames.Length];
        for (int i = 0; i < Game_TerrainMove.PieceNames.Length; i++)
        {
            string name = Game_TerrainMove.PieceNames[i];
            TerrainMove? piece = Piece(world, body.Transform, name);
            if (piece is null)
            {
                world.Log.Error($"puzzle: the model has no piece '{name}'");
                continue;
            }
            piece.anim = game.IdleAnimator;
            game.SetPiece(i, piece);
            Vector3 rest = piece.TheRightPoint!.Position;
            // Each loose piece a little higher than the one before, so overlapping pieces never flicker.
            spots[i] = (stage.Transform.TransformPoint(new Vector3(Loose[i].X, 0f, Loose[i].Z)) with { Y = rest.Y + (0.02f * i) },
                piece.TheRightPoint.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, Loose[i].Turn * MathF.PI / 180f));
        }
        game.LooseSpots = spots;
        SetLayer(stage.Transform);
        return game;
    }

    private static TerrainMove? Piece(World world, Transform model, string name)
    {
        if (model.FindDeep(name) is not { } piece || piece.Parent is null)
        {
            return null;
        }
        SceneObject place = world.CreateObject("RightPoint_" + name, piece.Parent);
        place.Transform.LocalPosition = piece.LocalPosition;
        place.Transform.LocalRotation = piece.LocalRotation;

        SceneObject rim = world.CreateObject("MaskEffect", piece);
        rim.Transform.LocalPosition = new Vector3(0f, -0.002f, 0f);
        rim.Transform.LocalScale = new Vector3(1.1f, 0.6f, 1.1f);
        var rimLook = new Material("PuzzleRim") { Color = Rim, Unlit = true };
        Mesh? top = null;
        foreach (MeshRenderer part in piece.Owner.GetComponentsInChildren<MeshRenderer>())
        {
            if (part.Mesh is not { } mesh)
            {
                continue;
            }
            // The first part is the land's top (the model writes it before the coasts' walls).
            top ??= mesh;
            SceneObject copy = world.CreateObject("Rim", rim.Transform);
            copy.AddComponent(new MeshRenderer { Mesh = mesh, Material = rimLook });
        }
        rim.SetActive(false);
        // Picked by its own shape rather than a box: the loose pieces overlap, and a box around Asia would
        // cover half of Europe.
        MeshCollider shape = piece.Owner.AddComponent(new MeshCollider { Mesh = top });
        return piece.Owner.AddComponent(new TerrainMove { PickCollider = shape, MaskEffect = rim, TheRightPoint = place.Transform });
    }

    private static Camera Camera(World world, Transform stage)
    {
        SceneObject eye = world.CreateObject("PuzzleCamera", stage);
        eye.Transform.LocalPosition = new Vector3(0f, CameraHeight, CameraNorth);
        eye.Transform.LocalRotation = Transform.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
        return eye.AddComponent(new Camera
        {
            Depth = 5f,
            CullingMask = 1 << Layer,
            FieldOfView = 52f,
            NearClip = 1f,
            FarClip = CameraHeight * 3f,
            BackgroundColor = new Color(0.55f, 0.8f, 0.95f),
        });
    }

    private static Light Lamp(World world, Transform stage)
    {
        SceneObject lamp = world.CreateObject("PuzzleLight", stage);
        // From the upper left and above, so the pieces' coasts show their walls.
        lamp.Transform.LocalRotation = Transform.LookRotation(new Vector3(0.35f, -1f, -0.45f), Vector3.UnitZ);
        return lamp.AddComponent(new Light { Intensity = 1f });
    }

    // The intro: the globe turning over the middle of the board until the pieces come.
    private static SceneObject Globe(World world, Transform stage)
    {
        SceneObject globe = world.CreateObject("AnimatorGround", stage);
        globe.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        globe.Transform.LocalScale = new Vector3(5f);
        globe.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        globe.AddComponent(new MeshRenderer { Mesh = MeshShapes.Sphere(), Material = new Material("PuzzleGlobe") { MainTexture = world.Assets.Load<Texture2D>("Earth/Satellite"), Unlit = true } });
        globe.AddComponent(new App.Scenes.SelfRotate { mVector3 = new Vector3(0f, 0f, 40f) });
        return globe;
    }

    // The finishing effect: a ring of golden stars turning over the finished map.
    private static SceneObject Stars(World world, Transform stage)
    {
        SceneObject ring = world.CreateObject("GameFnishEffect", stage);
        ring.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
        ring.AddComponent(new App.Scenes.SelfRotate { mVector3 = new Vector3(0f, 45f, 0f) });
        Mesh ball = MeshShapes.Sphere(12, 6);
        Color[] colours = [new(1f, 0.84f, 0.2f), new(1f, 0.45f, 0.5f), new(0.45f, 0.85f, 0.45f), new(0.4f, 0.7f, 1f)];
        for (int i = 0; i < 16; i++)
        {
            float a = MathF.Tau * i / 16f;
            SceneObject star = world.CreateObject("Star", ring.Transform);
            star.Transform.LocalPosition = new Vector3(6.4f * MathF.Cos(a), 0.2f * (i % 3), 3.6f * MathF.Sin(a));
            star.Transform.LocalScale = new Vector3(0.55f + (0.15f * (i % 2)));
            star.AddComponent(new MeshRenderer { Mesh = ball, Material = new Material("PuzzleStar" + (i % colours.Length)) { Color = colours[i % colours.Length], Unlit = true } });
        }
        return ring;
    }

    private static void SetLayer(Transform t)
    {
        t.Owner.Layer = Layer;
        for (int i = 0; i < t.ChildCount; i++)
        {
            SetLayer(t.GetChild(i));
        }
    }
}
