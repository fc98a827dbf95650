/*
 * Draws two small props, a crown and a wrapped box, in code. Each draw method is handed to
 * Shapes.Later, so it runs when its Lazy is first read, and the finished mesh is then shared. Both
 * work in metres, with By taking its offsets as ahead, above, right.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Cosmetics;

/// <summary>The leader's crown and the gift box.</summary>
public static class Trinkets
{
    /// <summary>A head's width across, standing on its origin.</summary>
    public static Lazy<Mesh> Crown { get; } = Shapes.Later(DrawCrown);

    /// <summary>A metre across, about its middle.</summary>
    public static Lazy<Mesh> GiftBox { get; } = Shapes.Later(DrawGiftBox);

    private static void DrawCrown(MeshBuilder mesh)
    {
        const int Points = 6;
        const float Radius = 0.115f;

        // The four rings run round the wall's section: inner foot, outer foot, tip, inner foot
        // again. Repeating the first ring closes the shell, so the crown has an inside as well as
        // an outside.
        var rings = new Vector3[4, Points * 2];
        for (var i = 0; i < Points * 2; i++)
        {
            var outward = Turn.About(Vector3.UnitY, 180f * i / Points).Apply(Vector3.UnitZ * Radius);
            // Even places are tall points and odd ones the dips between: place 0 reaches 0.16 high
            // at radius 0.1495, place 1 only 0.08 at 0.1242.
            var tip = i % 2 == 0 ? (outward * 1.3f).By(0f, 0.16f) : (outward * 1.08f).By(0f, 0.08f);
            (rings[0, i], rings[1, i], rings[2, i], rings[3, i]) = (outward * 0.85f, outward, tip, outward * 0.85f);
            if (i % 2 == 0)
            {
                mesh.Ball(tip, new Vector3(0.02f), Swatches.Lamplight, sides: 5, rings: 3)
                    .Ball(
                        (outward * 1.08f).By(0f, 0.05f),
                        new Vector3(0.022f),
                        i % 4 == 0 ? Swatches.Red : Swatches.Blue,
                        4,
                        2,
                        smooth: false);
            }
        }

        // Band 0 is the underside, 1 the outer wall and 2 the inside.
        mesh.Cover(rings, (band, _) => band == 1 ? Swatches.Gold : Swatches.Orange, faceted: true);
    }

    private static void DrawGiftBox(MeshBuilder mesh)
    {
        var (body, lid) = (new Vector3(0f, -0.17f, 0f), new Vector3(0f, 0.16f, 0f));
        mesh.Box(body, new Vector3(0.72f, 0.6f, 0.72f), Swatches.Violet)
            .Box(lid, new Vector3(0.82f, 0.17f, 0.82f), Swatches.Violet.Shade(1.18f))
            .Ball(lid.By(0f, 0.13f), new Vector3(0.085f), Swatches.Orange);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using (mesh.At(Vector3.Zero, Turn.About(Vector3.UnitY, quarter * 90f)))
            {
                var knot = lid.By(0f, 0.11f);
                // The ribbon stands 0.01 proud of the box, as 0.37 is just over half of 0.72;
                // flush faces would flicker. Four quarter turns make the cross.
                mesh.Box(body.By(0.185f, 0f), new Vector3(0.16f, 0.61f, 0.37f), Swatches.Gold)
                    .Box(lid.By(0.21f, 0f), new Vector3(0.17f, 0.19f, 0.42f), Swatches.Gold);
                // The loop starts and ends inside the orange ball, which hides its open ends.
                new Sweep(6, Steps: 3, Ends.Open).Draw(
                    mesh,
                    Swatches.Gold,
                    new(knot, 0.03f, 0.014f),
                    new(knot.By(0.16f, 0.2f), 0.075f, 0.016f),
                    new(knot.By(0.31f, 0.15f), 0.085f, 0.016f),
                    new(knot.By(0.24f, 0.02f), 0.07f, 0.016f),
                    new(knot, 0.03f, 0.014f));
            }
        }
    }
}
