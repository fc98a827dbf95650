using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>Stops the race, and offers to go on or to leave it.</summary>
public sealed class PauseView : PanelBase
{
    /// <summary>The player has asked to leave the race.</summary>
    public static event Action? OnExitClick
    {
        add => World.Shared<State>().ExitClicked += value;
        remove => World.Shared<State>().ExitClicked -= value;
    }

    public static PauseView instance => World.Shared<State>().Panel ?? throw new InvalidOperationException("There is no pause panel.");

    /// <summary>The exit button.</summary>
    public required UIButtonTrigger PauseBtn { get; init; }

    public required UIButtonTrigger CancelBtn { get; init; }

    /// <summary>Covers the screens beneath while the panel is up.</summary>
    public required SceneObject DisableWidgetView { get; init; }

    /// <summary>Leaves the race as the exit button does, without the panel.</summary>
    public static void RaiseExitClick() => World.Shared<State>().ExitClicked?.Invoke();

    public override void Show()
    {
        if (!IsShowing)
        {
            Time.Scale = 0f;
        }

        base.Show();
        Waits.AskOpeningInterstitial(YALTAdsManager.pause, Wait.RealSeconds);
        YALTAdsManager.instance.showOriginAds();
        DisableWidgetView.SetActive(true);
    }

    public void Close()
    {
        Time.Scale = 1f;
        Hide();
        OriginAdsRect.HideAds();
        DisableWidgetView.SetActive(false);
    }

    public void OnCanelBtnClick() => Close();

    public void OnExitBtnClick()
    {
        Close();
        RaiseExitClick();
    }

    protected override void OnCreate() => World.Shared<State>().Panel = this;

    protected override void OnFirstFrame()
    {
        PauseBtn.EventClick += OnExitBtnClick;
        CancelBtn.EventClick += OnCanelBtnClick;
        Hide();
    }

    private sealed class State
    {
        public PauseView? Panel { get; set; }

        public Action? ExitClicked { get; set; }
    }
}
