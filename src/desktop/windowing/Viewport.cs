namespace Cranksprint.Desktop.Windowing;

/// <summary>The pixels of the window that show the game: all its width, between two equal bars.</summary>
internal readonly record struct Viewport(int Width, int Height, int Bar)
{
    /// <summary>Only a window that is narrower than the screen can be has bars.</summary>
    public static Viewport Fit(LogicalScreen screen, int windowWidth, int windowHeight)
    {
        var tallest = Scalar.Round((float)windowWidth * screen.Height / LogicalScreen.NarrowestWidth);
        var bar = Math.Max(windowHeight - tallest, 0) / 2;
        return new Viewport(windowWidth, windowHeight - (2 * bar), bar);
    }

    public int WindowHeight => Height + (2 * Bar);
}
