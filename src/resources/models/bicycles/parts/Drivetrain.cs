/*
 * Draws the drive in two parts: Fixed goes into the frame's mesh, in the bicycle's space, while
 * Cranks and Pedal are drawn about their own centres so that they can turn. The layout's Drive
 * decides how much of it there is.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

/// <summary>Draws the chain, the cranks and the pedals.</summary>
public static class Drivetrain
{
    /// <summary>
    /// Shared by the chain and sprocket in Fixed and the chainring in Cranks; it keeps them in one
    /// plane although they belong to different meshes.
    /// </summary>
    private const float ChainLine = 0.075f;
    private const float ChainringRadius = 0.095f;
    private const float SprocketRadius = 0.05f;

    /// <summary>What stays still: the bottom bracket, and the chain where there is a hub for it to run to.</summary>
    public static void Fixed(MeshBuilder mesh, BicycleDesign bike)
    {
        if (bike.Layout.Drive != Drive.Chain)
        {
            return;
        }

        mesh.Drum(Swatches.Graphite, bike.Crank, 0.042f, 0.06f, sides: 8);
        if (bike.RearWheel.Centre != WheelCentre.Hubless)
        {
            var (front, rear) = (bike.Crank with { X = ChainLine }, bike.RearAxle with { X = ChainLine });
            mesh.Drum(Swatches.Steel, rear, SprocketRadius, 0.006f, sides: 8)
                .Wire(Swatches.Graphite, 0.006f, front.By(0f, ChainringRadius), rear.By(0f, SprocketRadius))
                .Wire(Swatches.Graphite, 0.006f, front.By(0f, -ChainringRadius), rear.By(0f, -SprocketRadius));
        }
    }

    /// <summary>About the crank's axle.</summary>
    public static void Cranks(MeshBuilder mesh, BicycleDesign bike)
    {
        var arm = new Sweep(4);
        // The arms end 0.06 inside the pedal's centre, at X 0.105 for a pedal at 0.165. The
        // pedal's inner face is at 0.11, so the two all but touch.
        var pedal = bike.PedalOffset.By(0f, 0f, -0.06f);
        mesh.Drum(Swatches.Steel, Vector3.Zero, 0.018f, pedal.X, sides: 5);
        // With a motor the axle just drawn, 0.135 to each side, is the foot rest, and no arms
        // follow.
        if (bike.Layout.Drive == Drive.Motor)
        {
            return;
        }

        arm.Draw(mesh, Swatches.Steel, new Knot(Vector3.UnitX * pedal.X, 0.008f, 0.018f), new Knot(pedal, 0.008f, 0.014f));
        arm.Draw(mesh, Swatches.Steel, new Knot(Vector3.UnitX * -pedal.X, 0.008f, 0.018f), new Knot(-pedal, 0.008f, 0.014f));
        // A direct drive has arms but no chain, so it gets no chainring.
        if (bike.Layout.Drive == Drive.Chain)
        {
            mesh.Drum(Swatches.Chrome, Vector3.UnitX * ChainLine, ChainringRadius, 0.006f, sides: 12)
                .Drum(bike.Trim, Vector3.UnitX * ChainLine, ChainringRadius * 0.6f, 0.012f, sides: 5);
        }
    }

    public static void Pedal(MeshBuilder mesh) => mesh.Box(Vector3.Zero, new Vector3(0.11f, 0.026f, 0.085f), Swatches.Graphite);
}
