namespace Cranksprint.Gameplay.Race.Abilities;

public sealed record AbilityCost(AbilityType Type, int Cost);

/// <summary>A list of prices by ability. The roulette takes its prices from <see cref="ConfigSettings"/> instead.</summary>
public sealed class AbilityDefaultPriceConfig(IReadOnlyList<AbilityCost> costs)
{
    /// <summary>The cost is −1 for an ability that is not listed.</summary>
    public bool TryGetAbilityCost(AbilityType type, out int cost)
    {
        var entry = costs.FirstOrDefault(listed => listed.Type == type);
        cost = entry?.Cost ?? -1;
        return entry is not null;
    }
}
