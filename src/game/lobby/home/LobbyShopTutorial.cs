using Cranksprint.Framework.Scheduling;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>
/// Decides when the lobby points out the cosmetic shop: for a few seconds, once in the life of a save. The seconds count on
/// past the lobby's hiding, as the hint is not to come back with the next lobby.
/// </summary>
internal sealed class LobbyShopTutorial(LobbyView view, LobbyServices services)
{
    private const int FirstLevel = 3;
    private const float Seconds = 5f;

    private HiveTaskManager? _timeout;
    private bool _isActive;

    public void ShowIfDue()
    {
        _isActive = !services.UserConfig.IsShopTutorialShowed && services.Level.CurrentLevelId >= FirstLevel;
        view.SetShowShopTutorialActive(_isActive);
        if (_isActive)
        {
            _timeout?.Kill();
            _timeout = view.Waits.PastScreen.Steps().Delay(Seconds).InstantTask(Hide);
            services.UserConfig.SetShopTutorialAsShowed();
        }
    }

    public void Hide()
    {
        if (_isActive)
        {
            _isActive = false;
            view.SetShowShopTutorialActive(false);
        }
    }
}
