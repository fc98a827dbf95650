/*
 * Builds roofed props out of boxes, sheets, poles and turned profiles. Most go through Whole,
 * which draws the same shape whatever the detail; Grandstand takes the detail itself and leaves
 * out its crowd at the far level. Heights count from the ground at y = 0, and footings reach below
 * it, so that uneven ground leaves no gap. A windmill's sails are a mesh apart from its tower, so
 * that they can turn.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Scenery;

/// <summary>Things with a roof. Their fronts face along -z, towards an approaching rider.</summary>
public static class Buildings
{
    /// <summary>Where a windmill's sails turn.</summary>
    public static Vector3 WindmillHub => new(0f, 11.2f, -2.7f);

    public static Prop House(Color walls, Color roof, Color trim) => Whole(mesh =>
    {
        var (halfWidth, eaves, ridge, halfDepth) = (3.1f, 3.2f, 6f, 3.8f);
        // The walls run from 1.5 below the ground up to the eaves: a centre of 0.85 and a height
        // of 4.7 give -1.5 to 3.2.
        mesh.Box(new Vector3(0f, (eaves - 1.5f) / 2f, 0f), new Vector3(halfWidth * 2f, eaves + 1.5f, halfDepth * 2f), walls)
            .Box(new Vector3(1.5f, 5.6f, 1.5f), new Vector3(0.8f, 2.2f, 0.8f), Swatches.Steel)
            .Box(new Vector3(0f, 1f, -halfDepth), new Vector3(1.3f, 2.3f, 0.2f), trim);
        foreach (var side in new[] { -1f, 1f })
        {
            var z = side * halfDepth;
            mesh.Sheet([new(-halfWidth, eaves, z), new(0f, ridge, z), new(halfWidth, eaves, z)], walls.Shade(1.1f));
            // The gable rises 2.8 over 3.1, a slope of about 42 degrees. The angle is not worked
            // out from ridge, eaves and halfWidth, so change them together. Each slab runs 0.15
            // past the ridge, which closes the top, and overhangs the eaves.
            using (mesh.At(new Vector3(0f, ridge + 0.1f, 0f), Turn.Euler(0f, 0f, side * -42f)))
            {
                mesh.Box(new Vector3(side * 2.4f, 0f, 0f), new Vector3(5.1f, 0.36f, (halfDepth * 2f) + 1.3f), roof);
            }

            Window(new Vector3(side * 1.9f, 1.8f, -halfDepth));
            Window(new Vector3(side * (halfWidth - 0.42f), 1.8f, 0f), depth: 2.4f);
        }

        Window(new Vector3(0f, 4f, -halfDepth));

        // The pane must stand out farther than its trim, or the trim would hide it: at the front
        // it is 0.2 deep against 0.14. A side window looks out along x, so there the pane is wider
        // instead, 1.1 against 1.05.
        void Window(Vector3 centre, float depth = 0.14f) => mesh.Box(centre, new Vector3(1.05f, 1.1f, depth), trim)
            .Box(centre, new Vector3(depth > 1f ? 1.1f : 0.75f, 0.8f, depth > 1f ? depth - 0.3f : 0.2f), Swatches.Lamplight);
    });

    /// <summary>
    /// Each profile pairs a radius with a height. The walls start at radius 3.2 and height 1.2,
    /// just where the base ends, and the cap overlaps their top by 0.1, so no seam opens.
    /// </summary>
    public static Prop WindmillTower() => Whole(mesh => mesh
        .Lathe([new(3.4f, -1.5f), new(3.2f, 1.2f)], Swatches.Steel)
        .Lathe([new(3.2f, 1.2f), new(2f, 10.2f)], Color.Hex(0xFFF4DE))
        .Lathe([new(0f, 10.1f), new(2.6f, 10.1f), new(2.1f, 12f), new(0f, 13.6f)], Color.Hex(0xC8452F))
        .Box(new Vector3(0f, 1.1f, -3.05f), new Vector3(1.2f, 2.4f, 0.6f), Swatches.Bark)
        .Box(new Vector3(0f, 6f, -2.4f), new Vector3(0.8f, 1.1f, 0.5f), Swatches.Ink));

    /// <summary>Four sails about the y axis.</summary>
    public static Mesh WindmillSails() => Shapes.Drawn(mesh =>
    {
        mesh.Tube(new Vector3(0f, -0.4f, 0f), new Vector3(0f, 0.9f, 0f), 0.45f, Swatches.Bark, sides: 6);
        for (var sail = 0; sail < 4; sail++)
        {
            using (mesh.At(Vector3.Zero, Turn.Euler(0f, sail * 90f, 0f)))
            {
                mesh.Box(new Vector3(0f, 0f, 3.8f), new Vector3(0.24f, 0.24f, 7.6f), Swatches.Bark)
                    .Box(new Vector3(0.9f, 0f, 4.7f), new Vector3(1.6f, 0.08f, 5.6f), Swatches.Paper);
            }
        }
    });

    /// <summary>A tank or a lookout on four legs.</summary>
    public static Prop Tower(Color cabin, Color roof) => Whole(mesh =>
    {
        var (feet, heads) = (Facets.Rim(-Vector3.UnitY, 3f, 4, 0.5f), Facets.Rim(Vector3.UnitY * 7f, 1.9f, 4, 0.5f));
        for (var i = 0; i < feet.Length; i++)
        {
            mesh.Pole(feet[i], heads[i], 0.22f, Swatches.Bark).Pole(feet[i], heads[(i + 1) % 4], 0.12f, Swatches.Wood);
        }

        mesh.Lathe([new(0f, 7f), new(2.4f, 7f), new(2.4f, 10.2f)], cabin)
            .Lathe([new(2.46f, 8.3f), new(2.46f, 8.9f)], Swatches.Paper)
            .Lathe([new(0f, 10.2f), new(2.9f, 10.2f), new(0f, 12f)], roof);
    });

    public static Prop Tent(Color stripe) => Whole(mesh =>
    {
        var (eaves, valance) = (Facets.Rim(Vector3.UnitY * 2.7f, 2.9f, 8), Facets.Rim(Vector3.UnitY * 2.25f, 2.9f, 8));
        for (var i = 0; i < eaves.Length; i++)
        {
            // Both rims have the same count, so one index finds the corners above and below. An
            // even count keeps the colours alternating where the last panel meets the first.
            var (next, color) = ((i + 1) % eaves.Length, i % 2 == 0 ? stripe : Swatches.Paper);
            mesh.Sheet([eaves[i], eaves[next], Vector3.UnitY * 4.4f], color)
                .Sheet([valance[i], valance[next], eaves[next], eaves[i]], color);
        }

        foreach (var top in Facets.Rim(Vector3.UnitY * 2.7f, 2.8f, 4))
        {
            mesh.Pole(top with { Y = -0.6f }, top, 0.07f, Swatches.Paper);
        }

        mesh.Box(new Vector3(0f, 0.3f, 0f), new Vector3(2.4f, 1.3f, 1f), stripe.Shade(0.85f));
    });

    /// <summary>Rows of spectators under an awning, 16 m long.</summary>
    public static Prop Grandstand(Color awning, int seed) => new(Detail.Far, (mesh, detail) =>
    {
        const float HalfLength = 8f;
        // Starting afresh from the seed at each drawing seats the same crowd at each level that
        // shows one, so nobody jumps when the level changes.
        var dice = new Dice(seed);
        for (var row = 0; row < 4; row++)
        {
            var (y, z) = (0.6f + (row * 0.8f), row * 1.2f);
            mesh.Box(
                new Vector3(0f, (y - 1f) / 2f, z),
                new Vector3(HalfLength * 2f, y + 1f, 1.2f),
                row % 2 == 0 ? Swatches.Paper : Swatches.Steel);
            // Steps of 1 to 1.9 put 8 to 15 people in a row, from -7.3 to below 7.6.
            for (var x = 0.7f - HalfLength; detail != Detail.Far && x < HalfLength - 0.4f; x += dice.Range(1f, 1.9f))
            {
                var (seat, skin) = (new Vector3(x, y, z), Color.Hex(dice.Chance(0.65f) ? 0xF5B98Cu : 0x9A6440u));
                mesh.Peak(Facets.Rim(seat, 0.5f, 4), seat + (Vector3.UnitY * 1.5f), dice.Pick(Swatches.Festive))
                    .Lump(seat + (Vector3.UnitY * 1.15f), new Vector3(0.27f), skin, 1, sides: 3, belts: 1);
            }
        }

        for (var i = 0; i < 8; i++)
        {
            // Eight strips of 2 cover the stand's 16: the first from -8 to -6, the last from 6 to
            // 8. A change of HalfLength needs another count.
            var (left, right) = ((i * 2f) - HalfLength, (i * 2f) + 2f - HalfLength);
            mesh.Sheet(
                [new(left, 5.6f, -0.8f), new(left, 6.8f, 4.4f), new(right, 6.8f, 4.4f), new(right, 5.6f, -0.8f)],
                i % 2 == 0 ? awning : Swatches.Paper);
        }

        foreach (var x in new[] { -HalfLength, HalfLength })
        {
            mesh.Pole(new Vector3(x, 0f, 4.2f), new Vector3(x, 6.8f, 4.2f), 0.14f, Swatches.Ink)
                .Pole(new Vector3(x, -1f, -0.6f), new Vector3(x, 5.6f, -0.6f), 0.14f, Swatches.Ink);
        }
    });

    private static Prop Whole(Action<MeshBuilder> build) => new(Detail.Far, (mesh, _) => build(mesh));
}
