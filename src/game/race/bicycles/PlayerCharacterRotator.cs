using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Bicycles;

/// <summary>Leans a part of the rider into the bend, by an angle of its own.</summary>
public sealed class PlayerCharacterRotator : Component
{
    /// <summary>Degrees of lean for each degree of the handlebar, as the bicycle's own.</summary>
    private const float SteeringRotationSensitivity = 2f;

    private IPlayer _player = null!;
    private Quaternion _rotationOnRider;

    public required IBicycle BicycleObject { get; init; }

    protected override void OnCreate()
    {
        _player = World.Require<IPlayer>();
        _rotationOnRider = _player.Transform.Rotation.Inverse() * Transform.Rotation;
    }

    protected override void OnLateFrame()
    {
        var lean = Turn.About(Vector3.UnitZ, -BicycleObject.SteeringRotationAngle * SteeringRotationSensitivity);
        Transform.Rotation = _player.Transform.Rotation * _rotationOnRider * lean;
    }
}
