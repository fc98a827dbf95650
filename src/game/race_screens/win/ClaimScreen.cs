using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;

namespace Cranksprint.Gameplay.RaceScreens.Win;

/// <summary>
/// A finish screen, and the one place that says what it credits when:
/// <list type="number">
/// <item>as it opens, the base reward, so that nothing the player does next can lose it;</item>
/// <item>after a watched video, what the multiplier adds: owed from that moment, and credited when the coins have flown, just
/// after the next screen has been called for, or on the way out of the game if that comes first;</item>
/// <item>after No thanks or a failed video, nothing more.</item>
/// </list>
/// </summary>
public abstract class ClaimScreen<TSelf, TView> : RewardScreen<TSelf, TView>
    where TSelf : ClaimScreen<TSelf, TView>
    where TView : ClaimView
{
    private const float ClaimDelay = 0.1f;

    private IFinishCoinsSystem _finishCoinsSystem = null!;

    /// <summary>The screen has slid in.</summary>
    public event Action? Load;

    protected virtual int BaseReward => _finishCoinsSystem.AmountCurrentLevel;

    public TSelf SetFinishCoinsSystem(IFinishCoinsSystem service) => Bind(out _finishCoinsSystem, service);

    public TSelf ShowNoThanksButton(bool aVisible) => Then(() => View.ShowNoThanksButton(aVisible));

    protected override void OnViewCreated() => View.EventClaim += ClaimHandler;

    protected override void OnOpened()
    {
        View.OnNoThanks(NoThanksHandler).OnComplete(() => Load?.Invoke());
        View.SetReward(BaseReward);
        Waits.UntilChosen.After(LateButtonDelay, OfferNoThanks);
        Wallet.AddMoney(BaseReward);
    }

    protected virtual void OfferNoThanks() => View.ShowNoThanksButton(true);

    protected abstract void ClaimHandler(float aFactor);

    protected virtual void NoThanksHandler()
    {
        StopOffering();
        YALTAdsManager.instance.OnInGame(false);
    }

    /// <summary>The video has been watched: what the claim adds is owed, and shortly the claimed coins fly.</summary>
    protected void RequestClaimRewarded(ClaimFactorArgs e)
    {
        StopOffering();
        var payExtra = Owed.Owe(Times(BaseReward, e.ClaimFactor - 1), CreditClaim);
        Waits.UntilHidden.After(ClaimDelay, () => CollectClaim(e.ClaimFactor, payExtra));
        YALTAdsManager.instance.OnInGame(true);
    }

    /// <summary>Flies the claimed reward; <paramref name="payExtra"/> goes to <see cref="RewardScreen{TSelf, TView}.Collect"/>.</summary>
    protected abstract void CollectClaim(int claimFactor, Action payExtra);

    /// <summary>Credits what a claim adds to the base reward.</summary>
    protected virtual void CreditClaim(int extra) => Wallet.AddMoney(extra);

    /// <summary>The label counts up to the claimed reward.</summary>
    protected void MultiplyReward(float factor) => View.Reward = Times(View.Reward, new ClaimFactorArgs(factor).ClaimFactor);

    private static int Times(int coins, int factor) => int.CreateSaturating((long)coins * factor);
}
