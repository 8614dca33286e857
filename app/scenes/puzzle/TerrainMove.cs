using App.Motion;
using Platform.Animation;
using Platform.Core;
using Platform.Physics;

namespace App.Scenes.Puzzle;

/// <summary>
/// One continent piece of the puzzle. Held, it shows its rim; let go closer than
/// <see cref="Game_TerrainMove.SnapDistance"/> to its place, it loses its collider (so it cannot be picked
/// again), counts once and glides onto its place and orientation in 1.5 s. Farther off it stays where it was dropped.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class TerrainMove : Component
{
    /// <summary>Seconds the snapped piece takes to settle on its place.</summary>
    public const float SettleTime = 1.5f;

    /// <summary>The piece, taken on its first frame.</summary>
    public Transform? trans;

    /// <summary>The game, set when the piece is picked up.</summary>
    public Game_TerrainMove? tg;

    /// <summary>Rim shown while the piece is held.</summary>
    public SceneObject? MaskEffect;

    /// <summary>Where the piece belongs (position and orientation).</summary>
    public Transform? TheRightPoint;

    /// <summary>Set to "pose" when the piece snaps in.</summary>
    public Animator? anim;

    /// <summary>The piece's collider for picking.</summary>
    public Collider? PickCollider;

    /// <summary>Whether the piece has snapped into its place.</summary>
    public bool Placed => PickCollider is { Enabled: false };

    protected override void OnFirstFrame() => trans = Transform;

    public void StartMoves() => MaskEffect?.SetActive(true);

    public void StopMoves()
    {
        MaskEffect?.SetActive(false);
        CheckRightPoint();
    }

    public void CheckRightPoint()
    {
        Transform piece = trans ??= Transform;
        if (TheRightPoint is null || Placed || System.Numerics.Vector3.Distance(piece.Position, TheRightPoint.Position) >= Game_TerrainMove.SnapDistance)
        {
            return;
        }
        if (PickCollider != null)
        {
            PickCollider.Enabled = false;
        }
        tg?.CheckFinish(this);
        if (anim != null && anim.Controller?.GetState("pose") != null)
        {
            anim.Play("pose");
        }
        DoMoveAction.Add(piece, TheRightPoint.Position, SettleTime, true);
        DoRotateAction.Add(piece, TheRightPoint.LocalEulerAngles, SettleTime, false);
    }
}
#pragma warning restore IDE1006
