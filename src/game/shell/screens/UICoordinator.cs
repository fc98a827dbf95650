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
    event Action? LoadedBonusDebreifing;

    event Action? LoadedDebreifing;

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

    public required ILevelController LevelController { get; init; }

    public required AsyncScenesManager SceneManager { get; init; }

    public required FinishProcessor FinishProcessor { get; init; }

    protected override void OnCreate()
    {
        WireLobbyScreens();
        WireRaceScreens();
        WireBossScreens();
    }

    protected override void OnEnable()
    {
        SceneManager.SceneLoadComplete += HandOverPlates;
        Menu.Screen<DebreifingController>().Load += RaiseLoadedDebreifing;
        Menu.Screen<BonusDebreifingController>().Load += RaiseLoadedBonusDebreifing;
        Menu.Screen<GiftController>().GiftWindowOpenCase += RaiseGiftWindowOpenCase;
        Menu.Screen<GiftController>().GiftWindowShow += RaiseGiftWindowShow;
    }

    protected override void OnDisable()
    {
        SceneManager.SceneLoadComplete -= HandOverPlates;
        Menu.Screen<DebreifingController>().Load -= RaiseLoadedDebreifing;
        Menu.Screen<BonusDebreifingController>().Load -= RaiseLoadedBonusDebreifing;
        Menu.Screen<GiftController>().GiftWindowOpenCase -= RaiseGiftWindowOpenCase;
        Menu.Screen<GiftController>().GiftWindowShow -= RaiseGiftWindowShow;
    }

    private static void HandOverPlates(object? sender, SceneLoadArgs e)
    {
        var plates = World.Require<FinishPlateContainer>();
        Menu.Screen<FailController>().SetFinishPlateContainer(plates);
        Menu.Screen<BonusFailController>().SetFinishPlateContainer(plates);
    }

    private void WireRaceScreens()
    {
        var userConfig = World.Require<UserConfig>();
        var wallet = World.Require<Wallet>();
        var playController = World.Require<PlayController>();
        var finishCoinsSystem = World.Require<FinishCoinsSystem>();
        var bonusTrackCounter = World.Require<BonusTrackCounter>();
        var bonusRewardCounter = World.Require<BonusBonusTrackRewardCounter>();

        Menu.Screen<InGameController>()
            .SetUserConfig(userConfig)
            .SetLeaderController(World.Require<LeaderController>())
            .SetFinishCoinsSystem(finishCoinsSystem)
            .SetPlayer(World.Require<Player>())
            .SetLevelController(LevelController)
            .SetSceneManager(SceneManager)
            .SetRivalKnockedCounter(World.Require<RivalKnockedCounter>())
            .SetPlayerSystem(World.Require<PlayerSystem>())
            .SetBonusBonusTrackRewardCounter(bonusRewardCounter)
            .SetCollectedItems(World.Require<CollectedItems>())
            .SetFinishProcessor(FinishProcessor);
        Menu.Screen<FailController>()
            .SetLevelController(LevelController)
            .SetSceneManager(SceneManager)
            .SetPlayController(playController)
            .SetUserConfig(userConfig)
            .SetFinishProcessor(FinishProcessor);
        Menu.Screen<DebreifingController>()
            .SetWallet(wallet)
            .SetFinishCoinsSystem(finishCoinsSystem)
            .SetLevelController(LevelController)
            .SetUserConfig(userConfig);
        Menu.Screen<BonusTrackController>()
            .SetLevelController(LevelController)
            .SetBonusTrackCounter(bonusTrackCounter)
            .SetSceneManager(SceneManager);
        Menu.Screen<BonusFailController>()
            .SetLevelController(LevelController)
            .SetBonusTrackCounter(bonusTrackCounter)
            .SetSceneManager(SceneManager)
            .SetWallet(wallet)
            .SetPlayController(playController)
            .SetUserConfig(userConfig);
        Menu.Screen<BonusDebreifingController>()
            .SetBonusBonusTrackRewardCounter(bonusRewardCounter)
            .SetFinishCoinsSystem(finishCoinsSystem)
            .SetLevelController(LevelController)
            .SetWallet(wallet);
        Menu.Screen<GiftController>().SetDictionaryCustomizableItems(World.Require<DictionaryCustomizableItems>());
        Menu.Screen<AbilitiesController>().BindPlayController(playController).BindWallet(wallet);
    }

    private void WireBossScreens()
    {
        Menu.Screen<BossLobbyController>().BindSceneManager(SceneManager);
        Menu.Screen<BossDebriefingController>()
            .BindSceneManager(SceneManager)
            .BindLeaderController(World.Require<LeaderController>())
            .BindBicyclesDictionary(World.Require<BicyclesDictionary>());
        Menu.Screen<BossDebriefingFailController>()
            .SetSceneManager(SceneManager)
            .SetUserConfig(World.Require<UserConfig>())
            .SetFinishProcessor(FinishProcessor);
    }

    private void WireLobbyScreens()
    {
        var userConfig = World.Require<UserConfig>();
        var wallet = World.Require<Wallet>();
        var player = World.Require<Player>();
        var playController = World.Require<PlayController>();
        var bicycles = World.Require<BicyclesDictionary>();
        var configs = World.Require<ConfigsProvider>();

        Menu.Screen<LobbyController>()
            .SetLevelController(LevelController)
            .SetImprovementsStore(World.Require<ImprovementsStore>())
            .SetBicyclesDictionary(bicycles)
            .SetWallet(wallet)
            .SetPlayer(player)
            .SetSpeedometerDictionary(configs.SpeedometerDictionaryConfig)
            .SetKlaxonDictionary(configs.KlaxonDictionary)
            .SetPlayController(playController)
            .SetUserConfig(userConfig)
            .SetPromoManager(World.Require<PromoManager>());
        Menu.Screen<SpecialOfferController>()
            .SetLevelController(LevelController)
            .SetBicyclesDictionary(bicycles)
            .SetPlayController(playController)
            .SetWallet(wallet)
            .SetPlayer(player)
            .SetSpeedometerDictionary(configs.SpeedometerDictionaryConfig)
            .SetUserConfig(userConfig);
        Menu.Screen<SettingsController>().SetUserConfig(userConfig);
        Menu.Screen<ShopController>().BindShopManager(World.Require<ShopManager>()).BindLevelController(LevelController);
    }

    private void RaiseLoadedDebreifing() => LoadedDebreifing?.Invoke();

    private void RaiseLoadedBonusDebreifing() => LoadedBonusDebreifing?.Invoke();

    private void RaiseGiftWindowOpenCase() => GiftWindowOpenCase?.Invoke();

    private void RaiseGiftWindowShow() => GiftWindowShow?.Invoke();
}
