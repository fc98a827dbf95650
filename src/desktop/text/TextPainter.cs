using Cranksprint.Desktop.Sprites;
using SkiaSharp;

namespace Cranksprint.Desktop.Text;

/// <summary>Turns glyphs into pixels.</summary>
public static class TextPainter
{
    /// <summary>The height of a painted line in ems, without its outline: enough for stacked accents.</summary>
    public const float LineHeight = 1.6f;

    private const int WidestLine = 2048;

    /// <summary>One bold line, centred in a picture just wide enough for it. The size and the outline's width are in pixels.</summary>
    public static Picture Paint(string text, float size, Color color, Color outlineColor, float outlineWidth, string languageTag)
    {
        var layout = new TextLayout();
        using (var typesetter = new Typesetter(FontLibrary.Installed))
        {
            typesetter.Set(new TextBox(text, new Vector2(WidestLine, size), size, languageTag), layout);
        }

        var margin = 2f * (outlineWidth + 2f);
        var (width, height) = ((int)(layout.Width + margin), (int)((size * LineHeight) + margin));
        return Picture.Draw(width, height, canvas =>
        {
            canvas.Translate(width / 2f, height / 2f);
            if (outlineWidth > 0f)
            {
                layout.Glyphs.ForEach(glyph => Draw(canvas, glyph, layout.FontSize, outlineColor, outlineWidth));
            }

            layout.Glyphs.ForEach(glyph => Draw(canvas, glyph, layout.FontSize, glyph.Color ?? color, 0f));
        });
    }

    /// <summary>One white glyph, grown by <paramref name="spread"/> pixels all round and <paramref name="drop"/> more below.</summary>
    /// <returns>The picture, and its top left corner as seen from the glyph's origin, y down. Null for a glyph without ink.</returns>
    public static (Picture Picture, Vector2 Corner)? PaintGlyph(Face face, ushort id, float size, float spread, float drop)
    {
        using var path = face.Outline(id, size);
        if (path.IsEmpty)
        {
            return null;
        }

        // The extra pixel keeps the soft edge inside the picture wherever it lands on the screen.
        var area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, spread + 1f, spread + 1f), outwards: true);
        area.Bottom += (int)MathF.Ceiling(drop);
        var picture = Picture.Draw(area.Width, area.Height, canvas =>
        {
            canvas.Translate(-area.Left, -area.Top);
            Fill(canvas, path, Color.White, spread);
            if (drop > 0f)
            {
                canvas.Translate(0f, drop);
                Fill(canvas, path, Color.White, spread);
            }
        });
        return (picture, new Vector2(area.Left, area.Top));
    }

    private static void Draw(SKCanvas canvas, PlacedGlyph glyph, float size, Color color, float spread)
    {
        using var path = glyph.Face.Outline(glyph.Id, size);
        canvas.Save();
        canvas.Translate(glyph.Origin.X, -glyph.Origin.Y);
        Fill(canvas, path, color, spread);
        canvas.Restore();
    }

    private static void Fill(SKCanvas canvas, SKPath path, Color color, float spread)
    {
        using var paint = new SKPaint { IsAntialias = true, ColorF = new SKColorF(color.R, color.G, color.B, color.A) };
        canvas.DrawPath(path, paint);
        if (spread > 0f)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2f * spread, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
    }
}
