namespace Cranksprint.Gameplay.Lobby.Bicycles;

/// <param name="bicycleUnlock">The selected entry of the catalogue.</param>
/// <param name="IsUnlockedByReward">Always false.</param>
/// <param name="IsUnlocked">A trial does not count.</param>
public sealed record BicycleProviderArgs(BicycleUnlock bicycleUnlock, bool IsUnlockedByReward, bool IsUnlocked)
{
    public CycleId BicycleType => bicycleUnlock.BicycleType;

    public int TrackIdToUnlock => bicycleUnlock.TrackToUnlock;
}

/// <summary>The bicycles on offer, which of them is selected, and whether it may be ridden.</summary>
public interface IBicyclesDictionary
{
    /// <summary>Raised for every selection before <see cref="SelectBicycle"/>, for the rider alone: it takes the bicycle up.</summary>
    event EventHandler<BicycleProviderArgs>? RiderSelectBicycle;

    /// <summary>Raised for every selection, also of the bicycle that was selected already; by then the rider rides it.</summary>
    event EventHandler<BicycleProviderArgs>? SelectBicycle;

    bool IsCurrentBicycleCanPlay { get; }

    bool IsCurrentBicycleUnlockedByTrack { get; }

    /// <summary>The bicycle to go back to when an offer is declined.</summary>
    CycleId BicycleTypeAtTrackStart { get; set; }

    /// <summary>A copy of what the lobby scrolls through, as of this moment: the boss bicycle comes and goes.</summary>
    List<BicycleUnlock> GetBicyclesList();

    /// <summary>The bicycles that were tried, taken or declined, and so are not offered again.</summary>
    List<CycleId> GetTypesUnlockedByRV();

    BicycleUnlock GetCurrentBicycle();

    bool HasLockedBicycleForPromo();

    void SelectNextBicycle();

    void SelectPreviousBicycle();

    /// <summary>Does nothing for a bicycle that is not in the list.</summary>
    void SelectBicycleByType(CycleId type);

    /// <summary>Ends a trial and announces the selection again.</summary>
    void Reinitialize();

    /// <summary>Lends the selected bicycle until the lobby is next shown, or gives it for good.</summary>
    void UnlockCurrentBicycle(bool isPermanently);

    /// <summary>Takes the selected bicycle out of future offers.</summary>
    void SkipCurrentBicycle();
}
