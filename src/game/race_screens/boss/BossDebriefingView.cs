/*
 * Shows the boss's bicycle as a prize and reports Claim and No thanks as events. OnShow resets the
 * screen, holding both buttons back and hiding the stamp; BossDebriefingController then shows the
 * buttons in turn and calls ShowClaimEffect once the claim has succeeded.
 */
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Gameplay.RaceScreens.Boss;

/// <summary>The boss's bicycle as the prize, with Claim and a late No thanks.</summary>
public sealed class BossDebriefingView : RaceScreenView
{
    private const float StampSeconds = 0.25f;

    public event Action? EventClaim;

    public event Action? EventNoThanks;

    public required Label LblTitle { get; init; }

    public required FadingButton BtnClaim { get; init; }

    public required FadingButton BtnNoThanks { get; init; }

    /// <summary>The stamp on a claimed prize.</summary>
    public required Sprite SprClaim { get; init; }

    public required ParticleSystem Effect { get; init; }

    protected override Ease FadeOutEase => Ease.InCubic;

    protected override Ease SlideOutEase => Ease.InCubic;

    public void SetTitle(string aText) => LblTitle.Text = aText;

    public void ShowClaimButton(bool aVisible) => BtnClaim.Show(aVisible);

    public void ShowNoThanksButton(bool aVisible) => BtnNoThanks.Show(aVisible);

    /// <summary>
    /// The stamp's owner is inactive since OnShow, so it is activated first. The stamp then grows
    /// from nothing, overshoots its full size a little and settles, while the particles play
    /// alongside.
    /// </summary>
    public void ShowClaimEffect()
    {
        SprClaim.Owner.SetActive(true);
        SprClaim.DoScale(Vector3.Zero, Vector3.One, StampSeconds).SetEase(Ease.OutBack);
        Effect.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(BtnClaim.Trigger, () => EventClaim?.Invoke());
        OnClick(BtnNoThanks.Trigger, () => EventNoThanks?.Invoke());
    }

    protected override void OnShow()
    {
        SetTitle(TextLoader.Get(TextId.Reward));
        HoldBack(BtnClaim, TextId.ClaimRV);
        HoldBack(BtnNoThanks, TextId.NoThanks);
        // A claim leaves the stamp active, so it is hidden again here before the next prize is
        // shown.
        SprClaim.Owner.SetActive(false);
    }
}
