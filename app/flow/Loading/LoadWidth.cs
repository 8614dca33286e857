using System.Globalization;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Loading;

/// <summary>
/// The loading screen's progress: the bar's fill and the percentage label follow the load operation of the
/// scene being loaded. The engine reports 0.9 for "loaded, not yet activated", so the progress is scaled by
/// 1.11 (0.9 shows as 99%) and clamped to 1.
/// </summary>
public sealed class LoadWidth : Component, IPerFrame
{
    /// <summary>Factor from the engine's progress to the shown fraction.</summary>
    public const float ProgressScale = 1.11f;

    private readonly char[] digits = new char[4];
    private int shown = -1;

#pragma warning disable IDE1006 // the product's names
    /// <summary>The percentage last shown.</summary>
    public int progress { get; private set; }

    /// <summary>The percentage label.</summary>
    public Text? uiLabel { get; set; }

    /// <summary>The bar, drawn filled to the fraction.</summary>
    public Image? myImage { get; set; }
#pragma warning restore IDE1006

    /// <summary>The fraction shown for an engine progress.</summary>
    public static float Fraction(float engineProgress) => Math.Clamp(engineProgress * ProgressScale, 0f, 1f);

    /// <summary>The percentage shown for a fraction (truncated).</summary>
    public static int Percent(float fraction) => (int)(fraction * 100f);

    /// <summary>The label text of a percentage.</summary>
    public static string Label(int percent) => percent.ToString(CultureInfo.InvariantCulture) + "%";

    protected override void OnFirstFrame()
    {
        if (myImage != null)
        {
            myImage.FillAmount = 0f;
        }
    }

    public void OnFrame()
    {
        AsyncOperation? async = Scene.Of(World).LoadingOperation;
        if (async is null)
        {
            return;
        }
        float fraction = Fraction(async.Progress);
        if (myImage != null)
        {
            myImage.FillAmount = fraction;
        }
        progress = Percent(fraction);
        // The label is rebuilt only when the number changes, so steady frames allocate nothing.
        if (uiLabel != null && progress != shown)
        {
            shown = progress;
            uiLabel.Content = Label(progress);
        }
    }
}
