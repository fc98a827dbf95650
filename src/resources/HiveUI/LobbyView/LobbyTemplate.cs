using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Resources.HiveUI.Kit;
using Cranksprint.Resources.Models.Icons;

namespace Cranksprint.Resources.HiveUI.Lobby;

/// <summary>The lobby: progress and shops above the rider, the hint or the lock below, and the upgrade cards at the bottom.</summary>
internal static class LobbyTemplate
{
    private const int ShopButtonSize = 132;
    private const float ShopButtonInset = 102f;
    private const float ShopButtonY = -500f;

    /// <summary>Small and high, under the track's name, so that the orbit's view of the rider's head stays clear.</summary>
    private const float ProgressX = -100f;
    private const float ProgressY = -190f;
    private const float ProgressScale = 0.8f;

    public static void Build(SceneObject root)
    {
        var view = root.View(Depths.Lobby);

        // Behind everything else, so that a press anywhere that is not a button starts the race.
        var play = view.Group("Play").Stretched().AsButton();
        play.IsAnimate = false;

        var top = view.TopPanel(800);
        var bottom = view.BottomPanel(720);
        var shop = top.Group("Shop").Pin(Side.TopLeft, ShopButtonInset, ShopButtonY);
        var glow = shop.Glow(330, color: Theme.Gold).Hidden();
        var shopButton = shop.IconButton(Theme.Violet, "helmet", x: -220, size: ShopButtonSize).Hidden();
        var right = Arrow(view, 1);
        var (award, awardTime) = BossAward(top);
        root.Add(new LobbyView
        {
            TopRef = top,
            BottomRef = bottom,
            BtnPlayRef = play,
            ProgressBarRef = ProgressBar(top.Group("Progress").Pin(Side.Top, x: ProgressX, y: ProgressY)),
            BtnShop = new SlidingButton(shopButton, outsideX: -220),
            ShopHint = Hints.ShopHint(shop, glow),
            BtnBicycleShop = top.IconButton(Theme.Orange, "bicycle", size: ShopButtonSize)
                .Pin(Side.TopRight, -ShopButtonInset, ShopButtonY),
            BtnLimitedEventButton = award,
            LblTimeValue = awardTime,
            BtnScrollLeft = Arrow(view, -1),
            BtnScrollRight = right,
            ButtonsNotifier = Notifier(right.Trigger.Widget),
            RideHint = Hints.RideHint(bottom, aloneY: -60, aboveUpgradesY: 130),
            Lock = Lock(bottom),
            UpgradePanelRef = UpgradeCards.AddPanel(bottom, y: -118),
            BuildStateRef = new BuildState(),
            LblVersionRef = bottom.Text(new TextStyle(22f, Color.White with { A = 0.7f }), width: 200).Pin(Side.Bottom, y: 52),
        });
    }

    private static ProgressBarView ProgressBar(Widget bar)
    {
        bar.Transform.LocalScale = new Vector3(ProgressScale);
        return bar.Owner.Add(new ProgressBarView
        {
            Background = bar.Pill(100, 84),
            Line = bar.Pill(100, 14, color: Theme.Green),
            ItemPrefab = new Template<ProgressBarItemView>("Slot", ProgressSlot),
        });
    }

    private static ProgressBarItemView ProgressSlot(SceneObject root)
    {
        var slot = root.Add(new Widget { Width = 72, Height = 72 });
        return root.Add(new ProgressBarItemView
        {
            SprFrame = slot.Icon("", 88),
            LblValue = slot.Text(new TextStyle(32f, Color.White), width: 50),
            States =
            [
                new(ProgressState.None, true, "progress_step".In(Theme.Slate), Color.White),
                new(ProgressState.Finished, true, "progress_step".In(Theme.Green), Theme.Ink),
                new(ProgressState.Current, true, "progress_current", Theme.Ink),
            ],
        });
    }

    /// <param name="view">The lobby.</param>
    /// <param name="side">-1 for the left arrow, 1 for the right.</param>
    private static SlidingButton Arrow(Widget view, int side)
    {
        // Mostly a fixed distance from the middle, so that they stay beside the rider in a wide window.
        var holder = view.Group("Arrow").Pin(new Vector2(0.5f + (side * 0.16f), 0.5f), side * 222f, -40f);
        var area = holder.Group("Scroll", 150, 280, x: side * 75f);
        area.Icon(side < 0 ? "chevron_left" : "chevron_right", 140);
        return new SlidingButton(area.AsButton().Hidden(), outsideX: side * 75f);
    }

    private static Widget Notifier(Widget arrow)
    {
        var badge = arrow.Badge(x: 14, y: 96, color: Theme.Red, size: 56).Plate;
        badge.Icon("alert", 38);
        badge.Owner.Add(new ScalePulse { Growth = 0.18f });
        return badge;
    }

    private static (SlidingButton Button, Label Time) BossAward(Widget top)
    {
        const float OutsideX = 336f;
        var holder = top.Group("Boss award").Pin(Side.TopRight, -142, -690);
        var face = holder.Image("button_square".In(Theme.Red), 212, 196, x: OutsideX);
        face.Image(ModelIcons.Name(CycleId.Boss), 180, 126, y: 26);
        face.Icon("video", 64, x: -88, y: 84);
        var time = face.Pill(232, 48, y: -58, color: Theme.Ink).Text(Theme.OnDark with { Size = 30f }, width: 208);
        return (new SlidingButton(face.AsButton().Hidden(), OutsideX), time);
    }

    private static BicycleLockView Lock(Widget bottom)
    {
        const int Width = 500;
        const int Height = 136;
        const float ButtonY = 136f;
        var panel = bottom.Pill(660, 76, y: 256).Named("Lock").Hidden();
        panel.Icon("lock", 104, x: -300, y: 8);
        var forVideo = bottom.Group("Try for a video", y: ButtonY).Hidden();
        var forCoins = bottom.Group("Try for coins", y: ButtonY).Hidden();
        var priced = forCoins.PriceButton(Theme.Secondary, width: Width, height: Height);
        return bottom.Owner.Add(new BicycleLockView
        {
            LockContainerRef = panel,
            LockLabelRef = panel.Text(Theme.OnDark with { Size = 38f }, x: 32, width: 540),
            TryNowAd = new PoppingButton(forVideo, forVideo.Button(Theme.Primary, icon: "video", width: Width, height: Height)),
            TryNow = new PoppingButton(forCoins, priced.Trigger),
            LblTryNowCostRef = priced.Price,
            BtnRVUnlockRef = bottom.Button(Theme.Violet, y: ButtonY, icon: "video", width: Width, height: Height).Hidden(),
        });
    }
}
