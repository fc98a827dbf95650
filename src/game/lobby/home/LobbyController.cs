/*
 * Runs the lobby from the end of a track load to the start of the race. ShowView subscribes to the
 * upgrade store, the bicycle catalogue and the wallet, makes the catalogue announce its selection,
 * and then slides the view in; FinishShowing does what has to wait until the slide has ended.
 * Button events from the view pass through Press to this class or to LobbyUnlocks and
 * LobbyUpgrades, which share its Services object. HideView unsubscribes and slides the view out,
 * and OnComplete callbacks run at the end of a slide. Execute keeps the boss offer's countdown up
 * to date.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Engine;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.BicycleShop;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Shop;
using Cranksprint.Gameplay.Lobby.Tutorials;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.RaceScreens.Roulette;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>The screen over every freshly loaded track: choose and upgrade a bicycle, visit the shops, start the race.</summary>
public sealed class LobbyController : RaceStartingController<LobbyController, LobbyView>, IExecuteSystem
{
    private const int FinishedTracksShown = 2;

    private readonly OneShot _completeCallback = new();
    private LobbyUpgrades _upgrades = null!;
    private LobbyUnlocks _unlocks = null!;
    private LobbyShopTutorial _shopTutorial = null!;
    /// <summary>
    /// Remembers whether the three handlers are attached, so that repeated calls to ShowView can't
    /// attach them twice.
    /// </summary>
    private bool _isFollowingServices;
    private DateTime _offerEndingDateTime;

    /// <summary>A grade of top speed has been bought, with coins or a video.</summary>
    public static event Action? OnUpgradeSuccess
    {
        // The handler is attached to the signals object that is current at this moment;
        // LobbyUpgrades raises the event after a speed grade has been delivered.
        add => LobbySignals.Current.SpeedUpgraded += value;
        remove => LobbySignals.Current.SpeedUpgraded -= value;
    }

    private static InGameController Hud => Menu.Screen<InGameController>();

    /// <summary>The first level's lobby has nothing in it but the hint.</summary>
    private bool IsFirstLevel => Level.CurrentLevelId == 1;

    public LobbyController SetImprovementsStore(IImprovementsStore service) => With(out Services.Improvements, service);

    public LobbyController SetKlaxonDictionary(KlaxonDictionary service) => With(out Services.Klaxons, service);

    public LobbyController SetPromoManager(PromoManager service) => With(out Services.Promos, service);

    /// <summary>Runs once, when the next slide in or out ends.</summary>
    public LobbyController OnComplete(Action callback)
    {
        // The slot is shared by both directions: FinishShowing runs it after a slide in, and
        // HideView hands it to the view for the end of a slide out.
        _completeCallback.Set(callback);
        return this;
    }

    /// <summary>The way in after a track load, where a popup may come first. Other screens come back by <see cref="ShowView"/>.</summary>
    public LobbyController Show()
    {
        SafeDebug.Log("LobbyControllerLobbyController -> Show");
        Services.Bicycles.RefreshBicycle();
        // When a promo does show, the lobby stays closed here and ShowView is left for a later
        // call.
        if (!Services.Promos.TryShow())
        {
            ShowView();
        }

        return this;
    }

    public LobbyController Hide()
    {
        Hud.HideAllElements();
        HideView();
        return this;
    }

    public override void ShowView()
    {
        // Runs before anything is filled in, so the lobby below is built with the decision already
        // applied. No decision means nothing to execute.
        RemoteConfig.GetDecision(AbTestId.Unlock)?.Execute();
        // Has to precede Reinitialize below: the announcements made there are what fill the lock
        // panel and the upgrade cards, and without subscribers both would keep their old contents.
        FollowServices(true);
        // The bar starts two levels back but never below 1: level 7 gives 5 to 7, and level 2
        // gives 1 to 2.
        View.SetTrackProgress(Math.Max(Level.CurrentLevelId - FinishedTracksShown, 1), Level.CurrentLevelId);
        _upgrades.Caption(View.TextLoader);
        View.ShowScrollButtons(!IsFirstLevel);
        View.SetTutorial(IsFirstLevel ? TutorialKind.TutorialOnly : TutorialKind.TutorialAndUpgrades);

        // Its announcement describes the bicycle and mounts its parts; the store, which follows the catalogue from the start,
        // refills its showcase for it and announces that, and the cards are filled from there.
        Services.Bicycles.Reinitialize();

        // A boss race has no place in the numbered run of tracks, so both the track number and the
        // progress bar are left out.
        var isBossRace = BossSystem.Instance.IsActive;
        Hud.ShowCoinsOnly().ShowSettingsButton(true).ShowTrack(!isBossRace);
        Hud.SetTrack(Services.TrackNumber, Level.IsBonusTrack).SetCoins(Services.Wallet.Money);
        View.ProgressBarRef.Active = !isBossRace;
        HideEarlierScreens();

        SafeDebug.Log("LobbyView show");
        View.ShowShopButton(!IsFirstLevel);
        View.ShowBicycleShopButton(!IsFirstLevel);
        View.Choice.Resume();
        View.Show();
        // FinishShowing is handed over once the view is opening, and runs from the view's OnShown.
        View.OnComplete(FinishShowing);
    }

    public override void HideView()
    {
        // Unsubscribes first, so later changes of bicycle, balance or showcase no longer reach the
        // hidden lobby.
        FollowServices(false);
        Hud.ShowVibroButton(false).ShowSoundsButton(false).ShowTrack(false);

        // Paused, not closed: a video that answers after the lobby has gone still pays what it promised.
        View.Choice.Pause();
        View.Hide();
        // Set after Hide because the view's OnHide empties its callback slot; set earlier, the
        // callback would be lost.
        View.OnComplete(_completeCallback.Run);
        if (!IsFirstLevel)
        {
            YALTAdsManager.instance.HidePushItem();
        }
    }

    public LobbyController ShowLimitedEventButton(bool aVisible)
    {
        SafeDebug.Log($"[Boss] LobbyController -> ShowLimitedEventButton aVisible={aVisible}");
        View.ShowLimitedEventButton(aVisible);
        return this;
    }

    /// <summary>Starts the race, or opens the ability roulette when that is due. A locked bicycle goes nowhere.</summary>
    public void TryPlay()
    {
        YALTAdsManager.OnLevelStart(Level.IsBonusTrack ? "bonus" : "level", Services.TrackNumber);
        _shopTutorial.Hide();
        if (!Services.Play.CanPlay())
        {
            return;
        }

        // The roulette is asked before Play.TryPlay, so a due roulette takes the place of the
        // start. If neither accepts, the lobby stays open.
        if (AbilityManager.Instance.TryShowPopup())
        {
            Hide();
            Menu.Screen<AbilitiesController>().Show();
        }
        else if (Services.Play.TryPlay())
        {
            Hide();
            Hud.ShowForRide();
        }
    }

    public void Execute()
    {
        // Once the offer has ended the difference is negative, and it is held at zero so that the
        // countdown rests at 0:00:00. The same happens before FinishShowing has set an end time,
        // as the field then holds the earliest possible date.
        var left = _offerEndingDateTime - Time.LocalNow;
        left = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        View.SetLimitedEventRemainingTime(left.Hours, left.Minutes, left.Seconds);
    }

    protected override void OnViewCreated()
    {
        SafeDebug.Log(View);

        // The helpers read Gate from the shared Services object at the time of a press, so it has
        // to be set before the first button is used.
        Services.Gate = View.Choice;
        _upgrades = new LobbyUpgrades(View.UpgradePanelRef, Services);
        _unlocks = new LobbyUnlocks(View, Services, TryPlay);
        _shopTutorial = new LobbyShopTutorial(View, Services);
        View.EventPlay += () => Press(TryPlay);
        View.EventScrollLeft += () => Press(Services.Bicycles.SelectPreviousBicycle);
        View.EventScrollRight += () => Press(Services.Bicycles.SelectNextBicycle);
        View.EventTryNow += () => Press(_unlocks.TryForCoins);
        View.EventTryNowAd += () => Press(_unlocks.TryForVideo);
        View.EventShop += () => Press(OpenShop);
        // The upgrade kind is captured in a closure, since Press takes an action without
        // arguments.
        View.EventUpgrade += kind => Press(() => _upgrades.Buy(kind));
        View.EventRVUnlock += () => Press(_unlocks.CountVideo, endsShopTutorial: false);
        View.EventBicycleShop += () => Press(OpenBicycleShop, endsShopTutorial: false);
        View.EventStartLimitedEvent += () => Press(_unlocks.ClaimBossAward, endsShopTutorial: false);
    }

    private static void HideEarlierScreens()
    {
        Menu.Screen<BonusDebreifingController>().Hide();
        Menu.Screen<BonusFailController>().Hide();
        Menu.Screen<BonusTrackController>().Hide();
        Menu.Screen<DebreifingController>().Hide();
        Menu.Screen<FailController>().Hide();
        Menu.Screen<SpecialOfferController>().Hide();
    }

    /// <summary>A press that counted. Most of them end the shop tutorial.</summary>
    private void Press(Action action, bool endsShopTutorial = true)
    {
        // The hint goes before the action runs, so it is already off when the action opens another
        // screen or starts a race.
        if (endsShopTutorial)
        {
            _shopTutorial.Hide();
        }

        action();
    }

    private void FinishShowing()
    {
        SafeDebug.Log("LobbyView show complete");
        // The loading screen covers the lobby until the slide has ended, and is taken away only
        // here.
        Menu.Screen<LoadingController>().HideView();
        _shopTutorial.ShowIfDue();

        var boss = BossSystem.Instance;
        SafeDebug.Log($"[Boss] IsOfferActive={boss.IsOfferActive}, WinStatus={boss.WinStatus}");
        _offerEndingDateTime = boss.GetOfferEndingDateTime();
        // The award is offered only between winning and claiming: the boss race is over, its offer
        // still runs, and the status is Won. ClaimBossAward moves the status on, so the button
        // doesn't return at the next opening. The view hides the button on each show, which is why
        // it is turned on here, after the slide.
        if (boss is { IsActive: false, IsOfferActive: true, WinStatus: WinStatus.Won })
        {
            SafeDebug.Log("<color=green>[Boss] BICYCLE AWARD</color>");
            ShowLimitedEventButton(true);
        }

        _completeCallback.Run();
        if (!IsFirstLevel)
        {
            YALTAdsManager.instance.ShowPushItem();
        }
    }

    private void OpenShop()
    {
        StatsWrapper.Track(TrackID.ShopLobbyPressButton, "level", Level.GetCurrentLevelNameInAnalyticsFormat());
        Menu.Screen<ShopController>().Show();
        YALTAdsManager.showInterstitial(YALTAdsManager.activity_fail);
    }

    /// <summary>Only the view goes: the controller still mounts the parts on each bicycle that the shop selects.</summary>
    private void OpenBicycleShop()
    {
        // HideView is passed over on purpose of the subscriptions: they stay attached, so
        // DescribeBicycle keeps answering the shop's selections. The next ShowView finds the flag
        // already set and doesn't subscribe again.
        View.Choice.Pause();
        View.Hide();
        Menu.Screen<ShopBicycleController>().ShowView();
        Hud.HideView();
        YALTAdsManager.showInterstitial(YALTAdsManager.activity_fail);
    }

    private void FollowServices(bool follows)
    {
        // Asking for the state that already holds does nothing, which keeps additions and removals
        // paired.
        if (follows == _isFollowingServices)
        {
            return;
        }

        _isFollowingServices = follows;
        if (follows)
        {
            Services.Improvements.UpdateSaledImprovements += RefillUpgrades;
            Services.Bicycles.SelectBicycle += DescribeBicycle;
            Services.Wallet.ChangeAmount += ShowBalance;
        }
        else
        {
            Services.Improvements.UpdateSaledImprovements -= RefillUpgrades;
            Services.Bicycles.SelectBicycle -= DescribeBicycle;
            Services.Wallet.ChangeAmount -= ShowBalance;
        }
    }

    private void RefillUpgrades(object? sender, ShowcaseImprovementArgs showcase) => _upgrades.Fill(showcase.ShowCase);

    private void DescribeBicycle(object? sender, BicycleProviderArgs selection) => _unlocks.Describe(selection);

    private void ShowBalance(object? sender, WalletArgs balance) => Hud.SetCoins(balance.Amount);
}
