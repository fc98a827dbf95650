using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Boss;

/// <summary>The boss's challenge, framing the promo scene in the middle.</summary>
public static class BossLobbyTemplate
{
    public static BossLobbyView Build(SceneObject root)
    {
        var screen = new ResultLayout(root, Theme.Violet, "boss_portrait", dimming: 0.08f);
        var clock = screen.Top.Pill(380, 80, y: ResultLayout.SubtitleY, color: Theme.Ink);
        clock.Icon("clock", 92, x: -156f, y: 4f);
        var anchor = screen.Middle.Group("Anchor", y: 80f);
        var bubble = anchor.SpeechBubble(y: 100f);
        var nameTag = bubble.Plate.Image("button".In(Theme.Red), 220, 76, x: -200f, y: 86f);
        return root.Add(new BossLobbyView
        {
            TopRef = screen.Top,
            BottomRef = screen.Bottom,
            LblLimitedEvent = screen.Title,
            LblRemainingTime = clock.Text(Theme.OnDark, x: 36f, width: 270),
            Anchor = anchor,
            BubbleWidget = new Fader(bubble.Plate),
            LblBubbleName = nameTag.Text(Theme.Small, y: 6f, width: 180),
            LblBubbleText = bubble.Label,
            BtnStartRace = screen.MainButton(),
            BtnNoThanks = screen.Decline(),
        });
    }
}
