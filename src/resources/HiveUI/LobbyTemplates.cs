using Cranksprint.Gameplay.Lobby.BicycleShop;
using Cranksprint.Resources.HiveUI.Lobby;
using Cranksprint.Resources.HiveUI.Settings;
using Cranksprint.Resources.HiveUI.Shop;
using Cranksprint.Resources.HiveUI.SpecialOffer;

namespace Cranksprint.Resources.HiveUI;

/// <summary>The templates of the lobby and of the screens that open from it.</summary>
public static class LobbyTemplates
{
    public static void AddTo(Content content)
    {
        Add("HiveUI/LobbyView/LobbyView", LobbyTemplate.Build);
        Add("HiveUI/SettingsView/SettingsView", SettingsTemplate.Build);
        Add("HiveUI/SpecialOfferView/SpecialOfferView", SpecialOfferTemplate.Build);
        Add("HiveUI/ShopView/ShopView", CosmeticShopTemplate.Build);
        Add("HiveUI/ShopView/ShopBicycleView", BicycleShopTemplate.Build);
        Add(ShopBicycleView.TilePath, BicycleShopTemplate.BuildTile);

        void Add(string path, Action<SceneObject> build) => content.Add(path, () => new Template(Path.GetFileName(path), build));
    }
}
