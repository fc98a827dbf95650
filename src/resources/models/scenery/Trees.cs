/*
 * Makes trees, a cactus and dead wood as props with fewer parts and sides the farther off they are
 * seen. Each method hands a Prop a callback that builds one detail level into a mesh. Most of the
 * shape comes from rims closed by Peak, or from Lump for leafy crowns, while Trunk serves the fir,
 * the round tree and the poplar. A seed repeats the same tree, and the heights and colours are
 * chosen per level so that a change of detail shows little.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Scenery;

/// <summary>Whatever has a trunk.</summary>
public static class Trees
{
    public static Prop Fir(Color needles, int seed, Color? snow = null) => new(Detail.Far, (mesh, detail) =>
    {
        const float Top = 9.5f;
        if (detail == Detail.Far)
        {
            // One four-sided cone stands for the whole tree and ends at the same Top as the tiers
            // do.
            mesh.Peak(Facets.Rim(Vector3.UnitY * 0.4f, 2.7f, 4), Vector3.UnitY * Top, needles.Shade(0.9f), snow ?? needles.Shade(1.15f));
            return;
        }

        var (dice, isNear) = (new Dice(seed), detail == Detail.Near);
        Trunk(mesh, 0.36f, 3f, Swatches.Bark, detail);
        for (var tier = 0; tier < 4; tier++)
        {
            // Feet stand at 1.9, 3.6, 5.3 and 7, with radii from 2.35 down to 0.97. The middle
            // level is 12% wider, because a square rim cuts further inside its circle than a
            // hexagon.
            var (foot, radius) = (1.9f + (tier * 1.7f), (2.35f - (tier * 0.46f)) * (isNear ? 1f : 1.12f));
            // A tier is 3.3 tall but the next starts 1.7 higher, so they overlap. The last would
            // end at 10.3 and is held to Top.
            var tip = Vector3.UnitY * Math.Min(foot + 3.3f, Top);
            var rim = Facets.Rim(Vector3.UnitY * foot, radius, isNear ? 6 : 4, tier * 0.4f, 0.09f, dice);
            // Near by, the tip stays green because snow gets a shell of its own below. At the
            // middle level the snow is only the tip's colour.
            mesh.Peak(
                rim,
                tip,
                needles.Shade(1.02f + (0.05f * tier)),
                isNear || snow is null ? needles.Shade(0.85f + (0.1f * tier)) : snow.Value);
            if (isNear)
            {
                mesh.Underside(rim, needles.Shade(0.62f));
            }

            if (isNear && snow is { } white)
            {
                var lift = Vector3.UnitY * 0.14f;
                // Starts 6% or 22% of the way up by turns, for a ragged edge. The lift keeps the
                // shell off the needles, where the two surfaces would otherwise coincide.
                mesh.Peak([.. rim.Select((corner, i) => Vector3.Lerp(corner, tip, i % 2 == 0 ? 0.06f : 0.22f) + lift)], tip + lift, white);
            }
        }
    });

    public static Prop Round(Color leaves, int seed, Color? bark = null) => new(Detail.Far, (mesh, detail) =>
    {
        var crown = new Vector3(0f, 5.3f, 0f);
        if (detail == Detail.Far)
        {
            // There is no trunk at this level, so the crown is lowered and stretched towards the
            // ground. Centre plus vertical size comes to 8.1 at each level: 4.1 + 4, 5.3 + 2.8 and
            // 5.6 + 2.5.
            mesh.Lump(crown - (Vector3.UnitY * 1.2f), new Vector3(3.2f, 4f, 3.2f), leaves, seed, sides: 4, belts: 1);
            return;
        }

        Trunk(mesh, 0.42f, 4f, bark ?? Swatches.Bark, detail);
        if (detail == Detail.Middle)
        {
            mesh.Lump(crown, new Vector3(3.2f, 2.8f, 3.2f), leaves, seed, sides: 6);
            return;
        }

        mesh.Lump(crown + (Vector3.UnitY * 0.3f), new Vector3(2.7f, 2.5f, 2.7f), leaves, seed, sides: 7, belts: 3)
            .Lump(crown + new Vector3(1.7f, -0.9f, 0.6f), new Vector3(1.7f), leaves.Shade(1.06f), seed + 1, sides: 5)
            .Lump(crown + new Vector3(-1.6f, -0.7f, -0.8f), new Vector3(1.6f), leaves.Shade(0.94f), seed + 2, sides: 5);
    });

    public static Prop Poplar(Color leaves, int seed) => new(Detail.Far, (mesh, detail) =>
    {
        if (detail != Detail.Far)
        {
            Trunk(mesh, 0.3f, 3f, Color.Hex(0xEDE6D6), detail);
        }

        var (sides, belts) = detail switch { Detail.Near => (6, 3), Detail.Middle => (5, 2), _ => (4, 1) };
        // Without its trunk the far crown sits 1.2 lower, so that it does not float.
        mesh.Lump(new Vector3(0f, detail == Detail.Far ? 5f : 6.2f, 0f), new Vector3(1.7f, 4.9f, 1.7f), leaves, seed, sides, belts);
    });

    public static Prop Cactus(int seed) => new(Detail.Far, (mesh, detail) =>
    {
        var (dice, green) = (new Dice(seed), Color.Hex(0x3FA65A));
        var sides = detail == Detail.Near ? 6 : 3;
        // The stem's height is the first roll, so it is the same at each level, whether or not
        // arms follow.
        Limb(-Vector3.UnitY, new Vector3(0f, dice.Range(4.4f, 5.4f), 0f), 0.48f);
        foreach (var side in detail == Detail.Far ? [] : new[] { -1f, 1f })
        {
            var elbow = new Vector3(side * 1.25f, dice.Range(1.9f, 2.9f), 0f);
            // The pole starts at the stem's axis and runs slightly past the elbow, so that both
            // joints are buried in the limbs.
            mesh.Pole(new Vector3(0f, elbow.Y - 0.35f, 0f), elbow + new Vector3(side * 0.12f, 0.14f, 0f), 0.29f, green.Shade(0.92f), sides);
            Limb(elbow, elbow + (Vector3.UnitY * dice.Range(1.1f, 1.7f)), 0.32f);
        }

        void Limb(Vector3 from, Vector3 to, float radius)
        {
            var top = Facets.Rim(to, radius, sides);
            mesh.Band(Facets.Rim(from, radius, sides), top, green.Shade(0.85f), green.Shade(1.12f))
                .Peak(top, to + (Vector3.UnitY * radius * 0.8f), green.Shade(1.15f));
        }
    });

    public static Prop Dead(Color wood, int seed) => new(Detail.Middle, (mesh, detail) =>
    {
        var dice = new Dice(seed);
        mesh.Peak(Facets.Rim(-Vector3.UnitY, 0.5f, detail == Detail.Near ? 5 : 3), new Vector3(0.3f, 7.5f, 0f), wood, wood.Shade(1.3f));
        for (var branch = 0; branch < 5; branch++)
        {
            // Steps of 137 degrees give 0, 137, 274, 51 and 188, so no branch stands right above
            // another.
            using (mesh.At(new Vector3(0.1f, 2.2f + (branch * 0.8f), 0f), Turn.Euler(dice.Range(42f, 62f), branch * 137f, 0f)))
            {
                mesh.Peak(Facets.Rim(Vector3.Zero, 0.19f, 3), Vector3.UnitY * (3f - (branch * 0.3f)), wood, wood.Shade(1.3f));
            }
        }
    });

    private static void Trunk(MeshBuilder mesh, float radius, float height, Color bark, Detail detail)
    {
        if (detail == Detail.Near)
        {
            mesh.Band(
                Facets.Rim(-Vector3.UnitY, radius * 1.25f, 5),
                Facets.Rim(Vector3.UnitY * height, radius * 0.75f, 5),
                bark,
                bark.Shade(0.8f));
        }
        else
        {
            // A cheap three-sided spike. Its tip goes 1.7 times as high as asked, so that it still
            // has width where the crown begins: for the fir, about 0.21 at height 3.
            mesh.Peak(Facets.Rim(-Vector3.UnitY, radius * 1.7f, 3), Vector3.UnitY * height * 1.7f, bark);
        }
    }
}
