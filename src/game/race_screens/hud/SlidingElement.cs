using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>An element of the HUD that slides in from a side. Its two places are given in its own widths.</summary>
public sealed class SlidingElement(Widget widget, float hiddenAt, float shownAt)
{
    private const float Seconds = 0.5f;

    private readonly TweenSlot _slide = new();

    public Widget Widget { get; } = widget;

    public static SlidingElement FromRight(Widget widget) => new(widget, 1f, 0f);

    public static SlidingElement FromLeft(Widget widget) => new(widget, -1f, 0f);

    public static SlidingElement Button(UIButtonTrigger button) => new(button.Widget, -0.5f, 0.5f);

    public void Show(bool isVisible)
    {
        // A button stops answering as soon as it starts to leave.
        Widget.IsInteractive = isVisible;
        if (isVisible)
        {
            Widget.Owner.SetActive(true);
            Slide(hiddenAt, shownAt).SetEase(Ease.OutSine);
        }
        else
        {
            Slide(shownAt, hiddenAt).SetEase(Ease.InSine).OnComplete(() => Widget.Owner.SetActive(false));
        }
    }

    private Tween Slide(float from, float to)
    {
        var position = Widget.Transform.LocalPosition;
        return _slide.Play(Widget.DoPosition(position with { X = from * Widget.Width }, position with { X = to * Widget.Width }, Seconds));
    }
}
