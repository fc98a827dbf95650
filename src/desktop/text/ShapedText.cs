/*
 * Turns a tagged string into glyphs measured in ems, so that one shaping serves whatever font size
 * is tried later. Shape reads the tags into letters, finds a direction level for each letter, then
 * cuts the text into runs of one level and one face and has HarfBuzz shape them in turn. The
 * results live in lists that the next Shape refills, so the spans handed out are good only until
 * then.
 */
using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Cranksprint.Desktop.Text;

/// <summary>A glyph chosen for the letter at <paramref name="Cluster"/>. Its measures are in ems, y up.</summary>
internal readonly record struct ShapedGlyph(Face Face, ushort Id, int Cluster, float Advance, Vector2 Offset, byte Level);

/// <summary>A text turned into glyphs, in reading order and not yet broken into lines. One instance serves text after text.</summary>
internal sealed class ShapedText(FontLibrary fonts) : IDisposable
{
    private readonly HarfBuzzSharp.Buffer _buffer = new();
    private readonly RichText _text = new();
    private readonly List<byte> _levels = [];
    private readonly List<ShapedGlyph> _glyphs = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_text.Letters);

    public Span<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The direction of the first paragraph.</summary>
    public bool IsRightToLeft { get; private set; }

    /// <summary>Thai and Arabic stack marks above and below their letters, and need more room between lines.</summary>
    public bool HasTallScript { get; private set; }

    public void Shape(string text, bool isBold, string languageTag)
    {
        _text.Read(text, isBold);
        _glyphs.Clear();
        HasTallScript = false;
        ResolveDirections();
        for (int start = 0, end; start < Letters.Length; start = end)
        {
            var face = FaceAt(start, languageTag);
            for (end = start + 1; end < Letters.Length && _levels[end] == _levels[start] && FaceAt(end, languageTag) == face;)
            {
                end++;
            }

            ShapeRun(start, end, face);
        }
    }

    public int CodePointOf(int glyph) => Letters[_glyphs[glyph].Cluster].CodePoint;

    public void Dispose() => _buffer.Dispose();

    private Face FaceAt(int index, string languageTag) => fonts.For(Printable(index), Letters[index].IsBold, languageTag);

    /// <summary>
    /// A newline is shaped as a space, while the letter itself stays a newline for CodePointOf.
    /// </summary>
    private int Printable(int index) => Letters[index].CodePoint == '\n' ? ' ' : Letters[index].CodePoint;

    private void ResolveDirections()
    {
        CollectionsMarshal.SetCount(_levels, Letters.Length);
        IsRightToLeft = false;
        for (int start = 0, end = 1; end <= Letters.Length; end++)
        {
            if (end == Letters.Length || Letters[end - 1].CodePoint == '\n')
            {
                // Resolve stands left of && because it also fills the levels: with start == 0
                // first, later paragraphs would be skipped. In "ab\ncd" the paragraphs are 0..3,
                // newline included, and 3..5.
                IsRightToLeft |= Bidi.Resolve(Letters[start..end], CollectionsMarshal.AsSpan(_levels)[start..end]) && start == 0;
                start = end;
            }
        }
    }

    private void ShapeRun(int start, int end, Face face)
    {
        var level = _levels[start];
        HasTallScript |= Scripts.IsThai(Printable(start)) || Scripts.IsArabic(Printable(start));
        _buffer.ClearContents();
        _buffer.ContentType = ContentType.Unicode;
        for (var i = start; i < end; i++)
        {
            // Numbering by place in the whole text, not in the run, lets a glyph's cluster index
            // Letters directly.
            _buffer.Add(Printable(i), i);
        }

        // Guessing fills in only what is still unset, such as the script, so the direction has to
        // be set before it.
        _buffer.Direction = level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        _buffer.GuessSegmentProperties();
        face.Shaper.Shape(_buffer);
        if (level % 2 == 1)
        {
            // HarfBuzz returns a right-to-left run in left-to-right order. Reversing it restores
            // the reading order in which lines are cut.
            _buffer.Reverse();
        }

        var shapes = _buffer.GetGlyphInfoSpan();
        var places = _buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var (advance, offset) = (places[i].XAdvance, new Vector2(places[i].XOffset, places[i].YOffset));
            _glyphs.Add(new ShapedGlyph(
                face, (ushort)shapes[i].Codepoint, (int)shapes[i].Cluster, (float)advance / Face.Units, offset / Face.Units, level));
        }
    }
}
