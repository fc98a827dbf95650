/*
 * Draws the frame of a bicycle by looking up its style in a table of drawing methods, after laying
 * the head tube that all styles share. The other members are extensions on MeshBuilder that the
 * styles chain together: RearTriangle is built from SeatTube and two calls of Stays, and SeatTube
 * ends in SeatPost. Each returns the builder so that the chain can go on.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

/// <summary>
/// A new value also needs an entry in Frames.Styles, since Draw looks it up without a fallback.
/// </summary>
public enum FrameStyle
{
    Diamond,
    Suspension,
    StepThrough,
    Cruiser,
    Backbone,
    Boneshaker,
    Folding,
    Truss,
    Electric,
    Aero,
    Zed,
    Swoop,
    Cross,
    Hoop,
    Bolt,
    Motorbike,
    Scooter,
    Rocket,
    Shark,
    Pony,
    Banana,
    Pencil,
}

/// <summary>Draws everything between the head tube and the rear wheel, and holds the pieces that many frames share.</summary>
public static class Frames
{
    public const float Tube = 0.029f;

    /// <summary>
    /// Every FrameStyle must have an entry here; a missing one makes Draw throw
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<FrameStyle, Action<MeshBuilder, BicycleDesign>> Styles = new()
    {
        [FrameStyle.Diamond] = TubeFrames.Diamond,
        [FrameStyle.Suspension] = TubeFrames.Suspension,
        [FrameStyle.StepThrough] = TubeFrames.StepThrough,
        [FrameStyle.Cruiser] = TubeFrames.Cruiser,
        [FrameStyle.Backbone] = TubeFrames.Backbone,
        [FrameStyle.Boneshaker] = TubeFrames.Boneshaker,
        [FrameStyle.Folding] = TubeFrames.Folding,
        [FrameStyle.Truss] = TubeFrames.Truss,
        [FrameStyle.Electric] = MouldedFrames.Electric,
        [FrameStyle.Aero] = MouldedFrames.Aero,
        [FrameStyle.Zed] = MouldedFrames.Zed,
        [FrameStyle.Swoop] = MouldedFrames.Swoop,
        [FrameStyle.Cross] = MouldedFrames.Cross,
        [FrameStyle.Hoop] = MouldedFrames.Hoop,
        [FrameStyle.Bolt] = MouldedFrames.Bolt,
        [FrameStyle.Motorbike] = MotorFrames.Motorbike,
        [FrameStyle.Scooter] = MotorFrames.Scooter,
        [FrameStyle.Rocket] = MotorFrames.Rocket,
        [FrameStyle.Shark] = CarnivalFrames.Shark,
        [FrameStyle.Pony] = CarnivalFrames.Pony,
        [FrameStyle.Banana] = CarnivalFrames.Banana,
        [FrameStyle.Pencil] = CarnivalFrames.Pencil,
    };

    public static void Draw(MeshBuilder mesh, BicycleDesign bike)
    {
        mesh.Pipe(bike.Paint, 0.037f, bike.Crown, bike.Head);
        Styles[bike.Frame](mesh, bike);
    }

    /// <summary>The tube from the cranks up to the saddle, with its post.</summary>
    public static MeshBuilder SeatTube(this MeshBuilder mesh, BicycleDesign bike) =>
        mesh.Pipe(bike.Paint, Tube * 0.9f, bike.Crank, bike.SeatLug).SeatPost(bike, bike.SeatLug);

    /// <summary>
    /// The post stops 0.04 below the saddle point, which is inside the cushion that Saddles draws,
    /// so its end is hidden.
    /// </summary>
    public static MeshBuilder SeatPost(this MeshBuilder mesh, BicycleDesign bike, Vector3 from) =>
        mesh.Pipe(Swatches.Chrome, 0.017f, from, bike.Saddle.By(0f, -0.04f));

    /// <summary>Holds the rear wheel from a point of the frame: by a pair of stays, or by its rim when it has no hub.</summary>
    public static MeshBuilder Stays(this MeshBuilder mesh, BicycleDesign bike, Vector3 joint, Color color, float radius = 0.016f)
    {
        var axle = bike.RearAxle;
        if (bike.RearWheel.Centre == WheelCentre.Hubless)
        {
            // The direction from the axle to the joint, in degrees from straight up. The casing
            // spans 22 degrees to either side of it, so the beam from the joint lands in the
            // middle.
            var degrees = Vectors.SignedAngle(Vector3.UnitY, joint - axle, Vector3.UnitX);
            return Forks.Claw(mesh, color, axle, bike.RearWheel, degrees - 22f, degrees + 22f)
                .Beam(color, new Knot(joint, 0.03f), new Knot(axle.Around(bike.RearRadius, degrees), 0.03f, 0.05f));
        }

        // A tyre 0.05 wide gives a clearance of 0.035 + 0.02 = 0.055, and one 0.12 wide gives
        // 0.08.
        var (track, clearance) = (bike.Layout.RearTrack, Math.Max(bike.RearWheel.Width / 2f, 0.035f) + 0.02f);
        // With two rear wheels the stays end on the inner side of each: a track of 0.25 and a
        // clearance of 0.055 put the tip at 0.195. With one wheel they pass outside it, at 0.055.
        var tip = axle with { X = track > 0f ? track - clearance : clearance };
        return mesh.BothSides(() => mesh.Pipe(color, radius, joint with { X = Math.Max(clearance - 0.035f, 0.02f) }, tip));
    }

    /// <summary>The seat tube and both pairs of stays.</summary>
    public static MeshBuilder RearTriangle(this MeshBuilder mesh, BicycleDesign bike) =>
        mesh.SeatTube(bike).Stays(bike, bike.SeatLug.Toward(bike.Crank, 0.08f), bike.Paint).Stays(bike, bike.Crank, bike.Paint);
}
