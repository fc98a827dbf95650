/*
 * Walks through the cosmetics shop, the bicycle shop and the special offers in one game. Each shop
 * is closed again before the next visit, which opens its own screen. The offers are not reached by
 * taps: each is set up on its controller and shown directly, so all three forms can appear one
 * after another.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Resources.Catalogues;

namespace Cranksprint.Playtesting.Tours;

/// <summary>Both shops, and the three forms of the special offer.</summary>
public sealed class ShopChapter : ITourChapter
{
    public void Visit(Tour tour)
    {
        using var game = tour.Start(level: 5);
        VisitCosmetics(tour, game);
        VisitBicycles(tour, game);
        VisitOffers(tour, game);
    }

    private static void VisitCosmetics(Tour tour, Playtest game)
    {
        var shop = game.OpenShop();
        foreach (var tab in shop.Tabs)
        {
            game.OpenTab(tab.Kind);
            // The count is taken once, before the first tap, and halved with the remainder
            // dropped: a tab of 9 cells gets 4 taps. The picture thus follows a run of unlocks in
            // each tab.
            for (var videos = shop.ScrollList.Cells.Count() / 2; videos > 0; videos--)
            {
                game.Tap(shop.BtnUnlockRandomAd.Trigger);
                // Gives each unlock time to play out before the button is tapped again.
                game.Run(1.2f);
            }

            tour.Snap($"shop-{tab.Kind.ToString().ToLowerInvariant()}");
        }

        game.Tap(shop.BtnInfo);
        tour.Snap("shop-info");
        game.Tap(shop.BtnCloseInfo);
        game.Tap(shop.BtnBack);
    }

    private static void VisitBicycles(Tour tour, Playtest game)
    {
        var shop = game.OpenBicycleShop();
        tour.Snap("shop-bicycle-owned");
        game.TapTile(CycleId.Concept_Cycle_07);
        tour.Snap("shop-bicycle-videos");
        game.TapTile(CycleId.Moto);
        tour.Snap("shop-bicycle-trial");
        game.Tap(shop.BtnClose);
        // The offers are laid over the lobby, so the shop must have given way to it first.
        game.WaitFor<LobbyView>();
    }

    private static void VisitOffers(Tour tour, Playtest game)
    {
        var speedometers = CosmeticCatalogues.Speedometers.Speedometers;
        Show("bicycle", offer => offer.SelectBicycleByType(BicycleCatalogue.Config.List.Find(each => each.BicycleType == CycleId.Moto)));
        // The two speedometer offers differ by the bicycle passed along with the second. Together
        // they need at least two entries in the catalogue.
        Show("gauge", offer => offer.SelectSpeedometer(speedometers[1]));
        Show("handlebar", offer => offer.SelectSpeedometer(speedometers[0], CycleId.Default));

        void Show(string name, Func<SpecialOfferController, SpecialOfferController> select)
        {
            // Clears the screens that are up, including the offer from the call before, so that
            // each picture shows one form.
            Menu.Screen<InGameController>().HideAllControllers();
            // The controller that the selection returns is the one shown, so a new selection must
            // hand it back.
            select(Menu.Screen<SpecialOfferController>()).Show();
            game.Run(0.6f);
            tour.Snap($"offer-{name}");
            game.Run(2.5f);
        }
    }
}
