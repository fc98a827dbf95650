using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Showcase;
using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.HiveUI.Kit;
using Cranksprint.Resources.Models.Cosmetics;

namespace Cranksprint.Resources.HiveUI.Boss;

/// <summary>The boss's bicycle, turning in a spotlight.</summary>
public static class BossDebriefingTemplate
{
    private const int StageSize = 720;

    public static BossDebriefingView Build(SceneObject root)
    {
        var screen = new ResultLayout(root, Theme.Orange, "crown");
        screen.Top.Text(Theme.Heading with { Size = 56f }, y: ResultLayout.SubtitleY).Localized(TextId.NewBicycleRV);
        screen.Spotlight(-20f, Theme.Violet);
        var bicycle = screen.Middle.Model("Prize", StageSize, StageSize, y: -20f).Owner.Child("Bicycle");
        bicycle.Transform.LocalScale = new Vector3(StageSize);
        bicycle.Transform.LocalAngles = new Vector3(0f, 70f, 0f);
        Showcase.AddBicycle(bicycle, CycleId.Boss);
        bicycle.Add(new BicycleRotator { RotationSpeed = 24f, IsAlwaysRotated = true });
        return root.Add(new BossDebriefingView
        {
            TopRef = screen.Top,
            BottomRef = screen.Bottom,
            LblTitle = screen.Title,
            SprClaim = screen.Middle.Icon("claim_stamp", 240, x: 230f, y: -260f).Turned(-10f),
            Effect = WidgetEffects.AddConfetti(screen.Middle.Owner),
            BtnClaim = screen.MainButton().Fading(),
            BtnNoThanks = screen.Decline().Fading(),
        });
    }
}
