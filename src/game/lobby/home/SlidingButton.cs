using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>A button that slides sideways to and from the origin of its holder.</summary>
/// <param name="trigger">The button.</param>
/// <param name="outsideX">Where it waits while it is away.</param>
public sealed class SlidingButton(UIButtonTrigger trigger, float outsideX)
{
    private const float Seconds = 0.25f;

    private readonly TweenSlot _slide = new();

    public UIButtonTrigger Trigger => trigger;

    public void Show(bool isVisible)
    {
        if (isVisible)
        {
            trigger.Active = true;
            _slide.Play(trigger.DoPosition(Vector3.Zero, Seconds)).SetEase(Ease.OutSine);
        }
        else
        {
            _slide.Play(trigger.DoPosition(Vector3.UnitX * outsideX, Seconds)).SetEase(Ease.InSine).OnComplete(HideAtOnce);
        }
    }

    /// <summary>Slides in, but goes without a slide.</summary>
    public void ShowOrVanish(bool isVisible)
    {
        if (isVisible)
        {
            Show(true);
        }
        else
        {
            HideAtOnce();
        }
    }

    private void HideAtOnce()
    {
        _slide.Kill();
        trigger.Active = false;
        trigger.Transform.LocalPosition = Vector3.UnitX * outsideX;
    }
}
