using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Resources.HiveUI.Hud;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Win;

/// <summary>The win screen.</summary>
public static class DebreifingTemplate
{
    public static DebreifingView Build(SceneObject root)
    {
        var screen = new ResultLayout(root, Theme.Red, "trophy");
        screen.OpeningConfetti();
        var card = screen.RewardCard("flag", "knock_burst");
        var (place, knocks) = (card.Rows[0], card.Rows[1]);
        var claim = screen.MainButton();
        return root.Add(new DebreifingView
        {
            TopRef = screen.Top,
            BottomRef = screen.Bottom,
            LblFinishRef = screen.Title,
            TrackNumRef = screen.TrackLabel(),
            PlaceIconRef = place.Icon,
            PlaceIcons = [.. InGameTemplate.Places.Select(look => look.SpriteName)],
            PlaceDescRef = place.Caption,
            PlaceNumRef = place.Value,
            KnocksDescRef = knocks.Caption,
            KnocksNumRef = knocks.Value,
            Prize = card.Prize,
            BtnClaimRef = claim.Fading(),
            Counter = claim.AddMultiplier(),
            BtnNoThanksRef = screen.Decline().Fading(),
        });
    }
}
