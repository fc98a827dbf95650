namespace Cranksprint.Gameplay.Lobby.Bicycles;

public enum BicycleUnlockType
{
    /// <summary>Unlocked by finishing a track.</summary>
    LevelUnlock = 0,

    /// <summary>Unlocked by watching a number of rewarded videos.</summary>
    RVUnlock = 2,

    /// <summary>Lent for a day to whoever beats the boss.</summary>
    Boss = 3,
}

/// <summary>One bicycle of the catalogue, and how it is unlocked.</summary>
public readonly record struct BicycleUnlock
{
    public CycleId BicycleType { get; init; }

    /// <summary>The track whose finish unlocks a level bicycle; for every bicycle, its place in the list.</summary>
    public int TrackToUnlock { get; init; }

    /// <summary>The price of trying it for one race.</summary>
    public int CoinsUnlockCost { get; init; }

    public bool IsUnlockPermanently { get; init; }

    public bool IsBossBicycle { get; init; }

    public int needRVTime { get; init; }

    public string bicycleIconName { get; init; }

    public BicycleUnlockType bicycleUnlockType { get; init; }
}

/// <summary>The catalogue of bicycles.</summary>
public sealed class BicyclesConfig(IEnumerable<BicycleUnlock> list)
{
    private readonly BicycleUnlock[] _sorted = [.. list.OrderBy(entry => entry.TrackToUnlock)];

    /// <summary>A fresh copy, in the order of the tracks that unlock them.</summary>
    public List<BicycleUnlock> List => [.. _sorted];
}
