namespace Cranksprint.Desktop.Text;

/// <summary>A text and the room it has: all that decides where its glyphs go.</summary>
public readonly record struct TextBox(string Text, Vector2 Size, float FontSize, string LanguageTag)
{
    public bool IsBold { get; init; } = true;

    public bool Wraps { get; init; }

    public TextAlign Align { get; init; }

    public bool IsTopAligned { get; init; }

    /// <summary>Room to keep free on the left of the text, in ems.</summary>
    public float Indent { get; init; }
}

/// <summary>A glyph with its origin on the baseline, measured from the middle of the box with y up.</summary>
/// <param name="Cluster">The index of its letter in the text without tags.</param>
public readonly record struct PlacedGlyph(Face Face, ushort Id, int Cluster, Vector2 Origin, Color? Color);

/// <summary>A text as it was fitted into its box: the glyphs line by line, each line from left to right.</summary>
public sealed class TextLayout
{
    public TextBox Box { get; internal set; }

    /// <summary>The size at which the text fits.</summary>
    public float FontSize { get; internal set; }

    /// <summary>The width of the widest line.</summary>
    public float Width { get; internal set; }

    /// <summary>Where the leftmost line starts.</summary>
    public float Left { get; internal set; }

    public List<PlacedGlyph> Glyphs { get; } = [];
}
