/*
 * Builds the bicycle shop's screen and, separately, a single tile for it. Build sets up the
 * turntable, the scrolling sheet with its grid and the controls for the chosen bicycle, then hands
 * them to ShopBicycleView. BuildTile does the same for one ShopItem on a root of its own. The tile
 * constants tie the two together, since the grid's cell size comes from them.
 */
using Cranksprint.Gameplay.Lobby.BicycleShop;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Resources.Catalogues;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Shop;

/// <summary>The bicycle shop: the turntable above, a scrolling sheet of tiles, and the way to unlock the chosen bicycle.</summary>
internal static class BicycleShopTemplate
{
    private const int TileWidth = 240;
    private const int TileHeight = 186;
    private const int Gap = 12;
    private const float ButtonY = -776f;

    /// <summary>
    /// A cell is 252 by 198, so three columns take 756 of the sheet's 780. A wider tile or gap must
    /// still fit three times.
    /// </summary>
    private static readonly Vector2 CellSize = new(TileWidth + Gap, TileHeight + Gap);

    public static void Build(SceneObject root)
    {
        var view = root.View(Depths.Screen);
        var stand = Showroom.AddTurntable(view, Theme.Blue, y: 470, size: 600, podiumDrop: 0.27f, bob: 0f);
        view.Text(Theme.Heading with { Size = 76f }, width: 500).Pin(Side.Top, y: -96).Localized("BicycleShopTitle");
        // What is kept here is the scroll panel inside the card, not the card. It is 24 shorter
        // than the card and raised by 5, which leaves 7 free above and 17 below.
        var sheet = view.Card(792, 730, y: -211).Put("List", new ScrollPanel { Width = 780, Height = 706 }, y: 5);
        sheet.Content = sheet.Group("Tiles", width: 780);
        // Both groups lie at the same height, and the owned mark falls within the same band, so
        // only one of the three should show at a time. Their containers are handed over for that.
        var (forTrial, forVideos) = (view.Group("Try", y: ButtonY), view.Group("Unlock", y: ButtonY));
        var owned = view.Text(Theme.Heading, y: -724).Localized("BicycleShopOwned");
        owned.IconName = "check".In(Theme.Green);
        var condition = view.Text(Theme.Caption with { Size = 42f }, y: -634);
        condition.IconName = "lock";
        root.Add(new ShopBicycleView
        {
            BtnClose = view.IconButton(Theme.Orange, "arrow_left").Pin(Side.TopLeft, 94, -98),
            Stand = stand,
            Models = DisplayModels.Bicycle,
            Grid = sheet.Content.Owner.Add(new TileGrid { ScrollView = sheet, Columns = 3, CellSize = CellSize }),
            LblCondition = condition,
            OwnedMark = owned.Owner,
            TryContainer = forTrial.Owner,
            BtnTry = forTrial.Button(Theme.Primary, icon: "video", width: 640, height: 156).Localized(TextId.TryNow),
            RvUnlockContainer = forVideos.Owner,
            BtnRVUnlock = forVideos.Button(Theme.Violet, icon: "video", width: 640, height: 156),
        });
    }

    public static void BuildTile(SceneObject root)
    {
        var tile = root.Add(new Widget { Width = TileWidth, Height = TileHeight });
        tile.Image("shop_cell", TileWidth, TileHeight);
        var selected = tile.Image("shop_cell_selected", TileWidth, TileHeight);
        var icon = tile.Image("", 204, 143, y: 10);
        // The veil, the lock and the requirement are all children of this group, so switching Mask
        // off clears them together.
        var mask = tile.Group("Locked");
        mask.Patch(TileWidth - 16, TileHeight - 16, color: Theme.Ink with { A = 0.18f });
        mask.Icon("lock", 56, x: -84, y: 56);
        root.Add(new ShopItem
        {
            BtnItem = tile.AsButton(),
            Icon = icon,
            Select = selected.Owner,
            Mask = mask.Owner,
            Requirement = mask.Pill(132, 46, y: -58).Text(Theme.OnDark with { Size = 30f }, width: 112),
            TrackIconName = "flag",
            VideoIconName = "video",
        });
    }
}
