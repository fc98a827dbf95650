using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Yalt;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Win;

/// <summary>What the two finish screens share: the reward, Claim with its multiplier, and a late No thanks.</summary>
public abstract class ClaimView : ResultView
{
    private Routine? _noThanksWait;

    /// <summary>Raised with the multiplier on show.</summary>
    public event Action<int>? EventClaim;

    public event Action? EventNoThanks;

    /// <summary>Both panels have slid in.</summary>
    public event Action? EventShown;

    public required RewardCounter Prize { get; init; }

    public required FadingButton BtnClaimRef { get; init; }

    public required FadingButton BtnNoThanksRef { get; init; }

    public required IncreaseCounter Counter { get; init; }

    public void ShowClaimButton(bool aVisible) => BtnClaimRef.Show(aVisible);

    /// <summary>It shows only after a further wait, and then without a fade.</summary>
    public void ShowNoThanksButton(bool aVisible)
    {
        _noThanksWait?.Stop();
        if (aVisible)
        {
            _noThanksWait = this.InvokeAfter(WaitFor(LateButtonWait), () => BtnNoThanksRef.ShowAtOnce(true));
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
        OnClick(BtnClaimRef.Trigger, () => EventClaim?.Invoke(Counter.Factor));
        OnClick(BtnNoThanksRef.Trigger, () => EventNoThanks?.Invoke());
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
        LblTitle.Text = TextLoader.Get(TextId.Finish);
        HoldBack(BtnClaimRef, TextId.ClaimRV);
        HoldBack(BtnNoThanksRef, TextId.NoThanks);
        Counter.ResetCounter();
        this.AskOpeningInterstitial(YALTAdsManager.game_fail, WaitFor);
    }

    protected override void OnShown() => EventShown?.Invoke();
}
