using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Resources.Models.Bicycles.Parts;
using Cranksprint.Resources.Models.Kit;

namespace Cranksprint.Resources.Models.Bicycles;

/// <summary>One bicycle of the table: its measures, parts and colours. Points are in metres from the ground under its middle.</summary>
public sealed record BicycleDesign
{
    private const float GripHalfSpan = 0.235f;
    private const float HeadTubeLength = 0.14f;
    private const float CrankLength = 0.125f;
    private const float PedalHalfSpan = 0.165f;

    public required CycleId Id { get; init; }

    public required Layout Layout { get; init; }

    public required FrameStyle Frame { get; init; }

    public required ForkStyle Fork { get; init; }

    public required BarStyle Bar { get; init; }

    public required SaddleStyle SaddleStyle { get; init; }

    public required WheelStyle FrontWheel { get; init; }

    public required WheelStyle RearWheel { get; init; }

    public required IReadOnlyList<Extra> Extras { get; init; }

    public required Color Paint { get; init; }

    public required Color Trim { get; init; }

    public required Color Rim { get; init; }

    public required Color Seat { get; init; }

    public Vector3 FrontAxle => Layout.Front.Point;

    public Vector3 RearAxle => Layout.Rear.Point;

    public float FrontRadius => FrontAxle.Y;

    public float RearRadius => RearAxle.Y;

    public Vector3 Crank => Layout.Crank.Point;

    /// <summary>The top of the saddle, where the rider sits.</summary>
    public Vector3 Saddle => Layout.Saddle.Point;

    /// <summary>The top of the head tube, about which the bar turns.</summary>
    public Vector3 Head => Layout.Head.Point;

    public Vector3 RightGrip => Layout.Grip.Point with { X = GripHalfSpan };

    public Vector3 LeftGrip => Layout.Grip.Point with { X = -GripHalfSpan };

    /// <summary>Up along the head tube.</summary>
    public Vector3 SteeringAxis => (Head - FrontAxle).Unit();

    /// <summary>The bottom of the head tube, where the fork begins.</summary>
    public Vector3 Crown => Head - (SteeringAxis * Math.Min(HeadTubeLength, Vector3.Distance(Head, FrontAxle) - FrontRadius - 0.07f));

    /// <summary>Where the seat post leaves the frame.</summary>
    public Vector3 SeatLug => Crank.Toward(Saddle, 0.7f);

    public bool HasFrontPair => Layout.FrontTrack > 0f;

    /// <summary>The right pedal, from the crank's axle, at rest. The left one is opposite, and a foot rest is on the axle.</summary>
    public Vector3 PedalOffset => Layout.Drive == Drive.Motor
        ? new Vector3(PedalHalfSpan + 0.03f, 0f, 0f)
        : new Vector3(PedalHalfSpan, 0f, 0f).Around(CrankLength, 115f);
}
