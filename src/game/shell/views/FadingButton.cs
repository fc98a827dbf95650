namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>A button that comes and goes with the screens' usual fade.</summary>
public sealed class FadingButton(UIButtonTrigger trigger) : Fader(trigger.Widget)
{
    public UIButtonTrigger Trigger { get; } = trigger;

    public string Caption
    {
        get => Trigger.Caption;
        set => Trigger.Caption = value;
    }

    protected override void SetActive(bool isActive) => Trigger.Active = isActive;
}
