using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// Shrinks a card at the bottom left of a panel, about its lower-left corner, so that it ends where the
/// card on the right leaves room for it. A 16:9 canvas has room for both at full size; a 4:3 one (1440
/// units across) does not, and there the text on the right matters more than the size of the card.
/// </summary>
public sealed class LeftCardFit : Component, IPerFrame
{
    // Below this the card is too small to make out; a canvas that narrow has no room for the right card either.
    private const float MinScale = 0.5f;

    /// <summary>For a canvas width, the x (canvas units from its left edge) the card must end at.</summary>
    public Func<float, float> RightLimit { get; set; } = width => width;

    protected override void OnEnabled() => Fit();

    void IPerFrame.OnFrame() => Fit();

    private void Fit()
    {
        RectTransform? card = Owner.GetComponent<RectTransform>();
        RectTransform? canvas = Transform.Parent?.Owner.GetComponent<RectTransform>();
        if (card is null || canvas is null || card.SizeDelta.X <= 0f)
        {
            return;
        }
        float room = RightLimit(canvas.Rect.Width) - card.AnchoredPosition.X;
        float scale = Math.Clamp(room / card.SizeDelta.X, MinScale, 1f);
        var wanted = new Vector3(scale, scale, 1f);
        if (Transform.LocalScale != wanted)
        {
            Transform.LocalScale = wanted;
        }
    }
}
