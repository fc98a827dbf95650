using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.RaceScreens.Gift;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Hud;

/// <summary>The race HUD. Each element that slides hangs from a mount at the place where it comes to rest.</summary>
public static class InGameTemplate
{
    private const float NeedleSweep = 130f;
    private const float FirstRowY = -95f;

    /// <summary>The middle of the gap between the edge buttons and the coins.</summary>
    private const float TrackX = -100f;
    private const float ButtonStep = 140f;

    /// <summary>From first place down; the last serves all the rest.</summary>
    public static IReadOnlyList<InGameView.IconItem> Places { get; } =
    [
        new("trophy", Theme.Gold),
        new("medal".In(Theme.Silver), Theme.Silver),
        new("medal".In(Theme.Bronze), Color.Hex(0xFFB57D)),
        new("flag", Color.White),
    ];

    public static InGameView Build(SceneObject root)
    {
        var top = root.View(Depths.Hud).TopPanel(400);
        var coins = Mounted(top, "Coins", Side.TopRight, -186f, FirstRowY, width: 330);
        var coinPill = coins.CoinPill();

        // The coin must sit where the flying coins aim.
        coinPill.Plate.Transform.LocalPosition = (Vector3.UnitX * InGameController.CoinIconOffset) - coinPill.Coin.Transform.LocalPosition;

        var place = Mounted(top, "Place", Side.TopLeft, 140f, -250f, width: 300);
        place.Pill(380, 104, x: -50f);

        var speedometer = Mounted(top, "Speedometer", Side.TopRight, -148f, -148f, width: 300);
        speedometer.Icon("speedometer_dial", 224);
        var digital = speedometer.Text(Theme.OnDark with { Size = 34f }, y: -68f, width: 84);
        digital.Alpha = 0f;

        var boost = Mounted(top, "Boost", Side.TopRight, -130f, -500f, width: 260);
        boost.Pill(190, 80).Icon("bolt", 64, x: -54f, tint: Theme.Gold);

        // In the first row, between the gear and the coins: the lobby's orbit shows the rider's head right below it.
        var track = top.Text(Theme.Heading, width: 300).Pin(Side.Top, x: TrackX, y: FirstRowY);
        var bonusReward = top.Coins(Theme.Prize with { Size = 64f }, width: 260).Pin(Side.Top, y: FirstRowY);
        var gift = top.Group("Gift").Pin(Side.TopLeft, 226f, FirstRowY);
        gift.Glow(170);
        gift.Icon("gift", 96).Owner.Add(new GiftAnimation { Speed = 5f, Amplitude = 8f, Axis = Vector3.UnitZ });

        var (sounds, soundsIcon) = EdgeButton(top, "sound_on", row: 1);
        var (vibro, vibroIcon) = EdgeButton(top, "vibration_on", row: 2);
        return root.Add(new InGameView
        {
            TopRef = top,
            CoinsRef = coins,
            CoinsValueRef = coinPill.Label,
            PlaceRef = place,
            PlaceIconRef = place.Icon("flag", 76, x: -72f),
            PlaceValueRef = place.Text(Theme.OnDark with { Size = 60f }, x: 44f, width: 150),
            PlaceIcons = Places,
            SpeedometerRef = speedometer,
            ArrowPivotRef = speedometer.Image("speedometer_needle", 38, 168).Owner.Add(new SpeedometerNeedle
            {
                LowerAngle = NeedleSweep,
                UpperAngle = -NeedleSweep,
                TremblingSpeed = 26f,
                TremblingAmplitude = 1.6f,
            }),
            DigitalRef = digital,
            DigitalValueRef = digital,
            BoostRef = boost,
            BoostValueRef = boost.Text(Theme.OnDark, x: 28f, width: 100),
            DistanceRef = DistanceBar(Mounted(top, "Distance", Side.TopLeft, 76f, -1060f, width: 340)),
            RewardContainer = bonusReward,
            RewardValueRef = bonusReward,
            TrackWidget = track,
            TrackNumRef = new TrackLabel(track, "{0} {1}"),
            Gift = gift,
            KnockCounter = KnockCounter(top.Group("Knocks").Pin(Side.Top, y: -26f).Group("Counter")),
            BtnRestart = EdgeButton(top, "pause", row: 0).Button,
            ButtonSettings = EdgeButton(top, "gear", row: 0).Button,
            BtnSounds = sounds,
            BtnVibro = vibro,
            ToggleButtons =
            [
                new(InGameView.ToggleButtonKind.Sounds, soundsIcon, "sound_on", "sound_off"),
                new(InGameView.ToggleButtonKind.Vibro, vibroIcon, "vibration_on", "vibration_off"),
            ],
        });
    }

    /// <summary>An element slides by its own width, so that must be enough to take it off the screen.</summary>
    private static Widget Mounted(Widget top, string name, Vector2 side, float x, float y, int width) =>
        top.Group($"{name}Mount").Pin(side, x, y).Group(name, width, (int)ButtonStep);

    /// <summary>The button is wider than its face, which makes the margin and is easier to hit while riding.</summary>
    private static (UIButtonTrigger Button, Sprite Icon) EdgeButton(Widget top, string icon, int row)
    {
        var area = Mounted(top, icon, Side.TopLeft, 0f, FirstRowY - (row * ButtonStep), width: 190);
        return (area.AsButton(), area.Image("button_square".In(Theme.Blue), 112, 112).Icon(icon, 74, y: 5f));
    }

    private static KnockCounterView KnockCounter(Widget counter)
    {
        // It outstays a crash, and must not cover the lose screen's title.
        counter.Depth = Depths.Lobby - Depths.Hud;
        counter.Image("knock_burst", 236, 200);
        var value = counter.Text(Theme.Title with { Size = 84f }, width: 150);
        return counter.Owner.Add(new KnockCounterView { LblValue = value, ShowDuration = 1.6f });
    }

    /// <summary>It rises from its own position.</summary>
    private static DistanceProgressView DistanceBar(Widget bar)
    {
        const int Length = 720;
        const int Thickness = 36;
        bar.Pill(Thickness + 16, Length + 16, y: Length / 2f);
        var fill = bar.Pill(Thickness, Thickness, color: Theme.Gold);
        fill.Pivot = Side.Bottom;
        bar.Icon("flag", 84, x: 26f, y: Length + 50f);
        var pointer = fill.Image("distance_pointer", 180, 72).Pin(Side.Top, 122f, -Thickness / 2f);
        return bar.Owner.Add(new DistanceProgressView
        {
            FillRef = fill,
            PointerValueRef = pointer.Text(Theme.OnPaper with { Size = 36f }, "0m", x: 10f, width: 130),
            MinSize = Thickness,
            MaxSize = Length,
        });
    }
}
