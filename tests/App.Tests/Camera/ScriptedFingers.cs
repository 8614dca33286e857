using System.Numerics;
using Platform.Input;

namespace App.Tests.Camera;

/// <summary>
/// Fingers a test places frame by frame: each queued frame lists the finger positions; movement and phases
/// (began, moved, stationary) follow from the frame before. With nothing queued the fingers stay still.
/// </summary>
public sealed class ScriptedFingers : ITouchSource
{
    private readonly Queue<Vector2[]> frames = new();
    private Touch[] touches = [];

    public int TouchCount => touches.Length;

    /// <summary>Queues the finger positions of one frame, first finger first.</summary>
    public void Frame(params Vector2[] positions) => frames.Enqueue(positions);

    public Touch GetTouch(int index) => touches[index];

    public void Poll()
    {
        if (!frames.TryDequeue(out Vector2[]? positions))
        {
            for (int i = 0; i < touches.Length; i++)
            {
                touches[i] = touches[i] with { DeltaPosition = Vector2.Zero, Phase = TouchPhase.Stationary };
            }
            return;
        }
        var next = new Touch[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            if (i >= touches.Length)
            {
                next[i] = new Touch(i, positions[i], Vector2.Zero, TouchPhase.Began);
                continue;
            }
            Vector2 delta = positions[i] - touches[i].Position;
            next[i] = new Touch(i, positions[i], delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        }
        touches = next;
    }
}
