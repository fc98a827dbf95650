using Cranksprint.Gameplay.Services.Yalt;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Settings;

/// <summary>The settings popup's widgets: two switches, the two legal pages, and the way out.</summary>
public sealed class SettingsView : LobbyPopupView
{
    public event Action? ClickButtonClose;

    public event Action<SettingsToggle>? ClickToggleSound;

    public event Action<SettingsToggle>? ClickToggleVibro;

    public required Label LabelSettings { get; init; }

    public required SettingsToggle ToggleSound { get; init; }

    public required SettingsToggle ToggleVibro { get; init; }

    public required UIButtonTrigger ButtonPrivacyPolicy { get; init; }

    public required UIButtonTrigger ButtonUser { get; init; }

    public required UIButtonTrigger ButtonClose { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(ButtonClose, () => ClickButtonClose?.Invoke());
        ToggleSound.Click += () => Report(ClickToggleSound, ToggleSound);
        ToggleVibro.Click += () => Report(ClickToggleVibro, ToggleVibro);
        OnClick(ButtonPrivacyPolicy, () => CoreManager.Instance.OpenPrivacyPolicy());
        OnClick(ButtonUser, () => CoreManager.Instance.OpenUserAgreementByWeb());
    }

    protected override void OnShow()
    {
        base.OnShow();
        LabelSettings.Text = TextLoader.GetByKey("SettingsMenu");
    }

    private void Report(Action<SettingsToggle>? clicked, SettingsToggle toggle)
    {
        if (IsOpen)
        {
            clicked?.Invoke(toggle);
        }
    }
}
