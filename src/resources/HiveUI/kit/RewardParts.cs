using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Platform.Particles;
using Cranksprint.Resources.Effects;

namespace Cranksprint.Resources.HiveUI.Kit;

/// <summary>A card of results: its rows, and the reward below them.</summary>
public sealed record RewardCard(IReadOnlyList<StatRow> Rows, RewardCounter Prize);

/// <summary>What the screens that pay out are made of.</summary>
public static class RewardParts
{
    private const int RowStep = 116;
    private const int MultiplierWidth = 124;

    extension(ResultLayout screen)
    {
        /// <summary>A card with a row for each icon.</summary>
        public RewardCard RewardCard(params string[] rowIcons)
        {
            var height = 310 + (rowIcons.Length * RowStep);
            var card = screen.Middle.Card(700, height, y: -20f);
            var (firstRowY, prizeY) = ((height / 2f) - 92f, 112f - (height / 2f));
            StatRow[] rows = [.. rowIcons.Select((icon, i) => card.StatRow(firstRowY - (i * RowStep), icon: icon))];
            var prize = new RewardCounter
            {
                RewardDescRef = card.Text(Theme.Note, y: prizeY + 104f, width: 600),
                RewardNumRef = card.Coins(Theme.Prize with { Size = 116f }, y: prizeY, width: 620),
            };
            return new RewardCard(rows, card.Owner.Add(prize));
        }

        /// <summary>Confetti from behind the card, each time the screen opens.</summary>
        public void OpeningConfetti()
        {
            var cannon = screen.Middle.Group("Cannon", y: 120f).Owner;
            cannon.Add(new PlaysWhenShown { Effect = WidgetEffects.AddConfetti(cannon, depth: 0) });
        }
    }

    /// <summary>Makes room at the end of a button's caption for the multiplier that counts down.</summary>
    public static IncreaseCounter AddMultiplier(this UIButtonTrigger button)
    {
        if (button.Label is { } caption)
        {
            caption.Width -= MultiplierWidth;
            caption.Transform.LocalPosition -= Vector3.UnitX * MultiplierWidth / 2f;
        }

        var window = button.Widget.Group("Multiplier", MultiplierWidth, 92);
        window.Pin(Side.Right, -26f - (MultiplierWidth / 2f), Buttons.FaceLift);
        window.Clips = true;
        var mount = window.Group("Mount", y: -IncreaseCounter.OwnY - IncreaseCounter.LabelY);
        var counter = mount.Group("Counter", y: IncreaseCounter.OwnY);
        var style = Theme.Prize with { Size = 76f };
        return counter.Owner.Add(new IncreaseCounter
        {
            AlignRef = mount.Transform,
            Labels = [counter.Text(style, width: MultiplierWidth), counter.Text(style, width: MultiplierWidth)],

            // At x1 the button would ask for a video and give nothing for it.
            Min = 2,
        });
    }

    private sealed class PlaysWhenShown : Component
    {
        public required ParticleSystem Effect { get; init; }

        protected override void OnEnable() => Effect.Play();
    }
}
