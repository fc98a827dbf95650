using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Bonus;

/// <summary>The finish screen of the bonus track.</summary>
public static class BonusDebriefingTemplate
{
    public static BonusDebreifingView Build(SceneObject root)
    {
        var screen = new ResultLayout(root, Theme.Orange, "bonus_chest");
        screen.Spotlight(-20f, Theme.Violet);
        screen.OpeningConfetti();
        var card = screen.RewardCard("flag");
        var claim = screen.MainButton();
        return root.Add(new BonusDebreifingView
        {
            TopRef = screen.Top,
            BottomRef = screen.Bottom,
            LblFinishRef = screen.Title,
            TrackNumRef = screen.TrackLabel(),
            DistanceDescRef = card.Rows[0].Caption,
            DistanceValueRef = card.Rows[0].Value,
            Prize = card.Prize,
            BtnClaimRef = claim.Fading(),
            Counter = claim.AddMultiplier(),
            BtnNoThanksRef = screen.Decline().Fading(),
        });
    }
}
