using Raylib_cs;
using Color = Cranksprint.Platform.Rendering.Color;

namespace Cranksprint.Desktop.Canvas;

/// <summary>Adds quads to Raylib's batch, given in one widget's own space.</summary>
internal readonly struct Brush
{
    private const float Tolerance = 1e-3f;

    private readonly Matrix3x2 _toPixels;

    /// <summary>Upright and at its own size, so that its pictures can lie exactly on the window's pixels.</summary>
    private readonly bool _isAtRest;

    /// <param name="shown">The widget.</param>
    /// <param name="screenToPixels">From screen units to the window's pixels.</param>
    public Brush(in ShownWidget shown, Matrix3x2 screenToPixels)
    {
        var matrix = shown.Widget.Transform.Matrix;
        var (right, up) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        _toPixels = new Matrix3x2(right.X, right.Y, up.X, up.Y, matrix.M41, matrix.M42) * screenToPixels;
        Alpha = shown.Alpha;
        _isAtRest = Vector2.Distance(Vector2.Abs(right), Vector2.UnitX) + Vector2.Distance(Vector2.Abs(up), Vector2.UnitY) < Tolerance;

        // Only a few coarse steps, so that a pop or a pulse reuses its pictures instead of painting new ones every frame.
        Density = screenToPixels.M11 * Math.Max(right.Length(), up.Length()) switch
        {
            < 0.55f => 0.5f,
            < 1.4f => 1f,
            _ => 2f,
        };
    }

    /// <summary>Fades all that is drawn.</summary>
    public float Alpha { get; }

    /// <summary>How many pixels of a picture to paint for each of the widget's units.</summary>
    public float Density { get; }

    /// <summary>Moves a point onto the nearest corner between pixels, if the widget is at rest.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!_isAtRest)
        {
            return point;
        }

        var pixel = Vector2.Transform(point, _toPixels);
        return point + ((Vector2.Round(pixel) - pixel) / new Vector2(_toPixels.M11, _toPixels.M22));
    }

    /// <summary>Draws the part of <paramref name="area"/> of a texture that falls inside <paramref name="crop"/>.</summary>
    public void Draw(uint texture, Rect area, Rect place, Rect crop, Color color)
    {
        var seen = place.Intersect(crop);
        if (!seen.IsEmpty)
        {
            Draw(texture, new Rect(Map(TopLeft(seen), place, area), Map(BottomRight(seen), place, area)), seen, color, color);
        }
    }

    public void Draw(uint texture, Rect area, Rect place, Color top, Color bottom)
    {
        Begin(texture, top);
        Corner(place.Max, new Vector2(area.Max.X, area.Min.Y));
        Corner(TopLeft(place), area.Min);
        Tint(bottom);
        Corner(place.Min, new Vector2(area.Min.X, area.Max.Y));
        Corner(BottomRight(place), area.Max);
        Rlgl.End();
    }

    /// <summary>Draws a triangle of a tile that is laid over <paramref name="place"/>.</summary>
    public void DrawWedge(Tile tile, Rect place, Vector2 from, Vector2 to, Color color)
    {
        Begin(tile.Texture, color);
        foreach (var point in (ReadOnlySpan<Vector2>)[place.Center, from, to, place.Center])
        {
            Corner(point, Map(point, place, tile.Area));
        }

        Rlgl.End();
    }

    private static Vector2 TopLeft(Rect rect) => new(rect.Min.X, rect.Max.Y);

    private static Vector2 BottomRight(Rect rect) => new(rect.Max.X, rect.Min.Y);

    private static Vector2 Map(Vector2 point, Rect place, Rect area) =>
        area.Min + ((point - TopLeft(place)) / (BottomRight(place) - TopLeft(place)) * area.Size);

    private void Begin(uint texture, Color color)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Tint(color);
    }

    private void Tint(Color color)
    {
        var alpha = color.A * Alpha;
        var packed = new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha).Pack();
        Rlgl.Color4ub((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    private void Corner(Vector2 point, Vector2 texel)
    {
        var pixel = Vector2.Transform(point, _toPixels);
        Rlgl.TexCoord2f(texel.X, texel.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }
}
