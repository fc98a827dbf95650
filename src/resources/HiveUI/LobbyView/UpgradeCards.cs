/*
 * Builds the lobby's upgrade panel and the template from which its cards are made. AddPanel hands
 * UpgradePanelView a template that runs Card on a fresh root, and Card wires the widgets into an
 * UpgradeButtonView. The cards share one table of looks by upgrade kind.
 */
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Lobby;

/// <summary>The lobby's three upgrade cards.</summary>
internal static class UpgradeCards
{
    public const int CardWidth = 244;
    /// <summary>
    /// The upgrade tutorial also places its bubble by this height, so a change here moves that too.
    /// </summary>
    public const int CardHeight = 332;

    /// <summary>
    /// Measured from centre to centre: 264 less a card's 244 leaves a gap of 20.
    /// </summary>
    private const int Spacing = 264;

    private static readonly Dictionary<UpgradeButtonKind, UpgradeButtonView.KindItem> Kinds = new()
    {
        [UpgradeButtonKind.MaxSpeed] = new("speedometer", "button_square".In(Theme.Red)),
        [UpgradeButtonKind.Steering] = new("handlebar", "button_square".In(Theme.Blue)),
        [UpgradeButtonKind.ExtraBonus] = new("coins", "button_square".In(Theme.Green)),
    };

    public static UpgradePanelView AddPanel(Widget parent, float y)
    {
        // The width is the distance between the centres of the outer cards, 528, not their full
        // span of 528 + 244 = 772. The margin below is 792 wide, so it reaches 10 past them on
        // either side.
        var panel = parent.Group("Upgrades", 2 * Spacing, CardHeight, y: y);

        // A press that just misses a card must not start the race.
        panel.Group("Margin", 3 * Spacing, CardHeight + 20).TakesPointer = true;
        return panel.Owner.Add(new UpgradePanelView { BtnUpgradeRef = new Template<UpgradeButtonView>("Upgrade", Card) });
    }

    private static UpgradeButtonView Card(SceneObject root)
    {
        var face = root.Add(new Widget { Width = CardWidth, Height = CardHeight }).Image("", CardWidth, CardHeight).Named("Button");
        face.Glow(200, y: 26, color: Color.White with { A = 0.45f });
        var price = face.Pill(204, 62, y: -102, color: Theme.Ink with { A = 0.6f });
        var grade = face.Badge(x: 98, y: 158);
        return root.Add(new UpgradeButtonView
        {
            ButtonRef = face.AsButton(),
            BackgroundRef = face,
            CaptionRef = face.Text(Theme.Small, y: 104, width: 212),
            IconRef = face.Icon("", 104, y: 26),
            ValueRef = face.Text(Theme.Small with { Size = 32f }, y: -44, width: 200),
            LevelBgRef = grade.Plate,
            LevelRef = grade.Label,
            CostBgRef = price,
            CostRef = price.Text(Theme.OnDark with { Size = 36f }, width: 180),
            Kinds = Kinds,
            CoinsIconSpriteName = "coin",
            AdIconSpriteName = "video",
        });
    }
}
