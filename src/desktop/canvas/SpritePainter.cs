/*
 * Paints sprites and icons as textured quads through a Brush. Draw finds the sprite's tiles by
 * name, fits the art to the widget's rectangle, and then chooses a pie, a nine-slice or one whole
 * quad; DrawIcon serves LabelPainter with a whole quad. The tiles lie in an atlas shared with the
 * labels, so ForgetTiles must accompany each clearing of it, or quads would name freed textures.
 */
using Cranksprint.Desktop.Sprites;

namespace Cranksprint.Desktop.Canvas;

/// <summary>Draws sprites: plain, nine-slice and filled.</summary>
internal sealed class SpritePainter(Atlas atlas) : IDisposable
{
    private readonly Dictionary<string, SpriteTiles> _sprites = [];

    public void Draw(Sprite sprite, in Brush brush)
    {
        if (string.IsNullOrEmpty(sprite.SpriteName) || sprite.Width <= 0 || sprite.Height <= 0 || sprite.Color.A <= 0f)
        {
            return;
        }

        var tiles = TilesOf(sprite.SpriteName);
        var place = Fit(sprite.LocalRect, tiles.Art.Size, sprite.Fit);
        var amount = Scalar.Clamp01(sprite.FillAmount);
        // A pie ignores the art's borders: the whole tile is laid over the place, then cut into
        // wedges.
        if (sprite.Fill == SpriteFill.Clockwise)
        {
            DrawPie(tiles.At(place.Size * brush.Density), place, amount, sprite.Color, brush);
            return;
        }

        var crop = Rect.Everything;
        if (sprite.Fill == SpriteFill.FromBottom && amount < 1f)
        {
            // Y points up, so a lower top edge keeps the bottom part: from -50 to 50, an amount of
            // 0.25 puts the edge at -25.
            crop = crop with { Max = crop.Max with { Y = float.Lerp(place.Min.Y, place.Max.Y, amount) } };
        }

        if (tiles.Art.Borders is { } borders && sprite.Fit == SpriteFit.Stretch)
        {
            DrawSliced(tiles, borders, place, crop, sprite.Color, brush);
        }
        else
        {
            DrawWhole(tiles, place, crop, sprite.Color, brush);
        }
    }

    public void DrawIcon(string name, Rect place, in Brush brush)
    {
        var tiles = TilesOf(name);
        DrawWhole(tiles, Fit(place, tiles.Art.Size, SpriteFit.Contain), Rect.Everything, Color.White, brush);
    }

    public void ForgetTiles()
    {
        foreach (var tiles in _sprites.Values)
        {
            tiles.Forget();
        }
    }

    public void Dispose()
    {
        foreach (var tiles in _sprites.Values)
        {
            tiles.Art.Dispose();
        }
    }

    private static Rect Fit(Rect room, Vector2 shape, SpriteFit fit)
    {
        // Contain takes the smaller ratio: a 100 by 50 shape in a 200 by 200 room has ratios 2 and
        // 4, and becomes 200 by 100, centred.
        var ratio = room.Size / shape;
        var size = fit == SpriteFit.Contain ? shape * Math.Min(ratio.X, ratio.Y) : room.Size;
        return new Rect(room.Center - (size / 2f), room.Center + (size / 2f));
    }

    private static void DrawWhole(SpriteTiles tiles, Rect place, Rect crop, Color color, in Brush brush)
    {
        var tile = tiles.At(place.Size * brush.Density);
        // A whole number of pixels, turned back into units, so that once the corner is snapped the
        // far edges fall between pixels too. At density 2, a length of 10.3 becomes 21 pixels, or
        // 10.5 units.
        var size = Vector2.Max(Vector2.Round(place.Size * brush.Density), Vector2.One) / brush.Density;
        var corner = brush.Snap(place.Center - (size / 2f));
        brush.Draw(tile.Texture, tile.Area, new Rect(corner, corner + size), crop, color);
    }

    private static void DrawSliced(SpriteTiles tiles, Borders borders, Rect place, Rect crop, Color color, in Brush brush)
    {
        // Corners that do not fit shrink together, which keeps the ends of a pill round at any height.
        var (topLeft, bottomRight) = (new Vector2(borders.Left, borders.Top), new Vector2(borders.Right, borders.Bottom));
        // Below 1 where opposite borders need more than the place has: 20 and 20 in a height of 30
        // give 0.75. An axis without borders gives infinity, which the minimum discards.
        var room = place.Size / (topLeft + bottomRight);
        var tile = tiles.At(tiles.Art.Size * Math.Min(Math.Min(room.X, room.Y), 1f) * brush.Density);

        var (min, max) = (brush.Snap(place.Min), brush.Snap(place.Max));
        var most = Vector2.Min(tile.Size, (max - min) * brush.Density);
        // Corners are measured on the tile received, whose size may differ from the one asked for.
        // The first takes its share and the last only what remains, so the middle never turns
        // negative.
        var first = Vector2.Min(Vector2.Round(topLeft / tiles.Art.Size * tile.Size), most);
        var last = Vector2.Min(Vector2.Round(bottomRight / tiles.Art.Size * tile.Size), most - first);
        var (area, texel) = (tile.Area, tile.Area.Size / tile.Size);
        // Four edges bound three columns and rows. Texture rows run downwards while the widget's Y
        // runs up, so ys starts at the top.
        ReadOnlySpan<Vector2> texels = [area.Min, area.Min + (first * texel), area.Max - (last * texel), area.Max];
        ReadOnlySpan<float> xs = [min.X, min.X + (first.X / brush.Density), max.X - (last.X / brush.Density), max.X];
        ReadOnlySpan<float> ys = [max.Y, max.Y - (first.Y / brush.Density), min.Y + (last.Y / brush.Density), min.Y];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            var source = new Rect(new Vector2(texels[x].X, texels[y].Y), new Vector2(texels[x + 1].X, texels[y + 1].Y));
            brush.Draw(tile.Texture, source, new Rect(new Vector2(xs[x], ys[y + 1]), new Vector2(xs[x + 1], ys[y])), crop, color);
        }
    }

    private static void DrawPie(Tile tile, Rect place, float amount, Color color, in Brush brush)
    {
        // Eighths, so that no wedge cuts off a corner of the square.
        const float Wedge = 1f / 8f;
        // The last wedge stops at the amount: 0.3 gives wedges ending at 0.125, 0.25 and 0.3, and
        // zero gives none.
        for (var turn = 0f; turn < amount; turn += Wedge)
        {
            brush.DrawWedge(tile, place, OnRim(place, turn), OnRim(place, Math.Min(turn + Wedge, amount)), color);
        }
    }

    private static Vector2 OnRim(Rect place, float turn)
    {
        // SinCos returns the sine first, so turn 0 points up and 0.25 points right, which makes it
        // clockwise. Dividing by the longer part pushes the point from the circle to the square:
        // turn 0.125 lands on the top right corner.
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return place.Center + (new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) * place.Size / 2f);
    }

    private SpriteTiles TilesOf(string name)
    {
        if (!_sprites.TryGetValue(name, out var tiles))
        {
            tiles = _sprites[name] = new SpriteTiles(SpriteArt.Load(World.Current.Content, name), atlas);
        }

        return tiles;
    }
}
