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
        ToggleSound.Click += Choice.Guard(() => ClickToggleSound?.Invoke(ToggleSound));
        ToggleVibro.Click += Choice.Guard(() => ClickToggleVibro?.Invoke(ToggleVibro));
        OnClick(ButtonPrivacyPolicy, () => OpenPage(CoreManager.Instance.OpenPrivacyPolicy));
        OnClick(ButtonUser, () => OpenPage(CoreManager.Instance.OpenUserAgreementByWeb));
    }

    // The game sleeps under a page and wakes when it is closed: only then does the way out come back.
    protected override void OnFrame()
    {
        if (!BottomRef.Owner.IsActive)
        {
            BottomRef.Owner.SetActive(true);
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        LabelSettings.Text = TextLoader.GetByKey("SettingsMenu");
    }

    /// <summary>A page covers the card but not the panel below it, whose own Continue would show under the page's.</summary>
    private void OpenPage(Action open)
    {
        BottomRef.Owner.SetActive(false);
        open();
    }
}
