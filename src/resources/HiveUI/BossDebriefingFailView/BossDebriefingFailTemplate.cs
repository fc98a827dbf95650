using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Boss;

/// <summary>The boss, gloating.</summary>
public static class BossDebriefingFailTemplate
{
    public static BossDebriefingFailView Build(SceneObject root)
    {
        var screen = new ResultLayout(root, Theme.Red, "skull");
        screen.Spotlight(-170f, Theme.Violet);
        screen.Middle.Icon("boss_portrait", 400, y: -170f);
        var bubble = screen.Middle.SpeechBubble(y: 200f);
        return root.Add(new BossDebriefingFailView
        {
            TopRef = screen.Top,
            BottomRef = screen.Bottom,
            LblFailRef = screen.Title,
            TrackNumRef = screen.TrackLabel(),
            LblYouLoseRef = bubble.Label,
            ButtonRestart = screen.MainButton("restart"),
            ButtonSkip = screen.LesserButton(Theme.Secondary, "skip"),
        });
    }
}
