namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>Rises by its height from where it was put, then sinks to half its height below that.</summary>
public sealed class Spike : Component
{
    private const float Sunk = -0.5f;

    private Vector3 _waitingPlace;
    private Vector3 _base;
    private float _animation01;
    private float _speed;
    private long _startFrame;

    public float Height { get; init; } = 1f;

    public void StartAnimation(float speed) =>
        (_base, _animation01, _speed, _startFrame) = (Transform.Position, 0f, speed, World.Clock.FrameCount);

    protected override void OnCreate() => _waitingPlace = Transform.LocalPosition;

    // Left where it was, it would hang in the air of the next track, or stand in its rivals' way.
    protected override void OnDisable() => (_speed, Transform.LocalPosition) = (0f, _waitingPlace);

    protected override void OnFrame()
    {
        if (_speed == 0f || World.Clock.FrameCount == _startFrame)
        {
            return;
        }

        _animation01 += _speed * Time.Delta;
        Transform.Position = _base + (Vector3.UnitY * Height * _animation01);
        _speed = _animation01 >= 1f ? -Math.Abs(_speed) : _animation01 < Sunk ? 0f : _speed;
    }
}
