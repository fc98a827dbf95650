using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Bonus;

/// <summary>The bonus-track meter: a treasure chest that fills with colour from the bottom.</summary>
public static class BonusTrackTemplate
{
    private const int ChestWidth = 600;
    private const int ChestHeight = 525;
    private const float ChestY = -10f;

    public static BonusTrackView Build(SceneObject root)
    {
        var screen = new ResultLayout(root, Theme.Orange, "star".In(Theme.Gold));
        screen.Top.Text(Theme.Caption with { Size = 40f }, y: ResultLayout.SubtitleY).Localized("BonusTrackHint");
        screen.Spotlight(ChestY, Theme.Violet);
        var chest = screen.Middle.Image("bonus_chest_empty", ChestWidth, ChestHeight, y: ChestY);
        var fill = chest.Image("bonus_chest", ChestWidth, ChestHeight);
        fill.Fill = SpriteFill.FromBottom;
        var line = chest.Image("bonus_level_line", 700, 45);
        return root.Add(new BonusTrackView
        {
            TopRef = screen.Top,
            BottomRef = screen.Bottom,
            LblTitleRef = screen.Title,
            SprFill = fill,
            SprLine = new Fader(line),
            LineLowerPosition = -ChestHeight / 2f,
            LineUpperPosition = ChestHeight / 2f,
            LblPercent = chest.Text(Theme.Prize, y: -(ChestHeight / 2f) - 60f),
            Effects = [WidgetEffects.AddUnlockSparkle(chest.Owner, radius: 420f), WidgetEffects.AddConfetti(chest.Owner)],
            BtnPlayRef = screen.MainButton("play").Fading(),
            BtnAddRef = screen.MainButton().Fading(),
            BtnContinueRef = screen.LesserButton(Theme.Secondary, "skip").Fading(),
        });
    }
}
