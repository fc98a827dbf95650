namespace Cranksprint.Desktop.Text;

/// <summary>Some glyphs of a shaped text, without the spaces that follow them. The width is in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks a shaped text into lines.</summary>
internal sealed class LineWrapper(ShapedText text)
{
    public List<TextLine> Lines { get; } = [];

    /// <summary>The width of the widest line, which is more than was asked for when a word could not be broken.</summary>
    public float Width { get; private set; }

    /// <param name="width">In ems.</param>
    /// <param name="worst">The worst kind of break that may be used, on a line that has no better one.</param>
    public void Wrap(float width, Break worst)
    {
        Lines.Clear();
        Width = 0f;
        for (int start = 0, end; start < text.Glyphs.Length; start = end)
        {
            end = EndOfLine(start, width, worst);
            Add(start, end);
        }
    }

    private int EndOfLine(int start, float width, Break worst)
    {
        var glyphs = text.Glyphs;
        var (best, bestKind, used) = (-1, worst, 0f);
        for (var i = start; i < glyphs.Length; i++)
        {
            var startsCluster = i > start && glyphs[i].Cluster != glyphs[i - 1].Cluster;
            var kind = startsCluster ? LineBreaks.Between(text.Letters[glyphs[i].Cluster - 1].CodePoint, text.CodePointOf(i)) : Break.Never;
            if (kind == Break.Forced)
            {
                return i;
            }

            (best, bestKind) = kind >= bestKind ? (i, kind) : (best, bestKind);
            used += glyphs[i].Advance;
            if (used > width && best >= 0 && !IsSpace(i))
            {
                return best;
            }
        }

        return glyphs.Length;
    }

    private void Add(int start, int end)
    {
        while (end > start && IsSpace(end - 1))
        {
            end--;
        }

        var width = 0f;
        foreach (var glyph in text.Glyphs[start..end])
        {
            width += glyph.Advance;
        }

        Lines.Add(new TextLine(start, end, width));
        Width = Math.Max(Width, width);
    }

    private bool IsSpace(int glyph) => text.CodePointOf(glyph) is ' ' or '\n';
}
