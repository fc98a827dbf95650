using Cranksprint.Gameplay.Services.Ads;

namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>A full-screen panel above all the screens. It stays active, and hides by fading out altogether.</summary>
public abstract class PanelBase : Component
{
    private ScreenWaits? _waits;

    public required Widget CanvasGroup { get; init; }

    /// <summary>Whether the native-ad rectangle opens and closes with the panel.</summary>
    public bool ShowOriginAds { get; init; }

    public bool IsShowing { get; private set; }

    /// <summary>The panel's later steps; they end as it hides.</summary>
    public ScreenWaits Waits => _waits ??= new ScreenWaits(this);

    public virtual void Show()
    {
        SetShowing(true);
        if (ShowOriginAds)
        {
            YALTAdsManager.instance.showOriginAds();
        }
    }

    public virtual void Hide()
    {
        Waits.End();
        SetShowing(false);
        if (ShowOriginAds)
        {
            YALTAdsManager.hideOriginAds();
        }
    }

    private void SetShowing(bool isShowing)
    {
        IsShowing = isShowing;
        CanvasGroup.Alpha = isShowing ? 1f : 0f;
        CanvasGroup.IsInteractive = isShowing;
    }
}
