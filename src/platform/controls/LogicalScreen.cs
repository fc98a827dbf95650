namespace Cranksprint.Platform.Controls;

/// <summary>The screen as the game sees it: always 1792 units high, as wide as the window's shape makes it.</summary>
public sealed class LogicalScreen
{
    /// <summary>A narrower window is letterboxed.</summary>
    public const int NarrowestWidth = 828;

    public int Width { get; private set; } = 1008;

    public int Height => 1792;

    public Vector2 Size => new(Width, Height);

    /// <summary>As a pointer position. The widgets measure from here.</summary>
    public Vector2 Center => Size / 2f;

    /// <summary>The part that no notch or system bar covers: in a window, all of it.</summary>
    public Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Units to the inch, roughly: a window as high as a monitor is about twice the size of a phone.</summary>
    public float Dpi => 163f;

    /// <summary>The reader's language, such as "ja". Chinese, Japanese and Korean draw the same characters differently.</summary>
    public string LanguageTag { get; set; } = "en";

    /// <summary>Follows a window of this many pixels.</summary>
    public void Fit(int windowWidth, int windowHeight) =>
        Width = Math.Max(NarrowestWidth, (int)MathF.Round((float)Height * windowWidth / Math.Max(windowHeight, 1)));
}
