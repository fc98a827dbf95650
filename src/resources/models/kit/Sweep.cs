namespace Cranksprint.Resources.Models.Kit;

/// <summary>A point of a swept shape, with the half sizes of its section: across (along x where it can be) and the other way.</summary>
public readonly record struct Knot(Vector3 At, float Width, float Depth)
{
    public Knot(Vector3 at, float radius)
        : this(at, radius, radius)
    {
    }
}

/// <summary>How a sweep is closed. The value is the number of rings that each end takes.</summary>
public enum Ends
{
    Open = 0,
    Blunt = 1,
    Round = 2,
}

/// <summary>Draws an oval section along a line of knots: tubes, limbs, tanks, saddles and mudguards.</summary>
/// <param name="Sides">Corners of the section. Side 0 lies flat on the section's back: on top of a shape that runs along +z.</param>
/// <param name="Steps">Bands from knot to knot; more than one bends the line into a curve.</param>
public readonly record struct Sweep(int Sides, int Steps = 1, Ends Ends = Ends.Blunt, bool IsFaceted = false)
{
    private const float RoundShoulder = 0.66f;
    private const float RoundShoulderSize = 0.74f;

    public MeshBuilder Draw(MeshBuilder mesh, Color color, params ReadOnlySpan<Knot> knots) => Draw(mesh, (_, _) => color, knots);

    /// <summary>The band given to <paramref name="paint"/> is the number of the knot before the cell.</summary>
    public MeshBuilder Draw(MeshBuilder mesh, CellPaint paint, params ReadOnlySpan<Knot> knots)
    {
        var line = Curve(knots);
        var endRings = (int)Ends;
        var rings = new Vector3[line.Length + (2 * endRings), Sides];
        var across = Vector3.UnitX;
        for (var i = 0; i < line.Length; i++)
        {
            var (before, after) = (line[Math.Max(i - 1, 0)].At, line[Math.Min(i + 1, line.Length - 1)].At);
            var along = ((after - line[i].At).Unit() + (line[i].At - before).Unit()).Unit();
            across = Vectors.ProjectOnPlane(MathF.Abs(Vector3.Dot(across, along)) > 0.95f ? Vector3.UnitZ : across, along).Unit();
            var (u, v) = (across * line[i].Width, Vector3.Cross(along, across) * line[i].Depth);
            SetRing(rings, endRings + i, line[i].At, u, v);
            if (endRings > 0 && (i == 0 || i == line.Length - 1))
            {
                var outward = i == 0 ? -1 : 1;
                var bulge = Ends == Ends.Round ? along * outward * Math.Min(line[i].Width, line[i].Depth) : Vector3.Zero;
                SetRing(rings, endRings + i + outward, line[i].At + (bulge * RoundShoulder), u * RoundShoulderSize, v * RoundShoulderSize);
                SetRing(rings, endRings + i + (outward * endRings), line[i].At + bulge, Vector3.Zero, Vector3.Zero);
            }
        }

        var (steps, lastSpan) = ((line.Length - 1) / (knots.Length - 1), knots.Length - 2);
        return mesh.Cover(rings, (band, side) => paint(Math.Clamp((band - endRings) / steps, 0, lastSpan), side), IsFaceted);
    }

    private void SetRing(Vector3[,] rings, int ring, Vector3 center, Vector3 u, Vector3 v)
    {
        // The flats, not the corners, lie at the given size, so a coarse section looks as thick as a fine one.
        var reach = 1f / MathF.Cos(MathF.PI / Math.Max(Sides, 4));
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side - 0.5f) / Sides);
            rings[ring, side] = center + (((v * cos) - (u * sin)) * reach);
        }
    }

    private Knot[] Curve(ReadOnlySpan<Knot> knots)
    {
        var steps = knots.Length > 2 ? Steps : 1;
        var line = new Knot[((knots.Length - 1) * steps) + 1];
        for (var i = 0; i < line.Length - 1; i++)
        {
            var (span, t) = (i / steps, (float)(i % steps) / steps);
            var (a, b, c, d) = (knots[Math.Max(span - 1, 0)], knots[span], knots[span + 1], knots[Math.Min(span + 2, knots.Length - 1)]);
            var size = Spline(Size(a), Size(b), Size(c), Size(d), t);
            line[i] = new Knot(Spline(a.At, b.At, c.At, d.At, t), size.X, size.Y);
        }

        line[^1] = knots[^1];
        return line;

        static Vector3 Size(Knot knot) => new(knot.Width, knot.Depth, 0f);
    }

    /// <summary>Catmull-Rom, from <paramref name="b"/> to <paramref name="c"/>.</summary>
    private static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + (0.5f * t * (c - a + (t * ((2f * a) - (5f * b) + (4f * c) - d + (t * ((3f * (b - c)) + d - a))))));
}
