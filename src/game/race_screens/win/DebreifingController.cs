/*
 * Runs the win screen from its opening to the bonus-track screen, with two ways to the coins. A
 * press of Claim keeps the factor, asks for a rewarded video and goes through the inherited
 * RequestClaimRewarded to CollectClaim, where ShowCoinAnimation multiplies the reward before
 * collecting it. A press of No thanks, or the other outcome of the video, collects the reward
 * unmultiplied. Both ways meet in CollectCoins, and HandOver then hides this view and opens the
 * next screen. Several overrides only log their step and pass on to the base class.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.RaceScreens.Win;

/// <summary>The win screen of an ordinary track.</summary>
public sealed class DebreifingController : ClaimScreen<DebreifingController, DebreifingView>
{
    private const float CollectDelay = 1f;

    private IUserConfig? _userConfig;
    /// <summary>
    /// Holds the factor from the press of Claim until the video has ended, because
    /// ShowCoinAnimation takes no factor of its own.
    /// </summary>
    private float _factorUserClaim;

    public DebreifingController SetUserConfig(IUserConfig service) => Bind(out _userConfig, service);

    public override DebreifingController Show()
    {
        SafeDebug.Log("[DebreifingController] -> Show");
        return base.Show();
    }

    public override DebreifingController SetReward(int aValue)
    {
        SafeDebug.Log($"SetReward: {aValue}");
        return base.SetReward(aValue);
    }

    public DebreifingController SetPlace(int aValue) => Then(() => View.SetPlace(aValue));

    public DebreifingController SetKnocks(int aValue) => Then(() => View.SetKnocks(aValue));

    public override int GetAmountOfCoinsByReward(int rewardAmount)
    {
        Trace($"GetAmountOfCoinsByReward -> rewardAmount:{rewardAmount}");
        return base.GetAmountOfCoinsByReward(rewardAmount);
    }

    /// <summary>Collects the reward times the multiplier that was on show when Claim was pressed.</summary>
    public DebreifingController ShowCoinAnimation(Action? onComplete)
    {
        Trace("ShowCoinAnimation");
        // This has to come before CollectCoins, which is given no amount and so works on the
        // reward as it stands.
        MultiplyReward(_factorUserClaim);
        CollectCoins(onComplete);
        return this;
    }

    /// <summary>Flies the coins, hands over to the bonus-track screen, and then runs <paramref name="onComplete"/>.</summary>
    public void CollectCoins(Action? onComplete)
    {
        Trace("CollectCoins");
        Collect(CollectDelay, onComplete);
    }

    protected override void OnOpened()
    {
        Trace("ShowDebreifingView");
        // Claim is offered only if a video is available at opening. On an ad-free channel the
        // answer is true, so the button shows there too.
        View.ShowClaimButton(YALTAdsManager.isRewardedAvailable(YALTAdsManager.level_win_mfzs));
        base.OnOpened();
        StatsWrapper.CoinsGained(BaseReward, "finish", "raceWin");
    }

    protected override void OfferNoThanks()
    {
        Trace($"ShowDebreifingView -> InstantTask (2.5f) time:{Time.Now}");
        base.OfferNoThanks();
    }

    protected override void ClaimHandler(float aFactor)
    {
        Trace("ClaimHandler");
        _factorUserClaim = aFactor;
        View.ShowClaimButton(false);
        // The second callback withdraws No thanks and then follows its route, so a player who gets
        // no multiplier still collects the reward.
        Choice.Watch(YALTAdsManager.level_win_mfzs, Claim, () =>
        {
            View.ShowNoThanksButton(false);
            NoThanksHandler();
        });
    }

    protected override void NoThanksHandler()
    {
        Trace("NoThanksHandler");
        View.ShowClaimButton(false);
        // There is no extra to pay here, hence no callback, and MultiplyReward is left out.
        CollectCoins(null);
        base.NoThanksHandler();
    }

    protected override void TakeOff()
    {
        Trace($"CollectCoins -> InstantTask, time:{Time.Now}");
        base.TakeOff();
    }

    protected override void CreditClaim(int extra)
    {
        Trace("RequestClaimRewarded -> DelayedCall -> ShowCoinAnimation");
        // Only the extra is credited and reported here; the base reward was reported separately in
        // OnOpened.
        Wallet.AddMoney(extra);
        StatsWrapper.CoinsGained(extra, "finish", "rewardedAds");
    }

    private static void Trace(string step) => SafeDebug.Log($"DebreifingController -> {step}");

    private void Claim()
    {
        View.ShowNoThanksButton(false);
        Trace("RequestClaimRewarded");
        RequestClaimRewarded(new ClaimFactorArgs(_factorUserClaim));
    }

    protected override void CollectClaim(int claimFactor, Action payExtra)
    {
        Trace("RequestClaimRewarded -> DelayedCall 0.1f");
        ShowCoinAnimation(payExtra);
    }

    protected override void HandOver()
    {
        Trace("NextLevel");
        Trace($"NextLevel -> IsFinishInterstitialEnabled = {(FinishInter.Instance.Config == FinishInter.Mode.NewOn ? "true" : "false")}");
        Trace("RequestNextLevel");
        HideView();
        Menu.Screen<BonusTrackController>().Show();
    }
}
