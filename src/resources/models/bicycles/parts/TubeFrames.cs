using Cranksprint.Resources.Models.Kit;
using static Cranksprint.Resources.Models.Bicycles.Parts.Frames;

namespace Cranksprint.Resources.Models.Bicycles.Parts;

/// <summary>Frames welded from round tubes.</summary>
internal static class TubeFrames
{
    public static void Diamond(MeshBuilder mesh, BicycleDesign bike)
    {
        var down = bike.Crown.Toward(bike.Head, 0.25f);
        mesh.RearTriangle(bike)
            .Pipe(bike.Paint, Tube, bike.SeatLug.Toward(bike.Crank, 0.08f), bike.Head.Toward(bike.Crown, 0.25f))
            .Pipe(bike.Paint, Tube * 1.15f, bike.Crank, down)
            .Pipe(Swatches.Paper, Tube * 1.22f, bike.Crank.Toward(down, 0.55f), bike.Crank.Toward(down, 0.72f));
    }

    public static void Suspension(MeshBuilder mesh, BicycleDesign bike)
    {
        var (link, mount) = (bike.Crank.Toward(bike.SeatLug, 0.7f), bike.Crank.By(0.2f, 0.17f));
        mesh.SeatTube(bike).Stays(bike, link, bike.Trim, 0.021f).Stays(bike, bike.Crank, bike.Trim, 0.021f)
            .Beam(
                bike.Paint,
                new(bike.SeatLug, 0.028f),
                new(bike.SeatLug.By(0.16f, -0.03f), 0.03f, 0.034f),
                new(bike.Head.By(0f, -0.04f), 0.034f, 0.046f))
            .Beam(
                bike.Paint,
                new(bike.Crank, 0.04f),
                new(bike.Crank.By(0.15f, 0.06f), 0.04f, 0.046f),
                new(bike.Crown.By(0f, 0.04f), 0.036f, 0.05f))
            .Pipe(Swatches.Chrome, 0.014f, link, mount);
        for (var coil = 0.25f; coil < 0.8f; coil += 0.16f)
        {
            mesh.Tube(link.Toward(mount, coil), link.Toward(mount, coil + 0.08f), 0.04f, Swatches.Gold, sides: 6);
        }
    }

    public static void StepThrough(MeshBuilder mesh, BicycleDesign bike) => mesh.RearTriangle(bike)
        .Pipe(bike.Paint, Tube, bike.Crank, bike.Crank.By(0.17f, 0.07f), bike.Crown.By(-0.13f, -0.2f), bike.Crown.By(0f, 0.02f))
        .Pipe(
            bike.Paint,
            Tube * 0.8f,
            bike.Crank.Toward(bike.SeatLug, 0.45f),
            bike.Crank.By(0.13f, 0.2f),
            bike.Head.By(-0.16f, -0.2f),
            bike.Head.By(0f, -0.03f));

    public static void Cruiser(MeshBuilder mesh, BicycleDesign bike)
    {
        var (neck, belly) = (bike.Head.By(0f, -0.03f), bike.Head.Toward(bike.SeatLug, 0.5f).By(0f, 0.03f));
        mesh.RearTriangle(bike)
            .Pipe(bike.Paint, Tube, bike.SeatLug, belly, neck)
            .Pipe(bike.Paint, Tube, bike.Crank, bike.Crank.By(0.16f, 0.08f), bike.Crown.By(-0.17f, -0.12f), bike.Crown.By(0f, 0.02f))
            .Hull(
                bike.Trim,
                new(bike.SeatLug.Toward(belly, 0.35f).By(0f, -0.03f), 0.025f),
                new(belly.By(0f, -0.06f), 0.055f, 0.06f),
                new(neck.By(-0.08f, -0.05f), 0.045f, 0.055f));
    }

    public static void Backbone(MeshBuilder mesh, BicycleDesign bike)
    {
        var (axle, clear) = (bike.FrontAxle, bike.FrontRadius + 0.075f);
        var foot = bike.RearAxle.Around(bike.RearRadius + 0.08f, 20f);
        mesh.Pipe(
            bike.Paint,
            Tube,
            bike.Head.Toward(bike.Crown, 0.5f),
            axle.Around(clear, -32f),
            axle.Around(clear + 0.02f, -58f),
            foot.By(0.06f, 0.2f),
            foot)
            .Stays(bike, foot, bike.Paint)
            .SeatPost(bike, axle.Around(clear, -36f));
    }

    public static void Boneshaker(MeshBuilder mesh, BicycleDesign bike)
    {
        var (neck, knee) = (bike.Head.Toward(bike.Crown, 0.5f), bike.RearAxle.Around(bike.RearRadius + 0.09f, 62f));
        mesh.Pipe(bike.Paint, Tube * 1.15f, neck, neck.By(-0.22f, -0.06f), knee, knee.By(0.06f, -0.16f))
            .Stays(bike, knee, bike.Paint, 0.019f)
            .Stays(bike, bike.Saddle.By(-0.24f, -0.1f), bike.Trim, 0.01f)
            .Pipe(
                bike.Trim,
                0.014f,
                neck,
                bike.Saddle.By(0.05f, -0.07f),
                bike.Saddle.By(-0.24f, -0.1f),
                bike.Saddle.By(-0.33f, -0.04f),
                bike.Saddle.By(-0.27f, 0.01f));
    }

    public static void Folding(MeshBuilder mesh, BicycleDesign bike)
    {
        var (rear, front) = (bike.Crank.Toward(bike.SeatLug, 0.55f), bike.Crown.Toward(bike.Head, 0.5f));
        mesh.SeatTube(bike).Stays(bike, rear, bike.Paint).Stays(bike, bike.Crank, bike.Paint)
            .Pipe(bike.Paint, Tube * 1.35f, rear, rear.Toward(front, 0.5f).By(0f, 0.04f), front)
            .Drum(bike.Trim, rear.Toward(front, 0.55f).By(0f, 0.04f), 0.06f, 0.046f, sides: 6);
    }

    public static void Truss(MeshBuilder mesh, BicycleDesign bike)
    {
        const int Bays = 5;

        var (top, low) = (bike.Head.By(0f, -0.02f), bike.Crown.By(0f, 0.02f));
        mesh.RearTriangle(bike).Pipe(bike.Paint, 0.021f, bike.SeatLug, top).Pipe(bike.Paint, 0.021f, bike.Crank, low);
        for (var i = 0f; i < Bays - 1; i++)
        {
            var apex = bike.Crank.Toward(low, (i + 0.7f) / Bays);
            mesh.Wire(bike.Trim, 0.011f, bike.SeatLug.Toward(top, i / Bays), apex)
                .Wire(bike.Trim, 0.011f, apex, bike.SeatLug.Toward(top, (i + 1f) / Bays));
        }
    }
}
