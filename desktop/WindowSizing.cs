namespace Desktop;

/// <summary>The size of a window grown by the desktop's content scale.</summary>
internal static class WindowSizing
{
    /// <summary>Share of the monitor a grown window may take at most.</summary>
    public const float MonitorShare = 0.9f;

    /// <summary>The size times scale, shrunk (keeping its shape) to fit the monitor's share; never below the size itself.</summary>
    public static (int Width, int Height) Scaled(int width, int height, float scale, int monitorWidth, int monitorHeight)
    {
        float grow = scale;
        if (monitorWidth > 0 && monitorHeight > 0)
        {
            grow = Math.Min(grow, Math.Min(monitorWidth * MonitorShare / width, monitorHeight * MonitorShare / height));
        }
        grow = Math.Max(1f, grow);
        return ((int)MathF.Round(width * grow), (int)MathF.Round(height * grow));
    }
}
