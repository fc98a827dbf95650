/*
 * Walks through the lobby and its shops by tapping, on top of the waiting taps in Gestures.
 * Methods that open a shop start from the lobby, and those that use a tab or tile need the
 * matching shop open already. A view that does not appear in time ends in a PlaytestException.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.BicycleShop;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Shop;

namespace Cranksprint.Playtesting;

/// <summary>What a player does in the lobby and its shops.</summary>
public static class Shopping
{
    extension(Playtest game)
    {
        public CycleId RiddenBicycle => game.Player.CurrentBicycle.BicycleType;

        /// <summary>Taps the right arrow until a bicycle stands in the lobby.</summary>
        public LobbyView ScrollTo(CycleId bicycle)
        {
            var lobby = game.WaitFor<LobbyView>();
            // The bicycle is read again after each tap, and none is tapped if the right one is
            // already there. After as many taps as CycleId has values, the next pass throws
            // instead of circling forever.
            for (var taps = 0; game.RiddenBicycle != bicycle; taps++)
            {
                game.Tap(taps < Enum.GetValues<CycleId>().Length
                    ? lobby.BtnScrollRight.Trigger
                    : throw new PlaytestException($"The lobby has no {bicycle}."));
            }

            game.Run(0.5f);
            return lobby;
        }

        public UpgradeButtonView Card(UpgradeButtonKind kind) => game.WaitFor<LobbyView>().UpgradePanelRef.GetButton(kind);

        public ShopView OpenShop()
        {
            game.Tap<LobbyView>(lobby => lobby.BtnShop.Trigger);
            return game.WaitFor<ShopView>();
        }

        public void OpenTab(PresentedItemsCategories category)
        {
            game.Tap<ShopView>(shop => shop.Tabs.First(tab => tab.Kind == category).Button);
            game.Run(1f);
        }

        public ShopBicycleView OpenBicycleShop()
        {
            game.Tap<LobbyView>(lobby => lobby.BtnBicycleShop);
            // WaitFor looks only at the view's alpha and the loading screen, so these 36 frames
            // give anything else that moves time to settle.
            game.Run(0.6f);
            return game.WaitFor<ShopBicycleView>();
        }

        /// <summary>Taps a tile that is in view.</summary>
        public ShopItem TapTile(CycleId bicycle)
        {
            var tile = game.WaitFor<ShopBicycleView>().ShopItems.First(candidate => candidate.Data.BicycleType == bicycle);
            game.Tap(tile.BtnItem);
            game.Run(0.5f);
            return tile;
        }
    }
}
