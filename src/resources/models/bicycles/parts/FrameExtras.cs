/*
 * Adds one accessory to the frame's mesh for each call of Draw, which places it from the rear
 * axle, saddle, seat lug or crank so that it follows the bicycle's proportions. Extras without a
 * case here add nothing; they belong to SteeredExtras, and mudguards, dirt guards and pegs have a
 * piece in both classes. Offsets given to By run forwards, up and sideways, in that order. Tub is
 * shared with the front basket, while Wing and Booster draw one side and rely on BothSides for the
 * other.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

/// <summary>Draws the accessories that are fixed to the frame.</summary>
public static class FrameExtras
{
    public static void Draw(MeshBuilder mesh, BicycleDesign bike, Extra extra)
    {
        var (axle, radius) = (bike.RearAxle, bike.RearRadius);
        // The deck lies 0.07 above the top of the tyre and is the base for the rack, panniers and
        // dirt guard, so moving it moves all three. The 0.01 added to half is the clearance beside
        // the tyre.
        var (deck, half) = (axle.By(-0.04f, radius + 0.07f), (bike.RearWheel.Width / 2f) + 0.01f);
        switch (extra)
        {
            case Extra.Mudguards:
                var hub = axle with { X = bike.Layout.RearTrack };
                // A track above zero means two rear wheels, each with its own guard. With a single
                // wheel the hub is at X = 0, where a mirrored copy would only cover the first.
                mesh.BothSides(() => mesh.Arch(bike.Trim, hub, radius + 0.022f, -95f, 70f, half, 0.014f), isPair: hub.X > 0f);
                break;
            case Extra.DirtGuards:
                mesh.Beam(
                    bike.Paint,
                    new(deck.By(-0.2f, 0.12f), half * 0.7f, 0.006f),
                    new(deck.By(0.1f, 0.06f), half + 0.01f, 0.014f),
                    new(bike.SeatLug, 0.02f, 0.01f));
                break;
            case Extra.Pegs:
                mesh.Drum(Swatches.Chrome, axle, 0.024f, 0.17f, sides: 6);
                break;
            case Extra.Rack:
                mesh.Box(deck, new Vector3(0.15f, 0.02f, 0.36f), Swatches.Steel)
                    .BothSides(() => mesh
                        .Wire(Swatches.Steel, 0.007f, deck.By(-0.15f, 0f, 0.07f), axle with { X = 0.07f }, deck.By(0.12f, 0f, 0.07f)));
                break;
            case Extra.Panniers:
                // The bag is centred at 0.12 and reaches 0.05 to each side, so the buckle at 0.17
                // sits on its outer face.
                mesh.BothSides(() => mesh
                    .Plate(
                        bike.Seat,
                        0.05f,
                        deck.By(-0.18f, 0.03f, 0.12f),
                        deck.By(0.15f, 0.03f, 0.12f),
                        deck.By(0.1f, -0.28f, 0.12f),
                        deck.By(-0.15f, -0.28f, 0.12f))
                    .Box(deck.By(-0.02f, -0.08f, 0.17f), new Vector3(0.012f, 0.14f, 0.04f), Swatches.Gold));
                break;
            case Extra.Crate:
                Tub(mesh, axle.By(-0.05f, 0.05f), new Vector3(0.2f, 0.26f, 0.19f), Swatches.Wood);
                // This axle reaches out to the rear track on both sides, which ties the crate to a
                // pair of wheels.
                mesh.Drum(Swatches.Steel, axle, 0.018f, bike.Layout.RearTrack, sides: 6);
                break;
            case Extra.Bottle:
                var (foot, cap) =
                    (bike.Crank.Toward(bike.Crown, 0.26f).By(-0.055f, 0.05f), bike.Crank.Toward(bike.Crown, 0.5f).By(-0.055f, 0.05f));
                // The spout runs on past the cap by a quarter of the bottle's length, because 1.25
                // is measured from the foot.
                mesh.Pipe(Swatches.Paper, 0.035f, foot, cap).Pipe(Swatches.Blue, 0.019f, cap, foot.Toward(cap, 1.25f));
                break;
            case Extra.Pennant:
                // The pole stands at X = -0.08 and the balloon's string at 0.08, so a bicycle can
                // carry both.
                var top = axle.By(-0.25f, 1.25f, -0.08f);
                mesh.Wire(Swatches.Paper, 0.007f, axle with { X = -0.08f }, top)
                    .Plate(bike.Trim, 0.006f, top, top.By(-0.26f, -0.12f), top.By(0.035f, -0.18f));
                break;
            case Extra.Backrest:
                var rest = bike.Saddle.By(-0.42f, 0.32f);
                mesh.Hull(bike.Seat, new Knot(rest.By(0.04f, -0.12f), 0.06f, 0.025f), new Knot(rest, 0.06f, 0.025f))
                    .BothSides(() => mesh
                        .Wire(
                            Swatches.Chrome,
                            0.009f,
                            axle with { X = half + 0.02f },
                            rest.By(0.08f, -0.3f, half),
                            rest.By(-0.02f, 0f, 0.04f)));
                break;
            case Extra.Wings:
                mesh.BothSides(() => Wing(mesh, bike));
                break;
            case Extra.Boosters:
                // The side offset must exceed the booster's widest radius: 0.085 - 0.062 leaves
                // 0.023 beyond half, which already clears the tyre.
                mesh.BothSides(() => Booster(mesh, bike, axle.By(0f, radius * 0.62f, half + 0.085f)));
                break;
            case Extra.Spoiler:
                var blade = bike.Saddle.By(-0.5f, 0.12f);
                // The end plates stand at X = 0.2, half the blade's width of 0.4, so the two
                // numbers must change together.
                mesh.Box(blade, new Vector3(0.4f, 0.018f, 0.13f), bike.Trim).BothSides(() => mesh
                    .Plate(bike.Paint, 0.008f, blade.By(0.1f, -0.04f, 0.2f), blade.By(-0.11f, 0.08f, 0.2f), blade.By(-0.08f, -0.05f, 0.2f))
                    .Wire(Swatches.Graphite, 0.012f, blade.By(0f, 0f, 0.08f), bike.Saddle.By(-0.12f, -0.07f, 0.02f)));
                break;
            case Extra.Balloon:
                // It trails far enough to stay behind the race camera.
                var knot = axle.By(-0.55f, 1f, 0.08f);
                mesh.Wire(Swatches.Paper, 0.004f, axle with { X = 0.08f }, knot)
                    .Ball(knot.By(-0.02f, 0.15f), new(0.13f, 0.16f, 0.13f), Swatches.Red);
                break;
        }
    }

    /// <summary>A wicker tub full of fruit, standing on <paramref name="foot"/>.</summary>
    internal static void Tub(MeshBuilder mesh, Vector3 foot, Vector3 size, Color color)
    {
        // Four rings from foot to rim, each wider than the last: the factor goes 0.82, 0.88, 0.94,
        // 1. X and Z of the size are therefore half widths at the rim, while Y is the full height.
        var weave = Enumerable.Range(0, 4)
            .Select(row => new Knot(foot.By(0f, size.Y * row / 3f), size.X * (0.82f + (row * 0.06f)), size.Z * (0.82f + (row * 0.06f))));
        // Adding band and side gives a chequered weave. The number of sides must stay even, or two
        // equal colours would meet where the ring closes.
        new Sweep(8, IsFaceted: true).Draw(mesh, (band, side) => (band + side) % 2 == 0 ? color : color.Shade(0.85f), [.. weave]);
        var top = foot.By(0f, size.Y + 0.01f);
        mesh.Bead(Swatches.Red, top.By(0f, 0f, -size.X * 0.48f), size.X * 0.34f)
            .Bead(Swatches.Green, top.By(size.Z * 0.3f, 0f, size.X * 0.05f), size.X * 0.34f)
            .Bead(Swatches.Orange, top.By(-size.Z * 0.2f, 0f, size.X * 0.5f), size.X * 0.34f);
    }

    private static void Wing(MeshBuilder mesh, BicycleDesign bike)
    {
        for (var feather = 0; feather < 4; feather++)
        {
            // Feathers shorten from 0.62 to 0.35 while their pitch drops from 48 to -9 degrees in
            // steps of 19, which spreads them like a fan.
            var length = 0.62f - (feather * 0.09f);
            using (mesh.At(bike.Saddle.By(-0.1f, -0.12f, 0.04f), Turn.Euler(48f - (feather * 19f), -28f, 0f)))
            {
                var color = feather % 2 == 0 ? Swatches.Paper : bike.Trim;
                mesh.Plate(
                    color, 0.012f, Vector3.Zero, new(0f, 0.07f, -length * 0.7f), new(0f, 0.03f, -length), new(0f, -0.06f, -length * 0.65f));
            }
        }
    }

    private static void Booster(MeshBuilder mesh, BicycleDesign bike, Vector3 at)
    {
        // One colour for each stretch between neighbouring knots, from the flame's tip forwards.
        // The six knots below make five stretches, so a new knot needs a new colour or the index
        // runs out of range.
        Color[] bands = [Swatches.Orange, Swatches.Gold, Swatches.Graphite, Swatches.Chrome, bike.Paint];
        new Sweep(8, Ends: Ends.Open).Draw(
            mesh,
            (band, _) => bands[band],
            new(at.By(-0.42f, 0f), 0f),
            new(at.By(-0.27f, 0f), 0.042f),
            new(at.By(-0.2f, 0f), 0.035f),
            new(at.By(-0.17f, 0f), 0.062f),
            new(at.By(0.12f, 0f), 0.062f),
            new(at.By(0.27f, 0f), 0f));
    }
}
