using Platform.Core;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>
/// How big the UI is drawn. Layouts are designed at 1920 x 1080 canvas units; a screen shows at least
/// <see cref="ReferenceHeight"/> units down and <see cref="MinWidth"/> across, so a 16:9 window is exactly
/// the design, a 4:3 one keeps the design's height and loses width at the sides, and a wide one gains
/// width. <see cref="InterfaceSize"/> (the user's small, normal or large) multiplies the result. The
/// probe "ui.scale" gives the pixels per canvas unit of the screen.
/// </summary>
public sealed class UiScale
{
    /// <summary>Canvas units down the screen at the normal size.</summary>
    public const float ReferenceHeight = 1080f;

    /// <summary>The narrowest canvas at the normal size, in units (a 4:3 screen).</summary>
    public const float MinWidth = 1440f;

    /// <summary>The smallest and largest interface size the user can choose.</summary>
    public const float MinInterfaceSize = 0.5f;

    public const float MaxInterfaceSize = 2f;

    private readonly World world;
    private float interfaceSize = 1f;

    private UiScale(World world)
    {
        this.world = world;
        world.Probes.Publish("ui.scale", () => PixelsPerUnit(new Rect(0f, 0f, world.Device.ScreenWidth, world.Device.ScreenHeight)).ToString("0.####", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The user's multiplier (1 normal); clamped to [<see cref="MinInterfaceSize"/>, <see cref="MaxInterfaceSize"/>].</summary>
    public float InterfaceSize
    {
        get => interfaceSize;
        set => interfaceSize = float.IsFinite(value) ? Math.Clamp(value, MinInterfaceSize, MaxInterfaceSize) : 1f;
    }

    /// <summary>The world's scale, created on first use.</summary>
    public static UiScale Of(World world)
    {
        UiScale? scale = world.GetService<UiScale>();
        if (scale is null)
        {
            scale = new UiScale(world);
            world.SetService(scale);
        }
        return scale;
    }

    /// <summary>Pixels per canvas unit for a canvas covering the given pixels.</summary>
    public float PixelsPerUnit(Rect pixels)
    {
        if (pixels.Width <= 0f || pixels.Height <= 0f)
        {
            return 1f;
        }
        return Math.Min(pixels.Height / ReferenceHeight, pixels.Width / MinWidth) * interfaceSize;
    }
}
