/*
 * Connects the game scene's services to fifteen screen controllers and passes four controller
 * events on to whoever listens to the coordinator. On creation it looks the services up in the
 * world, takes the controllers from the Menu registry and hands the services over in chains of
 * setters, so both sides must exist before this component is created. While enabled, it listens to
 * the two debriefing controllers, the gift controller and the scene loader. The finish plates come
 * from a loaded scene, so they are handed over after each load and not in the one-time wiring.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Gifts;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Inventory;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Settings;
using Cranksprint.Gameplay.Lobby.Shop;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals.Falls;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.RaceScreens.Gift;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.RaceScreens.Roulette;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>What the scene hears of the screens.</summary>
public interface IUICoordinator
{
    /// <summary>
    /// Follows the Load event of the bonus debriefing controller. It carries no data and is raised
    /// only while the coordinator is enabled.
    /// </summary>
    event Action? LoadedBonusDebreifing;

    /// <summary>
    /// Follows the Load event of the ordinary debriefing controller, under the same conditions as
    /// the bonus one.
    /// </summary>
    event Action? LoadedDebreifing;

    /// <summary>
    /// Passes on the gift controller's event of the same name, so that the scene need not know the
    /// controller.
    /// </summary>
    event Action? GiftWindowShow;

    event Action? GiftWindowOpenCase;
}

/// <summary>Hands the scene's services to the screen controllers, and tells the scene when a win screen has opened.</summary>
public sealed class UICoordinator : Component, IUICoordinator
{
    public event Action? LoadedBonusDebreifing;

    public event Action? LoadedDebreifing;

    public event Action? GiftWindowShow;

    public event Action? GiftWindowOpenCase;

    /// <summary>
    /// Set by whoever builds the component, not looked up in the world. Wire passes this one
    /// instance to nine screens.
    /// </summary>
    public required ILevelController LevelController { get; init; }

    /// <summary>
    /// Has two uses: seven screens receive it in Wire, and its SceneLoadComplete event starts the
    /// handover of the finish plates.
    /// </summary>
    public required AsyncScenesManager SceneManager { get; init; }

    /// <summary>
    /// Goes to the in-game screen and to the ordinary and boss fail screens.
    /// </summary>
    public required FinishProcessor FinishProcessor { get; init; }

    /// <summary>
    /// Filled in OnCreate and read by Wire. Nothing may use it earlier, since the null! only quiets
    /// the compiler.
    /// </summary>
    private Services _services = null!;

    /// <summary>
    /// Holds the controllers found at creation. If one were released from Menu and created anew,
    /// this record would still point to the old one, and the new one would have no services from
    /// here.
    /// </summary>
    private Screens _screens = null!;

    /// <summary>
    /// The order matters: Wire reads both records, and OnEnable needs the screens. A controller
    /// that is not yet registered makes Take throw, so the wiring is not started with a screen
    /// missing.
    /// </summary>
    protected override void OnCreate()
    {
        _services = Services.Find();
        _screens = Screens.Take();
        Wire();
    }

    /// <summary>
    /// Each subscription here has its counterpart in OnDisable. Add new ones to both, or disabling
    /// and enabling again would make one event arrive twice.
    /// </summary>
    protected override void OnEnable()
    {
        // A load that completes while the coordinator is disabled is not heard, and the fail
        // screens then get no new plates from here.
        SceneManager.SceneLoadComplete += HandOverPlates;
        _screens.Debreifing.Load += RaiseLoadedDebreifing;
        _screens.BonusDebreifing.Load += RaiseLoadedBonusDebreifing;
        _screens.Gift.GiftWindowOpenCase += RaiseGiftWindowOpenCase;
        _screens.Gift.GiftWindowShow += RaiseGiftWindowShow;
    }

    /// <summary>
    /// Removal works because OnEnable subscribed named methods; a lambda written out again here
    /// would be a different delegate and would stay subscribed.
    /// </summary>
    protected override void OnDisable()
    {
        SceneManager.SceneLoadComplete -= HandOverPlates;
        _screens.Debreifing.Load -= RaiseLoadedDebreifing;
        _screens.BonusDebreifing.Load -= RaiseLoadedBonusDebreifing;
        _screens.Gift.GiftWindowOpenCase -= RaiseGiftWindowOpenCase;
        _screens.Gift.GiftWindowShow -= RaiseGiftWindowShow;
    }

    /// <summary>
    /// Looks the container up afresh after every load, because a new scene brings its own plates.
    /// Both fail screens get the same instance. A scene loaded through this loader is therefore
    /// expected to hold a FinishPlateContainer.
    /// </summary>
    private void HandOverPlates(object? sender, SceneLoadArgs e)
    {
        var plates = World.Require<FinishPlateContainer>();
        _screens.Fail.SetFinishPlateContainer(plates);
        _screens.BonusFail.SetFinishPlateContainer(plates);
    }

    /// <summary>Hands the services over, once, as the coordinator is created.</summary>
    private void Wire()
    {
        // Short names for the chains below. The record's services come from the world lookup, the
        // other three from the properties set by the component's builder.
        var (s, levels, loader, finish) = (_services, LevelController, SceneManager, FinishProcessor);

        // To hand over a further service, add a parameter to the Services record, its lookup at
        // the same position in Find, and a setter call in the chain of the screen that needs it.
        _screens.Lobby
            .SetLevelController(levels)
            .SetImprovementsStore(s.ImprovementsStore)
            .SetBicyclesDictionary(s.Bicycles)
            .SetWallet(s.Wallet)
            .SetPlayer(s.Player)
            .SetSpeedometerDictionary(s.Configs.SpeedometerDictionaryConfig)
            .SetKlaxonDictionary(s.Configs.KlaxonDictionary)
            .SetPlayController(s.PlayController)
            .SetUserConfig(s.UserConfig)
            .SetPromoManager(s.PromoManager);
        // The finish coins given here are the same object that both debriefing screens receive,
        // and the bonus reward counter is the one that the bonus debriefing receives. Passing
        // separate instances would split what is counted during the race from what is shown after
        // it.
        _screens.InGame
            .SetUserConfig(s.UserConfig)
            .SetLeaderController(s.Leader)
            .SetFinishCoinsSystem(s.FinishCoins)
            .SetPlayer(s.Player)
            .SetLevelController(levels)
            .SetSceneManager(loader)
            .SetRivalKnockedCounter(s.KnockedCounter)
            .SetPlayerSystem(s.PlayerSystem)
            .SetBonusBonusTrackRewardCounter(s.BonusReward)
            .SetCollectedItems(s.CollectedItems)
            .SetFinishProcessor(finish);
        _screens.Fail
            .SetLevelController(levels)
            .SetSceneManager(loader)
            .SetPlayController(s.PlayController)
            .SetUserConfig(s.UserConfig)
            .SetFinishProcessor(finish);
        _screens.Debreifing
            .SetWallet(s.Wallet)
            .SetFinishCoinsSystem(s.FinishCoins)
            .SetLevelController(levels)
            .SetUserConfig(s.UserConfig);
        // Shares its bonus track counter with the bonus fail screen below.
        _screens.BonusTrack
            .SetLevelController(levels)
            .SetBonusTrackCounter(s.BonusTrack)
            .SetSceneManager(loader);
        _screens.BonusFail
            .SetLevelController(levels)
            .SetBonusTrackCounter(s.BonusTrack)
            .SetSceneManager(loader)
            .SetWallet(s.Wallet)
            .SetPlayController(s.PlayController)
            .SetUserConfig(s.UserConfig);
        _screens.BonusDebreifing
            .SetBonusBonusTrackRewardCounter(s.BonusReward)
            .SetFinishCoinsSystem(s.FinishCoins)
            .SetLevelController(levels)
            .SetWallet(s.Wallet);
        _screens.SpecialOffer
            .SetLevelController(levels)
            .SetBicyclesDictionary(s.Bicycles)
            .SetPlayController(s.PlayController)
            .SetWallet(s.Wallet)
            .SetPlayer(s.Player)
            .SetSpeedometerDictionary(s.Configs.SpeedometerDictionaryConfig)
            .SetUserConfig(s.UserConfig);
        _screens.Gift.SetDictionaryCustomizableItems(s.CustomizableItems);
        _screens.Settings.SetUserConfig(s.UserConfig);
        // The Bind methods play the same part as the Set methods above: each hands over one
        // service, and the chain goes on from what it returns.
        _screens.Shop.BindShopManager(s.ShopManager).BindLevelController(levels);
        _screens.Abilities.BindPlayController(s.PlayController).BindWallet(s.Wallet);
        _screens.BossLobby.BindSceneManager(loader);
        _screens.BossDebriefing.BindSceneManager(loader).BindLeaderController(s.Leader).BindBicyclesDictionary(s.Bicycles);
        _screens.BossDebriefingFail.SetSceneManager(loader).SetUserConfig(s.UserConfig).SetFinishProcessor(finish);
    }

    /// <summary>
    /// The four relays read the event at the moment of raising, so a listener may join at any time,
    /// and without listeners the call does nothing.
    /// </summary>
    private void RaiseLoadedDebreifing() => LoadedDebreifing?.Invoke();

    private void RaiseLoadedBonusDebreifing() => LoadedBonusDebreifing?.Invoke();

    private void RaiseGiftWindowOpenCase() => GiftWindowOpenCase?.Invoke();

    private void RaiseGiftWindowShow() => GiftWindowShow?.Invoke();

    /// <summary>The game scene's services that the screens are handed, each found once.</summary>
    private sealed record Services(
        ShopManager ShopManager,
        FinishCoinsSystem FinishCoins,
        LeaderController Leader,
        BonusBonusTrackRewardCounter BonusReward,
        BonusTrackCounter BonusTrack,
        UserConfig UserConfig,
        ImprovementsStore ImprovementsStore,
        BicyclesDictionary Bicycles,
        Wallet Wallet,
        PlayController PlayController,
        Player Player,
        RivalKnockedCounter KnockedCounter,
        PlayerSystem PlayerSystem,
        ConfigsProvider Configs,
        CollectedItems CollectedItems,
        DictionaryCustomizableItems CustomizableItems,
        PromoManager PromoManager)
    {
        /// <summary>
        /// The arguments are positional and must keep the order of the record's parameters. Since
        /// each parameter has its own type, swapping two unrelated services does not compile.
        /// </summary>
        public static Services Find() =>
            new(
                World.Require<ShopManager>(),
                World.Require<FinishCoinsSystem>(),
                World.Require<LeaderController>(),
                World.Require<BonusBonusTrackRewardCounter>(),
                World.Require<BonusTrackCounter>(),
                World.Require<UserConfig>(),
                World.Require<ImprovementsStore>(),
                World.Require<BicyclesDictionary>(),
                World.Require<Wallet>(),
                World.Require<PlayController>(),
                World.Require<Player>(),
                World.Require<RivalKnockedCounter>(),
                World.Require<PlayerSystem>(),
                World.Require<ConfigsProvider>(),
                World.Require<CollectedItems>(),
                World.Require<DictionaryCustomizableItems>(),
                World.Require<PromoManager>());
    }

    /// <summary>The fifteen controllers that the wiring reaches, each taken from the registry once.</summary>
    private sealed record Screens(
        BonusDebreifingController BonusDebreifing,
        BonusFailController BonusFail,
        BonusTrackController BonusTrack,
        DebreifingController Debreifing,
        FailController Fail,
        InGameController InGame,
        LobbyController Lobby,
        SpecialOfferController SpecialOffer,
        GiftController Gift,
        SettingsController Settings,
        ShopController Shop,
        AbilitiesController Abilities,
        BossDebriefingController BossDebriefing,
        BossLobbyController BossLobby,
        BossDebriefingFailController BossDebriefingFail)
    {
        /// <summary>
        /// Controllers are looked up in argument order, and the first one missing ends the whole
        /// call. If only GiftController were unregistered, Menu would log its warning and then
        /// throw "There is no GiftController yet."
        /// </summary>
        public static Screens Take() =>
            new(
                Menu.Screen<BonusDebreifingController>(),
                Menu.Screen<BonusFailController>(),
                Menu.Screen<BonusTrackController>(),
                Menu.Screen<DebreifingController>(),
                Menu.Screen<FailController>(),
                Menu.Screen<InGameController>(),
                Menu.Screen<LobbyController>(),
                Menu.Screen<SpecialOfferController>(),
                Menu.Screen<GiftController>(),
                Menu.Screen<SettingsController>(),
                Menu.Screen<ShopController>(),
                Menu.Screen<AbilitiesController>(),
                Menu.Screen<BossDebriefingController>(),
                Menu.Screen<BossLobbyController>(),
                Menu.Screen<BossDebriefingFailController>());
    }
}
