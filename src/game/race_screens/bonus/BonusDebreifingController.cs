/*
 * Runs the claim screen that follows a finished bonus track. The reward counter must be bound
 * before the screen opens, because both the base reward and the distance shown are read from it. A
 * claim goes through a video, then RequestClaimRewarded, and CollectClaim multiplies and collects
 * the reward through RunCoinAnimation; No thanks collects without that step. HandOver then
 * completes the level and passes on to the bonus-track meter.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.RaceScreens.Bonus;

/// <summary>After a finished bonus track: pays for the distance as well as for the finish.</summary>
public sealed class BonusDebreifingController : ClaimScreen<BonusDebreifingController, BonusDebreifingView>
{
    private const float ClaimedCollectDelay = 1.5f;

    private IBonusBonusTrackRewardCounter _bonusBonusTrackRewardCounter = null!;

    protected override string TemplatePath => "HiveUI/BonusDebriefingView/BonusDebriefingView";

    /// <summary>
    /// The cast drops the fraction, so 37.8 earned on the way adds 37 to the base reward.
    /// </summary>
    protected override int BaseReward => base.BaseReward + (int)_bonusBonusTrackRewardCounter.RewardAmount;

    public BonusDebreifingController SetBonusBonusTrackRewardCounter(IBonusBonusTrackRewardCounter service) =>
        Bind(out _bonusBonusTrackRewardCounter, service);

    public BonusDebreifingController SetDistance(int aValue) => Then(() => View.SetDistance(aValue));

    /// <summary>Multiplies the reward, flies it, hands over to the bonus-track screen, and runs <paramref name="onComplete"/>.</summary>
    public BonusDebreifingController RunCoinAnimation(float aFactor, Action? onComplete)
    {
        MultiplyReward(aFactor);
        Collect(ClaimedCollectDelay, onComplete);
        return this;
    }

    protected override void OnOpened()
    {
        SetTrack(Level.BonusTrackId).SetDistance((int)_bonusBonusTrackRewardCounter.Distance);
        Hud.ShowCoinsOnly();
        View.ShowClaimButton(true);
        base.OnOpened();
    }

    protected override void ClaimHandler(float aFactor)
    {
        SafeDebug.Log($"ClaimHandler, _view.btnClaimRef.IsLoading:{View.BtnClaimRef.Trigger.IsLoading}");
        // Both answers end the offer: the first callback asks for the multiplied claim, the second
        // takes the No thanks path, so the player still moves on without it.
        Choice.Watch(
            YALTAdsManager.double_mfzs,
            () =>
            {
                WithdrawButtons();
                RequestClaimRewarded(new ClaimFactorArgs(aFactor));
            },
            () =>
            {
                WithdrawButtons();
                NoThanksHandler();
            });
    }

    protected override void NoThanksHandler()
    {
        base.NoThanksHandler();
        // Unlike a claim, this has no collect delay and no extra payment to settle.
        Collect(delay: 0f, settle: null);
    }

    /// <summary>Once the video has answered, neither button counts any more, and so neither stays on show.</summary>
    private void WithdrawButtons()
    {
        View.ShowClaimButton(false);
        View.ShowNoThanksButton(false);
    }

    protected override void CollectClaim(int claimFactor, Action payExtra) => RunCoinAnimation(claimFactor, payExtra);

    protected override void HandOver()
    {
        // The level is completed first because BonusTrackController.Show goes straight on to
        // loading the next track when the bonus-track feature is off.
        Level.SetLevelComplete();
        Menu.Screen<BonusTrackController>().Show();
        HideView();
        Hud.Hide();
    }
}
