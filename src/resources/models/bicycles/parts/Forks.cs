/*
 * Builds the mesh of a front fork in one of six styles, placed from the design's crown, steering
 * axis and front axle. Draw works out a leg on the side where X is positive and leaves the
 * matching one to BothSides, while Bridge joins the two across the crown. Frames.Stays also calls
 * Claw, so a change to that casing shows on hubless rear wheels too.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

public enum ForkStyle
{
    Curved,
    Straight,
    Suspension,
    Blade,

    /// <summary>A shoe that holds a hubless wheel by its rim.</summary>
    Claw,

    /// <summary>A beam between two front wheels.</summary>
    Axle,
}

/// <summary>Draws what joins the head tube to the front wheel.</summary>
public static class Forks
{
    public static void Draw(MeshBuilder mesh, BicycleDesign bike)
    {
        // Sideways distance of each leg from the middle. The floor of 0.035 keeps the legs apart
        // on thin tyres: a width of 0.05 gives 0.035 + 0.024 = 0.059, and a width of 0.1 gives
        // 0.074.
        var gap = Math.Max(bike.FrontWheel.Width / 2f, 0.035f) + 0.024f;
        var (top, tip) = (bike.Crown with { X = gap } - (bike.SteeringAxis * 0.02f), bike.FrontAxle with { X = gap });
        switch (bike.Fork)
        {
            case ForkStyle.Curved:
                Bridge(mesh, bike.Paint, top)
                    .BothSides(() => mesh.Pipe(bike.Paint, 0.018f, top, top.Toward(tip, 0.65f).By(-0.035f, 0f), tip));
                break;
            case ForkStyle.Straight:
                Bridge(mesh, bike.Trim, top).BothSides(() => mesh.Pipe(bike.Trim, 0.021f, top, tip));
                break;
            case ForkStyle.Suspension:
                // The thin tube ends at 0.5 of the leg and the thick one starts at 0.42, so the
                // overlap leaves no gap between them.
                Bridge(mesh, Swatches.Graphite, top).BothSides(() => mesh
                    .Pipe(Swatches.Chrome, 0.018f, top, top.Toward(tip, 0.5f))
                    .Pipe(bike.Trim, 0.028f, top.Toward(tip, 0.42f), top.Toward(tip, 1.05f)));
                break;
            case ForkStyle.Blade:
                Bridge(mesh, bike.Paint, top)
                    .BothSides(() => mesh.Beam(bike.Paint, new Knot(top, 0.014f, 0.045f), new Knot(tip, 0.01f, 0.022f)));
                break;
            case ForkStyle.Claw:
                // The angle is counted from straight up and grows forwards, so an axis that leans
                // back by 18 degrees gives -18 and a casing from -58 to -4.
                var degrees = Vectors.SignedAngle(Vector3.UnitY, bike.SteeringAxis, Vector3.UnitX);
                Claw(mesh, bike.Trim, bike.FrontAxle, bike.FrontWheel, degrees - 40f, degrees + 14f)
                    .Beam(
                        bike.Trim, new Knot(bike.Crown, 0.035f), new Knot(bike.FrontAxle.Around(bike.FrontRadius, degrees), 0.035f, 0.07f));
                break;
            case ForkStyle.Axle:
                var end = bike.FrontAxle with { X = bike.Layout.FrontTrack };
                mesh.Pipe(bike.Trim, 0.026f, bike.Crown, bike.FrontAxle)
                    .BothSides(() => mesh
                        .Pipe(bike.Trim, 0.022f, bike.FrontAxle, end)
                        .Pipe(Swatches.Chrome, 0.016f, bike.Crown, end.Toward(bike.FrontAxle, 0.25f)));
                break;
        }
    }

    /// <summary>A casing over part of a hubless wheel's tyre.</summary>
    public static MeshBuilder Claw(MeshBuilder mesh, Color color, Vector3 axle, WheelStyle wheel, float fromDegrees, float toDegrees) =>
        mesh.Arch(
            color, axle, axle.Y - (wheel.Tyre * 0.5f), fromDegrees, toDegrees, (wheel.Width / 2f) + 0.022f, (wheel.Tyre / 2f) + 0.028f);

    private static MeshBuilder Bridge(MeshBuilder mesh, Color color, Vector3 top) =>
        mesh.Pipe(color, 0.026f, top with { X = -top.X - 0.02f }, top with { X = top.X + 0.02f });
}
