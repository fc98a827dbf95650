using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Cranksprint.Desktop.Text;

/// <summary>One font, ready for shaping and for drawing. Its measures are in ems.</summary>
public sealed class Face
{
    /// <summary>The size at which the font is shaped and its outlines are read.</summary>
    public const int Units = 1024;

    private readonly SKTypeface _typeface;

    public Face(SKTypeface typeface)
    {
        _typeface = typeface;

        // On a system without any font, the default typeface has no file.
        using var blob = typeface.OpenStream(out var indexInFile)?.ToHarfBuzzBlob() ?? Blob.Empty;
        using var tables = new HarfBuzzSharp.Face(blob, indexInFile);
        Shaper = new Font(tables);
        Shaper.SetScale(Units, Units);
    }

    public string Family => _typeface.FamilyName;

    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>A glyph's outline at a size, with its origin on the baseline and y down. Empty for a space.</summary>
    public SKPath Outline(ushort glyph, float size)
    {
        using var font = new SKFont(_typeface, Units) { Hinting = SKFontHinting.None };
        var path = font.GetGlyphPath(glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / Units, size / Units));
        return path;
    }
}
