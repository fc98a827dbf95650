/*
 * Draws a switch from a table of looks, one per state. A click only raises Click; the owner
 * answers with SetValue, which stores the value and has UpdateVisual recolour the backgrounds and
 * move the knob.
 */
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Settings;

/// <summary>An on/off switch with a sliding knob. It only reports clicks; its owner sets the value.</summary>
public sealed class SettingsToggle : UIElement
{
    private const float SlideSeconds = 0.25f;

    private readonly TweenSlot _slide = new();

    public event Action? Click;

    public enum SettingsToggleState
    {
        On = 0,
        Off = 1,
    }

    public UIButtonTrigger Trigger => field ??= Owner.Require<UIButtonTrigger>();

    public required Sprite ToggleRef { get; init; }

    public required IReadOnlyList<Sprite> BackgroundSprites { get; init; }

    public required IReadOnlyList<StateItem> States { get; init; }

    public bool Value { get; private set; }

    public void SetValue(bool aValue, bool isSetupImmediately)
    {
        // Value starts as false, so a first animated call with false would draw nothing. Initial
        // setup therefore passes isSetupImmediately, which draws in any case.
        if (isSetupImmediately || aValue != Value)
        {
            Value = aValue;
            UpdateVisual(aAnimate: !isSetupImmediately);
        }
    }

    public SettingsToggleState GetGurrentState() => Value ? SettingsToggleState.On : SettingsToggleState.Off;

    /// <summary>
    /// A state missing from the list yields the struct's default, with knob position 0 and a
    /// default colour, instead of an exception.
    /// </summary>
    public StateItem GetState(SettingsToggleState state) => States.FirstOrDefault(item => item.State == state);

    protected override void OnCreate() => Trigger.EventClick += () => Click?.Invoke();

    private void UpdateVisual(bool aAnimate)
    {
        var look = GetState(GetGurrentState());
        foreach (var sprite in BackgroundSprites)
        {
            sprite.Color = look.BackgroundColor;
        }

        var knob = Vector3.UnitX * look.TogglePosition;
        if (aAnimate)
        {
            _slide.Play(ToggleRef.DoPosition(knob, SlideSeconds)).SetEase(Ease.OutSine);
        }
        else
        {
            // Stops a slide still under way, which would otherwise go on moving the knob after it
            // has been placed.
            _slide.Kill();
            ToggleRef.Transform.LocalPosition = knob;
        }
    }

    /// <summary>The look of one state.</summary>
    public readonly record struct StateItem(SettingsToggleState State, float TogglePosition, Color BackgroundColor);
}
