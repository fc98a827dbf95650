/*
 * Builds the cosmetic shop: a turntable, a header, a row of category tabs, a strip of cells and an
 * info panel, all handed to ShopView. The strip is made from nested templates, where the list
 * creates columns through Column and each column creates its cells through Cell. CellSpacing is
 * shared by all three levels, so columns, rows and press areas stay in step.
 */
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Shop;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Resources.Catalogues;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.HiveUI.Kit;
using Cranksprint.Resources.Sounds;

namespace Cranksprint.Resources.HiveUI.Shop;

/// <summary>The cosmetic shop: the turntable above, and below it the tabs on a card with the strip of cells.</summary>
internal static class CosmeticShopTemplate
{
    private const int CellSize = 196;
    /// <summary>
    /// Centre to centre, so cells of 196 stand 14 apart.
    /// </summary>
    private const int CellSpacing = 210;
    private const int CardWidth = 792;
    private const int TabSpacing = 184;

    private static readonly Dictionary<PresentedItemsCategories, (string Icon, Color Color)> TabLooks = new()
    {
        [PresentedItemsCategories.Helmets] = ("helmet", Theme.Red),
        [PresentedItemsCategories.Gloves] = ("glove", Theme.Blue),
        [PresentedItemsCategories.Klaxons] = ("horn", Theme.Orange),
        [PresentedItemsCategories.Speedometers] = ("speedometer", Theme.Green),
    };

    public static void Build(SceneObject root)
    {
        var view = root.View(Depths.Screen);
        var stand = Showroom.AddTurntable(view, Theme.Violet, y: 440, size: 440, podiumDrop: 0.58f, bob: 0.025f);
        var top = view.TopPanel(240);
        var bottom = view.BottomPanel(960);
        var tabs = Tabs(bottom.Group("Tabs", y: 346));
        var card = bottom.Card(CardWidth, 500, y: 46);
        // Hidden at first and made a child of the view, not of the bottom panel, so that it can
        // stretch over the whole screen.
        var info = view.Group("Info").Stretched().Hidden();
        // The two unlock buttons share one place and size, so ShopView has to show one at a time.
        // Both are wrapped for fading.
        root.Add(new ShopView
        {
            TopRef = top,
            BottomRef = bottom,
            BtnBack = top.IconButton(Theme.Blue, "arrow_left").Pin(Side.TopLeft, 94, -108),
            BtnInfo = top.IconButton(Theme.Blue, "info").Pin(Side.TopRight, -94, -108),
            LblTitle = top.Text(Theme.Heading with { Size = 76f }, width: 500).Pin(Side.Top, y: -106),
            PreviewContainer = stand,
            Tabs = tabs,
            ScrollList = Strip(card),
            BtnUnlockRandom = bottom.Button(Theme.Secondary, y: -320, icon: "coin", width: 640, height: 156).Fading(),
            BtnUnlockRandomAd = bottom.Button(Theme.Primary, y: -320, icon: "video", width: 640, height: 156).Fading(),
            InfoPanel = info,
            BtnCloseInfo = InfoCard(info),
        });
    }

    private static ShopTab[] Tabs(Widget row) =>
    [
        .. ShopCatalogue.SoldCategories.Select((category, index) =>
        {
            // A sold category without an entry in TabLooks throws here, so add its look before
            // selling it.
            var (icon, color) = TabLooks[category];
            // Centres the row for any count: four tabs stand at -276, -92, 92 and 276. Dividing by
            // 2f keeps the half step that integer division would drop.
            var x = (index - ((ShopCatalogue.SoldCategories.Count - 1) / 2f)) * TabSpacing;
            var face = row.Image("button_square".In(color), 172, 180, x).Named($"{category}");
            // The tab's lowest 40 overlap the card, as 346 - 90 = 256 lies below the card's edge
            // at 296. Raising the icon by 20 centres it in the part above that edge.
            face.Icon(icon, 96, y: 20);
            return new ShopTab(category, face.AsButton());
        }),
    ];

    private static ShopScrollListView Strip(Widget card)
    {
        card.TakesPointer = true;
        var window = card.Group("Window", CardWidth - 12, 470, y: 5);
        window.Clips = true;
        // The strip is 792 - 196 - 64 = 532 wide in a window of 780, which leaves 124 on either
        // side. A column centred on the strip's edge thus still shows its whole cell, with 26 to
        // spare.
        return window.Group("Strip", width: CardWidth - CellSize - 64).Owner.Add(new ShopScrollListView
        {
            Interval = CellSpacing,
            SelectSpeed = 9f,
            ItemPrefab = new Template<ShopScrollListCol>("Column", Column),
        });
    }

    private static ShopScrollListCol Column(SceneObject root)
    {
        root.Add<Widget>();
        return root.Add(new ShopScrollListCol { Interval = CellSpacing, ItemPrefab = new Template<ShopScrollListRow>("Cell", Cell) });
    }

    private static ShopScrollListRow Cell(SceneObject root)
    {
        // The cell reaches over the gaps, so that a drag can start anywhere on the strip.
        var cell = root.Add(new Widget { Width = CellSpacing, Height = CellSpacing });
        cell.AsButton().IsAnimate = false;
        // Sparkle and sound belong to the cell's own root, so each cell can play its unlock
        // without the others.
        return root.Add(new ShopScrollListRow
        {
            BackgroundRef = cell.Image("", CellSize, CellSize),
            IconRef = cell.Icon("", 160, y: 2),
            DefaultBackgroundName = "shop_cell",
            SelectedBackgroundName = "shop_cell_selected",
            LockedBackgroundName = "shop_cell_locked",
            UnlockEffectRef = WidgetEffects.AddUnlockSparkle(root, radius: 190f),
            UnlockSoundRef = root.Add(new AudioSource { Clip = Chimes.Unlock }),
        });
    }

    private static UIButtonTrigger InfoCard(Widget panel)
    {
        // The panel is created before the header buttons and the strip, so it gets a depth of its
        // own to lie over them.
        panel.Depth = 20;
        panel.Dimmer();
        var card = panel.Card(720, 620);
        card.Icon("dice", 150, y: 190);
        card.Text(Theme.Body with { Size = 42f }, y: -84, width: 620, height: 360).Localized("ShopInfo");
        return card.CloseButton(x: 330, y: 290);
    }
}
