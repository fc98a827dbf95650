namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>Fades a widget in from nothing, or out and then off. A new fade replaces the running one.</summary>
public class Fader(Widget widget, Ease easeIn = Ease.InSine, Ease easeOut = Ease.OutSine, float seconds = 0.25f)
{
    private readonly TweenSlot _fade = new();

    public Widget Widget { get; } = widget;

    public void Show(bool isVisible)
    {
        if (isVisible)
        {
            SetActive(true);
            _fade.Play(Widget.DoAlpha(0f, 1f, seconds)).SetEase(easeIn);
        }
        else
        {
            _fade.Play(Widget.DoAlpha(0f, seconds)).SetEase(easeOut).OnComplete(() => SetActive(false));
        }
    }

    /// <summary>Shows or hides without a fade.</summary>
    public void ShowAtOnce(bool isVisible)
    {
        _fade.Kill();
        Widget.Alpha = isVisible ? 1f : 0f;
        SetActive(isVisible);
    }

    protected virtual void SetActive(bool isActive) => Widget.Owner.SetActive(isActive);
}
