using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>A button that pops up and shrinks away. Its container is animated, so that a press can animate the button.</summary>
public sealed class PoppingButton(Widget container, UIButtonTrigger trigger)
{
    private const float Seconds = 0.3f;

    private readonly Fader _fader = new(container, Ease.OutSine, Ease.InSine, Seconds);
    private readonly TweenSlot _scale = new();

    public UIButtonTrigger Trigger => trigger;

    public void Show(bool isVisible)
    {
        // On its way out it belongs to a bicycle that is no longer the selected one.
        container.IsInteractive = isVisible;
        _fader.Show(isVisible);
        var pop = isVisible ? container.DoScale(Vector3.Zero, Vector3.One, Seconds) : container.DoScale(Vector3.Zero, Seconds);
        _scale.Play(pop).SetEase(isVisible ? Ease.OutBack : Ease.InSine);
    }
}
