/*
 * Makes rock and ice props out of rings of corners. Each method gives a Prop a callback that
 * receives a mesh builder and, where the shape depends on it, a detail level; Facets.Rim supplies
 * the rings, and Band and Peak join or close them. Dice are created inside the callbacks, so each
 * run repeats the same rolls for the same seed. The plain and the glowing crystals share
 * AddSpikes.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Scenery;

/// <summary>Rock and ice, from pebbles to arches.</summary>
public static class Stones
{
    /// <summary>
    /// The fixed seed gives each pebble the same shape, and its rim lies a little below the origin
    /// so that the edge is buried.
    /// </summary>
    public static Prop Pebble(Color color) => new(Detail.Near, (mesh, _) =>
        mesh.Peak(Facets.Rim(Vector3.UnitY * -0.04f, 0.24f, 4, roughness: 0.3f, dice: new Dice(3)), new Vector3(0.04f, 0.13f, 0f), color));

    /// <summary>Small enough to ride over without a thought.</summary>
    public static Prop Grit(Color color) => new(Detail.Near, (mesh, _) =>
        mesh.Peak(Facets.Rim(Vector3.UnitY * -0.03f, 0.11f, 6, 0f, 0.22f, new Dice(4)), new Vector3(0.02f, 0.018f, 0f), color));

    /// <summary>About two metres across.</summary>
    public static Prop Boulder(Color color, int seed, Color? cap = null) => new(Detail.Far, (mesh, detail) =>
    {
        var (dice, sides) = (new Dice(seed), detail == Detail.Near ? 6 : 4);
        var (foot, top) = (Facets.Rim(Vector3.UnitY * -0.5f, 1.1f, sides, 0f, 0.12f, dice), new Vector3(0.1f, 1.35f, 0f));
        // Far off, a single peak from foot to top replaces the shoulder. The top point is the same
        // at each level, so the height does not jump.
        if (detail == Detail.Far)
        {
            mesh.Peak(foot, top, color, cap ?? color);
            return;
        }

        var shoulder = Facets.Rim(Vector3.UnitY * 0.85f, 0.85f, sides, 0.5f, 0.22f, dice);
        mesh.Band(foot, shoulder, color.Shade(0.8f), color).Peak(shoulder, top, cap ?? color.Shade(1.08f));
    });

    /// <summary>A weathered pillar, banded like the cliffs about it.</summary>
    public static Prop Hoodoo(IReadOnlyList<Color> strata, int seed) => new(Detail.Far, (mesh, detail) =>
    {
        var (dice, sides) = (new Dice(seed), detail == Detail.Far ? 4 : 6);
        // Each pair is a radius and a height. The first ring is two below the ground, and the
        // narrow neck of 1.1 at 8.5 lets the 2.1 ring above it overhang.
        Vector2[] outline = [new(3.2f, -2f), new(1.9f, 2.5f), new(1.7f, 6f), new(1.1f, 8.5f), new(2.1f, 9.6f), new(1.7f, 11.4f)];
        var rims = outline.Select((point, i) => Facets.Rim(Vector3.UnitY * point.Y, point.X, sides, i * 0.2f, 0.13f, dice)).ToArray();
        for (var i = 1; i < rims.Length; i++)
        {
            mesh.Band(rims[i - 1], rims[i], strata[i % strata.Count]);
        }

        mesh.Peak(rims[^1], Vector3.UnitY * 11.9f, strata[0]);
    });

    /// <summary>A ring of stones for a great fire.</summary>
    public static Prop Hearth(Color color) => new(Detail.Middle, (mesh, _) =>
    {
        foreach (var (i, centre) in Facets.Rim(Vector3.Zero, 3f, 9).Index())
        {
            // The index serves as the seed, so the stones differ from each other but come out the
            // same on each build.
            mesh.Lump(centre, new Vector3(0.9f), color, i, sides: 4, belts: 1);
        }
    });

    /// <summary>A cluster of crystals about two metres across.</summary>
    public static Prop Spikes(Color root, Color tip, int seed) =>
        new(Detail.Far, (mesh, detail) => AddSpikes(mesh, root, tip, seed, detail));

    /// <summary>
    /// The ordinary mesh stays empty. The crystals exist only in Glow, drawn with the near shape.
    /// </summary>
    public static Prop GlowingSpikes(Color root, Color tip, int seed) =>
        new(Detail.Near, (_, _) => { }) { Glow = Shapes.Drawn(mesh => AddSpikes(mesh, root, tip, seed, Detail.Near)) };

    /// <summary>A natural bridge over a trail, clear for ten metres to each side.</summary>
    public static Prop Arch(IReadOnlyList<Color> strata, int seed) => new(Detail.Far, (mesh, _) =>
    {
        const int Steps = 10;
        var dice = new Dice(seed);
        var rims = Enumerable.Range(0, Steps + 1).Select(step =>
        {
            // Eleven rings run from -10 to 190 degrees in steps of 20, so both feet end below the
            // ground, at about -2.3.
            var degrees = -10f + (200f * step / Steps);
            var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
            // Thickest at the feet, 3.6, and thinnest at the crown, 1.9. Taken from the half width
            // of 13.6, 3.6 leaves the ten metres of clear trail.
            var thickness = 1.9f + (1.7f * cos * cos);
            var pose = new Pose(new Vector3(cos * 13.6f, sin * 13f, 0f), Turn.Euler(0f, 0f, degrees));
            return Facets.Rim(Vector3.Zero, thickness, 6, 0f, 0.18f, dice).Select(pose.Apply).ToArray();
        }).ToArray();
        for (var step = 1; step <= Steps; step++)
        {
            // Counts from the nearer foot, 1 2 3 4 5 5 4 3 2 1, so that the layers match on both
            // legs.
            mesh.Band(rims[step - 1], rims[step], strata[Math.Min(step, Steps + 1 - step) % strata.Count]);
        }
    });

    private static void AddSpikes(MeshBuilder mesh, Color root, Color tip, int seed, Detail detail)
    {
        var dice = new Dice(seed);
        // A spike uses the same number of rolls at each level, so the one or three drawn from afar
        // are the first of the six seen near.
        for (var i = 0; i < (detail == Detail.Near ? 6 : detail == Detail.Middle ? 3 : 1); i++)
        {
            // The first spike stands almost upright in the middle. Steps of 144 degrees put the
            // other five at 144, 288, 72, 216 and 0, evenly round it, and the first two already on
            // different sides.
            var lean = Turn.Euler(i == 0 ? 4f : dice.Range(16f, 28f), i * 144f, 0f);
            using (mesh.At(lean.Apply(Vector3.UnitZ).Flat() * (i == 0 ? 0f : 0.35f), lean))
            {
                var height = i == 0 ? 2.9f : dice.Range(1.2f, 2f);
                mesh.Peak(
                    Facets.Rim(Vector3.UnitY * -0.4f, 0.2f + (0.12f * height), 4),
                    Vector3.UnitY * height,
                    root.Shade(dice.Range(0.85f, 1.1f)),
                    tip);
            }
        }
    }
}
