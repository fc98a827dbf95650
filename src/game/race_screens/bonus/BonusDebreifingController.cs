using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Bonus;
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

    protected override string VideoPlace => YALTAdsManager.double_mfzs;

    protected override int BaseReward => base.BaseReward + (int)_bonusBonusTrackRewardCounter.RewardAmount;

    public BonusDebreifingController SetBonusBonusTrackRewardCounter(IBonusBonusTrackRewardCounter service) =>
        Bind(out _bonusBonusTrackRewardCounter, service);

    public BonusDebreifingController SetDistance(int aValue) => Then(() => View.SetDistance(aValue));

    protected override void OnOpened()
    {
        SetTrack(Level.BonusTrackId).SetDistance((int)_bonusBonusTrackRewardCounter.Distance);
        Hud.ShowCoinsOnly();
        View.ShowClaimButton(true);
        base.OnOpened();
    }

    protected override void ClaimHandler(int factor)
    {
        SafeDebug.Log($"ClaimHandler, _view.btnClaimRef.IsLoading:{View.BtnClaimRef.Trigger.IsLoading}");
        base.ClaimHandler(factor);
    }

    protected override void CollectCoins(bool isClaimed, Action? onComplete) =>
        View.Prize.Collect(isClaimed ? ClaimedCollectDelay : 0f, Exit + onComplete);

    private void Exit()
    {
        Level.SetLevelComplete();
        Menu.Screen<BonusTrackController>().Show();
        HideView();
        Hud.Hide();
    }
}
