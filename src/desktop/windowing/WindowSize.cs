namespace Cranksprint.Desktop.Windowing;

/// <summary>In pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    /// <summary>Leaves room for a title bar and a task bar.</summary>
    private const float MonitorShare = 0.85f;

    public static WindowSize Preferred => new(540, 960);

    /// <summary>The 9:16 window for a monitor.</summary>
    public static WindowSize PortraitWithin(WindowSize monitor)
    {
        var height = Math.Min(monitor.Height, monitor.Width * Preferred.Height / Preferred.Width) * MonitorShare;
        return height < 1f ? Preferred : new WindowSize(Scalar.Round(height * Preferred.Width / Preferred.Height), Scalar.Round(height));
    }

    /// <summary>Reads "540x960"; null for anything else.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && ParseSide(first) is { } width && ParseSide(second) is { } height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? ParseSide(string text) => int.TryParse(text, out var side) && side is > 0 and <= LongestSide ? side : null;
}
