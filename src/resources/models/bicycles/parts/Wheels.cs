using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

public enum WheelCentre
{
    Spokes,
    Blades,
    Turbine,
    Disc,
    Hubless,
}

/// <summary>A kind of wheel, of any size.</summary>
/// <param name="Tyre">Height of the tyre's wall, in metres.</param>
/// <param name="Rim">Depth of the rim, in metres.</param>
/// <param name="Count">Spokes, blades, painted wedges or lights.</param>
public sealed record WheelStyle(
    WheelCentre Centre, float Tyre, float Width, float Rim, int Count,
    bool IsKnobbly = false, bool HasWhiteWall = false, bool IsSquare = false);

/// <summary>Draws a wheel about the x axis.</summary>
public static class Wheels
{
    private const int Segments = 24;
    private const float SquareCornerReach = 1.3f;

    public static void Draw(MeshBuilder mesh, WheelStyle style, float radius, BicycleDesign design)
    {
        var (half, bead) = (style.Width / 2f, radius - style.Tyre);
        var (wall, inner) = (bead + (style.Tyre * 0.6f), bead - style.Rim);
        var rimHalf = half * 0.7f;
        Vector2[] section =
        [
            new(0f, inner), new(-rimHalf, bead), new(-half, wall), new(-half * 0.45f, radius),
            new(half * 0.45f, radius), new(half, wall), new(rimHalf, bead), new(0f, inner),
        ];
        Revolve(mesh, style, section, (band, segment) => band switch
        {
            0 or 6 => style.Centre == WheelCentre.Hubless && segment % (Segments / style.Count) == 0 ? Swatches.Paper : design.Rim,
            1 or 5 when style.HasWhiteWall => Swatches.Paper,
            3 when segment % 2 == 0 => Swatches.Graphite,
            _ => Swatches.Rubber,
        });
        for (var i = 0; style.IsKnobbly && i < Segments; i++)
        {
            Knob(mesh, radius, half, i);
        }

        Centre(mesh, style, inner + (style.Rim * 0.3f), design);
    }

    private static void Knob(MeshBuilder mesh, float radius, float half, int index)
    {
        var side = index % 2 == 0 ? 1f : -1f;
        using (mesh.At(Vector3.Zero, Turn.About(Vector3.UnitX, 360f * index / Segments)))
        using (mesh.At(new Vector3(side * half * 0.36f, radius - 0.016f, 0f), Turn.Euler(0f, side * 20f, 0f)))
        {
            var (x, z, top) = (half * 0.62f, 0.028f, 0.026f);
            var (topX, topZ) = (x * 0.8f, z * 0.6f);
            var rings = new Vector3[,]
            {
                { new(-x, 0f, -z), new(-x, 0f, z), new(x, 0f, z), new(x, 0f, -z) },
                { new(-topX, top, -topZ), new(-topX, top, topZ), new(topX, top, topZ), new(topX, top, -topZ) },
            };
            mesh.Cover(rings, (_, _) => Swatches.Rubber).Polygon([rings[1, 0], rings[1, 1], rings[1, 2], rings[1, 3]], Swatches.Graphite);
        }
    }

    private static void Centre(MeshBuilder mesh, WheelStyle style, float inner, BicycleDesign design)
    {
        if (style.Centre == WheelCentre.Hubless)
        {
            return;
        }

        var hubHalf = Math.Max(style.Width * 0.42f, 0.04f);
        mesh.Drum(style.Centre == WheelCentre.Spokes ? Swatches.Steel : design.Trim, Vector3.Zero, 0.045f, hubHalf + 0.008f, sides: 8);
        if (style.Centre == WheelCentre.Disc)
        {
            var (x, y) = (hubHalf * 0.7f, inner * 0.6f);
            Vector2[] lens = [new(-hubHalf, 0f), new(-x, y), new(0f, inner + style.Rim), new(x, y), new(hubHalf, 0f)];
            Revolve(
                mesh,
                style,
                lens,
                (band, segment) => band is 1 or 2 && segment * style.Count * 2 / Segments % 2 == 0 ? design.Trim : design.Rim);
            return;
        }

        var blade = new Sweep(4, Ends: Ends.Open, IsFaceted: true);
        for (var i = 0; i < style.Count; i++)
        {
            var degrees = (360f * i / style.Count) + (style.IsSquare ? 45f : 0f);
            var tip = Vector3.Zero.Around(inner * Reach(style, degrees), degrees);
            var breadth = Math.Min(0.16f / style.Count, 0.036f);
            switch (style.Centre)
            {
                case WheelCentre.Spokes:
                    mesh.Wire(Swatches.Chrome, 0.0042f, Vector3.UnitX * (i % 2 == 0 ? 0.03f : -0.03f), tip);
                    break;
                case WheelCentre.Blades:
                    blade.Draw(mesh, design.Rim, new Knot(Vector3.Zero, 0.02f, breadth * 1.2f), new Knot(tip, 0.008f, breadth * 0.7f));
                    break;
                default:
                    var bend = new Knot(Vector3.Zero.Around(inner * 0.6f, degrees + 24f), 0.012f, breadth);
                    blade.Draw(
                        mesh, design.Rim, new Knot(Vector3.Zero, 0.02f, breadth * 0.6f), bend, new Knot(tip, 0.006f, breadth * 0.6f));
                    break;
            }
        }
    }

    /// <summary>Spins a section of (x, radius) points, listed from left to right over the outside.</summary>
    private static void Revolve(MeshBuilder mesh, WheelStyle style, Vector2[] section, CellPaint paint)
    {
        var rings = new Vector3[section.Length, Segments];
        for (var segment = 0; segment < Segments; segment++)
        {
            var degrees = 360f * segment / Segments;
            for (var i = 0; i < section.Length; i++)
            {
                rings[i, segment] = (Vector3.UnitX * section[i].X).Around(section[i].Y * Reach(style, degrees), degrees);
            }
        }

        mesh.Cover(rings, paint);
    }

    /// <summary>How far out the wheel reaches at an angle, as a part of its radius: 1 all round, unless it is square.</summary>
    private static float Reach(WheelStyle style, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
        return style.IsSquare ? Math.Min(1f / Math.Max(MathF.Abs(sin), MathF.Abs(cos)), SquareCornerReach) : 1f;
    }
}
