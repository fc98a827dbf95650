/*
 * Runs the special offer from selection to its end. A Select method sets the form and the model in
 * the view, and Show then opens the popup, so a selection has to come before it. Claim plays a
 * rewarded video whose success callback, Grant, unlocks the goods and starts the race; Decline
 * counts the refusal, puts the earlier bicycle back and returns to the lobby. The form lives in
 * shared state that remote decisions also write, and it decides both the tracked event and what
 * Grant gives.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Lobby.Offers;

/// <summary>The forms of the special offer. Saves hold the number.</summary>
public enum BicyclePopupType
{
    Bicycles = 0,
    BicyclesAndSpeedometersWithoutSteering = 1,
    BicyclesAndSpeedometersWithSteering = 2,
}

/// <summary>Offers a bicycle or a speedometer for a video: select one, then show. Taking it starts the race at once.</summary>
public sealed class SpecialOfferController : RaceStartingController<SpecialOfferController, SpecialOfferView>
{
    /// <summary>
    /// Serves as the fallback for the decline limit in BicyclePopupDefaultDecision, used when the
    /// remote value is not a number from 1 to 99.
    /// </summary>
    public const int CancelSessionLimit = 3;

    private const float NoThanksDelay = 2.5f;

    private SpeedometerModel? _speedometer;

    /// <summary>The form that the remote test asks for, until a selection overwrites it with the form that is shown.</summary>
    public static BicyclePopupType ConfigPopupType
    {
        // The form is kept in the world's shared state, not in this controller, so decisions can
        // set it without opening the screen. Until something writes it, it reads as Bicycles, the
        // enum's zero value.
        get => World.Shared<State>().Form;
        set => World.Shared<State>().Form = value;
    }

    /// <summary>Declines since the game was started.</summary>
    public int CancelSessionCounter { get; private set; }

    private static bool OffersBicycle => ConfigPopupType == BicyclePopupType.Bicycles;

    private BicyclesDictionary Bicycles => Services.Bicycles;

    public SpecialOfferController SelectBicycleByType(BicycleUnlock record)
    {
        // Overwrites the form asked for remotely, because ShownEvent and Grant go by the form that
        // is really on show.
        ConfigPopupType = BicyclePopupType.Bicycles;
        Bicycles.SelectBicycleByType(record.BicycleType);
        View.SelectBicycleByType(record);
        return this;
    }

    /// <summary>
    /// Offers the speedometer by itself, without a handlebar; the overload with a bicycle type sets
    /// the other speedometer form.
    /// </summary>
    public SpecialOfferController SelectSpeedometer(SpeedometerModel speedometer)
    {
        View.SelectSpeedometer(speedometer.Type);
        return Offer(speedometer, BicyclePopupType.BicyclesAndSpeedometersWithoutSteering);
    }

    /// <summary>Shows it on a bicycle's handlebar.</summary>
    public SpecialOfferController SelectSpeedometer(SpeedometerModel speedometer, CycleId bicycleType)
    {
        View.SelectSpeedometer(speedometer.Type, bicycleType);
        return Offer(speedometer, BicyclePopupType.BicyclesAndSpeedometersWithSteering);
    }

    public SpecialOfferController Show()
    {
        RemoteConfig.GetDecision(AbTestId.Unlock)?.Execute();
        ShowView();
        return this;
    }

    public SpecialOfferController Hide()
    {
        HideView();
        return this;
    }

    public override void ShowView()
    {
        // Ends the steps left from an earlier showing, so that an old delay cannot reveal No
        // thanks too early in this one.
        View.Waits.UntilChosen.End();
        View.Choice.Open();
        View.Show();
        // Only an empty field is filled with the player's current speedometer; a selected one
        // stays. The bicycle is then fitted with whatever the field holds, so the player sees the
        // offered speedometer mounted before claiming it.
        _speedometer ??= Services.Speedometers.CurrentSpeedometer;
        Services.Player.CurrentBicycle.SetSpeedometer(_speedometer);
        // OnShow has just hidden No thanks; it comes back 2.5 seconds later, unless UntilChosen is
        // ended before that.
        View.Waits.UntilChosen.Steps().Delay(NoThanksDelay).InstantTask(() => View.BtnNoThanksRef.Show(true));

        var hud = Menu.Screen<InGameController>().ShowCoinsOnly().SetCoins(Services.Wallet.Money);
        hud.ShowTrack(true).SetTrack(Services.TrackNumber, Level.IsBonusTrack);
        if (ShownEvent() is { } shown)
        {
            SafeDebug.Log($"PromoPopup trackId: {shown}");
            StatsWrapper.Track(shown);
        }
    }

    public override void HideView()
    {
        View.Choice.Close();
        View.Hide();
    }

    protected override void OnViewCreated()
    {
        Services.Gate = View.Choice;
        View.EventClaim += Claim;
        View.EventNoThanks += Decline;
    }

    private static void Note(string step) => SafeDebug.Log($"SpecialOfferController -> {step}");

    private SpecialOfferController Offer(SpeedometerModel speedometer, BicyclePopupType form)
    {
        ConfigPopupType = form;
        SafeDebug.Log($"speedometer:{speedometer.Type}");
        // The out argument stores the speedometer in the field, where ShowView, ShownEvent and
        // GiveSpeedometer read it later.
        return With(out _speedometer, speedometer);
    }

    /// <summary>
    /// The order of the arms matters. Bicycles is caught first whatever the speedometer, and the
    /// form without steering next, so Big or Small in the last two arms means the steering form.
    /// For example, the steering form with Small gives PromoSpeedometerSteeringSmall. A speedometer
    /// form without a speedometer gives null, and ShowView then tracks nothing.
    /// </summary>
    private TrackID? ShownEvent() => (ConfigPopupType, _speedometer?.Type) switch
    {
        (BicyclePopupType.Bicycles, _) => TrackID.PromoBicycle,
        (BicyclePopupType.BicyclesAndSpeedometersWithoutSteering, SpeedometerType.Big) => TrackID.PromoSpeedometerBig,
        (BicyclePopupType.BicyclesAndSpeedometersWithoutSteering, SpeedometerType.Small) => TrackID.PromoSpeedometerSmall,
        (_, SpeedometerType.Big) => TrackID.PromoSpeedometerSteeringBig,
        (_, SpeedometerType.Small) => TrackID.PromoSpeedometerSteeringSmall,
        _ => null,
    };

    private void Claim()
    {
        Note($"ClaimHandler: _view.btnClaimRef.IsLoading{View.BtnClaimRef.Trigger.IsLoading}");
        // Read once, before the video, and handed on to Grant, so that the button event and the
        // reward follow the same setting even if it changes while the video plays.
        var isPermanent = UnlockConfig.IsForever;
        if (isPermanent)
        {
            BicycleAnalytics.Track(TrackID.BicyclePromoForeverButton, Level, Bicycles);
        }

        View.Choice.Watch(YALTAdsManager.dj_mfzs, () => Grant(isPermanent));
    }

    private void Grant(bool isPermanent)
    {
        View.PlayClaimEffect();
        Note("ClaimHandler -> OnSuccess");
        Leave();
        Note($"ConfigPopupType: {ConfigPopupType}");
        var claimed = isPermanent ? TrackID.RVBicyclePromoForever : TrackID.RVBicyclePromoTry;
        var lobby = Menu.Screen<LobbyController>();
        if (OffersBicycle)
        {
            // The button says "try", so an offered bicycle is only ever lent.
            Bicycles.UnlockCurrentBicycle(isPermanently: false);
            lobby.TryPlay();
            BicycleAnalytics.Track(claimed, Level, Bicycles);
            return;
        }

        // In the speedometer forms the video also unlocks the current bicycle, for good only when
        // isPermanent is set. The speedometer that follows is unlocked permanently either way.
        Bicycles.UnlockCurrentBicycle(isPermanent);
        BicycleAnalytics.Track(claimed, Level, Bicycles);
        GiveSpeedometer();
        lobby.TryPlay();
    }

    private void GiveSpeedometer()
    {
        Note($"_bicycleSpeedometer:{_speedometer?.Type}");
        // Looks the speedometer up again by type and unlocks the entry found. When the field is
        // empty or the lookup fails, nothing is unlocked, yet Grant still goes on to start the
        // race.
        if (_speedometer is not null && Services.Speedometers.TryGetSpeedometer(_speedometer.Type, out var speedometer))
        {
            Note($"TryGetSpeedometer: true, speedometer:{speedometer.Type}");
            Services.Speedometers.UnlockPermanently(speedometer, Services.Player.EquippedItems);
        }
        else
        {
            Note("TryGetSpeedometer: false");
        }
    }

    private void Decline()
    {
        Note("NoThanksHandler");
        // This counter feeds IsTrippleCancelled in BicyclePopupDefaultDecision, while the static
        // one on the next line belongs to CustomizePromoSystem. One refusal raises both.
        CancelSessionCounter++;
        CustomizePromoSystem.CancelCounter++;
        // The skip applies to the current bicycle, so it has to come before the selection returns
        // to the one noted at the track's start; the other way round, the player's own bicycle
        // would be skipped.
        Bicycles.SkipCurrentBicycle();
        Bicycles.SelectBicycleByType(Bicycles.BicycleTypeAtTrackStart);
        if (Level.IsFirstGameSessionTry)
        {
            Note("NoThanksHandler -> AdWrapper.Interstitial.IsReady = false");
        }

        Leave();

        // The lobby mounts the player's own speedometer again.
        Menu.Screen<LobbyController>().ShowView();
    }

    private void Leave()
    {
        View.BtnClaimRef.Show(false);
        View.BtnNoThanksRef.Show(false);
        HideView();
    }

    private sealed class State
    {
        public BicyclePopupType Form { get; set; }
    }
}
