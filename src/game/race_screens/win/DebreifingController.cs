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

    protected override string VideoPlace => YALTAdsManager.level_win_mfzs;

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

    protected override void OnOpened()
    {
        Trace("ShowDebreifingView");
        View.ShowClaimButton(YALTAdsManager.isRewardedAvailable(VideoPlace));
        base.OnOpened();
    }

    protected override void OfferNoThanks()
    {
        Trace($"ShowDebreifingView -> InstantTask (2.5f) time:{Time.Now}");
        base.OfferNoThanks();
    }

    protected override void Credit(int amount, bool isClaimed)
    {
        if (isClaimed)
        {
            Trace("RequestClaimRewarded -> DelayedCall -> ShowCoinAnimation");
        }

        base.Credit(amount, isClaimed);
        StatsWrapper.CoinsGained(amount, "finish", isClaimed ? "rewardedAds" : "raceWin");
    }

    protected override void ClaimHandler(int factor)
    {
        Trace("ClaimHandler");
        View.ShowClaimButton(false);
        base.ClaimHandler(factor);
    }

    protected override void NoThanksHandler()
    {
        Trace("NoThanksHandler");
        base.NoThanksHandler();
    }

    protected override void RequestClaimRewarded(ClaimFactorArgs claim)
    {
        Trace("RequestClaimRewarded");
        base.RequestClaimRewarded(claim);
    }

    protected override void ShowCoinAnimation(int factor)
    {
        Trace("RequestClaimRewarded -> DelayedCall 0.1f");
        Trace("ShowCoinAnimation");
        base.ShowCoinAnimation(factor);
    }

    protected override void CollectCoins(bool isClaimed, Action? onComplete)
    {
        Trace("CollectCoins");
        View.Prize.Collect(CollectDelay, NextLevel + onComplete, onTakeOff: () =>
        {
            Trace($"CollectCoins -> InstantTask, time:{Time.Now}");
            Trace($"GetAmountOfCoinsByReward -> rewardAmount:{View.Prize.Reward}");
        });
    }

    private static void Trace(string step) => SafeDebug.Log($"DebreifingController -> {step}");

    private void NextLevel()
    {
        Trace("NextLevel");
        Trace($"NextLevel -> IsFinishInterstitialEnabled = {(FinishInter.Instance.Config == FinishInter.Mode.NewOn ? "true" : "false")}");
        Trace("RequestNextLevel");
        HideView();
        Menu.Screen<BonusTrackController>().Show();
    }
}
