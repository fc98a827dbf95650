using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Gifts;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Gameplay.RaceScreens.Gift;

/// <summary>The gift box, and the item that pops out of it.</summary>
public sealed class GiftView : RaceScreenView
{
    private const float PopSeconds = 0.25f;
    private const float ItemDelay = 0.1f;

    private readonly OneShot _noThanksCallback = new();
    private readonly OneShot _completeCallback = new();

    public event Action? EventClaim;

    public required Widget Gift { get; init; }

    /// <summary>Holds the item on show, and nothing else.</summary>
    public required Widget Container { get; init; }

    public required FadingButton BtnClaim { get; init; }

    public required FadingButton BtnNoThanks { get; init; }

    public required FadingButton BtnComplete { get; init; }

    public required ParticleSystem EffectOpen { get; init; }

    public required Presenteditems Presenteditems { get; init; }

    /// <summary>Runs once, at the next press of No thanks.</summary>
    public void OnNoThanks(Action aCallback) => _noThanksCallback.Set(aCallback);

    /// <summary>Runs once, at the next press of the button that follows an opened gift.</summary>
    public void OnComplete(Action aCallback) => _completeCallback.Set(aCallback);

    public void ShowClaimButton(bool aVisible) => ShowButton(BtnClaim, aVisible, nameof(ShowClaimButton));

    public void ShowNoThanksButton(bool aVisible) => ShowButton(BtnNoThanks, aVisible, nameof(ShowNoThanksButton));

    public void ShowCompleteButton(bool aVisible) => ShowButton(BtnComplete, aVisible, nameof(ShowCompleteButton));

    /// <summary>The item pops out while the box is still shrinking.</summary>
    public void OpenGift()
    {
        Gift.DoScale(Vector3.Zero, PopSeconds).SetEase(Ease.InBack).OnComplete(() => Gift.Owner.SetActive(false));
        Container.Alpha = 0f;
        Waits.UntilHidden.After(Wait.Seconds(ItemDelay), () =>
        {
            EffectOpen.Play();
            Container.Alpha = 1f;
            Container.DoScale(Vector3.Zero, Vector3.One, PopSeconds).SetEase(Ease.OutBack);
        });
    }

    /// <summary>The item on show from now on; null when the list has no model of that type.</summary>
    public CustomizableItem? ShowPresentedItem(PresenteditemType aType)
    {
        EmptyContainer();
        return Presenteditems.TryGetItemByType(aType, out var presented) ? presented.Item.Create(Container.Transform) : null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick(BtnClaim.Trigger, () => EventClaim?.Invoke());
        OnClick(BtnNoThanks.Trigger, _noThanksCallback.Run);
        OnClick(BtnComplete.Trigger, _completeCallback.Run);
    }

    protected override void OnShow()
    {
        EmptyContainer();
        HoldBack(BtnClaim, TextId.ClaimRV);
        HoldBack(BtnNoThanks, TextId.NoThanks);
        HoldBack(BtnComplete, TextId.ClaimRV);
        Gift.Transform.LocalScale = Vector3.One;
        Gift.Owner.SetActive(true);
    }

    private static void ShowButton(FadingButton button, bool isVisible, string operation)
    {
        SafeDebug.Log($"{operation} {isVisible}");
        button.Show(isVisible);
    }

    private void EmptyContainer()
    {
        foreach (var child in Container.Transform.Children)
        {
            child.Owner.Destroy();
        }
    }
}
