using System.Runtime.CompilerServices;
using Cranksprint.Desktop.Text;

namespace Cranksprint.Desktop.Canvas;

/// <summary>Draws labels from glyphs in the atlas. A label is set again only when its text or its box has changed.</summary>
internal sealed class LabelPainter(Atlas atlas, SpritePainter sprites) : IDisposable
{
    /// <summary>Letters of fewer pixels than this are painted at twice their size, to stay sharp between two pixels.</summary>
    private const float SmallLetters = 44f;
    private const float IconEms = 1.2f;
    private const float IconGapEms = 0.2f;

    private readonly Typesetter _typesetter = new(FontLibrary.Installed);
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = [];
    private readonly Dictionary<GlyphKey, (Tile Tile, Vector2 Corner)?> _glyphs = [];

    public void Draw(Label label, in Brush brush)
    {
        if (string.IsNullOrEmpty(label.Text) || label.Color.A <= 0f || label.FontSize <= 0f)
        {
            return;
        }

        var layout = LayoutOf(label);
        var center = label.LocalRect.Center;
        var shrink = layout.FontSize / label.FontSize;
        var (spread, drop) = (label.OutlineWidth * shrink, label.ShadowDrop * shrink);
        var outline = label.OutlineColor with { A = label.OutlineColor.A * label.Color.A };
        if (drop > 0f)
        {
            DrawGlyphs(layout, center - new Vector2(0f, drop), spread, outline, takesTags: false, brush);
        }

        if (spread > 0f)
        {
            DrawGlyphs(layout, center, spread, outline, takesTags: false, brush);
        }

        DrawGlyphs(layout, center, 0f, label.Color, takesTags: true, brush);
        if (label.IconName.Length > 0)
        {
            var corner = center + new Vector2(layout.Left, 0f) - (new Vector2(IconEms + IconGapEms, IconEms / 2f) * layout.FontSize);
            sprites.DrawIcon(label.IconName, new Rect(corner, corner + new Vector2(IconEms * layout.FontSize)), brush);
        }
    }

    public void ForgetTiles() => _glyphs.Clear();

    public void Dispose() => _typesetter.Dispose();

    private TextLayout LayoutOf(Label label)
    {
        var size = new Vector2(Math.Max(label.Width - (2f * label.OutlineWidth), 1f), label.Height);
        var box = new TextBox(label.Text, size, label.FontSize, label.World.Screen.LanguageTag)
        {
            IsBold = label.IsBold,
            Wraps = label.Wraps,
            Align = label.Align,
            IsTopAligned = label.IsTopAligned,
            Indent = label.IconName.Length > 0 ? IconEms + IconGapEms : 0f,
        };
        var layout = _layouts.GetOrCreateValue(label);
        if (layout.Box != box)
        {
            _typesetter.Set(box, layout);
        }

        return layout;
    }

    private void DrawGlyphs(TextLayout layout, Vector2 center, float spread, Color color, bool takesTags, in Brush brush)
    {
        var pixels = layout.FontSize * brush.Density;
        var size = Math.Max(Scalar.Round(pixels < SmallLetters ? pixels * 2f : pixels), 1);
        var unitsPerTexel = layout.FontSize / size;
        var quarterSpread = Scalar.Round(4f * spread / unitsPerTexel);
        foreach (var glyph in layout.Glyphs)
        {
            if (TileOf(new GlyphKey(glyph.Face, glyph.Id, size, quarterSpread)) is not var (tile, corner))
            {
                continue;
            }

            var origin = center + glyph.Origin;
            origin.Y = brush.Snap(origin).Y;
            var min = origin + (new Vector2(corner.X, -corner.Y - tile.Size.Y) * unitsPerTexel);
            var tint = takesTags && glyph.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color;
            brush.Draw(tile.Texture, tile.Area, new Rect(min, min + (tile.Size * unitsPerTexel)), tint, tint);
        }
    }

    private (Tile Tile, Vector2 Corner)? TileOf(GlyphKey key)
    {
        if (!_glyphs.TryGetValue(key, out var found))
        {
            var painted = TextPainter.PaintGlyph(key.Face, key.Id, key.Size, key.QuarterSpread / 4f);
            found = _glyphs[key] = painted is var (picture, corner) ? (atlas.Add(picture), corner) : null;
        }

        return found;
    }

    /// <summary>The size is in pixels, and the outline's width in quarters of a pixel.</summary>
    private readonly record struct GlyphKey(Face Face, ushort Id, int Size, int QuarterSpread);
}
