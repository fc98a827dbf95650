/*
 * Sets its object's position afresh at each frame, by default 16 along the rider's flattened
 * heading and 2.5 up from the rider's centre, with no easing.
 */
using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Carries the snow emitter ahead of the rider.</summary>
public sealed class SnowFXFollower : Component
{
    private Player _player = null!;

    public float ForwardDistance { get; init; } = 16f;

    public float UpperDistance { get; init; } = 2.5f;

    protected override void OnCreate() => _player = World.Require<Player>();

    protected override void OnFrame() =>
        Transform.Position = _player.Center + (_player.Forward.Flat() * ForwardDistance) + (Vector3.UnitY * UpperDistance);
}
