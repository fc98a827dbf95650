/*
 * Shows the lose screen's texts and buttons, and turns clicks into three events for the
 * controller. OnShow sets the captions and hides the late buttons, and the Show methods then
 * reveal what the controller allows. There are two Restart buttons, one for use alone and one
 * beside Skip; both end in RestartClick, so a listener cannot tell them apart.
 */
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Lose;

/// <summary>The lose screen: Revive at once; Restart, and in the boss race Skip, a little later.</summary>
public sealed class FailView : ResultView
{
    public event Action? EventRevive;

    public event Action? EventRestart;

    public event Action? ClickSkip;

    public required Label LblFailRef { get; init; }

    public required Label LblYouLoseRef { get; init; }

    public required FadingButton BtnReviveRef { get; init; }

    public required Fader RestartSkipContainer { get; init; }

    public required UIButtonTrigger BtnRestartRef { get; init; }

    /// <summary>Restart as it stands beside Skip.</summary>
    public required UIButtonTrigger ButtonRestart2 { get; init; }

    public required UIButtonTrigger ButtonSkip { get; init; }

    public void ShowReviveButton(bool aVisible) => BtnReviveRef.Show(aVisible);

    public void ShowRestartSkipContainer(bool aVisible) => RestartSkipContainer.Show(aVisible);

    public void ShowSkipButton(bool isVisible)
    {
        // With Skip visible, ButtonRestart2 is used and BtnRestartRef goes off; without Skip it is
        // the other way round.
        var (restart, unused) = isVisible ? (ButtonRestart2, BtnRestartRef) : (BtnRestartRef, ButtonRestart2);
        ButtonSkip.Active = isVisible;
        unused.Active = false;
        // Only the chosen Restart button is switched on, after LateButtonWait; the other one has
        // gone off at once.
        Waits.UntilChosen.After(Wait.RealSeconds(LateButtonWait), () => restart.Active = true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(BtnReviveRef.Trigger, () => EventRevive?.Invoke());
        OnClick(BtnRestartRef, RestartClick);
        OnClick(ButtonRestart2, RestartClick);
        OnClick(ButtonSkip, () => ClickSkip?.Invoke());
    }

    protected override void OnShow()
    {
        LblFailRef.Text = TextLoader.Get(TextId.Fail);
        LblYouLoseRef.Text = TextLoader.Get(TextId.Lose);
        // Both buttons get the caption, because ShowSkipButton decides separately which one is
        // seen.
        BtnRestartRef.Caption = ButtonRestart2.Caption = TextLoader.Get(TextId.Restart);
        ButtonSkip.Caption = TextLoader.Get(TextId.BonusTrackSkip);
        HoldBack(BtnReviveRef, TextId.ReviveRV);
        // Hidden without a fade, so a new showing does not begin with the buttons left from the
        // last one.
        RestartSkipContainer.ShowAtOnce(false);
        YALTAdsManager.instance.showOriginAds();
        Waits.AskOpeningInterstitial(YALTAdsManager.game_win, Wait.RealSeconds);
    }

    protected override void OnHide() => OriginAdsRect.HideAds();

    private void RestartClick()
    {
        // The restart is requested before the interstitial is, so the listeners have run by the
        // time the ad is asked for.
        EventRestart?.Invoke();
        YALTAdsManager.showInterstitial(YALTAdsManager.level_fail);
    }
}
