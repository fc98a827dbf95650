using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Steering;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Playtesting.Riders;

/// <summary>Rides the loaded track with nothing but the pointer: it holds it down, and drags it towards a point ahead.</summary>
public sealed class ComputerRider
{
    /// <summary>Radians a second at full lock.</summary>
    private const float FullLockTurnRate = 2.4f;
    private const float LookAheadMetres = 4f;
    private const float LookAheadSeconds = 0.3f;

    /// <summary>How far along the line it looks for itself; a whole search is needed only after a jump to a new place.</summary>
    private const int SearchPoints = 12;
    private const float LostDistance = 25f;

    private readonly World _world = World.Current;
    private readonly IPlayer _player = World.Require<IPlayer>();
    private readonly TrackGuide _guide = World.Require<TrackGuide>();
    private readonly float _dragForFullLock;
    private float? _pressedAtX;

    public ComputerRider()
    {
        const float LockDegrees = 50f, DegreesPerInput = 20f;
        var reference = LockDegrees * Time.Step / (DegreesPerInput * World.Require<InputHandlerMobile>().Sensitivity);
        _dragForFullLock = reference * _world.Screen.Width / ResizeScreenHandler.DefaultScreenWidth;
    }

    /// <summary>Rides straight at this point, once it is near, instead of along the line.</summary>
    public Vector3? Target { get; set; }

    /// <summary>Holds the bar here, from -1 to 1, whatever comes; at 0 it only holds the button.</summary>
    public float? FixedSteering { get; set; }

    /// <summary>The guide's point nearest to the rider.</summary>
    public int PointIndex { get; private set; }

    /// <summary>From 0 at the start to 1 at the finish ramp.</summary>
    public float Progress => PointIndex / (_guide.Points.Count - 1f);

    /// <summary>Queues the pointer's moves for the next frame.</summary>
    public void Steer()
    {
        FindPlaceOnLine();
        var input = _world.Input;
        if (!input.IsPointerHeld)
        {
            input.MovePointer(_world.Screen.Center);
            input.PressPointer();
            _pressedAtX = null;
            return;
        }

        _pressedAtX ??= input.Pointer.X;
        var steering = FixedSteering ?? SteeringTowards(Aim());
        input.MovePointer(input.Pointer with { X = _pressedAtX.Value + (steering * _dragForFullLock) });
    }

    /// <summary>The point of the guide's line nearest to a place.</summary>
    public int PointNear(Vector3 place) => Nearest(place, 0, _guide.Points.Count);

    private void FindPlaceOnLine()
    {
        var position = _player.FrontWheelPosition;
        PointIndex = Nearest(position, Math.Max(PointIndex - SearchPoints, 0), Math.Min(PointIndex + SearchPoints, _guide.Points.Count));
        if ((_guide.Points[PointIndex] - position).Flat().Length() > LostDistance)
        {
            PointIndex = PointNear(position);
        }
    }

    private int Nearest(Vector3 place, int from, int to)
    {
        var nearest = from;
        for (var i = from + 1; i < to; i++)
        {
            nearest = SquaredGap(i) < SquaredGap(nearest) ? i : nearest;
        }

        return nearest;

        float SquaredGap(int point) => (_guide.Points[point] - place).Flat().LengthSquared();
    }

    private Vector3 Aim()
    {
        var reach = LookAheadMetres + (_player.Velocity.Length() * LookAheadSeconds);
        if (Target is { } target && (target - _player.FrontWheelPosition).Flat() is var toTarget
            && toTarget.Length() < reach * 3f && Vector3.Dot(toTarget, _player.Forward) > 0f)
        {
            return target;
        }

        // Beyond the last point the line goes straight on, over the plates.
        var points = _guide.Points;
        var ahead = PointIndex + (int)reach;
        var onward = (points[^1] - points[^2]).Flat().Unit();
        var beyond = Math.Max(Vector3.Dot(_player.FrontWheelPosition - points[^1], onward), 0f);
        return ahead < points.Count ? points[ahead] : points[^1] + (onward * (ahead - points.Count + 1 + beyond));
    }

    /// <summary>The lock that bends the present course into an arc through a point.</summary>
    private float SteeringTowards(Vector3 point)
    {
        var velocity = _player.Velocity.Flat();
        var toPoint = (point - _player.FrontWheelPosition).Flat();
        var bearing = Vectors.SignedAngle(velocity.Length() > 1f ? velocity : _player.Forward.Flat(), toPoint, Vector3.UnitY);
        var sideways = MathF.Sin(Math.Clamp(bearing, -90f, 90f) * Scalar.ToRadians);
        var turnRate = 2f * velocity.Length() * sideways / Math.Max(toPoint.Length(), 1f);
        return Math.Clamp(turnRate / FullLockTurnRate, -1f, 1f);
    }
}
