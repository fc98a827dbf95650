/*
 * Builds the race's props, from bunting and arches to lights, a balloon and a heap of treasure.
 * Prop calls the builder passed to it once for each level up to the farthest one named, and as
 * these builders ignore the detail, the levels look alike. Parts that shine are drawn separately
 * into Glow, often a little larger than the solid part so that they show through its surface. Hoop
 * and LightHoop share AddHoop, which bends a tube over the trail.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Scenery;

/// <summary>What the race's organisers have put up along the way.</summary>
public static class Fixtures
{
    /// <summary>Whatever spans a trail leaves this many metres clear to each side.</summary>
    public const float HalfSpan = 10f;

    public static Prop Bunting() => new(Detail.Middle, (mesh, _) =>
    {
        // Sixteen pennants hang between seventeen knots, so Cord is also asked for knot 16, at x =
        // 10.
        const int Pennants = 16;
        foreach (var x in new[] { -HalfSpan, HalfSpan })
        {
            mesh.Pole(new Vector3(x, -1f, 0f), new Vector3(x, 7.8f, 0f), 0.17f, Swatches.Wood, sides: 5);
        }

        for (var i = 0; i < Pennants; i++)
        {
            var (left, right) = (Cord(i), Cord(i + 1));
            // Both uses of i % 6 need at least six colours in Swatches.Festive.
            mesh.Blade(left, right, ((left + right) / 2f) - (Vector3.UnitY * 1.25f), Swatches.Festive[i % 6], Swatches.Festive[i % 6]);
        }

        static Vector3 Cord(int knot)
        {
            // A parabola over -1 to 1: knot 0 is at x = -10 and y = 7.6, knot 8 at x = 0 and y =
            // 6.1.
            var across = (2f * knot / Pennants) - 1f;
            return new Vector3(across * HalfSpan, 6.1f + (1.5f * across * across), 0f);
        }
    });

    /// <summary>A striped inflatable arch.</summary>
    public static Prop Hoop(Color first, Color second) => new(Detail.Far, (mesh, _) => AddHoop(mesh, [first, second], 0.8f));

    /// <summary>
    /// The solid part is left empty, so the hoop exists only as Glow. At least one colour is
    /// needed, as AddHoop takes a remainder by their number.
    /// </summary>
    public static Prop LightHoop(params Color[] colors) =>
        new(Detail.Near, (_, _) => { }) { Glow = Shapes.Drawn(mesh => AddHoop(mesh, colors, 0.4f)) };

    public static Prop Flag(Color cloth) => new(Detail.Middle, (mesh, _) => mesh
        .Pole(-Vector3.UnitY, Vector3.UnitY * 5.2f, 0.06f, Swatches.Paper, sides: 3)
        .Cloth([new(0f, 1.5f, 0f), new(0f, 5.2f, 0f), new(0.65f, 5f, 0f), new(1f, 4.2f, 0f), new(0.8f, 1.9f, 0f)], cloth));

    /// <summary>A board with a chevron that points to the right.</summary>
    public static Prop BendSign() => new(Detail.Middle, (mesh, _) =>
    {
        mesh.Pole(new Vector3(0f, -0.5f, 0.1f), new Vector3(0f, 1.6f, 0.1f), 0.08f, Swatches.Ink, sides: 3)
            .Cloth([new(-0.7f, 1.3f, 0f), new(-0.7f, 2.6f, 0f), new(0.7f, 2.6f, 0f), new(0.7f, 1.3f, 0f)], Swatches.Gold);
        foreach (var end in new[] { 1.45f, 2.45f })
        {
            // The two strokes mirror each other, so their corners run in opposite directions.
            // Cloth draws both sides, so neither stroke is lost, and z = -0.03 keeps them in front
            // of the board.
            mesh.Cloth([new(-0.45f, end, -0.03f), new(0f, end, -0.03f), new(0.5f, 1.95f, -0.03f), new(0.05f, 1.95f, -0.03f)], Swatches.Ink);
        }
    });

    public static Prop Floodlight() => new(Detail.Far, (mesh, _) => mesh
        .Pole(-Vector3.UnitY, Vector3.UnitY * 13f, 0.24f, Swatches.Steel)
        .Box(new Vector3(0f, 13.6f, 0f), new Vector3(3.5f, 2.3f, 0.4f), Swatches.Ink))
    {
        Glow = Shapes.Drawn(mesh =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Three columns by two rows: i = 4 gives x = 0 and y = 14.15. A depth of 0.5
                // against the housing's 0.4 lets the lamps stand out on both faces.
                mesh.Box(
                    new Vector3(((i % 3) - 1) * 1.1f, 13.05f + (i / 3 * 1.1f), 0f), new Vector3(0.85f, 0.85f, 0.5f), Color.Hex(0xFFFBE8));
            }
        }),
    };

    public static Prop Torch() => new(Detail.Middle, (mesh, _) => mesh
        .Lathe([new(0.16f, -0.5f), new(0.12f, 1.6f), new(0.6f, 2.1f)], Swatches.Ink.Shade(1.6f), sides: 4))
    {
        // The flames start at 2.05, just below the bowl's rim at 2.1, which hides their open
        // bases.
        Glow = Shapes.Drawn(mesh => mesh.Flames(Vector3.UnitY * 2.05f, 0.5f, 1.5f)),
        Fire = Vector3.UnitY * 2f,
    };

    /// <summary>A hot-air balloon, about its basket.</summary>
    public static Prop Balloon(Color first, Color second) => new(Detail.Far, (mesh, _) =>
    {
        const int Gores = 10;
        // Pairs of radius and height, from the mouth upwards. The last radius is tiny rather than
        // zero, so the top panels keep four distinct corners.
        Vector2[] outline = [new(1f, 3f), new(4.6f, 8f), new(5.8f, 11.5f), new(4.4f, 15f), new(0.01f, 16.6f)];
        var rims = outline.Select(point => Facets.Rim(Vector3.UnitY * point.Y, point.X, Gores)).ToArray();
        for (var i = 0; i < Gores * (rims.Length - 1); i++)
        {
            // Five rims make four belts of ten panels: i = 23 is belt 2, gore 3, in the second
            // colour. An even number of gores keeps the stripes alternating where the ring closes.
            var (low, high, gore, next) = (rims[i / Gores], rims[(i / Gores) + 1], i % Gores, (i + 1) % Gores);
            mesh.Polygon([low[gore], low[next], high[next], high[gore]], gore % 2 == 0 ? first : second);
        }

        mesh.Underside(rims[0], Swatches.Ink).Box(Vector3.UnitY * 0.6f, new Vector3(1.5f, 1.2f, 1.5f), Swatches.Bark)
            .Pole(Vector3.UnitY, Vector3.UnitY * 3f, 0.15f, Swatches.Ink, sides: 3);
    });

    /// <summary>A heap of gold under a giant coin.</summary>
    public static Prop Treasure() => new(Detail.Far, (mesh, _) => mesh
        .Peak(Facets.Rim(-Vector3.UnitY, 4.6f, 8, 0f, 0.12f, new Dice(2)), Vector3.UnitY * 2.8f, Swatches.Gold.Shade(0.9f), Swatches.Gold)
        .Tube(new Vector3(0f, 5f, -0.35f), new Vector3(0f, 5f, 0.35f), 3.2f, Color.Hex(0xF2A500), sides: 14, smooth: false))
    {
        Glow = Shapes.Drawn(mesh => mesh
            .Tube(new Vector3(0f, 5f, -0.42f), new Vector3(0f, 5f, 0.42f), 2.5f, Color.Hex(0xFFE066), sides: 14, smooth: false)
            .Box(new Vector3(0f, 5f, 0f), new Vector3(0.6f, 2.8f, 1f), Color.Hex(0xE89A00))),
    };

    private static void AddHoop(MeshBuilder mesh, Color[] colors, float thickness)
    {
        const int Steps = 13;
        var rims = Enumerable.Range(0, Steps + 1).Select(step =>
        {
            // Runs from -6 to 186 degrees, so both feet end about a metre below the ground. With
            // two colours, the first and last of the 13 steps match.
            var degrees = -6f + (192f * step / Steps);
            var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
            // Adding the thickness to the radius keeps the tube's body, and not just its centre
            // line, outside the clear span near the ground. Turn.Euler takes degrees, unlike
            // SinCos above.
            var pose = new Pose(new Vector3(cos * (HalfSpan + thickness), sin * 9.5f, 0f), Turn.Euler(0f, 0f, degrees));
            return Facets.Rim(Vector3.Zero, thickness, 5).Select(pose.Apply).ToArray();
        }).ToArray();
        for (var step = 0; step < Steps; step++)
        {
            mesh.Band(rims[step], rims[step + 1], colors[step % colors.Length]);
        }
    }
}
