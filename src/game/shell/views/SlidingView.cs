namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>A screen whose top and bottom panels slide in from beyond the edges while it fades in, and leave the same way.</summary>
public abstract class SlidingView : ScreenView
{
    protected const float SlideSeconds = 0.5f;

    private const float TopOverhang = 10f;
    private const float BottomOverhang = 20f;

    private readonly TweenSlot _tweenTop = new();
    private readonly TweenSlot _tweenBottom = new();
    private readonly TweenSlot _tweenAlpha = new();

    public required Widget TopRef { get; init; }

    public required Widget BottomRef { get; init; }

    /// <summary>True from <see cref="Show"/> to <see cref="Hide"/>. Whether a press counts is for <see cref="ScreenView.Choice"/> to say.</summary>
    public bool IsOpen { get; private set; }

    protected virtual Ease FadeOutEase => Ease.OutCubic;

    protected virtual Ease SlideOutEase => Ease.OutCubic;

    private Vector3 TopInside => new(0f, (Height - TopRef.Height) / 2f, 0f);

    private Vector3 TopOutside => new(0f, (Height + TopRef.Height) / 2f, 0f);

    private Vector3 BottomInside => new(0f, ((BottomRef.Height - Height) / 2f) - BottomOverhang, 0f);

    private Vector3 BottomOutside => new(0f, -(Height + BottomRef.Height) / 2f, 0f);

    public void Show()
    {
        IsOpen = true;
        Active = true;
        _tweenBottom.Play(BottomRef.DoPosition(BottomOutside, BottomInside, SlideSeconds)).SetEase(Ease.OutCubic);
        _tweenTop.Play(TopRef.DoPosition(TopOutside, TopInside + (Vector3.UnitY * TopOverhang), SlideSeconds)).SetEase(Ease.OutCubic);
        _tweenAlpha.Play(Widget.DoAlpha(0f, 1f, SlideSeconds)).SetEase(Ease.OutSine).OnComplete(OnShown);
        OnShow();
    }

    public void Hide()
    {
        IsOpen = false;
        Waits.End();
        _tweenBottom.Play(BottomRef.DoPosition(BottomOutside, SlideSeconds)).SetEase(SlideOutEase);
        _tweenTop.Play(TopRef.DoPosition(TopOutside, SlideSeconds)).SetEase(SlideOutEase);
        _tweenAlpha.Play(Widget.DoAlpha(0f, SlideSeconds)).SetEase(FadeOutEase).OnComplete(() =>
        {
            Active = false;
            OnHidden();
        });
        OnHide();
    }

    /// <summary>The panels have begun to slide in.</summary>
    protected virtual void OnShow()
    {
    }

    /// <summary>The panels have arrived.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>The panels have begun to slide out.</summary>
    protected virtual void OnHide()
    {
    }

    /// <summary>The view is gone.</summary>
    protected virtual void OnHidden()
    {
    }

    protected override void OnResize()
    {
        TopRef.Transform.LocalPosition = TopInside;
        BottomRef.Transform.LocalPosition = BottomInside;
    }
}
