/*
 * Appends solids to a MeshBuilder and hands the same builder back, so calls can be chained. Tube,
 * Ball and Ring reduce their shape to an outline around the y axis, set a temporary placement and
 * let Lathe sweep it; Box and Disc, which also caps the tubes, lay flat polygons directly. Both
 * sweeps and Disc take their points from Spin, so their corners line up when they share a side
 * count. Winding follows from the order of the points, and an outline point counts as lying on the
 * axis only if its radius is exactly 0.
 */
namespace Cranksprint.Platform.Rendering;

/// <summary>The shapes that models are made of. Faceted ones suit scenery; smooth ones suit tubes, tyres and limbs.</summary>
public static class Solids
{
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 center, Vector3 size, Color color)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var face = 0; face < 6; face++)
        {
            // Faces 0 to 2 lie on the positive sides, 3 to 5 on the negative.
            var half = size * (face < 3 ? 0.5f : -0.5f);
            var middle = center + (axes[face % 3] * half);
            var u = axes[(face + 1) % 3] * half;
            // Only u takes the face's sign. For face 0, u × v is Y × Z = +X; for face 3 it is -Y ×
            // Z = -X, so both wind outwards. Flipping v as well would turn the negative faces
            // inside out.
            var v = axes[(face + 2) % 3] * size / 2f;
            mesh.Polygon([middle - u - v, middle + u - v, middle + u + v, middle - u + v], color);
        }

        return mesh;
    }

    /// <summary>Spins an outline of (radius, height) points about the y axis; list them from the bottom, up the outside.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, ReadOnlySpan<Vector2> outline, Color color, int sides = 8, bool smooth = false) =>
        smooth ? SmoothLathe(mesh, outline, color, sides) : FacetedLathe(mesh, outline, color, sides);

    /// <summary>A cylinder, or a cone when the radii differ.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color,
        float? endRadius = null, int sides = 8, bool smooth = true, bool caps = true)
    {
        // The outline starts at height 0 because the placement puts the local origin at one end of
        // the tube.
        var (start, end) = (new Vector2(radius, 0f), new Vector2(endRadius ?? radius, Vector3.Distance(from, to)));
        using (mesh.At(from, Turn.Between(Vector3.UnitY, to - from)))
        {
            mesh.Lathe([start, end], color, sides, smooth);
            if (caps)
            {
                mesh.Disc(end.Y, end.X, color, sides, facesUp: true).Disc(0f, radius, color, sides, facesUp: false);
            }
        }

        return mesh;
    }

    /// <summary>An ellipsoid.</summary>
    public static MeshBuilder Ball(
        this MeshBuilder mesh, Vector3 center, Vector3 radii, Color color, int sides = 10, int rings = 6, bool smooth = true)
    {
        Span<Vector2> outline = stackalloc Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / rings);
            // In floats, the sine of π is not quite 0, so the top radius is set outright;
            // otherwise the sweep would not see a pole there and would add slivers.
            outline[i] = new Vector2(i == rings ? 0f : sin, -cos);
        }

        using (mesh.At(center, scale: radii))
        {
            return mesh.Lathe(outline, color, sides, smooth);
        }
    }

    /// <summary>A torus about <paramref name="axis"/>.</summary>
    public static MeshBuilder Ring(
        this MeshBuilder mesh, Vector3 center, Vector3 axis, float radius, float thickness, Color color, int segments = 20, int sides = 6)
    {
        Span<Vector2> outline = stackalloc Vector2[sides + 1];
        for (var i = 0; i <= sides; i++)
        {
            // The remainder makes the last point equal the first to the bit, which is how the
            // smooth sweep recognises a closed outline.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % sides) / sides);
            outline[i] = new Vector2(radius - (cos * thickness / 2f), -sin * thickness / 2f);
        }

        using (mesh.At(center, Turn.Between(Vector3.UnitY, axis)))
        {
            return mesh.Lathe(outline, color, segments, smooth: true);
        }
    }

    /// <summary>A level disc on the y axis.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, float height, float radius, Color color, int sides = 12, bool facesUp = true)
    {
        Span<Vector3> rim = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            // Counting up runs from +z towards +x, which faces up; counting down reverses the
            // winding.
            rim[i] = Spin(new Vector2(radius, height), facesUp ? i : -i, sides);
        }

        // The pointed end of a cone gets no cap.
        return radius > 0f ? mesh.Polygon(rim, color) : mesh;
    }

    /// <summary>
    /// Each face has corners of its own, so its normal stays flat. Where one edge shrinks to a
    /// point on the axis, a triangle replaces the quad.
    /// </summary>
    private static MeshBuilder FacetedLathe(MeshBuilder mesh, ReadOnlySpan<Vector2> outline, Color color, int sides)
    {
        for (var row = 1; row < outline.Length; row++)
        {
            var (low, high) = (outline[row - 1], outline[row]);
            for (var i = 0; i < sides; i++)
            {
                var (a, b, c, d) = (Spin(low, i, sides), Spin(low, i + 1, sides), Spin(high, i + 1, sides), Spin(high, i, sides));
                mesh.Polygon(low.X == 0f ? [a, c, d] : high.X == 0f ? [a, b, c] : [a, b, c, d], color);
            }
        }

        return mesh;
    }

    /// <summary>
    /// Neighbouring faces share vertices, so light blends across them. The outline needs at least
    /// two points.
    /// </summary>
    private static MeshBuilder SmoothLathe(MeshBuilder mesh, ReadOnlySpan<Vector2> outline, Color color, int sides)
    {
        var last = outline.Length - 1;
        var isClosed = outline[0] == outline[last];
        for (var row = 0; row <= last; row++)
        {
            // The slope runs from the previous point to the next. A closed outline skips its
            // duplicated end point when wrapping; an open one uses its single neighbour.
            var along = outline[row < last ? row + 1 : isClosed ? 1 : last] - outline[row > 0 ? row - 1 : isClosed ? last - 1 : 0];
            var first = mesh.VertexCount;
            for (var i = 0; i < sides; i++)
            {
                // Turning the slope a quarter gives the normal: straight up, (0, 1), becomes (1,
                // 0), away from the axis.
                mesh.Vertex(Spin(outline[row], i, sides), Spin(new Vector2(along.Y, -along.X), i, sides), color);
            }

            for (var i = 0; row > 0 && i < sides; i++)
            {
                // Every row adds exactly as many vertices as there are sides, so subtracting that
                // count gives the vertex below. With 8 sides in an empty builder, row 1's last
                // side joins 15 to 8, above 7 and 0.
                var (high, nextHigh) = (first + i, first + ((i + 1) % sides));
                if (outline[row - 1].X != 0f)
                {
                    mesh.Face(high - sides, nextHigh - sides, nextHigh);
                }

                if (outline[row].X != 0f)
                {
                    mesh.Face(high - sides, nextHigh, high);
                }
            }
        }

        return mesh;
    }

    /// <summary>
    /// Side 0 lies on +z and a quarter turn on +x; negative sides and those past a full turn wrap
    /// around.
    /// </summary>
    private static Vector3 Spin(Vector2 point, int side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
        return new Vector3(point.X * sin, point.Y, point.X * cos);
    }
}
