using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Shop;

/// <summary>What the columns and the cells of the shop's strip share: they report a press on a cell, and can fade and pulse.</summary>
public abstract class ShopScrollListPiece : UIElement
{
    private const float Seconds = 0.25f;
    private const float TouchScale = 0.9f;

    private readonly TweenSlot _pop = new();
    private readonly TweenSlot _fade = new();

    public event Action<ShopScrollListRow>? EventDown;

    public event Action<ShopScrollListRow>? EventUp;

    public void Show() => _fade.Play(Widget.DoAlpha(1f, Seconds)).SetEase(Ease.OutSine);

    public void Hide() => _fade.Play(Widget.DoAlpha(0f, Seconds)).SetEase(Ease.InSine);

    public void Touch() => PopFrom(TouchScale);

    protected void RaiseDown(ShopScrollListRow cell) => EventDown?.Invoke(cell);

    protected void RaiseUp(ShopScrollListRow cell) => EventUp?.Invoke(cell);

    protected void PopFrom(float scale) => _pop.Play(this.DoScale(new Vector3(scale), Vector3.One, Seconds)).SetEase(Ease.OutBack);
}
