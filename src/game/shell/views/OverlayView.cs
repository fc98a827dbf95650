using Cranksprint.Framework;

namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>A full-screen cover that fades in and out.</summary>
public abstract class OverlayView : UIElement
{
    private const float FadeSeconds = 0.25f;

    private readonly TweenSlot _tweenAlpha = new();
    private readonly OneShot _completeCallback = new();

    public event Action? EventAnimationComplete;

    /// <summary>Always starts from nothing, even when the cover was up.</summary>
    public OverlayView Show()
    {
        Active = true;
        _tweenAlpha.Play(Widget.DoAlpha(0f, 1f, FadeSeconds)).SetEase(Ease.OutCubic).OnComplete(Complete);
        return this;
    }

    public OverlayView Hide()
    {
        _tweenAlpha.Play(Widget.DoAlpha(0f, FadeSeconds)).SetEase(Ease.InCubic).OnComplete(() =>
        {
            Active = false;
            Complete();
        });
        return this;
    }

    /// <summary>Runs once, when the next fade ends.</summary>
    public OverlayView OnComplete(Action aCallback)
    {
        _completeCallback.Set(aCallback);
        return this;
    }

    public void Release() => _completeCallback.Set(null);

    private void Complete()
    {
        EventAnimationComplete?.Invoke();
        _completeCallback.Run();
    }
}

/// <summary>Covers every change of track.</summary>
public sealed class LoadingView : OverlayView;

public sealed class TransitionView : OverlayView;
