using Cranksprint.Gameplay.Lobby.Tutorials;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Lobby;

/// <summary>The pointing hands of the lobby and its tutorials.</summary>
internal static class Hints
{
    private static readonly Curve Smooth = new((0f, 0f), (0.15f, 0.06f), (0.85f, 0.94f), (1f, 1f));

    /// <summary>Where the finger ends on the hand's sprite.</summary>
    private static readonly Vector2 Fingertip = new(0.41f, 0.93f);

    /// <summary>A hand whose fingertip is at the parent's middle.</summary>
    public static Sprite Hand(Widget parent, int height)
    {
        var hand = parent.Image("hand", height * 4 / 5, height);
        hand.Pivot = Fingertip;
        return hand;
    }

    public static TappingHand TappingHand(Widget parent, int height)
    {
        var wave = parent.Icon("ring", height * 3 / 4);

        // It turns about the wrist, so that the finger comes down on the ring.
        var wrist = parent.Group("Wrist", y: -height);
        Hand(wrist.Group("Finger", y: height), height);
        return new TappingHand { WaveRef = wave, HandRef = wrist, RotationCurve = Smooth };
    }

    public static RideHint RideHint(Widget parent, float aloneY, float aboveUpgradesY)
    {
        var hint = parent.Group("Hint");
        var dial = hint.Image("hint_dial", 132, 90, x: 312, y: 2);
        return hint.Owner.Add(new RideHint
        {
            TextRef = hint.Text(Theme.Heading with { Size = 60f }, width: 480),
            Hand = TappingHand(hint.Group("Hand", x: -330, y: 44), height: 108),
            SpeedometerArrowRef = dial.Icon("hint_needle", 132, y: -21),
            WaveCurve = Smooth,
            Offsets = new Dictionary<TutorialKind, Vector3>
            {
                [TutorialKind.TutorialOnly] = new(0f, aloneY, 0f),
                [TutorialKind.TutorialAndUpgrades] = new(0f, aboveUpgradesY, 0f),
            },
        });
    }

    public static ShopHint ShopHint(Widget shop, Sprite glow)
    {
        var wave = shop.Icon("ring", 220).Hidden();
        var hand = shop.Group("Hand holder", x: 40, y: -16).Group("Hand").Hidden();
        Hand(hand, 170).Turned(70f);
        return new ShopHint(glow, hand, wave, Smooth);
    }
}
