using Cranksprint.Framework;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Win;

/// <summary>What the two finish screens share: the reward, Claim with its multiplier, and a late No thanks.</summary>
public abstract class ClaimView : RewardView
{
    private readonly OneShot _noThanksCallback = new();
    private readonly OneShot _completeCallback = new();
    private Action<float>? _claimCallback;
    private ScreenWait? _noThanksWait;

    /// <summary>Raised with the multiplier on show.</summary>
    public event Action<float>? EventClaim;

    public event Action? EventNoThanks;

    public required Label LblFinishRef { get; init; }

    public required FadingButton BtnClaimRef { get; init; }

    public required FadingButton BtnNoThanksRef { get; init; }

    public required IncreaseCounter Counter { get; init; }

    /// <summary>Runs once, at the next press of Claim.</summary>
    public ClaimView OnClaim(Action<float> aCallback)
    {
        _claimCallback = aCallback;
        return this;
    }

    /// <summary>Runs once, at the next press of No thanks.</summary>
    public ClaimView OnNoThanks(Action aCallback)
    {
        _noThanksCallback.Set(aCallback);
        return this;
    }

    /// <summary>Runs once, when the panels have next slid in.</summary>
    public ClaimView OnComplete(Action aCallback)
    {
        _completeCallback.Set(aCallback);
        return this;
    }

    public void ShowClaimButton(bool aVisible) => BtnClaimRef.Show(aVisible);

    /// <summary>It shows only after a further wait, and then without a fade.</summary>
    public void ShowNoThanksButton(bool aVisible)
    {
        _noThanksWait?.End();
        if (aVisible)
        {
            _noThanksWait = Waits.UntilChosen.After(WaitFor(LateButtonWait), () => BtnNoThanksRef.ShowAtOnce(true));
        }
        else
        {
            BtnNoThanksRef.Show(false);
        }
    }

    /// <summary>The clock of the view's own waits.</summary>
    protected abstract Wait WaitFor(float seconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(BtnClaimRef.Trigger, ClaimClick);
        OnClick(BtnNoThanksRef.Trigger, NoThanksClick);
        Counter.EventChanged += factor =>
        {
            if (factor == 0)
            {
                ShowClaimButton(false);
            }
        };
    }

    protected override void OnShow()
    {
        LblFinishRef.Text = TextLoader.Get(TextId.Finish);
        HoldBack(BtnClaimRef, TextId.ClaimRV);
        HoldBack(BtnNoThanksRef, TextId.NoThanks);
        Counter.ResetCounter();
        Waits.AskOpeningInterstitial(YALTAdsManager.game_fail, WaitFor);
    }

    protected override void OnShown() => _completeCallback.Run();

    private void ClaimClick()
    {
        var (factor, callback) = (Counter.Factor, _claimCallback);
        _claimCallback = null;
        EventClaim?.Invoke(factor);
        callback?.Invoke(factor);
    }

    private void NoThanksClick()
    {
        EventNoThanks?.Invoke();
        _noThanksCallback.Run();
        YALTAdsManager.showInterstitial(YALTAdsManager.level_win);
    }
}
