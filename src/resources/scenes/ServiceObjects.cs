/*
 * Builds the scene objects for analytics, ads, reminders, store hooks, billboards and the exit
 * popup. Add calls one helper for each group, and only the ads and the exit popup use the UI root.
 * The helpers find what they depend on with World.Require, so the finish processor, the level
 * controller, the settings, the scene manager and the services of LobbyObjects must all exist
 * first. Nothing is returned: the components live on in the scene.
 */
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Gameplay.Services.AudioAds;
using Cranksprint.Gameplay.Services.Channels;
using Cranksprint.Gameplay.Services.Exit;
using Cranksprint.Gameplay.Services.Reminders;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Resources.HiveUI;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.Scenes;

/// <summary>The game scene's share of the outside services: analytics, ads, reminders and the way out.</summary>
public static class ServiceObjects
{
    /// <summary>It links to the level flow, the lobby's services and the camera, so it comes after them.</summary>
    public static void Add(Widget uiRoot)
    {
        AddAnalytics();
        AddAds(uiRoot);
        AddReminders();
        AddStoreHooks();
        BillboardObjects.Add();
        // The popup is built as the detector is set up, so the detector holds it from the start.
        new SceneObject("Exit detector").Add(new ExitDetector { ExitPopup = ExitPopup.Build(uiRoot) });
    }

    private static void AddAnalytics()
    {
        var analytics = new SceneObject("Analytics");
        analytics.Add(new StatsWrapper());
        // Shares the FinishProcessor that the rider's sphere and the finish sounds also use.
        analytics.Add(new AnalyticsNotifier { FinishProcessor = World.Require<FinishProcessor>() });
        analytics.Add<GameStartEvent>();
        analytics.Add<ReachedTrack5>();
        analytics.Add<AppTracking>();
        analytics.Add<AppTrackingTransparencyExample>();
        analytics.Add<AttributionCallbacks>();
    }

    private static void AddAds(Widget uiRoot)
    {
        // The two ad slots are made before the manager, which gets the component on each. They
        // hang from the UI root, not from the "Ads" object, so their layout follows the screen.
        var panelAd = uiRoot.Group("Panel ad", 220, 220).Pin(Side.TopLeft, 130f, -140f);
        var lobbyAd = uiRoot.Group("Lobby ad", 220, 220).Pin(Side.Left, 130f, -280f);
        var ads = new SceneObject("Ads");
        // Four of the links below, from the wallet to the bicycles' promo system, are components
        // that LobbyObjects.AddServices adds. Running this earlier would leave Require with
        // nothing to find.
        ads.Add(new YALTAdsManager
        {
            LevelController = World.Require<LevelController>(),
            Wallet = World.Require<Wallet>(),
            ImprovementsStore = World.Require<ImprovementsStore>(),
            SpeedometersPromoSystem = World.Require<SpeedometersPromoSystem>(),
            BicyclesPromoSystem = World.Require<BicyclesPromoSystem>(),
            OriginAds = panelAd.Owner.Add(new OriginAdsRect { RealTrans = panelAd.Group("Square") }),
            YaltPushItem = lobbyAd.Owner.Add(new YALTPushItem { Content = lobbyAd }),
        });
        ads.Add<CommonChannelSetting>();
        ads.Add(new ADDelayCounter { SceneManager = World.Require<AsyncScenesManager>() });
        ads.Add(new AudioAdWrapper { UserConfig = World.Require<IUserConfig>() });

        // The strip starts fully transparent, so it is unseen until its alpha is raised.
        // BannerBGView sits on it and holds it.
        var strip = uiRoot.Put(nameof(BannerBGView), new ColorBox { Color = Theme.Ink, Alpha = 0f, Depth = Depths.Panel });
        strip.Owner.Add(new BannerBGView { SpriteRef = strip });
    }

    private static void AddStoreHooks()
    {
        var hooks = new SceneObject("Store hooks");
        hooks.Add<YingXiaoDebugButton>();
        hooks.Add<RaterScript>();
        hooks.Add<AndroidRateUs>();
    }

    private static void AddReminders()
    {
        var reminders = new SceneObject("Reminders");
        // StoreKeys is added inside the initialiser, so it is on the object before the counter
        // that takes it.
        reminders.Add(new GameSessionsCounter { StoreKeys = reminders.Add<StoreKeys>() });
        reminders.Add<NotifyManager>();
    }
}
