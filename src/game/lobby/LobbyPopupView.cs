using Cranksprint.Framework.Injection;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby;

/// <summary>A sliding screen that takes the lobby's place, and keeps the lobby's native ad away meanwhile.</summary>
public abstract class LobbyPopupView : SlidingView
{
    private readonly PushItemHold _pushItem = new();

    [Inject]
    public TextLoader TextLoader { get; set; } = null!;

    protected override void OnShow() => _pushItem.IsHeld = true;

    protected override void OnHide() => _pushItem.IsHeld = false;
}
