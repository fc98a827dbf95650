using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Bicycles;

/// <summary>Turns the crank on its object with the rider's speed, and keeps the pedals level.</summary>
public sealed class PedalRotator : Component
{
    private const float DegreesPerMetre = 30f;

    private IPlayer _player = null!;

    public required Transform LeftPedal { get; init; }

    public required Transform RightPedal { get; init; }

    protected override void OnFirstFrame() => _player = World.Require<IPlayer>();

    protected override void OnFrame()
    {
        var degrees = _player.Velocity.Length() * DegreesPerMetre * Time.Delta;
        Transform.Rotate(Vector3.UnitX, degrees);
        LeftPedal.Rotate(Vector3.UnitX, -degrees);
        RightPedal.Rotate(Vector3.UnitX, -degrees);
    }
}
