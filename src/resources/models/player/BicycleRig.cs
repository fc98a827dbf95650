/*
 * Builds the scene objects of one bicycle under a parent and keeps the transforms that other code
 * moves. The constructor does all the work, and its order matters: the steered part must exist
 * before the front wheels, and before a crank that may hang from it. Painted gives each visible
 * part its mesh and its flash.
 */
using Cranksprint.Gameplay.Race.Bicycles;
using Cranksprint.Resources.Models.Bicycles;
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Player;

/// <summary>The objects of a rideable bicycle: a frame, a bar that turns, and wheels and cranks that spin.</summary>
internal sealed class BicycleRig
{
    public BicycleRig(SceneObject parent, BicycleDesign bike)
    {
        var meshes = BicycleMeshes.Of(bike.Id);
        Painted(parent.Child("Frame"), meshes.Frame);
        RearWheel = Painted(parent.Child("Rear wheel", bike.RearAxle), meshes.RearWheel);

        var tilt = Turn.Between(Vector3.UnitY, bike.SteeringAxis);
        var pivot = parent.Child("Handlebar", new Pose(bike.Head, tilt));
        Handlebar = pivot.Transform;
        // Undoes the pivot's pose, so this object sits at the bicycle's origin: the head plus the
        // turned-back negative head is zero. Steered parts can then use bicycle coordinates, yet
        // swing about the steering axis when the pivot turns about its own up axis.
        Steered = pivot.Child("Fork and bar", new Pose(tilt.Inverse().Apply(-bike.Head), tilt.Inverse()));
        Painted(Steered, meshes.Steering);

        FrontWheel = Steered.Child("Front wheel", bike.FrontAxle).Transform;
        if (bike.HasFrontPair)
        {
            // FrontTrack is measured from the middle, so 0.3 puts the wheels 0.6 apart.
            FrontLeft = Painted(Steered.Child("Left wheel", bike.FrontAxle with { X = -bike.Layout.FrontTrack }), meshes.FrontWheel);
            FrontRight = Painted(Steered.Child("Right wheel", bike.FrontAxle with { X = bike.Layout.FrontTrack }), meshes.FrontWheel);
        }
        else
        {
            // A single wheel is drawn on the middle object itself; with a pair that object stays
            // without a mesh.
            Painted(FrontWheel.Owner, meshes.FrontWheel);
        }

        // The rear wheel's shape decides for the front as well.
        if (bike.RearWheel.IsSquare)
        {
            FrontWheel.Owner.Add<SquareWheel>();
            RearWheel.Owner.Add<SquareWheel>();
        }

        // With direct drive the crank turns with the bar; otherwise it stays with the frame.
        var crank = (bike.Layout.Drive == Drive.Direct ? Steered : parent).Child("Crank", bike.Crank);
        Painted(crank, meshes.Cranks);
        LeftPedal = Painted(crank.Child("Left pedal", -bike.PedalOffset), BicycleMeshes.Pedal);
        RightPedal = Painted(crank.Child("Right pedal", bike.PedalOffset), BicycleMeshes.Pedal);
        if (bike.Layout.Drive != Drive.Motor)
        {
            crank.Add(new PedalRotator { LeftPedal = LeftPedal, RightPedal = RightPedal });
        }
    }

    /// <summary>At the top of the head tube, with its up axis along that.</summary>
    public Transform Handlebar { get; }

    /// <summary>Turns with the bar, and is at the bicycle's origin while that is straight.</summary>
    public SceneObject Steered { get; }

    /// <summary>Between the two, for a pair.</summary>
    public Transform FrontWheel { get; }

    /// <summary>
    /// Null, like FrontRight, unless the bicycle has a front pair.
    /// </summary>
    public Transform? FrontLeft { get; }

    public Transform? FrontRight { get; }

    public Transform RearWheel { get; }

    public Transform LeftPedal { get; }

    public Transform RightPedal { get; }

    private static Transform Painted(SceneObject part, Lazy<Mesh> mesh)
    {
        part.Show(mesh, Finishes.Gloss);
        // The normal material must match the one shown above, or the part would change its look
        // after a flash.
        return part.Add(new BicycleFlashElement { NormalMaterials = Finishes.Gloss, FlashMaterials = Finishes.Flash }).Transform;
    }
}
