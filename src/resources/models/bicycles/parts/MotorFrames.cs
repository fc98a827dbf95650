/*
 * Draws the motorbike, scooter and rocket frames that Frames.Draw picks from its table. Each
 * method first derives a few anchor points from the saddle, crank and head, and places nearly all
 * bodywork relative to those, so the shape keeps together when the proportions change. The
 * motorbike and the rocket hold the rear wheel with Frames.Stays; the scooter draws no stays and
 * has a shell below the seat instead.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

/// <summary>The machines with an engine.</summary>
internal static class MotorFrames
{
    public static void Motorbike(MeshBuilder mesh, BicycleDesign bike)
    {
        // Engine, neck and seat carry the rest of the machine; moving the engine also moves its
        // cooling fins, the lower stays and the front of the exhaust.
        var (neck, seat, engine) = (bike.Head.By(-0.09f, -0.07f), bike.Saddle, bike.Crank.By(0.06f, 0.1f));
        var waist = seat.By(0.17f, -0.08f);
        mesh.Hull(bike.Paint, new(waist, 0.06f), new(waist.Toward(neck, 0.55f).By(0f, 0.01f), 0.115f, 0.105f), new(neck, 0.07f))
            .Beam(
                bike.Paint,
                new(seat.By(-0.5f, 0.03f), 0.04f, 0.02f),
                new(seat.By(-0.15f, -0.1f), 0.095f, 0.05f),
                new(waist.By(0f, -0.08f), 0.07f, 0.09f))
            .Pipe(Swatches.Graphite, 0.024f, engine.By(-0.1f, -0.12f), engine.By(0.15f, -0.09f), bike.Crown)
            .Drum(Swatches.Graphite, engine, 0.14f, 0.085f)
            .Drum(Swatches.Chrome, engine, 0.075f, 0.105f)
            .Stays(bike, engine.By(-0.1f, 0f), Swatches.Steel, 0.028f)
            .Stays(bike, seat.By(-0.14f, -0.12f), bike.Trim, 0.022f);
        // The fins rise by 0.04 and are 0.022 thick, which leaves gaps of 0.018. The small forward
        // step of 0.012 makes the stack lean.
        for (var fin = 0; fin < 4; fin++)
        {
            mesh.Box(engine.By(0.03f + (fin * 0.012f), 0.14f + (fin * 0.04f)), new Vector3(0.17f, 0.022f, 0.18f), Swatches.Steel);
        }

        // The exhaust's end lies 0.1 outside the side of the tyre, so that the pipe, at most 0.05
        // in radius, passes the wheel.
        var tail = bike.RearAxle.By(-0.22f, 0.1f, (bike.RearWheel.Width / 2f) + 0.1f);
        mesh.BothSides(() => new Sweep(6).Draw(
            mesh,
            (band, _) => band == 2 ? Swatches.Graphite : Swatches.Chrome,
            new Knot(engine.By(-0.08f, -0.08f, 0.09f), 0.022f),
            new Knot(tail.By(0.34f, -0.1f), 0.04f),
            new Knot(tail, 0.05f),
            new Knot(tail.By(-0.03f, 0.01f), 0.03f)));
    }

    public static void Scooter(MeshBuilder mesh, BicycleDesign bike)
    {
        var (floor, seat) = (bike.Crank.By(0f, -0.035f), bike.Saddle);
        mesh.Hull(
            bike.Paint,
            new(seat.By(-0.42f, -0.36f), 0.09f),
            new(seat.By(-0.2f, -0.3f), 0.19f, 0.2f),
            new(seat.By(0.06f, -0.33f), 0.12f, 0.21f))
            .Beam(bike.Trim, new(seat.By(-0.25f, -0.1f), 0.07f, 0.05f), new(seat.By(0.12f, -0.1f), 0.07f, 0.05f))
            .Hull(
                bike.Paint,
                new(floor.By(-0.3f, 0f), 0.2f, 0.025f),
                new(floor.By(0.1f, 0f), 0.24f, 0.025f),
                new(floor.By(0.22f, 0.2f), 0.22f, 0.03f),
                new(bike.Head.By(-0.02f, -0.08f), 0.13f, 0.03f))
            .Pipe(bike.Trim, 0.045f, bike.Crown, bike.FrontAxle.Around(bike.FrontRadius + 0.05f, -15f))
            .Bead(Swatches.Red, seat.By(-0.5f, -0.32f), 0.04f);
    }

    public static void Rocket(MeshBuilder mesh, BicycleDesign bike)
    {
        var (tail, nose) = (bike.Saddle.By(-0.45f, -0.17f), bike.Head.By(0.06f, -0.17f));
        // Five knots make four bands, and Steps does not add to them, so this array must grow with
        // the knots.
        Color[] bands = [bike.Trim, bike.Paint, bike.Paint, bike.Trim];
        new Sweep(10, Steps: 2).Draw(
            mesh,
            (band, _) => bands[band],
            new(tail, 0.085f),
            new(tail.Toward(nose, 0.1f), 0.105f),
            new(tail.Toward(nose, 0.45f), 0.13f),
            new(tail.Toward(nose, 0.85f), 0.105f),
            new(tail.Toward(nose, 1.15f), 0.005f));
        // The flame starts at a radius of 0.045, inside the tail's 0.085, and closes to a point at
        // zero.
        new Sweep(6, Ends: Ends.Open).Draw(
            mesh,
            (band, _) => band == 0 ? Swatches.Gold : Swatches.Orange,
            new(tail, 0.045f),
            new(tail.By(-0.08f, 0f), 0.07f),
            new(tail.By(-0.27f, 0f), 0f));
        // One fin points up and two point down to the sides, leaving 150 degrees open below for
        // the wheel.
        foreach (var roll in (ReadOnlySpan<float>)[-105f, 0f, 105f])
        {
            using (mesh.At(tail, Turn.About(Vector3.UnitZ, roll)))
            {
                mesh.Plate(bike.Trim, 0.014f, new(0f, 0.09f, 0.26f), new(0f, 0.26f, 0.03f), new(0f, 0.27f, -0.1f), new(0f, 0.07f, 0.02f));
            }
        }

        // At 0.72 the body's radius is about 0.113, between 0.13 and 0.105. The steel ring reaches
        // 0.125 and the glass 0.132, so both stand out of the hull.
        var porthole = tail.Toward(nose, 0.72f);
        mesh.Drum(Swatches.Steel, porthole, 0.058f, 0.125f).Drum(Swatches.Glass, porthole, 0.042f, 0.132f)
            .Beam(Swatches.Graphite, new(bike.Crank, 0.03f), new(tail.Toward(nose, 0.55f), 0.03f, 0.07f))
            .Stays(bike, bike.Crank, Swatches.Graphite, 0.022f)
            .Stays(bike, tail.Toward(nose, 0.3f), Swatches.Steel);
    }
}
