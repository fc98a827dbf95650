using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Rivals.Paths;

/// <summary>An authoring tool: records the rider's run as a path for rivals. The first point of a run is the origin.</summary>
public sealed class WayPathRecorderNew : Component
{
    private const float DistanceResolution = 0.5f;

    private readonly List<Vector3> _positions = [];
    private readonly List<Quaternion> _rotations = [];
    private Vector3 _previousPosition;

    public required IPlayer Player { get; init; }

    public bool IsRecordMode { get; init; }

    public bool IsRecordingActive { get; set; }

    public PlayerPathWithRotation ToPath(string levelName) =>
        new() { LevelName = levelName, Positions = [.. _positions], Rotations = [.. _rotations] };

    protected override void OnFrame()
    {
        if (IsRecordMode && IsRecordingActive && Vector3.Distance(Player.FrontWheelPosition, _previousPosition) > DistanceResolution)
        {
            _positions.Add(_previousPosition);
            _rotations.Add(Player.Transform.Rotation);
            _previousPosition = Player.FrontWheelPosition;
        }
    }
}
