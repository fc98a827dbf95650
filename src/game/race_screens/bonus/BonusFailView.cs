/*
 * Shows the result of a crash on the bonus track and turns presses of Revive and Continue into
 * events. OnShow fills the texts and holds both buttons back; BonusFailController then shows
 * Revive if a video is available, and Continue after a delay.
 */
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Bonus;

/// <summary>The crash screen of the bonus track: the distance, the coins earned so far, Revive and Continue.</summary>
public sealed class BonusFailView : RewardView
{
    public event Action? EventRevive;

    public event Action? EventContinue;

    public required Label LblFailRef { get; init; }

    public required Label DistanceCaptionRef { get; init; }

    public required Label DistanceValueRef { get; init; }

    public required FadingButton BtnReviveRef { get; init; }

    public required FadingButton BtnContinueRef { get; init; }

    protected override bool IsBonusTrack => true;

    public void SetTrack(string aText) => TrackNumRef.Label.Text = aText;

    /// <summary>
    /// Uses the same format as the bonus finish screen, so a distance reads alike on both.
    /// </summary>
    public void SetDistance(int aValue) =>
        (DistanceCaptionRef.Text, DistanceValueRef.Text) = (TextLoader.Get(TextId.Distance), DistanceProgressView.Format(aValue));

    public void ShowReviveButton(bool aVisible) => BtnReviveRef.Show(aVisible);

    public void ShowContinueButton(bool aVisible) => BtnContinueRef.Show(aVisible);

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(BtnReviveRef.Trigger, () => EventRevive?.Invoke());
        // The event comes before the interstitial, so by the time the ad is requested the
        // controller has already stopped the offer, withdrawn both buttons and begun collecting
        // the coins.
        OnClick(BtnContinueRef.Trigger, () =>
        {
            EventContinue?.Invoke();
            YALTAdsManager.showInterstitial(YALTAdsManager.level_fail);
        });
    }

    protected override void OnShow()
    {
        LblFailRef.Text = TextLoader.Get(TextId.Fail);
        HoldBack(BtnReviveRef, TextId.ReviveRV);
        HoldBack(BtnContinueRef, TextId.BonusTrackExit);
    }
}
