/*
 * Keeps one set of lazily drawn meshes for each CycleId. Of finds or creates the set, and its
 * constructor merely prepares the drawing; a mesh is drawn when its Value is first read. Chassis
 * and Whole are put together from the smaller pieces, so reading either also draws the frame, the
 * steering, the cranks and the shared pedal, and Whole draws the wheels too. Each piece has its
 * own origin, which decides the offset it needs when it is assembled.
 */
using System.Collections.Concurrent;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Resources.Models.Bicycles.Parts;
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles;

/// <summary>The moving pieces of one bicycle, each drawn when it is first wanted.</summary>
public sealed class BicycleMeshes
{
    private static readonly ConcurrentDictionary<CycleId, BicycleMeshes> Known = [];

    private BicycleMeshes(BicycleDesign bike)
    {
        Frame = Shapes.Later(mesh => DrawFrame(mesh, bike));
        Steering = Shapes.Later(mesh => DrawSteering(mesh, bike));
        FrontWheel = Shapes.Later(mesh => Wheels.Draw(mesh, bike.FrontWheel, bike.FrontRadius, bike));
        RearWheel = Shapes.Later(mesh =>
            DrawPair(mesh, bike.Layout.RearTrack, () => Wheels.Draw(mesh, bike.RearWheel, bike.RearRadius, bike)));
        Cranks = Shapes.Later(mesh => Drivetrain.Cranks(mesh, bike));
        Chassis = Shapes.Later(mesh => AssembleChassis(mesh, bike));
        Whole = Shapes.Later(mesh => Assemble(mesh, bike));
    }

    public static Lazy<Mesh> Pedal { get; } = Shapes.Later(Drivetrain.Pedal);

    public Lazy<Mesh> Frame { get; }

    /// <summary>Fork and bar, in the same space as the frame.</summary>
    public Lazy<Mesh> Steering { get; }

    /// <summary>One wheel, about its axle.</summary>
    public Lazy<Mesh> FrontWheel { get; }

    /// <summary>The rear wheel or pair of wheels, about the axle.</summary>
    public Lazy<Mesh> RearWheel { get; }

    /// <summary>About their axle.</summary>
    public Lazy<Mesh> Cranks { get; }

    /// <summary>All but the wheels in one piece.</summary>
    public Lazy<Mesh> Chassis { get; }

    /// <summary>All of it in one piece, standing still.</summary>
    public Lazy<Mesh> Whole { get; }

    /// <summary>
    /// Threads that race here may each create a set, but one is kept and returned to all. The spare
    /// costs little, as its constructor draws nothing.
    /// </summary>
    public static BicycleMeshes Of(CycleId id) => Known.GetOrAdd(id, key => new BicycleMeshes(BicycleTable.Of(key)));

    private static void DrawFrame(MeshBuilder mesh, BicycleDesign bike)
    {
        Frames.Draw(mesh, bike);
        Saddles.Draw(mesh, bike);
        Drivetrain.Fixed(mesh, bike);
        foreach (var extra in bike.Extras)
        {
            FrameExtras.Draw(mesh, bike, extra);
        }
    }

    private static void DrawSteering(MeshBuilder mesh, BicycleDesign bike)
    {
        Forks.Draw(mesh, bike);
        Handlebars.Draw(mesh, bike);
        foreach (var extra in bike.Extras)
        {
            SteeredExtras.Draw(mesh, bike, extra);
        }
    }

    /// <summary>
    /// Moves the wheel out by the track and mirrors it when there is a pair: a track of 0.2 gives
    /// wheels at X 0.2 and -0.2, and a track of 0 a single wheel in the middle.
    /// </summary>
    private static void DrawPair(MeshBuilder mesh, float track, Action drawWheel) => mesh.BothSides(
        () =>
        {
            using (mesh.At(Vector3.UnitX * track))
            {
                drawWheel();
            }
        },
        track > 0f);

    /// <summary>
    /// Frame and steering share the bicycle's space and go in unmoved; cranks and pedals are drawn
    /// about their own centres and need an offset. Negating PedalOffset flips both the side and the
    /// crank angle, which puts the left pedal opposite.
    /// </summary>
    private void AssembleChassis(MeshBuilder mesh, BicycleDesign bike) =>
        mesh.Add(Frame.Value).Add(Steering.Value).Add(Cranks.Value, bike.Crank)
            .Add(Pedal.Value, bike.Crank + bike.PedalOffset).Add(Pedal.Value, bike.Crank - bike.PedalOffset);

    private void Assemble(MeshBuilder mesh, BicycleDesign bike)
    {
        AssembleChassis(mesh, bike);
        // This mesh already holds both wheels of a rear pair, whereas the front one is a single
        // wheel and is doubled below.
        mesh.Add(RearWheel.Value, bike.RearAxle);
        DrawPair(mesh, bike.Layout.FrontTrack, () => mesh.Add(FrontWheel.Value, bike.FrontAxle));
    }
}
