using Cranksprint.Framework.Scheduling;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;

namespace Cranksprint.Gameplay.RaceScreens.Win;

/// <summary>
/// A finish screen. The reward is credited as it opens, so that nothing the player does next can lose it; a watched
/// video multiplies it, and the rest is credited when the coins have flown.
/// </summary>
public abstract class ClaimScreen<TSelf, TView> : RaceScreen<TSelf, TView>
    where TSelf : ClaimScreen<TSelf, TView>
    where TView : ClaimView
{
    private const float ClaimDelay = 0.1f;

    private IWallet _wallet = null!;
    private IFinishCoinsSystem _finishCoinsSystem = null!;
    private ILevelController _levelController = null!;

    /// <summary>The screen has slid in.</summary>
    public event Action? Load;

    protected ILevelController Level => _levelController;

    protected virtual int BaseReward => _finishCoinsSystem.AmountCurrentLevel;

    protected abstract string VideoPlace { get; }

    public TSelf SetWallet(IWallet service) => Bind(out _wallet, service);

    public TSelf SetFinishCoinsSystem(IFinishCoinsSystem service) => Bind(out _finishCoinsSystem, service);

    public TSelf SetLevelController(ILevelController service) => Bind(out _levelController, service);

    public TSelf SetTrack(int aValue) => Then(() => View.SetTrack(aValue));

    public virtual TSelf SetReward(int aValue) => Then(() => View.Prize.SetReward(aValue));

    public TSelf ShowNoThanksButton(bool aVisible) => Then(() => View.ShowNoThanksButton(aVisible));

    protected override void OnViewCreated()
    {
        View.EventShown += () => Load?.Invoke();
        View.EventClaim += Choice.Guard<int>(ClaimHandler);
        View.EventNoThanks += Choice.Guard(() =>
        {
            NoThanksHandler();
            YALTAdsManager.showInterstitial(YALTAdsManager.level_win);
        });
    }

    protected override void OnOpened()
    {
        View.Prize.SetReward(BaseReward);
        Later(LateButtonDelay, OfferNoThanks);
        Credit(BaseReward, isClaimed: false);
    }

    protected virtual void OfferNoThanks() => View.ShowNoThanksButton(true);

    protected virtual void Credit(int amount, bool isClaimed) => _wallet.AddMoney(amount);

    protected virtual void ClaimHandler(int factor) =>
        Choice.Watch(VideoPlace, () => RequestClaimRewarded(new ClaimFactorArgs(factor)), NoThanksHandler);

    protected virtual void NoThanksHandler()
    {
        WithdrawButtons();
        CollectCoins(isClaimed: false, onComplete: null);
        YALTAdsManager.instance.OnInGame(false);
    }

    protected virtual void RequestClaimRewarded(ClaimFactorArgs claim)
    {
        WithdrawButtons();
        HiveDelayed.Call(ClaimDelay, () => ShowCoinAnimation(claim.ClaimFactor));
        YALTAdsManager.instance.OnInGame(true);
    }

    protected virtual void ShowCoinAnimation(int factor)
    {
        var extra = int.CreateSaturating((long)BaseReward * (factor - 1));
        View.Prize.Reward = int.CreateSaturating((long)View.Prize.Reward * factor);
        CollectCoins(isClaimed: true, () => Credit(extra, isClaimed: true));
    }

    /// <summary>Flies the coins, hands over to the bonus-track screen, and then runs <paramref name="onComplete"/>.</summary>
    protected abstract void CollectCoins(bool isClaimed, Action? onComplete);

    private void WithdrawButtons()
    {
        StopOffering();
        View.ShowClaimButton(false);
        View.ShowNoThanksButton(false);
    }
}
