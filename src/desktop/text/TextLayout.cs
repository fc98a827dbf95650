namespace Cranksprint.Desktop.Text;

/// <summary>A text and the room it has: all that decides where its glyphs go.</summary>
public readonly record struct TextBox(string Text, Vector2 Size, float FontSize, string LanguageTag)
{
    /// <summary>The size of the icon before a label's text.</summary>
    public const float IconEms = 1.2f;
    private const float IconGapEms = 0.2f;

    public bool IsBold { get; init; } = true;

    public bool Wraps { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Room to keep free on the left of the text, in ems.</summary>
    public float Indent { get; init; }

    public static TextBox Of(Label label)
    {
        var size = new Vector2(Math.Max(label.Width - (2f * label.OutlineWidth), 1f), label.Height);
        return new TextBox(label.Text, size, label.FontSize, label.World.Screen.LanguageTag)
        {
            IsBold = label.IsBold,
            Wraps = label.Wraps,
            Align = label.Align,
            Indent = label.IconName.Length > 0 ? IconEms + IconGapEms : 0f,
        };
    }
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
