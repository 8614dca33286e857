using System.Numerics;
using App.Earth.Icons;
using App.Motion;
using App.Play;
using App.Play.Camera;
using Platform.Animation;
using Platform.Core;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;

namespace App.Scenes.Puzzle;

/// <summary>
/// The continent puzzle on a view. Set-up puts the overlay "Terrain_TerraingameUI" into the play screen's
/// panel container; the start button plays the intro for 3 s and then shows the loose pieces. One finger
/// drags a piece in the camera's depth plane, kept within <see cref="PlayRadius"/> of the play area's centre;
/// the seventh piece in starts the finishing effect 3 s later and the finish panel 3 s after that.
/// Without a pointer: Enter starts, Tab picks the next loose piece (its rim shows), the arrows move it and
/// Enter drops it. Two fingers pick and move nothing; a held piece whose touch vanishes is let go.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class Game_TerrainMove : Component, IPerFrame
{
    public const string OverlayTemplate = "Terrain_TerraingameUI";

    /// <summary>A piece let go closer than this to its place snaps in.</summary>
    public const float SnapDistance = 1f;

    /// <summary>Pieces stay within about this distance of <see cref="TargetPointLookAt"/>.</summary>
    public const float PlayRadius = 7f;

    /// <summary>Seconds of intro before the pieces show, and between the last piece, the effect and the panel.</summary>
    public const float Delay = 3f;

    /// <summary>World units per second a held arrow key moves the picked piece.</summary>
    public const float KeySpeed = 3f;

    /// <summary>World units one press of an arrow key moves the picked piece.</summary>
    public const float KeyStep = 0.25f;

    /// <summary>The pieces' object names, in the order Tab walks them.</summary>
    public static readonly string[] PieceNames =
        ["GameObjectBeimei", "GameObjectDayangzhou", "GameObjectFeizhou", "GameObjectNanjizhou", "GameObjectNanmei", "GameObjectOuzhou", "GameObjectYazhou"];

    public Camera? cam;
    public Animator? IdleAnimator;
    public SceneObject? AnimatorGround;
    public SceneObject? AllElement;
    public SceneObject? GameFnishEffect;
    public SceneObject? Offset;
    public TerrainMove? GameObjectBeimei;
    public TerrainMove? GameObjectDayangzhou;
    public TerrainMove? GameObjectFeizhou;
    public TerrainMove? GameObjectNanjizhou;
    public TerrainMove? GameObjectNanmei;
    public TerrainMove? GameObjectOuzhou;
    public TerrainMove? GameObjectYazhou;

    /// <summary>Pieces placed.</summary>
    public int TheRightCount;

    /// <summary>Whether the game runs (from the start button on).</summary>
    public bool GameTime;

    /// <summary>The piece being dragged, or null.</summary>
    public TerrainMove? currentTerrainElementMove;

    /// <summary>The piece the keyboard moves, or null.</summary>
    public TerrainMove? keyboardPiece;

    public Vector2 oldPosition1;
    public Vector3 lastPosition;

    /// <summary>Centre of the play area, relative to the game's object (which stands away from the globe).</summary>
    public Vector3 TargetPointLookAt = new(0f, -0.352f, 0f);

    public Game_TerrainMoveUI? terrainGameUI;
    public SceneObject? matchUI;

    /// <summary>Where each piece lies loose (world position and local rotation), in the order of <see cref="PieceNames"/>.</summary>
    public (Vector3 Position, Quaternion Rotation)[] LooseSpots = [];

    private readonly TerrainMove?[] pieces = new TerrainMove?[7];
    private readonly List<TweenAction> tweens = new();
    private InputSystem? input;

    /// <summary>The seven pieces in the order of <see cref="PieceNames"/>.</summary>
    public ReadOnlySpan<TerrainMove?> Pieces
    {
        get
        {
            pieces[0] = GameObjectBeimei;
            pieces[1] = GameObjectDayangzhou;
            pieces[2] = GameObjectFeizhou;
            pieces[3] = GameObjectNanjizhou;
            pieces[4] = GameObjectNanmei;
            pieces[5] = GameObjectOuzhou;
            pieces[6] = GameObjectYazhou;
            return pieces;
        }
    }

    /// <summary>Sets the piece of the name at that index of <see cref="PieceNames"/>.</summary>
    public void SetPiece(int index, TerrainMove piece)
    {
        switch (index)
        {
            case 0: GameObjectBeimei = piece; break;
            case 1: GameObjectDayangzhou = piece; break;
            case 2: GameObjectFeizhou = piece; break;
            case 3: GameObjectNanjizhou = piece; break;
            case 4: GameObjectNanmei = piece; break;
            case 5: GameObjectOuzhou = piece; break;
            case 6: GameObjectYazhou = piece; break;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    // The board covers the screen: drags and pinches are the game's, not the hidden play camera's.
    protected override void OnEnabled()
    {
        CameraDragClaims.Of(World).Take();
        CameraDragClaims.Of(World).TakePinch();
    }

    protected override void OnDisabled()
    {
        CameraDragClaims.Of(World).Release();
        CameraDragClaims.Of(World).ReleasePinch();
    }

    protected override void OnFirstFrame()
    {
        input = InputSystem.Of(World);
        SceneObject? container = MainPlayActivity.Of(World).PlayActivityUI?.UIParentViewModel;
        matchUI = World.Instantiate(OverlayTemplate, container?.Transform);
        terrainGameUI = matchUI?.GetComponent<Game_TerrainMoveUI>();
        if (terrainGameUI is null)
        {
            World.Log.Error($"puzzle: '{OverlayTemplate}' has no {nameof(Game_TerrainMoveUI)}; the game cannot start");
        }
        else
        {
            terrainGameUI.terrainGame = this;
        }
        AnimatorGround?.SetActive(true);
        AllElement?.SetActive(false);
        GameTime = false;
        Scatter();
    }

    protected override void OnTearDown()
    {
        World.Destroy(matchUI);
        matchUI = null;
        terrainGameUI = null;
    }

    public void StartGame()
    {
        if (GameTime)
        {
            return;
        }
        if (IdleAnimator != null && IdleAnimator.Controller?.GetState("pose") != null)
        {
            IdleAnimator.Play("pose");
        }
        HidePanels();
        CallLater(nameof(StartGameLater), Delay);
        GameTime = true;
    }

    public void StartGameLater()
    {
        AnimatorGround?.SetActive(false);
        AllElement?.SetActive(true);
    }

    public void CheckFinish(TerrainMove piece)
    {
        TheRightCount++;
        if (TheRightCount > 6)
        {
            CallLater(nameof(ShowFnishEffect), Delay);
        }
    }

    public void ShowFnishEffect()
    {
        GameFnishEffect?.SetActive(true);
        Offset?.SetActive(false);
        terrainGameUI?.WaitEffectPaly();
        CallLater(nameof(Later), Delay);
    }

    public void Later() => terrainGameUI?.ImageTextUI();

    /// <summary>Releases the held piece (its place is checked).</summary>
    public void StopMove()
    {
        TerrainMove? held = currentTerrainElementMove;
        currentTerrainElementMove = null;
        held?.StopMoves();
    }

    /// <summary>Starts over: every piece loose again, nothing counted, the effect hidden.</summary>
    public void PlayAgain()
    {
        CancelCall(nameof(ShowFnishEffect));
        CancelCall(nameof(Later));
        currentTerrainElementMove = null;
        SelectForKeys(null);
        foreach (TerrainMove? piece in Pieces)
        {
            if (piece is null)
            {
                continue;
            }
            // A snap still gliding lands first, so it cannot carry the piece back after the scatter.
            piece.Owner.GetComponents(tweens);
            foreach (TweenAction tween in tweens)
            {
                tween.Finish();
            }
            if (piece.PickCollider != null)
            {
                piece.PickCollider.Enabled = true;
            }
        }
        Scatter();
        TheRightCount = 0;
        GameFnishEffect?.SetActive(false);
        Offset?.SetActive(true);
        AnimatorGround?.SetActive(false);
        AllElement?.SetActive(true);
    }

    void IPerFrame.OnFrame()
    {
        if (input is null)
        {
            return;
        }
        if (input.GetKeyDown(KeyCode.Enter) && keyboardPiece is null)
        {
            // Enter presses whichever of the overlay's buttons shows: start, or play again.
            if (!GameTime)
            {
                terrainGameUI?.StartButtonclick();
                return;
            }
            if (terrainGameUI?.PanelFinish is { ActiveSelf: true })
            {
                terrainGameUI.PlayAgainClick();
                return;
            }
        }
        if (!GameTime)
        {
            return;
        }
        Drag();
        Keys();
    }

    private void Drag()
    {
        if (input!.TouchCount == 0)
        {
            // A touch that vanished without ending still lets go of its piece.
            if (currentTerrainElementMove != null)
            {
                StopMove();
            }
            return;
        }
        if (input.TouchCount > 1)
        {
            return;
        }
        Touch touch = input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                oldPosition1 = touch.Position;
                Pick(touch.Position);
                break;
            case TouchPhase.Moved when currentTerrainElementMove != null:
                Move(currentTerrainElementMove.Transform, touch.Position);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled when currentTerrainElementMove != null:
                StopMove();
                break;
        }
    }

    private void Pick(Vector2 screen)
    {
        if (cam is null || PointerOverUi.IsOverUi(World, screen))
        {
            return;
        }
        if (!PhysicsWorld.Of(World).Raycast(cam.ScreenPointToRay(screen), out RaycastHit hit))
        {
            return;
        }
        int index = Array.IndexOf(PieceNames, hit.Object.Name);
        TerrainMove? piece = index >= 0 ? Pieces[index] : null;
        if (piece is null || piece.Owner != hit.Object || piece.Placed)
        {
            return;
        }
        if (keyboardPiece == piece)
        {
            keyboardPiece = null;
        }
        currentTerrainElementMove = piece;
        piece.tg = this;
        piece.StartMoves();
        lastPosition = piece.Transform.Position;
    }

    private void Move(Transform piece, Vector2 screen)
    {
        float depth = cam!.WorldToScreenPoint(piece.Position).Z;
        Vector3 d = cam.ScreenToWorldPoint(new Vector3(screen, depth)) - cam.ScreenToWorldPoint(new Vector3(oldPosition1, depth));
        Step(piece, d);
        oldPosition1 = screen;
    }

    // The test comes before the move, so one move may cross the limit; the next puts the piece back.
    private void Step(Transform piece, Vector3 d)
    {
        if (Vector3.Distance(Transform.TransformPoint(TargetPointLookAt), piece.Position) < PlayRadius)
        {
            lastPosition = piece.Position;
            piece.Position += d;
        }
        else
        {
            piece.Position = lastPosition;
        }
    }

    private void Keys()
    {
        if (input!.GetKeyDown(KeyCode.Tab) && currentTerrainElementMove is null)
        {
            SelectForKeys(NextLoose());
        }
        if (keyboardPiece is null || currentTerrainElementMove != null)
        {
            return;
        }
        // A press moves a step; held, the piece keeps going.
        float x = Axis(KeyCode.Right) - Axis(KeyCode.Left);
        float z = Axis(KeyCode.Up) - Axis(KeyCode.Down);
        if (x != 0f || z != 0f)
        {
            Transform view = cam?.Transform ?? Transform;
            Step(keyboardPiece.Transform, (Flat(view.Right) * x) + (Flat(view.Up) * z));
        }
        if (input.GetKeyDown(KeyCode.Enter))
        {
            TerrainMove dropped = keyboardPiece;
            keyboardPiece = null;
            dropped.StopMoves();
        }
    }

    private float Axis(KeyCode key) =>
        input!.GetKeyDown(key) ? KeyStep : input.GetKey(key) ? KeySpeed * World.Time.DeltaTime : 0f;

    private static Vector3 Flat(Vector3 v) => v.LengthSquared() > 0f ? Vector3.Normalize(v with { Y = 0f }) : Vector3.Zero;

    private void SelectForKeys(TerrainMove? piece)
    {
        keyboardPiece?.MaskEffect?.SetActive(false);
        keyboardPiece = piece;
        if (piece != null)
        {
            piece.tg = this;
            piece.StartMoves();
            lastPosition = piece.Transform.Position;
        }
    }

    // The loose piece after the one picked, in the order of the names; none while the pieces are hidden.
    private TerrainMove? NextLoose()
    {
        if (AllElement is { ActiveInHierarchy: false })
        {
            return null;
        }
        ReadOnlySpan<TerrainMove?> all = Pieces;
        int start = keyboardPiece is null ? -1 : all.IndexOf(keyboardPiece);
        for (int k = 1; k <= all.Length; k++)
        {
            TerrainMove? piece = all[(start + k + all.Length) % all.Length];
            if (piece is { Placed: false })
            {
                return piece;
            }
        }
        return null;
    }

    private void Scatter()
    {
        ReadOnlySpan<TerrainMove?> all = Pieces;
        for (int i = 0; i < all.Length && i < LooseSpots.Length; i++)
        {
            if (all[i] is { } piece)
            {
                piece.Transform.Position = LooseSpots[i].Position;
                piece.Transform.LocalRotation = LooseSpots[i].Rotation;
            }
        }
    }

    // The view's information panel would cover the board and catch the drags.
    private void HidePanels()
    {
        Transform? container = matchUI?.Transform.Parent;
        if (container is null)
        {
            return;
        }
        for (int i = 0; i < container.ChildCount; i++)
        {
            SceneObject panel = container.GetChild(i).Owner;
            if (panel != matchUI)
            {
                panel.SetActive(false);
            }
        }
    }
}
#pragma warning restore IDE1006
