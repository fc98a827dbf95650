using Cranksprint.Framework;
using Cranksprint.Gameplay.Debug;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Shell;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Lobby.Bicycles;

/// <inheritdoc cref="IBicyclesDictionary"/>
public sealed class BicyclesDictionary : TracingComponent, IBicyclesDictionary
{
    private const string CurrentIndexKey = "keyBicycleCurrentIndex";

    private ILevelController _levelController = null!;
    private IUserConfig _userConfig = null!;
    private IPlayController _playController = null!;
    private SelectionList _list = null!;
    private int _currentIndex;
    private BicycleUnlock _current;
    private bool _hasAnnounced;
    private bool _isOnTrial;

    public event EventHandler<BicycleProviderArgs>? RiderSelectBicycle;

    public event EventHandler<BicycleProviderArgs>? SelectBicycle;

    public required BicyclesConfig BicyclesConfig { get; init; }

    public bool IsCurrentBicycleCanPlay => _isOnTrial || IsOwned(_current);

    public bool IsCurrentBicycleUnlockedByTrack => IsPastItsTrack(_current);

    public CycleId BicycleTypeAtTrackStart { get; set; }

    /// <summary>The first level is ridden on the bicycle that the player is given.</summary>
    private bool IsSelectionFixed => _levelController.CurrentLevelId == 1;

    public static void UnlockCheatsCurrentBicycle() => World.Find<BicyclesDictionary>()?.UnlockCurrentBicycle(false);

    /// <summary>
    /// The bicycle of the last announcement, or of the stored index before the first: the one ridden, the one whose grades
    /// the store sells, and the only way to the selection. Only an announcement moves it; see <see cref="RefreshBicycle"/> for
    /// a list that changes under it.
    /// </summary>
    public BicycleUnlock GetCurrentBicycle() => _current;

    public List<BicycleUnlock> GetBicyclesList() => [.. _list.Entries];

    /// <summary>Whether the entry's own rule is met. It may be owned without that: see <see cref="IsOwned"/>.</summary>
    public bool IsBicycleUnlock(BicycleUnlock entry) => CheatOptions.IsUnlockAllBicycles_ || entry.bicycleUnlockType switch
    {
        BicycleUnlockType.RVUnlock => GetUnlockRVTime(entry) >= entry.needRVTime,
        BicycleUnlockType.LevelUnlock => IsPastItsTrack(entry),
        _ => false,
    };

    /// <summary>Whether the bicycle may be ridden without a trial.</summary>
    public bool IsOwned(BicycleUnlock entry) => entry.IsUnlockPermanently || IsBicycleUnlock(entry);

    public void SelectNextBicycle() => Scroll(1);

    public void SelectPreviousBicycle() => Scroll(-1);

    public void SelectBicycleByType(CycleId type)
    {
        Trace("BicyclesDictionary -> SelectBicycleByType");
        var index = _list.IndexOf(type);
        if (index >= 0)
        {
            _currentIndex = index;
            RefreshBicycle();
        }
    }

    public void SwitchToBicycle(BicycleUnlock entry)
    {
        if (!IsSelectionFixed)
        {
            SelectBicycleByType(entry.BicycleType);
        }
    }

    /// <summary>
    /// Announces the bicycle at the selection's place in the list. That is the selected one, unless the list has lost the
    /// boss's lent bicycle since: then it stays selected, and ridden, until this brings up whichever now stands in its place.
    /// </summary>
    public void RefreshBicycle()
    {
        _current = EntryAtIndex();
        _hasAnnounced = true;
        Trace($"OnBicycleChanged -> current: {_current.BicycleType}, IsUnlockPermanently: {_current.IsUnlockPermanently}");
        var selection = new BicycleProviderArgs(_current, IsUnlockedByReward: false, IsOwned(_current));

        // The rider takes the bicycle up before anyone else hears of it: the lobby mounts the speedometer and the horn on
        // the bicycle that the rider has by then.
        RiderSelectBicycle?.Invoke(this, selection);
        SelectBicycle?.Invoke(this, selection);
    }

    public void Reinitialize()
    {
        _isOnTrial = false;
        SafeDebug.Log(
            $"Reinitialize -> isBicycleSelectedInLobby={_hasAnnounced}, " +
            $"bicycleTypeSelectedInLobby={_current.BicycleType}, userConfig.BicycleType={_userConfig.BicycleType}");
        RefreshBicycle();
    }

    public void UnlockCurrentBicycle(bool isPermanently)
    {
        WithdrawFromOffers(nameof(UnlockCurrentBicycle));
        if (isPermanently)
        {
            _list.GiveForGood(_current.BicycleType);
        }

        _isOnTrial = true;
    }

    public void SkipCurrentBicycle() => WithdrawFromOffers(nameof(SkipCurrentBicycle));

    /// <summary>The videos watched toward a bicycle that is unlocked by videos.</summary>
    public int GetUnlockRVTime(BicycleUnlock entry) =>
        entry.bicycleUnlockType == BicycleUnlockType.RVUnlock ? BicycleRecords.VideosWatched(entry.BicycleType) : 0;

    /// <summary>Counts one video; true when that makes enough.</summary>
    public bool AddUnlockRVTime(BicycleUnlock entry)
    {
        if (entry.bicycleUnlockType != BicycleUnlockType.RVUnlock)
        {
            return false;
        }

        BicycleRecords.CountVideo(entry.BicycleType);
        return GetUnlockRVTime(entry) >= entry.needRVTime;
    }

    public List<CycleId> GetTypesUnlockedByRV() => [.. Enum.GetValues<CycleId>().Where(BicycleRecords.WasOffered)];

    public bool HasLockedBicycleForPromo()
    {
        var offered = GetTypesUnlockedByRV();
        offered.ForEach(type => Trace($"unlockedByRV:{type}"));
        foreach (var entry in _list.Entries)
        {
            if (!offered.Contains(entry.BicycleType) && !entry.IsUnlockPermanently && entry.TrackToUnlock > _userConfig.LevelFinishedId)
            {
                Trace($"HasLockedBicycleForPromo: type={entry.BicycleType}, track={entry.TrackToUnlock}, permanently={false}");
                return true;
            }
        }

        return false;
    }

    /// <summary>A random level bicycle that is still locked and has not been offered yet; null when there is none.</summary>
    public BicycleUnlock? PickBicycleForOffer()
    {
        var candidates = OfferCandidates();
        return candidates.Count > 0 ? World.Random.Pick(candidates) : null;
    }

    /// <summary>
    /// Whether <see cref="PickBicycleForOffer"/> would find one, without drawing a number. <see cref="HasLockedBicycleForPromo"/>
    /// also counts the bicycles that videos unlock, which no offer names.
    /// </summary>
    public bool HasBicycleForOffer() => OfferCandidates().Count > 0;

    /// <summary>The bicycle that finishing the current level unlocks, or an empty entry.</summary>
    public BicycleUnlock HasNewLockedBicycle() => BicyclesConfig.List.Find(entry => entry.TrackToUnlock == _levelController.CurrentLevelId);

    protected override void OnCreate()
    {
        _playController = World.Require<IPlayController>();
        _levelController = World.Require<ILevelController>();
        _userConfig = World.Require<IUserConfig>();
        _list = new SelectionList(BicyclesConfig, BossSystem.Instance.BicycleAward, Trace);
        _currentIndex = World.Store.GetInt(CurrentIndexKey);

        // A save that has lost its level still names a later bicycle, and the first lobby has no way to choose another.
        if (_userConfig.LevelFinishedId == 0 && !IsOwned(EntryAtIndex()))
        {
            _currentIndex = 0;
        }

        _current = EntryAtIndex();
        SafeDebug.Log($"BicyclesDictionary -> currentIndex={_currentIndex}");
        if (_list.Entries.Count == 0)
        {
            SafeDebug.LogError("BicyclesConfig пуст", this);
        }

        RestartOffersIfExhausted();
    }

    protected override void OnEnable() => _playController.StartPlaying += RememberSelection;

    protected override void OnDisable() => _playController.StartPlaying -= RememberSelection;

    private bool IsPastItsTrack(BicycleUnlock entry) => entry.TrackToUnlock < _levelController.CurrentLevelId;

    /// <summary>The entry that the index names, once an index that the list has outgrown is put back to the first.</summary>
    private BicycleUnlock EntryAtIndex()
    {
        var list = _list.Entries;
        if (_currentIndex < 0 || _currentIndex >= list.Count)
        {
            _currentIndex = 0;
        }

        return list.ElementAtOrDefault(_currentIndex);
    }

    private void Scroll(int step)
    {
        if (!IsSelectionFixed && _list.Entries.Count is > 0 and var count)
        {
            _currentIndex = (_currentIndex + step + count) % count;
        }

        RefreshBicycle();
    }

    private void WithdrawFromOffers(string reason)
    {
        BicycleRecords.SetOffered(_current.BicycleType, true);
        Trace($"{reason}, save -> key: {BicycleRecords.OfferedKey(_current.BicycleType)} = 1");
    }

    private List<BicycleUnlock> OfferCandidates() => [.. _list.Entries.Where(entry =>
        entry.bicycleUnlockType == BicycleUnlockType.LevelUnlock && !BicycleRecords.WasOffered(entry.BicycleType) && !IsOwned(entry))];

    private void RestartOffersIfExhausted()
    {
        if (HasLockedBicycleForPromo())
        {
            Trace("CheckAndUnlockIfAllRVLocked HasLockedBicycleForPromo()");
            return;
        }

        Trace("CheckAndUnlockIfAllRVLocked !HasLockedBicycleForPromo()");
        foreach (var type in Enum.GetValues<CycleId>())
        {
            BicycleRecords.SetOffered(type, false);
        }
    }

    /// <summary>
    /// What the index names is kept for the next start, when it may be ridden without a trial. The race goes on the selected
    /// bicycle even when the index has come to name another.
    /// </summary>
    private void RememberSelection(object? sender, LevelArgs level)
    {
        if (EntryAtIndex() is var named && (IsPastItsTrack(named) || named.IsUnlockPermanently))
        {
            Trace($"BicyclesDictionary -> save index: {_currentIndex}");
            World.Store.SetInt(CurrentIndexKey, _currentIndex);
        }
    }
}
