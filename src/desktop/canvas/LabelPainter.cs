using System.Runtime.CompilerServices;
using Cranksprint.Desktop.Text;

namespace Cranksprint.Desktop.Canvas;

/// <summary>Draws labels from glyphs in the atlas. A label is set again only when its text or its box has changed.</summary>
internal sealed class LabelPainter(Atlas atlas, SpritePainter sprites) : IDisposable
{
    /// <summary>Letters of fewer pixels than this are painted at twice their size, to stay sharp between two pixels.</summary>
    private const float SmallLetters = 44f;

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
        var border = new Vector2(label.OutlineWidth, label.ShadowDrop) * layout.FontSize / label.FontSize;
        if (border != Vector2.Zero)
        {
            // The outline fades sooner than the letters, or it would show through them and turn them grey.
            var alpha = label.OutlineColor.A * label.Color.A * label.Color.A * brush.Alpha;
            DrawGlyphs(layout, center, border, label.OutlineColor with { A = alpha }, brush);
        }

        DrawGlyphs(layout, center, Vector2.Zero, label.Color, brush);
        if (label.IconName.Length > 0)
        {
            var corner = center + new Vector2(layout.Left, 0f) - (new Vector2(layout.Box.Indent, TextBox.IconEms / 2f) * layout.FontSize);
            sprites.DrawIcon(label.IconName, new Rect(corner, corner + new Vector2(TextBox.IconEms * layout.FontSize)), brush);
        }
    }

    public void ForgetTiles() => _glyphs.Clear();

    public void Dispose() => _typesetter.Dispose();

    private TextLayout LayoutOf(Label label)
    {
        var box = TextBox.Of(label);
        var layout = _layouts.GetOrCreateValue(label);
        if (layout.Box != box)
        {
            _typesetter.Set(box, layout);
        }

        return layout;
    }

    // A border is the outline's width and the shadow's drop; without one the letters themselves are drawn.
    private void DrawGlyphs(TextLayout layout, Vector2 center, Vector2 border, Color color, in Brush brush)
    {
        var pixels = layout.FontSize * brush.Density;
        var size = Math.Max(Scalar.Round(pixels < SmallLetters ? pixels * 2f : pixels), 1);
        var unitsPerTexel = layout.FontSize / size;
        var borderTexels = Vector2.Round(4f * border / unitsPerTexel) / 4f;
        foreach (var glyph in layout.Glyphs)
        {
            if (TileOf(new GlyphKey(glyph.Face, glyph.Id, size, borderTexels)) is not var (tile, corner))
            {
                continue;
            }

            var origin = center + glyph.Origin;
            origin.Y = brush.Snap(origin).Y;
            var min = origin + (new Vector2(corner.X, -corner.Y - tile.Size.Y) * unitsPerTexel);
            var tint = border == Vector2.Zero && glyph.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color;
            brush.Draw(tile.Texture, tile.Area, new Rect(min, min + (tile.Size * unitsPerTexel)), tint, tint);
        }
    }

    private (Tile Tile, Vector2 Corner)? TileOf(GlyphKey key)
    {
        if (!_glyphs.TryGetValue(key, out var found))
        {
            var painted = TextPainter.PaintGlyph(key.Face, key.Id, key.Size, key.Border.X, key.Border.Y);
            found = _glyphs[key] = painted is var (picture, corner) ? (atlas.Add(picture), corner) : null;
        }

        return found;
    }

    /// <summary>The size and the border are in pixels.</summary>
    private readonly record struct GlyphKey(Face Face, ushort Id, int Size, Vector2 Border);
}
