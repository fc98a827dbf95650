using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Bonus;

/// <summary>The crash screen of the bonus track.</summary>
public static class BonusFailTemplate
{
    public static BonusFailView Build(SceneObject root)
    {
        var screen = new ResultLayout(root, Theme.Red, "crashed_wheel");
        var card = screen.RewardCard("flag");
        return root.Add(new BonusFailView
        {
            TopRef = screen.Top,
            BottomRef = screen.Bottom,
            LblFailRef = screen.Title,
            TrackNumRef = screen.TrackLabel(),
            DistanceCaptionRef = card.Rows[0].Caption,
            DistanceValueRef = card.Rows[0].Value,
            Prize = card.Prize,
            BtnReviveRef = screen.MainButton().Fading(),
            BtnContinueRef = screen.LesserButton(Theme.Secondary, "coins").Fading(),
        });
    }
}
