/*
 * Draws one of three saddles as a cushion swept from back to front, in the colour the design gives
 * its seat.
 */
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

public enum SaddleStyle
{
    Sport,
    Sprung,
    Bench,
}

/// <summary>Draws the saddle, with its top at the point where the rider sits.</summary>
public static class Saddles
{
    public static void Draw(MeshBuilder mesh, BicycleDesign bike)
    {
        // Lowered by about the cushion's half height, so that the top meets the saddle point. For
        // the sprung seat the middle knot's top is 0.034 - 0.032 = 0.002 above it, and for the
        // bench it is level: -0.032 - 0.01 + 0.042 = 0. A thicker cushion needs a larger drop, or
        // the rider would sink into it.
        var at = bike.Saddle.By(0f, -0.032f);
        var cushion = new Sweep(6, Ends: Ends.Round);
        switch (bike.SaddleStyle)
        {
            case SaddleStyle.Sport:
                cushion.Draw(
                    mesh,
                    bike.Seat,
                    new(at.By(-0.11f, 0.012f), 0.08f, 0.028f),
                    new(at, 0.06f, 0.028f),
                    new(at.By(0.14f, 0f), 0.022f, 0.02f));
                break;
            case SaddleStyle.Sprung:
                cushion.Draw(
                    mesh,
                    bike.Seat,
                    new(at.By(-0.11f, 0.01f), 0.115f, 0.036f),
                    new(at, 0.09f, 0.034f),
                    new(at.By(0.13f, 0f), 0.03f, 0.026f));
                mesh.BothSides(() => mesh.Pipe(Swatches.Chrome, 0.019f, at.By(-0.1f, -0.02f, 0.06f), at.By(-0.09f, -0.09f, 0.055f)));
                break;
            case SaddleStyle.Bench:
                mesh.Hull(
                    bike.Seat,
                    new(at.By(-0.32f, 0.05f), 0.075f, 0.04f),
                    new(at.By(-0.08f, -0.01f), 0.095f, 0.042f),
                    new(at.By(0.17f, 0.01f), 0.05f, 0.035f));
                break;
        }
    }
}
