/*
 * Steps a stored position round a sequence of popup systems until one opens or the attempts run
 * out. TryShow refreshes the shared settings first, because the track check, the choice of
 * sequence and the popups' decline limits read them. TryShowNext then takes one step and records
 * the outcome.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Lobby.Offers;

/// <summary>Schedules the popups between races: at most one before each lobby, in turn, and never the same kind twice running.</summary>
public sealed class PromoManager : Component
{
    private const string LastIndexKey = "PromoSystem_lastShowedIndex";

    private static readonly StoredEnum<PromoSystemType> LastShown = new("PromoSystem_lastShowedTypeKey");

    private ILevelController _levelController = null!;
    private IBicyclesDictionary _bicycles = null!;

    /// <summary>As last read from <see cref="SettingsCode"/>.</summary>
    public static PromoSettings Settings => World.Shared<State>().Settings;

    public static int BossOfferMinutes => Settings.BossOfferMinutes;

    /// <inheritdoc cref="PromoSettings.Parse"/>
    public string SettingsCode { get; set; } = PromoSettings.BuiltInCode;

    public required IReadOnlyList<AbstractPromoSystem> PromoSystemsForShow1 { get; init; }

    public required IReadOnlyList<AbstractPromoSystem> PromoSystemsForShow2 { get; init; }

    public required IReadOnlyList<AbstractPromoSystem> PromoSystemsForShow3 { get; init; }

    private IReadOnlyList<AbstractPromoSystem> Sequence => Settings.SequenceType switch
    {
        2 => PromoSystemsForShow2,
        3 => PromoSystemsForShow3,
        _ => PromoSystemsForShow1,
    };

    /// <summary>True when a popup is coming up; its own way out then shows the lobby or starts the race.</summary>
    public bool TryShow()
    {
        SafeDebug.LogError("qvr PromoManager TryShow");
        if (BossSystem.Instance.IsActive)
        {
            return false;
        }

        _bicycles.BicycleTypeAtTrackStart = _bicycles.GetCurrentBicycle().BicycleType;
        SafeDebug.Log($"PromoManager -> config={RemoteConfig.GetConfig(AbTestId.AutoPopup)}");
        // The built-in code 0310903030300000 gives track 3 between races, sequence 1, track 9 at
        // session start, limits of 3, 3 and 0 declines, and 0 boss minutes.
        World.Shared<State>().Settings = PromoSettings.Parse(SettingsCode);
        // A barred track gets no attempts, but still reaches the write of None below.
        var attempts = IsPopupAllowedOnThisTrack() ? Sequence.Count : 0;
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            if (TryShowNext())
            {
                return true;
            }
        }

        // Forgetting the last type after a call without a popup lets the same kind come again next
        // time.
        LastShown.Write(PromoSystemType.None);
        return false;
    }

    protected override void OnCreate()
    {
        _levelController = World.Require<ILevelController>();
        _bicycles = World.Require<IBicyclesDictionary>();
    }

    private bool IsPopupAllowedOnThisTrack()
    {
        // With the built-in settings the first try of a session needs level 9 or above, and later
        // ones level 3.
        var firstTrack = _levelController.IsFirstGameSessionTry
            ? Settings.MinimalTrackIdForShowingAtSessionStart
            : Settings.MinimalTrackIdForShowingBetween;
        return !LevelController.IsLevelLoadedByRestart && _levelController.CurrentLevelId >= firstTrack;
    }

    private bool TryShowNext()
    {
        var last = World.Store.GetInt(LastIndexKey, -1);
        // No record, the last entry and an index beyond a shorter sequence each lead to 0. With
        // three entries, 0 goes to 1, 1 to 2 and 2 back to 0.
        var next = last >= 0 && last < Sequence.Count - 1 ? last + 1 : 0;
        var promo = Sequence[next];
        // The index is not written here, so the remaining attempts of this call meet the same
        // entry and end the same way.
        if (promo.Type == LastShown.Read())
        {
            // The turn stays with this entry, which the next lobby may show.
            return false;
        }

        SafeDebug.Log($"promoSystemType:{promo.Type}");
        var isShown = promo.TryShow();
        // Written even when the popup did not open, so the next attempt moves on to the following
        // entry.
        World.Store.SetInt(LastIndexKey, next);
        if (isShown)
        {
            LastShown.Write(promo.Type);
        }

        return isShown;
    }

    private sealed class State
    {
        public PromoSettings Settings { get; set; } = PromoSettings.Default;
    }
}
