/*
 * Gives other code a chainable interface to the race HUD and joins the HUD to the services, the
 * pause panel and the end of the race. The setters fill one HudServices object, which HudFeed and
 * RaceEndRouter share. ShowView connects the feed and HideView disconnects it, so the services
 * have to be set before the HUD is first shown. A finish enters through ExecutePlayerFinish and a
 * crash through the feed, and both end in the router. A restart comes from the pause panel and
 * passes through RestartHandler, which cancels any pending result before the level is reloaded.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Settings;
using Cranksprint.Gameplay.Lobby.Shop;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals.Falls;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.RaceScreens.Gift;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>
/// The race HUD, which is also the coin header of every other screen. Callers compose it in a chain: hide all the
/// elements, then show the ones they need.
/// </summary>
public sealed class InGameController : ScreenController<InGameView>
{
    /// <summary>From the coin counter's own position to its coin icon.</summary>
    public const float CoinIconOffset = -64f;

    private readonly HudServices _services = new();
    /// <summary>
    /// Filled by OnRestart and run at the end of RestartHandler.
    /// </summary>
    private readonly OneShot _callbackRestart = new();

    /// <inheritdoc cref="InGameView.Coins"/>
    public int Coins
    {
        get => View.Coins;
        set => View.Coins = value;
    }

    protected override bool StartsHidden => false;

    /// <summary>
    /// Made on first use, since a field initialiser cannot pass this.
    /// </summary>
    private RaceEndRouter Router => field ??= new RaceEndRouter(this, _services);

    /// <summary>
    /// Takes the router's Crash as its action, so a player's death reaches the router just while
    /// the feed is connected.
    /// </summary>
    private HudFeed Feed => field ??= new HudFeed(View, _services, Router.Crash);

    private IUserConfig Settings => _services.UserConfig;

    /// <summary>
    /// Like most of the setters below, it merely stores the service; subscribing to its events
    /// waits until ShowView.
    /// </summary>
    public InGameController SetLevelController(ILevelController service) => Then(() => _services.LevelController = service);

    public InGameController SetUserConfig(IUserConfig service) => Then(() => _services.UserConfig = service);

    public InGameController SetLeaderController(ILeaderController service) => Then(() => _services.LeaderController = service);

    public InGameController SetFinishCoinsSystem(IFinishCoinsSystem service) => Then(() => _services.FinishCoinsSystem = service);

    public InGameController SetPlayer(IPlayer service) => Then(() => _services.Player = service);

    public InGameController SetSceneManager(AsyncScenesManager service)
    {
        _services.SceneManager = service;
        // A result still waiting when the scene begins to unload is cancelled, so it cannot open
        // over what is loaded next. DropResult may run again with nothing pending.
        service.SceneUnloadBegin += (_, _) => Router.DropResult();
        return this;
    }

    public InGameController SetRivalKnockedCounter(IRivalKnockedCounter service) => Then(() => _services.RivalKnockedCounter = service);

    public InGameController SetBonusBonusTrackRewardCounter(IBonusBonusTrackRewardCounter service) =>
        Then(() => _services.BonusRewardCounter = service);

    public InGameController SetPlayerSystem(IPlayerSystem service) => Then(() => _services.PlayerSystem = service);

    public InGameController SetCollectedItems(ICollectedItems service) => Then(() => _services.CollectedItems = service);

    public InGameController SetFinishProcessor(FinishProcessor service) => Then(() => _services.FinishProcessor = service);

    public InGameController Show() => Then(ShowView);

    /// <summary>
    /// Goes further than HideAllElements: HideView also disconnects the feed, so crashes and speed
    /// changes no longer arrive until the next Show.
    /// </summary>
    public InGameController Hide() => HideAllElements().Then(HideView);

    /// <summary>All but the gift icon and the knock counter; the view itself stays active.</summary>
    public InGameController HideAllElements() =>
        ShowCoins(false).ShowPlace(false).ShowSpeedometer(false).ShowDigitalSpeedometer(false).ShowBoost(false).ShowDistance(false)
            .ShowBonusReward(false).ShowRestartButton(false).ShowVibroButton(false).ShowSoundsButton(false).ShowTrack(false)
            .ShowSettingsButton(false);

    /// <summary>Shows the HUD with just the elements of a ride.</summary>
    public InGameController ShowForRide(bool isBonusTrack = false)
    {
        // Everything is hidden first, so elements left over from an earlier screen do not stay on
        // during the ride.
        HideAllElements().ShowSpeedometer(true).ShowRestartButton(true);
        // A bonus track has a distance bar and a reward where an ordinary one has the place. Show
        // comes last and connects the feed.
        return (isBonusTrack ? ShowDistance(true).ShowBonusReward(true) : ShowPlace(true)).Show();
    }

    /// <summary>Shows the HUD with just the coin counter.</summary>
    public InGameController ShowCoinsOnly() => Show().HideAllElements().ShowCoins(true);

    public InGameController ShowCoins(bool aVisible) => Then(() => View.ShowCoins(aVisible));

    public InGameController SetCoins(int aValue) => Then(() => View.SetCoins(aValue));

    public InGameController ShowPlace(bool aVisible) => Then(() => View.ShowPlace(aVisible));

    public InGameController SetPlace(int aValue) => Then(() => View.SetPlace(aValue));

    public InGameController ShowSpeedometer(bool aVisible) => Then(() => View.ShowSpeedometer(aVisible));

    public InGameController ShowDigitalSpeedometer(bool aVisible) => Then(() => View.ShowDigitalSpeedometer(aVisible));

    public InGameController SetSpeed(float aSpeed) => Then(() => View.SetSpeed(aSpeed));

    /// <summary>
    /// The maximum is passed on first, so the needle already has the new limit when the speed
    /// arrives.
    /// </summary>
    public InGameController SetSpeed(float aSpeed, float aMaxSpeed) => Then(() => View.SetMaxSpeed(aMaxSpeed)).SetSpeed(aSpeed);

    public InGameController ShowBoost(bool aVisible) => Then(() => View.ShowBoost(aVisible));

    public InGameController SetBoost(int aValue) => Then(() => View.SetBoost(aValue));

    public InGameController ShowDistance(bool aVisible) => Then(() => View.ShowDistance(aVisible));

    public InGameController SetDistance(float aValue) => Then(() => View.SetDistance(aValue));

    public InGameController SetTotalDistance(float aTotal) => Then(() => View.SetTotalDistance(aTotal));

    public InGameController ShowBonusReward(bool aVisible) => Then(() => View.ShowBonusReward(aVisible));

    public InGameController SetBonusReward(int aValue) => Then(() => View.SetBonusReward(aValue));

    public InGameController ShowRestartButton(bool aVisible) => Then(() => View.ShowRestartButton(aVisible));

    public InGameController ShowSettingsButton(bool aVisible) => Then(() => View.ShowSettingsButton(aVisible));

    public InGameController ShowVibroButton(bool aVisible) => Then(() => View.ShowVibroButton(aVisible));

    public InGameController ShowSoundsButton(bool aVisible) => Then(() => View.ShowSoundsButton(aVisible));

    /// <summary>
    /// Changes the button's picture and leaves the stored setting alone; VibroChangeHandler is what
    /// changes the setting.
    /// </summary>
    public InGameController SetVibro(bool aValue) => Then(() => View.SetVibro(aValue));

    public InGameController SetSounds(bool aValue) => Then(() => View.SetSounds(aValue));

    public InGameController ShowTrack(bool aVisible) => Then(() => View.ShowTrack(aVisible));

    public InGameController SetTrack(int aValue, bool aIsBonusTrack) => Then(() => View.SetTrack(aValue, aIsBonusTrack));

    public InGameController ShowKnockCounter(int aValue) => Then(() => View.ShowKnockCounter(aValue));

    public InGameController ShowGift(bool aVisible) => Then(() => View.ShowGift(aVisible));

    /// <summary>Runs once, at the next restart from the pause panel.</summary>
    public InGameController OnRestart(Action aCallback) => Then(() => _callbackRestart.Set(aCallback));

    /// <summary>Clears the way for a screen of the lobby's side.</summary>
    public InGameController HideAllControllers()
    {
        // Hides the elements but not the view, so the feed stays connected and the HUD can still
        // serve as a coin header.
        HideAllElements();
        Menu.Screen<BonusDebreifingController>().Hide();
        Menu.Screen<BonusFailController>().Hide();
        Menu.Screen<BonusTrackController>().Hide();
        Menu.Screen<DebreifingController>().Hide();
        Menu.Screen<FailController>().Hide();
        Menu.Screen<GiftController>().Hide();
        Menu.Screen<LoadingController>().Hide();
        Menu.Screen<LobbyController>().Hide();
        Menu.Screen<SettingsController>().Hide();
        Menu.Screen<SpecialOfferController>().Hide();
        Menu.Screen<ShopController>().Hide();
        return this;
    }

    /// <summary>
    /// The arguments are not read: the router takes what it needs from the services.
    /// </summary>
    public void ExecutePlayerFinish(object? sender, FinishArgs e) => Router.Finish();

    /// <summary>Where flying coins aim.</summary>
    public Vector3 GetCashBarPosition() => View.CoinsRef.Transform.PositionInRoot() + (Vector3.UnitX * CoinIconOffset);

    public override void ShowView()
    {
        // Subscribes to five services at once, so they must be set by now. Showing a HUD that is
        // already connected adds nothing.
        Feed.Connect();
        // The settings are read afresh at each showing, so a change made elsewhere appears on the
        // buttons.
        SetVibro(Settings.TapticIsActive).SetSounds(Settings.SoundIsActive);
        Menu.Screen<LoadingController>().Hide();
        // The feed brings the place only when its event is raised, so the starting value is
        // fetched here.
        View.SetPlace(_services.LeaderController.CurrentPosition);
        View.Show();
    }

    public override void HideView()
    {
        Feed.Disconnect();
        View.Hide();
    }

    public override void RemovedFromEngine()
    {
        // The exit event lives in state shared through World and not in this controller, so
        // without this line a removed controller would still be asked to restart.
        PauseView.OnExitClick -= RestartHandler;
        base.RemovedFromEngine();
    }

    protected override void OnViewCreated()
    {
        PauseView.OnExitClick += RestartHandler;
        // Nothing raises the view's restart today; the pause panel's exit is the way in use.
        View.EventRestart += RestartHandler;
        View.EventVibroChange += VibroChangeHandler;
        View.EventSoundsChange += SoundsChangeHandler;
        View.ClickSettingsButton += () =>
        {
            // This must come before the settings screen is shown, because HideAllControllers hides
            // that screen too.
            HideAllControllers();
            Menu.Screen<SettingsController>().Show();
        };
    }

    /// <summary>
    /// Runs the step at once and returns this, so a chain takes effect in the order it is written
    /// and nothing is put off.
    /// </summary>
    private InGameController Then(Action step)
    {
        step();
        return this;
    }

    private void VibroChangeHandler()
    {
        // The stored setting is flipped first and then read back for the picture, so the button
        // shows what the settings hold.
        Settings.SetVibroActiveStatus(!Settings.TapticIsActive);
        View.SetVibro(Settings.TapticIsActive);
    }

    private void SoundsChangeHandler()
    {
        Settings.SetSoundActiveStatus(!Settings.SoundIsActive);
        View.SetSounds(Settings.SoundIsActive);
    }

    /// <summary>
    /// Reached from the pause panel's exit button, which closes the panel and sets the time scale
    /// back to 1 before raising the event, or directly through PauseView.RaiseExitClick.
    /// </summary>
    private void RestartHandler()
    {
        LevelController.IsRestartRequested = true;
        // Cancelled before loading starts, as a debriefing due in a few seconds would otherwise
        // open during the restart.
        Router.DropResult();
        _services.PlayerSystem.StopPhysics();
        _services.FinishProcessor.Deactivate();
        // The HUD elements are hidden and the level restarted from the loading screen's completion
        // callback, so the race is not torn down before that screen reports it is done.
        Menu.Screen<LoadingController>().Show().OnComplete(_ =>
        {
            HideAllElements();
            _services.SceneManager.RestartCurrentLevel();
        });
        // Runs after the loading screen has been asked for, outside its completion callback, so
        // the callback must not count on the level having been restarted.
        _callbackRestart.Run();
    }
}
