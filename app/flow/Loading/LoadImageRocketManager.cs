using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Loading;

/// <summary>Moves the rocket marker along the progress bar: x from -511 (empty) to +511 (full), y 34 above the bar's centre.</summary>
public sealed class LoadImageRocketManager : Component, IAfterFrame
{
    /// <summary>Length of the bar in canvas units.</summary>
    public const float BarLength = 1022f;

    /// <summary>Height of the marker's anchored position.</summary>
    public const float MarkerY = 34f;

    /// <summary>The filled image of the bar.</summary>
    public Image? ImageProgress { get; set; }

#pragma warning disable IDE1006 // the product's name
    /// <summary>The marker's rectangle.</summary>
    public RectTransform? myRectTransform { get; set; }
#pragma warning restore IDE1006

    /// <summary>The marker's anchored position for a fill fraction.</summary>
    public static Vector2 MarkerPosition(float fill) => new((fill * BarLength) - (BarLength / 2f), MarkerY);

    // After the frame's updates, so the marker sits where this frame's fill put the bar's end.
    public void OnAfterFrame()
    {
        if (ImageProgress != null && myRectTransform != null)
        {
            Vector2 position = MarkerPosition(ImageProgress.FillAmount);
            if (myRectTransform.AnchoredPosition != position)
            {
                myRectTransform.AnchoredPosition = position;
            }
        }
    }
}
