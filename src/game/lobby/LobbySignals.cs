using Cranksprint.Gameplay.Lobby.Home;

namespace Cranksprint.Gameplay.Lobby;

/// <summary>The subscribers of the static events through which the tutorials watch the lobby.</summary>
internal sealed class LobbySignals
{
    public static LobbySignals Current => World.Shared<LobbySignals>();

    public Action? PlayPressed { get; set; }

    public Action? SpeedUpgraded { get; set; }

    public Action<UpgradeButtonView>? UpgradePanelShown { get; set; }
}
