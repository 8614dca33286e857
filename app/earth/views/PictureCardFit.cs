using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// Shrinks the picture card at the bottom left, about its lower-left corner, so that it ends a margin short
/// of the text card on the right. A 16:9 canvas has room for both at full size; a 4:3 one (1440 units
/// across) does not, and there the text matters more than the picture's size.
/// </summary>
public sealed class PictureCardFit : Component, IPerFrame
{
    // Below this the picture is too small to make out; a canvas that narrow has no room for the text card either.
    private const float MinScale = 0.5f;

    /// <summary>Canvas units kept free at the right: the text card with its margins on both sides.</summary>
    public float RightReserve { get; set; }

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
        float room = canvas.Rect.Width - RightReserve - card.AnchoredPosition.X;
        float scale = Math.Clamp(room / card.SizeDelta.X, MinScale, 1f);
        var wanted = new Vector3(scale, scale, 1f);
        if (Transform.LocalScale != wanted)
        {
            Transform.LocalScale = wanted;
        }
    }
}
