namespace Cranksprint.Platform.Widgets;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>Text in a rectangle. It may hold <c>&lt;color=#RRGGBB&gt;</c> tags, and shrinks until it fits.</summary>
public sealed class Label : Widget
{
    public string Text { get; set; } = "";

    /// <summary>The largest size of the letters, in screen units.</summary>
    public float FontSize { get; set; } = 48f;

    public Color Color { get; set; } = Color.White;

    public bool IsBold { get; set; } = true;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public TextAlign Align { get; set; }

    /// <summary>Starts at the top of the rectangle, not in its middle.</summary>
    public bool IsTopAligned { get; set; }

    /// <summary>Breaks long lines before it shrinks them.</summary>
    public bool Wraps { get; set; }
}
