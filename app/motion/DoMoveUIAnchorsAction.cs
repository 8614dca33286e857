using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace App.Motion;

/// <summary>
/// Moves a UI element linearly to an anchored position (x and y relative to its anchors, z its depth); a
/// 2D target means depth 0 (see <see cref="TweenAction"/>).
/// </summary>
public sealed class DoMoveUIAnchorsAction : TweenAction
{
    private RectTransform? rect;

    /// <summary>Moves the UI rectangle of trans; logged and skipped when the object has none.</summary>
    public static void Add(Transform trans, Vector2 target, float time) => Add(trans, new Vector3(target, 0f), time);

    /// <summary>Moves the UI rectangle of trans; logged and skipped when the object has none.</summary>
    public static void Add(Transform trans, Vector3 target, float time)
    {
        RectTransform? rect = trans.Owner.GetComponent<RectTransform>();
        if (rect is null)
        {
            trans.Owner.World.Log.Error($"'{trans.Owner.Path}' has no UI rectangle to move; the move is skipped");
            return;
        }
        Add(rect, target, time);
    }

    public static void Add(RectTransform rect, Vector2 target, float time) => Add(rect, new Vector3(target, 0f), time);

    public static void Add(RectTransform rect, Vector3 target, float time) =>
        rect.Owner.AddComponent<DoMoveUIAnchorsAction>().Set(rect, target, time);

    /// <summary>Starts the move of rect from its current anchored position.</summary>
    public void Set(RectTransform rect, Vector3 target, float time)
    {
        this.rect = rect;
        Begin(target, time);
    }

    protected override Vector3 Read() => rect is null ? Vector3.Zero : rect.AnchoredPosition3D;

    protected override void Write(Vector3 value)
    {
        // The rectangle may be destroyed apart from this action's object.
        if (rect is { IsDestroyed: false })
        {
            rect.AnchoredPosition3D = value;
        }
    }
}
