/*
 * Draws frames from broad beams, plates and shells in place of plain tubes. Each method places its
 * parts between the crank, the saddle and Neck, the point halfway down the head tube, and leaves
 * the hold on the rear wheel to Frames.Stays, which also copes with hubless wheels and pairs.
 * Parts in a second colour are made a little wider than what they cross, so that they show on both
 * sides.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

/// <summary>Frames moulded in beams and shells: the electric bicycles and the concepts.</summary>
internal static class MouldedFrames
{
    public static void Electric(MeshBuilder mesh, BicycleDesign bike)
    {
        var neck = Neck(bike);
        // The battery covers the beam from 0.22 to 0.74 of its length, moved back and up so that
        // it rests on the upper side.
        var (low, high) = (bike.Crank.Toward(neck, 0.22f).By(-0.03f, 0.04f), bike.Crank.Toward(neck, 0.74f).By(-0.03f, 0.04f));
        mesh.RearTriangle(bike)
            .Beam(bike.Paint, new(bike.Crank, 0.04f, 0.055f), new(neck, 0.036f, 0.055f))
            .Beam(bike.Paint, new(bike.SeatLug.By(-0.05f, -0.02f), 0.026f), new(bike.Head.By(0f, -0.04f), 0.032f))
            .Beam(Swatches.Ink, new(low, 0.052f, 0.07f), new(high, 0.052f, 0.07f))
            .Drum(Swatches.Ink, bike.Crank, 0.12f, 0.05f);
        // Gives cells at 0.2, 0.4, 0.6 and 0.8. The limit of 0.9 lies between two steps, so
        // rounding in the repeated addition can't add or drop a cell.
        for (var cell = 0.2f; cell < 0.9f; cell += 0.2f)
        {
            mesh.Drum(bike.Trim, low.Toward(high, cell), 0.027f, 0.064f, sides: 6);
        }
    }

    public static void Aero(MeshBuilder mesh, BicycleDesign bike)
    {
        var waist = bike.Crank.Toward(bike.Head, 0.5f).By(-0.06f, 0.02f);
        // The points go round the outline in order, from the front of the crank over the head to
        // the back of the crank. Swapping two of them would make the edges cross.
        mesh.Plate(
            bike.Paint,
            0.036f,
            bike.Crank.By(0.06f, -0.06f),
            waist.By(0.14f, -0.03f),
            bike.Crown,
            bike.Head,
            bike.SeatLug.By(-0.06f, 0.04f),
            bike.Crank.By(-0.08f, 0.02f))
            .Plate(bike.Trim, 0.044f, bike.SeatLug.By(0.04f, -0.1f), waist.By(0f, 0.03f), bike.Head.By(-0.1f, -0.09f))
            .Beam(bike.Paint, new(bike.SeatLug, 0.02f, 0.05f), new(bike.Saddle.By(0f, -0.04f), 0.014f, 0.03f))
            .Stays(bike, bike.Crank, bike.Paint, 0.024f)
            .Stays(bike, bike.Crank.Toward(bike.SeatLug, 0.75f), bike.Paint);
    }

    public static void Zed(MeshBuilder mesh, BicycleDesign bike)
    {
        // The tail lies behind and below the saddle, so the upper beam passes under the seat and
        // carries it without a post.
        var (neck, tail) = (Neck(bike), bike.Saddle.By(-0.2f, -0.075f));
        mesh.Beam(bike.Paint, new(tail, 0.025f, 0.016f), new(neck.By(0.02f, 0.01f), 0.04f, 0.062f))
            .Beam(bike.Paint, new(bike.Crank, 0.04f, 0.05f), new(neck, 0.036f, 0.05f))
            .Drum(bike.Trim, neck.By(-0.09f, -0.02f), 0.05f, 0.052f, sides: 6)
            .Stays(bike, bike.Crank, bike.Paint, 0.032f);
    }

    public static void Swoop(MeshBuilder mesh, BicycleDesign bike)
    {
        // A point 0.12 outside the tyre and 35 degrees forward of its top, from which the upper
        // stays reach down to the axle.
        var over = bike.RearAxle.Around(bike.RearRadius + 0.12f, 35f);
        mesh.Hull(
                bike.Paint,
                new(bike.Saddle.By(-0.4f, -0.03f), 0.02f, 0.012f),
                new(bike.Saddle.By(-0.05f, -0.1f), 0.05f, 0.045f),
                new(bike.Crank.By(0.02f, 0.26f), 0.048f, 0.075f),
                new(bike.Crank.By(0.2f, 0.27f), 0.048f, 0.075f),
                new(Neck(bike), 0.042f, 0.055f))
            .Beam(bike.Trim, new(bike.Crank.By(0f, -0.04f), 0.035f, 0.055f), new(bike.Crank.By(0.09f, 0.26f), 0.03f, 0.09f))
            .Stays(bike, bike.Crank, bike.Trim, 0.026f)
            .Stays(bike, over, bike.Paint);
    }

    public static void Cross(MeshBuilder mesh, BicycleDesign bike)
    {
        // The long beam starts 0.05 outside the tyre, 62 degrees forward of its top, to keep clear
        // of the wheel.
        var (neck, rear) = (Neck(bike), bike.RearAxle.Around(bike.RearRadius + 0.05f, 62f));
        // The second beam bends at this point, a fifth of the way along the first, and the drum
        // covers the crossing.
        var (seat, middle) = (bike.Saddle.By(0f, -0.05f), rear.Toward(neck, 0.2f));
        mesh.Beam(bike.Paint, new(rear, 0.034f, 0.04f), new(neck, 0.038f, 0.06f))
            .Beam(bike.Trim, new(bike.Crank.By(0.02f, -0.05f), 0.04f, 0.055f), new(middle, 0.045f, 0.055f), new(seat, 0.022f, 0.03f))
            .Drum(Swatches.Paper, middle, 0.055f, 0.06f, sides: 8)
            .Stays(bike, rear, bike.Paint, 0.028f);
    }

    public static void Hoop(MeshBuilder mesh, BicycleDesign bike)
    {
        const float Radius = 0.235f;

        // Lifting the centre by the radius and 0.03 puts the lowest point of the hoop's line just
        // above the crank, whatever the radius.
        var center = bike.Crank.By(0.04f, Radius + 0.03f);
        mesh.Ring(center, Vector3.UnitX, Radius, 0.08f, bike.Paint, segments: 18)
            .Ring(center, Vector3.UnitX, Radius - 0.05f, 0.035f, bike.Rim, segments: 18, sides: 3)
            .Beam(bike.Paint, new(center.Around(Radius, 42f), 0.034f, 0.06f), new(Neck(bike), 0.034f, 0.045f))
            .Beam(bike.Paint, new(center.Around(Radius, -38f), 0.03f, 0.05f), new(bike.Saddle.By(0f, -0.04f), 0.02f, 0.03f))
            .Stays(bike, center.Around(Radius, -100f), bike.Paint, 0.026f);
    }

    public static void Bolt(MeshBuilder mesh, BicycleDesign bike)
    {
        // Neck is called twice because a variable can't be read in the same declaration that sets
        // it.
        var (neck, middle) = (Neck(bike), bike.Crank.Toward(Neck(bike), 0.45f).By(-0.1f, 0.06f));
        var tip = bike.Crank.By(-0.14f, -0.03f);
        // The two plates overlap around the middle point, which makes the jag of the bolt; moving
        // that point shifts both.
        mesh.Plate(bike.Paint, 0.04f, neck.By(0.03f, -0.08f), neck.By(-0.06f, 0.1f), middle.By(-0.24f, 0.04f), middle.By(0.04f, -0.04f))
            .Plate(bike.Paint, 0.04f, middle.By(-0.06f, 0.06f), middle.By(0.22f, -0.04f), tip)
            .Pipe(bike.Trim, 0.024f, bike.Crank, bike.SeatLug)
            .SeatPost(bike, bike.SeatLug)
            .Stays(bike, bike.Crank, bike.Trim, 0.02f)
            .Stays(bike, bike.SeatLug, bike.Trim);
    }

    private static Vector3 Neck(BicycleDesign bike) => bike.Head.Toward(bike.Crown, 0.5f);
}
