using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Settings;

/// <summary>An on/off switch with a sliding knob. It only reports clicks; its owner sets the value.</summary>
public sealed class SettingsToggle : UIElement
{
    private const float SlideSeconds = 0.25f;

    private readonly TweenSlot _slide = new();

    public required UIButtonTrigger Trigger { get; init; }

    public required Sprite ToggleRef { get; init; }

    public required IReadOnlyList<Sprite> BackgroundSprites { get; init; }

    public required StateItem On { get; init; }

    public required StateItem Off { get; init; }

    public bool Value { get; private set; }

    public void SetValue(bool aValue, bool isSetupImmediately)
    {
        if (aValue == Value && !isSetupImmediately)
        {
            return;
        }

        Value = aValue;
        var look = aValue ? On : Off;
        foreach (var sprite in BackgroundSprites)
        {
            sprite.Color = look.BackgroundColor;
        }

        var knob = Vector3.UnitX * look.TogglePosition;
        var from = isSetupImmediately ? knob : ToggleRef.Transform.LocalPosition;
        _slide.Play(ToggleRef.DoPosition(from, knob, SlideSeconds)).SetEase(Ease.OutSine);
    }

    /// <summary>The look of one state.</summary>
    public readonly record struct StateItem(float TogglePosition, Color BackgroundColor);
}
