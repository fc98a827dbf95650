using System.Text.RegularExpressions;
using Cranksprint.Desktop.Text;

namespace Cranksprint.Playtesting.Tours;

/// <summary>A label that a player could not read, and why.</summary>
public sealed record Misprint(string Text, string Fault);

/// <summary>Reads the labels on the screen as the window sets them.</summary>
public static class Proofreader
{
    /// <summary>In screen units: 13 pixels in a window 896 high.</summary>
    private const float SmallestReadable = 26f;

    /// <summary>Small print, such as the console's log, starts near that size and may still give way a little.</summary>
    private const float SmallPrintShare = 0.85f;

    private static readonly Regex UntranslatedKey = new(@"%[A-Za-z]\w*%");

    public static List<Misprint> Read(World world)
    {
        using var typesetter = new Typesetter(FontLibrary.Installed);
        var layout = new TextLayout();
        var misprints = new List<Misprint>();
        foreach (var shown in world.Widgets.Shown())
        {
            if (shown.Widget is Label { Text.Length: > 0 } label)
            {
                typesetter.Set(TextBox.Of(label), layout);
                if (FaultOf(layout) is { } fault)
                {
                    misprints.Add(new Misprint(label.Text, fault));
                }
            }
        }

        return misprints;
    }

    private static string? FaultOf(TextLayout layout) =>
        UntranslatedKey.IsMatch(layout.Box.Text) ? "is not in the text table"
        : layout.Glyphs.Exists(glyph => glyph.Id == 0) ? "lacks a glyph"
        : layout.FontSize < Math.Min(SmallestReadable, layout.Box.FontSize * SmallPrintShare) ? $"had to shrink to {layout.FontSize:0.#}"
        : null;
}
