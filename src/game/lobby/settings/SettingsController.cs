/*
 * Connects the settings popup to the stored user settings. SetUserConfig has to be called before
 * the first showing, since ShowView reads the stored switches and the click handlers write them.
 * Closing by the button leads back to the lobby, whereas Hide only closes the popup.
 */
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Lobby.Settings;

/// <summary>The settings popup. Each switch is stored the moment it is clicked.</summary>
public sealed class SettingsController : ScreenController<SettingsView>
{
    private IUserConfig _userConfig = null!;

    public SettingsController SetUserConfig(IUserConfig userConfig)
    {
        _userConfig = userConfig;
        return this;
    }

    public SettingsController Show()
    {
        ShowView();
        return this;
    }

    public SettingsController Hide()
    {
        HideView();
        return this;
    }

    public override void ShowView()
    {
        // Set immediately, so the knobs stand in place when the popup appears, and are redrawn
        // even if the value has not changed.
        View.ToggleSound.SetValue(_userConfig.SoundIsActive, isSetupImmediately: true);
        View.ToggleVibro.SetValue(_userConfig.TapticIsActive, isSetupImmediately: true);
        View.Choice.Open();
        View.Show();
    }

    public override void HideView()
    {
        View.Choice.Close();
        View.Hide();
    }

    protected override void OnViewCreated()
    {
        View.ClickButtonClose += ReturnToLobby;
        View.ClickToggleSound += OnClickToggleSound;
        View.ClickToggleVibro += OnClickToggleVibro;
    }

    private static void ReturnToLobby()
    {
        // The other screens are hidden first, so that the lobby is shown last and stays visible.
        Menu.Screen<InGameController>().HideAllControllers();
        Menu.Screen<LobbyController>().ShowView();
    }

    private void OnClickToggleSound(SettingsToggle toggle)
    {
        // Flips the stored value, then reads it back for the toggle, so the knob slides to what
        // the settings really hold.
        _userConfig.SetSoundActiveStatus(!_userConfig.SoundIsActive);
        toggle.SetValue(_userConfig.SoundIsActive, isSetupImmediately: false);
    }

    private void OnClickToggleVibro(SettingsToggle toggle)
    {
        _userConfig.SetVibroActiveStatus(!_userConfig.TapticIsActive);
        toggle.SetValue(_userConfig.TapticIsActive, isSetupImmediately: false);
    }
}
