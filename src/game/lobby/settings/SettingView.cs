/*
 * Wires the panel's buttons when it is created. Sound and vibration clicks are only raised as
 * events, so a listener has to store the change and call SetSounds or SetVibro to update the
 * buttons; the privacy and user buttons open their documents directly.
 */
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Yalt;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Settings;

/// <summary>The settings as a panel that needs no controller, for a scene to place. Whoever listens does the switching.</summary>
public sealed class SettingView : Component
{
    public event Action? EventSoundsChange;

    public event Action? EventVibroChange;

    public required UIButtonTrigger BtnClose { get; init; }

    public required UIButtonTrigger BtnMusic { get; init; }

    public required UIButtonTrigger BtnVibrate { get; init; }

    public required UIButtonTrigger BtnPrivacy { get; init; }

    public required UIButtonTrigger BtnUser { get; init; }

    public required IReadOnlyList<InGameView.ButtonItem> ToggleButtons { get; init; }

    /// <summary>
    /// Changes only how the button looks and raises no event, so a listener can call it from its
    /// own handler without starting a loop.
    /// </summary>
    public void SetSounds(bool isOn) => InGameView.ButtonItem.Show(ToggleButtons, InGameView.ToggleButtonKind.Sounds, isOn);

    public void SetVibro(bool isOn) => InGameView.ButtonItem.Show(ToggleButtons, InGameView.ToggleButtonKind.Vibro, isOn);

    protected override void OnCreate()
    {
        BtnClose.EventClick += Close;
        BtnMusic.EventClick += () => EventSoundsChange?.Invoke();
        BtnVibrate.EventClick += () => EventVibroChange?.Invoke();
        BtnPrivacy.EventClick += () => CoreManager.Instance.OpenPrivacyPolicy();
        BtnUser.EventClick += () => CoreManager.Instance.OpenUserAgreementByWeb();
    }

    /// <summary>
    /// Closing also hides the ads, so a caller that only deactivates the owner skips that step.
    /// </summary>
    private void Close()
    {
        Owner.SetActive(false);
        OriginAdsRect.HideAds();
    }
}
