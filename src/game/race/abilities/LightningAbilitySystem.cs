using Cranksprint.Gameplay.Race.Rivals;

namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>Strikes a rival ahead of the rider every few seconds.</summary>
public sealed class LightningAbilitySystem : AbstractAbilityController
{
    public float AttackTimeInterval { get; init; } = 3f;

    public override AbilityType Type => AbilityType.Lightning;

    public override float Interval => AttackTimeInterval;

    protected override string LogColor => "green";
}

/// <summary>Moves the one bolt onto a rival and plays it anew. The bolt's own collider does the knocking.</summary>
public sealed class LightningSpawner : AimedSpawner
{
    public required LightningPool Pool { get; init; }

    protected override void Attack(INewEnemy rival)
    {
        if (Pool.TryGetLightning(out var lightning))
        {
            lightning.Owner.SetActive(false);
            lightning.Transform.Position = rival.BicycleCenter.Position;
            lightning.Owner.SetActive(true);
        }
    }
}

public sealed class LightningPool : Component
{
    public required Lightning Lightning { get; init; }

    public bool TryGetLightning(out Lightning lightning)
    {
        lightning = Lightning;
        return true;
    }
}

/// <summary>Marks the bolt: an object whose effect plays whenever it is activated.</summary>
public sealed class Lightning : Component;
