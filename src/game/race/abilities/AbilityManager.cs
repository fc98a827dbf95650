namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>Says when the roulette is due and what it offers, and holds the ability that was taken for this race.</summary>
public sealed class AbilityManager : Component
{
    private const int CoinsInHundred = 100;

    private AbstractAbilityController? _currentAbilityControllerHidden;

    public static AbilityManager Instance => World.Require<AbilityManager>();

    public required IReadOnlyList<AbstractAbilityController> AbilityManagers { get; init; }

    public required PopupShowManager PopupShowManager { get; init; }

    public bool TryShowPopup() => PopupShowManager.TryShow();

    /// <summary>The roulette's three slots: two for coins, and one for a video.</summary>
    public List<AbilitySequenceWithPrice> GetAbilitySequenceWithPrice()
    {
        int[] hundreds = [ConfigSettings.FirstBonusHundredsCost, ConfigSettings.SecondBonusHundredsCost, 0];
        return [.. ConfigSettings.Sequence.Select((type, slot) => new AbilitySequenceWithPrice(type, hundreds[slot] * CoinsInHundred))];
    }

    /// <summary>The ability does not act yet; it starts with the race.</summary>
    public void ActivateAbilityByType(AbilityType type)
    {
        DeactivateAll();
        _currentAbilityControllerHidden = AbilityManagers.First(ability => ability.Type == type);
        _currentAbilityControllerHidden.SetActive(true);
    }

    public void DeactivateAll()
    {
        _currentAbilityControllerHidden = null;
        foreach (var ability in AbilityManagers)
        {
            ability.SetActive(false);
        }
    }

    public void RunCurrentAbility() => _currentAbilityControllerHidden?.Run();

    public void Stop() => _currentAbilityControllerHidden?.Stop();

    /// <param name="Cost">In coins; 0 for a slot that costs a video.</param>
    public readonly record struct AbilitySequenceWithPrice(AbilityType Type, int Cost);
}
