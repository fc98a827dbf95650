using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Lose;

/// <summary>The lose screen. The top of the view stays clear, for the thrown rider that the camera looks up at.</summary>
public static class FailTemplate
{
    private const int PairWidth = 370;
    private const float PairX = 193f;

    /// <summary>The crash view looks 30 degrees below the rider, near the top edge: the title comes down out of its way.</summary>
    private const int TopHeight = 1040;

    public static FailView Build(SceneObject root)
    {
        var screen = new ResultLayout(root, Theme.Red, "crashed_wheel", dimming: 0.15f, topHeight: TopHeight);
        var late = screen.Bottom.Group("RestartSkip", y: ResultLayout.LesserButtonY);
        return root.Add(new FailView
        {
            TopRef = screen.Top,
            BottomRef = screen.Bottom,
            LblFailRef = screen.Title,
            TrackNumRef = screen.TrackLabel(),
            LblYouLoseRef = screen.Top.Text(Theme.Caption with { Color = Color.Hex(0xFFB3B9) }, y: ResultLayout.SubtitleY - 76f),
            BtnReviveRef = screen.MainButton().Fading(),
            RestartSkipContainer = new Fader(late),
            BtnRestartRef = ResultLayout.LesserButton(late, Theme.Secondary, "restart"),
            ButtonRestart2 = ResultLayout.LesserButton(late, Theme.Secondary, "restart", -PairX, width: PairWidth),
            ButtonSkip = ResultLayout.LesserButton(late, Theme.Orange, "skip", PairX, width: PairWidth),
        });
    }
}
