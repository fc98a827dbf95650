/*
 * Picks a special offer when a track is about to start. Execute lets the remote test set the form,
 * notes the player's bicycle and hides the loading screen; ChooseOffer follows once that has
 * finished. In the Bicycles form it offers a bicycle while any is left to win, and in the other
 * forms OfferByTurns alternates between bicycles and speedometers by what was stored last. The
 * remaining properties answer questions about the schedule, the race number and the declines.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Lobby.Offers.Decisions;

/// <summary>
/// An offer policy that stands apart from the scheduler: once the loading screen has gone, it offers a bicycle or a
/// speedometer by rules of its own. It answers the remote test "BicyclePopup", which nothing asks for at present.
/// </summary>
public sealed class BicyclePopupDefaultDecision : Decision
{
    /// <summary>
    /// Offers at the start from race 5 and between tracks from race 3, with no race skipped.
    /// </summary>
    private static readonly BicyclePopupSchedule DefaultSchedule = new(true, true, 5, 3, 0);
    /// <summary>
    /// Reads as null until an offer has been made, which OfferByTurns takes as the sign of a first
    /// offer.
    /// </summary>
    private static readonly StoredEnum<BicyclePopupType> LastPopup = new("promoPopup_lastPopupShowedKey");

    /// <summary>A position in the catalogue, which lists the speedometers in the order of their types.</summary>
    private static readonly StoredEnum<SpeedometerType> LastSpeedometer = new("promoPopup_lastSpeedometerShowedKey");

    private ILevelController _levelController = null!;
    private BicyclesDictionary _bicycles = null!;
    private BonusTrackCounter _bonusTrackCounter = null!;
    private IUserConfig _userConfig = null!;
    private SpeedometerDictionary _speedometers = null!;

    public BicyclePopupSchedule Schedule { get; set; } = DefaultSchedule;

    public bool IsShowingAtStart
    {
        get => Schedule.IsShowingAtStart;
        // The setters replace the record with a changed copy, so the shared DefaultSchedule keeps
        // its values even while Schedule refers to it.
        set => Schedule = Schedule with { IsShowingAtStart = value };
    }

    public bool IsShowingBetweenTracks
    {
        get => Schedule.IsShowingBetweenTracks;
        set => Schedule = Schedule with { IsShowingBetweenTracks = value };
    }

    public int TrackIdForShowingAtStart
    {
        get => Schedule.TrackIdForShowingAtStart;
        set => Schedule = Schedule with { TrackIdForShowingAtStart = value };
    }

    public int TrackIdForShowingBetweenTracks
    {
        get => Schedule.TrackIdForShowingBetweenTracks;
        set => Schedule = Schedule with { TrackIdForShowingBetweenTracks = value };
    }

    public int SkippedAmountBetweenTracks
    {
        get => Schedule.SkippedAmountBetweenTracks;
        set => Schedule = Schedule with { SkippedAmountBetweenTracks = value };
    }

    /// <summary>
    /// The limit itself counts as reached: with 5, race 4 gives false and race 5 gives true.
    /// </summary>
    public bool IsReachedStartLimiter => RaceNumber >= TrackIdForShowingAtStart;

    public bool IsReachedBetweenLimiter
    {
        get
        {
            Trace(
                $"levelWithBonusCounter:{RaceNumber}, _userConfig.LevelFinishedId:{_userConfig.LevelFinishedId}, " +
                $"_bonusTrackCounter.TrackCompletedId:{_bonusTrackCounter.TrackCompletedId}");
            return RaceNumber >= TrackIdForShowingBetweenTracks;
        }
    }

    /// <summary>
    /// With a first race of 3 and 2 skipped, the period is 3, so races 3, 6 and 9 give true and
    /// those between give false. With 0 skipped, every race gives true.
    /// </summary>
    public bool IsNotSkippedThisTrackBetween => Schedule.IsNotSkipped(RaceNumber, Trace);

    public bool IsStart => _levelController.IsFirstGameSessionTry;

    public bool HasLockedBicycle => _bicycles.HasLockedBicycleForPromo();

    /// <summary>
    /// Speedometers count as content only when the form allows them and the current bicycle is not
    /// Electro, the same condition that OfferByTurns sets for them.
    /// </summary>
    public bool HasPromoContent => HasLockedBicycle || (SelectedBicycle != CycleId.Electro && Form != BicyclePopupType.Bicycles);

    public bool IsTrippleCancelled => Offer.CancelSessionCounter >= CancelLimit;

    /// <summary>
    /// A remote "5" gives 5, whereas "0", "100", plain words or a missing value fall back to the
    /// controller's limit of 3.
    /// </summary>
    private static int CancelLimit =>
        int.TryParse(RemoteConfig.GetConfig(AbTestId.PopupLimit), out var limit) && limit is >= 1 and <= 99
            ? limit
            : SpecialOfferController.CancelSessionLimit;

    private static SpecialOfferController Offer => Menu.Screen<SpecialOfferController>();

    private static BicyclePopupType Form => SpecialOfferController.ConfigPopupType;

    /// <summary>
    /// Counts the race about to be run, bonus tracks included: 4 finished levels and 2 finished
    /// bonus tracks make it race 7.
    /// </summary>
    private int RaceNumber => _userConfig.LevelFinishedId + _bonusTrackCounter.TrackCompletedId + 1;

    private CycleId SelectedBicycle => _bicycles.GetCurrentBicycle().BicycleType;

    public override void Execute()
    {
        // Has to run again before each choice, because the previous offer's selection overwrote
        // the form with the one it showed.
        RemoteConfig.GetDecision(AbTestId.PopupType)?.Execute();
        // Noted before an offer can select another bicycle, since declining the offer returns the
        // player to this one.
        _bicycles.BicycleTypeAtTrackStart = SelectedBicycle;
        Note($"BicycleTypeAtTrackStart: {SelectedBicycle}");
        Trace(nameof(BicyclePopupDefaultDecision));
        // A number outside 0 to 99 discards the whole schedule, and the default stays in place for
        // later calls too.
        if (!Schedule.IsValid)
        {
            Schedule = DefaultSchedule;
        }

        Menu.Screen<LoadingController>().Hide().OnComplete(_ => ChooseOffer());
    }

    protected override void OnCreate()
    {
        _levelController = World.Require<ILevelController>();
        _bicycles = World.Require<BicyclesDictionary>();
        _bonusTrackCounter = World.Require<BonusTrackCounter>();
        _userConfig = World.Require<IUserConfig>();
        _speedometers = World.Require<ConfigsProvider>().SpeedometerDictionaryConfig;
    }

    private static void Note(string step) => SafeDebug.Log($"BicyclePopupDefaultDecision -> {step}");

    private static void OfferBicycle(BicycleUnlock? candidate)
    {
        // Without a candidate nothing is shown or stored, so the turn stays with whatever was
        // offered last.
        if (candidate is { } bicycle)
        {
            Offer.SelectBicycleByType(bicycle).Show();
            LastPopup.Write(BicyclePopupType.Bicycles);
        }
    }

    private void ChooseOffer()
    {
        var (list, offered) = (_bicycles.GetBicyclesList(), _bicycles.GetTypesUnlockedByRV());
        list.ForEach(entry => Note($"bicyclesUnlockList:{entry}"));
        offered.ForEach(type => Note($"typeUnlockedByRV:{type}"));
        // Counts the bicycles still to be won: not among the types already unlocked by RV, not
        // unlocked permanently, and due on the current level or later. At level 10, an entry with
        // TrackToUnlock 10 counts and one with 9 does not.
        var count = list.Count(entry =>
            !offered.Contains(entry.BicycleType) && entry.TrackToUnlock >= _levelController.CurrentLevelId && !entry.IsUnlockPermanently);
        var bicycle = _bicycles.PickBicycleForOffer();
        Note($"0: Count={count}, ConfigPopupType ={Form}, HasLockedBicycleForPromo = {HasLockedBicycle}");

        if (Form != BicyclePopupType.Bicycles)
        {
            Note("2");
            OfferByTurns(bicycle, count);
        }
        else if (count > 0)
        {
            Note("1");
            OfferBicycle(bicycle);
        }
    }

    /// <summary>
    /// The first offer is a bicycle. After that a speedometer follows a bicycle, or takes its place
    /// when none is left, and a bicycle follows a speedometer. On an Electro the speedometer is
    /// ruled out, so the turn goes to a bicycle each time.
    /// </summary>
    private void OfferByTurns(BicycleUnlock? bicycle, int bicyclesLeft)
    {
        if (LastPopup.Read() is not { } last)
        {
            Note("4");
            OfferBicycle(bicycle);
            return;
        }

        Note("3");
        if ((bicyclesLeft == 0 || last == BicyclePopupType.Bicycles) && SelectedBicycle != CycleId.Electro)
        {
            Note("6");
            OfferSpeedometer();
        }
        else
        {
            Note("5");
            OfferBicycle(bicycle);
        }
    }

    private void OfferSpeedometer()
    {
        _bicycles.SelectBicycleByType(SelectedBicycle);
        var current = _speedometers.CurrentSpeedometer;
        SafeDebug.Log($"playerSpeedometer: {current?.Type}");
        // Takes the opposite of the worn type, or of the last offered one when none is worn; with
        // neither known, the comparison fails and Big is chosen.
        var choice = (current?.Type ?? LastSpeedometer.Read()) == SpeedometerType.Big ? SpeedometerType.Small : SpeedometerType.Big;
        var speedometer = _speedometers.Speedometers[(int)choice];
        // Read before the selection, which writes the form itself. Each branch sets the same form
        // that led to it, so the value stored in LastPopup below is the one shown.
        var isOnHandlebar = Form == BicyclePopupType.BicyclesAndSpeedometersWithSteering;
        (isOnHandlebar ? Offer.SelectSpeedometer(speedometer, CycleId.Default) : Offer.SelectSpeedometer(speedometer)).Show();
        LastPopup.Write(Form);
        LastSpeedometer.Write(choice);
    }
}
