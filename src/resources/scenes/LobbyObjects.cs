/*
 * Builds the "Progression" tree that holds the player's purse, bicycles, upgrades, cosmetics,
 * offers and boss event, and separately puts tutorial overlays and a tip label on the UI.
 * AddServices works from top to bottom, and the private helpers each fill one child object. Parts
 * that need one another are linked through object initialisers, with their data taken from the
 * catalogues. ServiceObjects later looks up the wallet, the improvements store and two of the
 * promo systems by type, so AddServices has to run before it.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Gifts;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Inventory;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Resources.Catalogues;
using Cranksprint.Resources.HiveUI.Kit;
using Cranksprint.Resources.HiveUI.Lobby;

namespace Cranksprint.Resources.Scenes;

/// <summary>The game scene's objects for the lobby, the shops, the offers and the boss event.</summary>
public static class LobbyObjects
{
    /// <summary>Must come after the stored settings, and before the rider and whatever else reads a bicycle or its grades.</summary>
    public static void AddServices()
    {
        var root = new SceneObject("Progression");
        root.Add<Wallet>();
        root.Add<OwedCoins>();
        root.Add<MoneySystem>();
        AddBossEvent(root.Child("Boss event"));
        root.Add(new BicyclesDictionary { BicyclesConfig = BicycleCatalogue.Config });
        root.Add<ImprovementsStore>();
        root.Add(new ImprovementController { Tables = BicycleCatalogue.Upgrades });
        AddCosmetics(root.Child("Cosmetics"));
        AddOffers(root.Child("Offers"));
    }

    public static void AddOverlays(Widget uiRoot)
    {
        TutorialOverlays.AddSwipe(uiRoot);
        TutorialOverlays.AddUpgrade(uiRoot);
        var tip = uiRoot.Text(Theme.Caption with { Color = Theme.Gold }, y: 120, width: 560).Named("GameTip");
        tip.Pill(640, 110, color: Theme.Ink).Depth = -1;
        tip.Depth = Depths.Popup;
        // The component sits on the same object as the label it is handed, so the two share one
        // lifetime.
        tip.Owner.Add(new GameTip { InfoText = tip });
    }

    private static void AddBossEvent(SceneObject owner)
    {
        // These three are made first because BossSystem and its ReadyChecker must hold the same
        // instances. If each added its own, the checker would judge timers and an award that the
        // system never touches.
        var (offer, day, award) = (owner.Add<OfferTimer>(), owner.Add<DayLimitTimer>(), owner.Add<BicycleAward>());
        // The Add calls inside the initialiser run before the outer one, so the checker, the scene
        // shower and the leader system are already on the owner when BossSystem joins it.
        owner.Add(new BossSystem
        {
            OfferTimer = offer,
            DayLimitTimer = day,
            BicycleAward = award,
            ReadyChecker = owner.Add(new ReadyChecker { OfferTimer = offer, DayLimitTimer = day, BicycleAward = award }),
            PromoSceneShower = owner.Add<PromoSceneShower>(),
            LeaderSystem = owner.Add<LeaderSystem>(),
        });
    }

    private static void AddCosmetics(SceneObject owner)
    {
        owner.Add(new ConfigsProvider
        {
            GlovesMaterials = CosmeticCatalogues.Gloves,
            Helmets = CosmeticCatalogues.Helmets,
            KlaxonDictionary = CosmeticCatalogues.Klaxons,
            SpeedometerDictionaryConfig = CosmeticCatalogues.Speedometers,
        });

        // Each of these three fills in the one before it as it is created.
        owner.Add(new UserInventory { ItemCategoryConfig = ShopCatalogue.Categories });
        owner.Add(new EquippedItems { ItemCategoryConfig = ShopCatalogue.Categories });
        // All three take ShopCatalogue.Categories, so a category added there reaches the
        // inventory, the equipped items and the shop together. Whether it is sold is set apart, in
        // SoldCategories.
        owner.Add(new ShopManager
        {
            ItemCategoryConfig = ShopCatalogue.Categories,
            PresentedPrefabsPresentedTypes = ShopCatalogue.Previews,
            ShopIconPresentedTypes = ShopCatalogue.Icons,
            SelledCategories = ShopCatalogue.SoldCategories,
        });
        owner.Add(new DictionaryCustomizableItems
        {
            PresenteditemsA = ShopCatalogue.GiftsA,
            PresenteditemsB = ShopCatalogue.GiftsB,
            PresenteditemsC = ShopCatalogue.GiftsC,
        });
    }

    private static void AddOffers(SceneObject owner)
    {
        // CustomizePromoSystem takes both of these, and the manager's lists below name only that
        // wrapper. They still have to be components of their own, since the ads look them up by
        // type.
        var (bicycles, speedometers) = (owner.Add<BicyclesPromoSystem>(), owner.Add<SpeedometersPromoSystem>());
        var offer = owner.Add(new CustomizePromoSystem { BicyclesPromoSystem = bicycles, SpeedometersPromoSystem = speedometers });
        // Repeated entries in the lists below are the same object, not copies, so any state a
        // system keeps carries over from one showing to the next. The first list has four turns
        // for three systems, and the third has five.
        var (shop, boss) = (owner.Add<ShopPromoSystem>(), owner.Add<BossPromoSystem>());

        // A kind that stands twice in a row gives the player one lobby in peace between its two showings.
        owner.Add(new PromoManager
        {
            PromoSystemsForShow1 = [shop, offer, offer, boss],
            PromoSystemsForShow2 = [boss, offer, shop],
            PromoSystemsForShow3 = [offer, offer, boss, shop, shop],
        });
    }
}
