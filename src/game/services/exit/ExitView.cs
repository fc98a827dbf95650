/*
 * Freezes the game by setting the time scale to 0 while the popup is up, and puts the old scale
 * back on Close. Show and Close are a pair: they also hide and restore the current push item and
 * switch the blocker, and both rely on IsShowing to know which state they start from.
 */
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Services.Exit;

/// <summary>Asks whether to leave the game, which stands still meanwhile.</summary>
public sealed class ExitView : PanelBase
{
    private float _tmpTimeScale = 1f;

    public required UIButtonTrigger ExitBtn { get; init; }

    public required UIButtonTrigger CancelBtn { get; init; }

    public UIButtonTrigger? CloseBtn { get; init; }

    /// <summary>Lies over the screens while the popup shows, and keeps the pointer from them.</summary>
    public required SceneObject Blocker { get; init; }

    public override void Show()
    {
        // A repeated Show must not save the scale again: it would store 0, and Close would then
        // leave time standing still.
        if (!IsShowing)
        {
            _tmpTimeScale = Time.Scale;
            Time.Scale = 0f;
            YALTPushItem.HideCurrentYALTPushItem();
        }

        base.Show();
        YALTAdsManager.showInterstitial(YALTAdsManager.exit_game);
        Blocker.SetActive(true);
    }

    public void Close()
    {
        if (!IsShowing)
        {
            return;
        }

        Time.Scale = _tmpTimeScale;
        Hide();
        YALTPushItem.ShowCurrentYALTPushItem();
        Blocker.SetActive(false);
    }

    public void OnExitBtnClick() => World.Quit();

    public void OnCanelBtnClick() => Close();

    protected override void OnCreate()
    {
        ExitBtn.EventClick += OnExitBtnClick;
        CancelBtn.EventClick += OnCanelBtnClick;
        CloseBtn?.EventClick += OnCanelBtnClick;
        Hide();
        Blocker.SetActive(false);
    }
}
