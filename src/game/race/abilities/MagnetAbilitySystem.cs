namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>Drags a rival from ahead onto the rider every few seconds, where the rider's own knock throws it off.</summary>
public sealed class MagnetAbilitySystem : AbstractAbilityController
{
    public float AttackTimeInterval { get; init; } = 3f;

    public override AbilityType Type => AbilityType.Magnet;

    public override float Interval => AttackTimeInterval;

    protected override string LogColor => "yellow";
}
