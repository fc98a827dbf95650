/*
 * Adds one accessory that belongs to the fork or bar for each call of Draw, placed from the front
 * axle, the crown or a point just ahead of the head tube. Extras without a case here add nothing,
 * as FrameExtras draws them. The basket borrows FrameExtras.Tub, and the number plate hangs from
 * Handlebars.Middle, so it follows the style of the bar.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

/// <summary>Draws the accessories that turn with the bar.</summary>
public static class SteeredExtras
{
    public static void Draw(MeshBuilder mesh, BicycleDesign bike, Extra extra)
    {
        // The nose is the common base of the lamp, basket, fairing and tusks; shifting it moves
        // all four.
        var (axle, radius, nose) = (bike.FrontAxle, bike.FrontRadius, bike.Head.By(0.075f, -0.045f));
        var half = (bike.FrontWheel.Width / 2f) + 0.01f;
        switch (extra)
        {
            case Extra.Mudguards:
                // It stops short at the front, so that the tyre is still seen running from the saddle.
                mesh.Arch(bike.Trim, axle, radius + 0.022f, -100f, 12f, half, 0.014f);
                break;
            case Extra.DirtGuards:
                mesh.Beam(
                    bike.Paint,
                    new(bike.Crown.By(-0.12f, -0.09f), half, 0.008f),
                    new(bike.Crown.By(0.08f, -0.01f), half + 0.01f, 0.016f),
                    new(bike.Crown.By(0.3f, 0.01f), half * 0.6f, 0.006f));
                break;
            case Extra.Lamp:
                // The casing widens forwards from 0.028 to 0.054, and the flattened ball fills its
                // open front as the lens.
                mesh.Hull(Swatches.Chrome, new Knot(nose.By(-0.02f, 0f), 0.028f), new Knot(nose.By(0.04f, 0f), 0.054f))
                    .Ball(nose.By(0.072f, 0f), new(0.046f, 0.046f, 0.03f), Swatches.Lamplight, sides: 8, rings: 4);
                break;
            case Extra.Basket:
                FrameExtras.Tub(mesh, nose.By(0.1f, -0.1f), new Vector3(0.13f, 0.16f, 0.095f), Swatches.Wood);
                break;
            case Extra.NumberPlate:
                // The outline below is drawn in the plane X = 0, facing sideways, so the turn of
                // 90 degrees makes it face along the bicycle. Its points are relative to the
                // plate's own centre while the using block lasts.
                using (mesh.At(Handlebars.Middle(bike).By(0.05f, -0.085f), Turn.Euler(0f, 90f, 0f)))
                {
                    mesh.Plate(
                        Swatches.Paper,
                        0.008f,
                        new(0f, 0.07f, -0.1f),
                        new(0f, 0.07f, 0.1f),
                        new(0f, -0.08f, 0.07f),
                        new(0f, -0.08f, -0.07f))
                        .Drum(bike.Paint, Vector3.Zero, 0.042f, 0.011f);
                }

                break;
            case Extra.Fairing:
                mesh.Beam(
                    bike.Paint,
                    new(nose.By(-0.06f, 0.01f), 0.125f, 0.085f),
                    new(nose.By(0.08f, -0.02f), 0.1f, 0.07f),
                    new(nose.By(0.21f, -0.08f), 0.03f, 0.015f))
                    .Beam(Swatches.Glass, new(nose.By(-0.03f, 0.15f), 0.055f, 0.004f), new(nose.By(0.09f, 0.04f), 0.075f, 0.008f))
                    .BothSides(() => mesh.Bead(Swatches.Lamplight, nose.By(0.12f, -0.03f, 0.058f), 0.032f));
                break;
            case Extra.Tusks:
                // Each tusk starts at the nose, swings out to 0.16 and narrows to a radius of
                // zero, so the open end closes in a point.
                mesh.BothSides(() => new Sweep(6, Steps: 3, Ends.Open).Draw(
                    mesh, bike.Trim, new(nose, 0.036f), new(nose.By(0.08f, -0.01f, 0.16f), 0.028f), new(nose.By(0.26f, 0.08f, 0.15f), 0f)));
                break;
            case Extra.Pegs:
                mesh.Drum(Swatches.Chrome, axle, 0.024f, 0.17f, sides: 6);
                break;
        }
    }
}
