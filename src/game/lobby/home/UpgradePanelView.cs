using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>The lobby's row of upgrade cards. The outer two are centred on the panel's edges.</summary>
public sealed class UpgradePanelView : UIElement
{
    private readonly List<UpgradeButtonView> _buttons = [];

    /// <summary>The panel is being shown; the argument is its first card.</summary>
    public static event Action<UpgradeButtonView>? OnShow
    {
        add => LobbySignals.Current.UpgradePanelShown += value;
        remove => LobbySignals.Current.UpgradePanelShown -= value;
    }

    public event Action<UpgradeButtonKind>? EventUpgrade;

    public required Template<UpgradeButtonView> BtnUpgradeRef { get; init; }

    public UpgradeButtonView GetButton(UpgradeButtonKind kind) => _buttons[(int)kind];

    public void OnShowView() => LobbySignals.Current.UpgradePanelShown?.Invoke(_buttons[0]);

    protected override void OnCreate()
    {
        var kinds = Enum.GetValues<UpgradeButtonKind>();
        var step = Width / (kinds.Length - 1);
        foreach (var kind in kinds)
        {
            var button = BtnUpgradeRef.Create(Transform).SetKind(kind);
            button.X = (_buttons.Count - 1) * step;
            button.EventClick += clicked => EventUpgrade?.Invoke(clicked);
            _buttons.Add(button);
        }
    }
}
