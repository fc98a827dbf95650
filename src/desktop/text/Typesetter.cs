/*
 * Finds the font size at which a text fits its box, then places its glyphs. Set shapes the text
 * once, in ems, and the fitting methods wrap it again and again at different widths. The wrapper
 * keeps the lines of its last Wrap, and Height, Width and Place read them, so each fitting method
 * must end with the wrapping that belongs to the size it returns.
 */
namespace Cranksprint.Desktop.Text;

/// <summary>Fits texts into boxes: shapes, wraps, shrinks and aligns them.</summary>
public sealed class Typesetter : IDisposable
{
    /// <summary>From the baseline to the middle of a capital or of a Chinese character, in ems.</summary>
    public const float Waist = 0.365f;

    private const float LinePitch = 1.22f;
    private const float TallLinePitch = 1.5f;
    private const float ShrinkStep = 0.96f;

    /// <summary>A long word is cut only when keeping it whole would shrink the text below this.</summary>
    private const float SmallestWholeWords = 0.55f;
    /// <summary>
    /// The share of the wanted size at which fitting gives up and accepts a text that still
    /// overflows.
    /// </summary>
    private const float Smallest = 0.05f;

    private readonly ShapedText _text;
    private readonly LineWrapper _wrapper;

    public Typesetter(FontLibrary fonts)
    {
        _text = new ShapedText(fonts);
        _wrapper = new LineWrapper(_text);
    }

    private float Pitch => _text.HasTallScript ? TallLinePitch : LinePitch;

    /// <summary>
    /// One em for the first line and a pitch for each further one: three lines at 1.22 take 3.44
    /// ems.
    /// </summary>
    private float Height => 1f + (Math.Max(_wrapper.Lines.Count - 1, 0) * Pitch);

    /// <summary>Fills <paramref name="layout"/> anew, which lets a counter change every frame without making garbage.</summary>
    public void Set(in TextBox box, TextLayout layout)
    {
        _text.Shape(box.Text, box.IsBold, box.LanguageTag);
        layout.Box = box;
        layout.FontSize = box.Wraps ? FitByWrapping(box) : FitByShrinking(box);
        layout.Width = _wrapper.Width * layout.FontSize;
        Place(box, layout);
    }

    public void Dispose() => _text.Dispose();

    private float FitByShrinking(in TextBox box)
    {
        _wrapper.Wrap(float.PositiveInfinity, Break.Forced);
        // Ten ems in a box of 300 by 60 allow min(300 / 10, 60 / 1) = 30. Epsilon keeps an empty
        // text without indent from dividing by zero.
        var largest = Math.Min(box.Size.X / Math.Max(_wrapper.Width + box.Indent, float.Epsilon), box.Size.Y / Height);
        return Math.Max(Math.Min(box.FontSize, largest), box.FontSize * Smallest);
    }

    private float FitByWrapping(in TextBox box)
    {
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            var size = box.FontSize * scale;
            var width = (box.Size.X / size) - box.Indent;
            var worst = scale < SmallestWholeWords ? Break.InsideWord : Break.BetweenSyllables;
            _wrapper.Wrap(width, worst);
            // The scale test ends the loop whatever the text. The width is tested too, as a piece
            // that cannot be broken may stick out.
            if (scale < Smallest || (_wrapper.Width <= width && Height * size <= box.Size.Y))
            {
                if (box.Align == TextAlign.Center && _wrapper.Lines.Count > 1)
                {
                    Balance(width, worst);
                }

                return size;
            }
        }
    }

    /// <summary>Narrows a centred text as far as it goes without another line, so that no word is left alone at the end.</summary>
    private void Balance(float width, Break worst)
    {
        var lines = _wrapper.Lines.Count;
        // Breaks between words alone are preferred if they need no more lines or room.
        _wrapper.Wrap(width, Break.BetweenWords);
        worst = _wrapper.Lines.Count == lines && _wrapper.Width <= width ? Break.BetweenWords : worst;
        for (var narrower = width * ShrinkStep; narrower > 1f; narrower *= ShrinkStep)
        {
            _wrapper.Wrap(narrower, worst);
            if (_wrapper.Lines.Count > lines || _wrapper.Width > narrower)
            {
                break;
            }

            width = narrower;
        }

        // The last try may have failed and left its lines in the wrapper, so the last good width
        // is wrapped again.
        _wrapper.Wrap(width, worst);
    }

    private void Place(in TextBox box, TextLayout layout)
    {
        var size = layout.FontSize;
        var share = box.Align switch
        {
            TextAlign.Left => box.Wraps && _text.IsRightToLeft ? 1f : 0f,
            TextAlign.Right => 1f,
            _ => 0.5f,
        };
        var top = Height * size / 2f;
        // The middle of the first line lies half an em below the top, and its baseline a waist
        // lower. A single line of size 100 has top 50 and baseline -36.5, which centres its
        // capitals on 0.
        var baseline = top - ((0.5f + Waist) * size);
        layout.Glyphs.Clear();
        layout.Left = 0f;
        foreach (var line in _wrapper.Lines)
        {
            var spare = box.Size.X - ((line.Width + box.Indent) * size);
            var pen = new Vector2((-box.Size.X / 2f) + (spare * share) + (box.Indent * size), baseline);
            layout.Left = layout.Glyphs.Count == 0 ? pen.X : Math.Min(layout.Left, pen.X);
            var glyphs = _text.Glyphs[line.Start..line.End];
            // This reorders the shaped glyphs themselves, so no wrapping may follow until the next
            // Shape.
            Bidi.Reorder(glyphs);
            foreach (var (face, id, cluster, advance, offset, _) in glyphs)
            {
                layout.Glyphs.Add(new PlacedGlyph(face, id, cluster, pen + (offset * size), _text.Letters[cluster].Color));
                pen.X += advance * size;
            }

            baseline -= Pitch * size;
        }
    }
}
