namespace Cranksprint.Platform.Widgets;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>Text in a rectangle. It shrinks until it fits, and takes <c>&lt;color=#RRGGBB&gt;</c> and <c>[RRGGBB]…[-]</c> tags.</summary>
public sealed class Label : Widget
{
    public string Text { get; set; } = "";

    /// <summary>The largest size of the letters, in screen units.</summary>
    public float FontSize { get; set; } = 48f;

    public Color Color { get; set; } = Color.White;

    public bool IsBold { get; set; } = true;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the letters their shadow lies. It has the outline's colour.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>A sprite that stands before the text, and is aligned and shrunk with it.</summary>
    public string IconName { get; set; } = "";

    public TextAlign Align { get; set; }

    /// <summary>Breaks long lines before it shrinks them.</summary>
    public bool Wraps { get; set; }
}
