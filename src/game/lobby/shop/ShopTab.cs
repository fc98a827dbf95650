/*
 * Fades and moves one tab button between its open and closed looks; ShopView calls Activate on its
 * tabs at each change of category, with true for the matching one.
 */
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Shop;

/// <summary>A category's tab in the cosmetic shop. The open one stands up; the others sink and dim.</summary>
public sealed class ShopTab(PresentedItemsCategories kind, UIButtonTrigger button)
{
    private const float Seconds = 0.25f;
    private const float ClosedAlpha = 0.7f;
    private const float ClosedY = -18f;

    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenPosition = new();

    public PresentedItemsCategories Kind => kind;

    public UIButtonTrigger Button => button;

    public void Activate(bool isOpen)
    {
        _tweenAlpha.Play(button.DoAlpha(isOpen ? 1f : ClosedAlpha, Seconds)).SetEase(Ease.InSine);
        // Only the height changes, to 0 when open or -18 when closed; the other coordinates are
        // taken from the button's present position.
        var place = button.Transform.LocalPosition with { Y = isOpen ? 0f : ClosedY };
        _tweenPosition.Play(button.DoPosition(place, Seconds)).SetEase(Ease.OutBack);
    }
}
