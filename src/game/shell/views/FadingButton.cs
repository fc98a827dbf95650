/*
 * Reuses the fades of Fader on the trigger's widget, but switches the trigger's own Active at
 * their start or end instead of the owner object's.
 */
namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>A button that fades in and out.</summary>
public sealed class FadingButton(UIButtonTrigger trigger, Ease easeIn = Ease.InSine, Ease easeOut = Ease.OutSine)
    : Fader(trigger.Widget, easeIn, easeOut)
{
    public UIButtonTrigger Trigger { get; } = trigger;

    public string Caption
    {
        get => Trigger.Caption;
        set => Trigger.Caption = value;
    }

    protected override void SetActive(bool isActive) => Trigger.Active = isActive;
}
