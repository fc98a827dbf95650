/*
 * Turns pointer callbacks into events and a press animation for the widget on its object. Presses,
 * hovers and clicks all pass through Raise, which drops them while the button is disabled; loading
 * only swaps the icon for the preloader and leaves the events running. The setters of IsDisabled
 * and IsLoading store their flag and call UpdateVisual, which redraws the whole look from both
 * flags.
 */
using Cranksprint.Framework;

namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>Makes the widget on its object a button: five events, a press animation, and a disabled and a loading look.</summary>
public sealed class UIButtonTrigger : Component, IPointerHandler
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.1f;
    private const float ReleaseSeconds = 0.25f;
    private const float DisabledAlpha = 0.5f;

    private readonly TweenSlot _tween = new();
    private Widget? _widget;
    private bool _isActive = true;
    private bool _isDisabled;
    private bool _isLoading;

    public delegate void TriggerDelegate();

    public event TriggerDelegate? EventOver;

    public event TriggerDelegate? EventOut;

    public event TriggerDelegate? EventDown;

    public event TriggerDelegate? EventUp;

    public event TriggerDelegate? EventClick;

    public bool IsAnimate { get; set; } = true;

    public Label? Label { get; set; }

    /// <summary>Shown in place of the icon while loading.</summary>
    public PreloaderView? Preloader { get; set; }

    public Sprite? Icon { get; set; }

    public Widget Widget => _widget ?? Initialize();

    public bool IsDisabled
    {
        get => _isDisabled;
        set
        {
            _isDisabled = value;
            UpdateVisual();
        }
    }

    public bool IsLoading
    {
        get => _isLoading;
        set
        {
            _isLoading = value;
            UpdateVisual();
        }
    }

    public float Alpha
    {
        get => Widget.Alpha;
        set => Widget.Alpha = value;
    }

    /// <summary>
    /// Reads x alone but writes all three axes, so the value only describes the button while its
    /// scale is uniform.
    /// </summary>
    public float Scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new Vector3(value);
    }

    /// <summary>
    /// Reads back the last value set here; switching the owner directly does not change it.
    /// </summary>
    public bool Active
    {
        get => _isActive;
        set
        {
            _isActive = value;
            Owner.SetActive(value);
        }
    }

    /// <summary>
    /// Without a label it reads as empty, and setting it logs a warning and changes nothing.
    /// </summary>
    public string Caption
    {
        get => Label?.Text ?? "";
        set
        {
            if (Label is null)
            {
                A.Warning($"[ButtonTrigger] Button `{Owner.Name}` has no assigned label!");
                return;
            }

            Label.Text = value;
        }
    }

    /// <summary>Finds the widget, once. Every member that needs it calls this, so a button works before its first activation.</summary>
    public Widget Initialize() => _widget ??= Owner.Require<Widget>();

    public void UpdateVisual()
    {
        // This overwrites any alpha set from outside: a button faded to 0.3 jumps to 1 when
        // IsLoading is set, unless it is disabled.
        Alpha = _isDisabled ? DisabledAlpha : 1f;
        Owner.Get<ScalePulse>()?.Enabled = !_isDisabled;
        Preloader?.Owner.SetActive(_isLoading);
        Icon?.Owner.SetActive(!_isLoading);
    }

    void IPointerHandler.OnHover(bool isOver) => Raise(isOver ? EventOver : EventOut);

    void IPointerHandler.OnPress(bool isDown)
    {
        // A button that its own press has disabled must still spring back.
        if (IsAnimate && (!_isDisabled || (!isDown && Scale < 1f)))
        {
            var (scale, seconds) = isDown ? (PressedScale, PressSeconds) : (1f, ReleaseSeconds);
            _tween.Play(Transform.DoScale(new Vector3(scale), seconds)).SetEase(Ease.OutCubic);
        }

        // Raised after the tween has started, so a handler that disables the button cannot cancel
        // its own press animation. On a disabled button the release still animates, but EventUp is
        // not raised.
        Raise(isDown ? EventDown : EventUp);
    }

    void IPointerHandler.OnClick() => Raise(EventClick);

    protected override void OnCreate() => Widget.TakesPointer = true;

    private void Raise(TriggerDelegate? handlers)
    {
        if (!_isDisabled)
        {
            handlers?.Invoke();
        }
    }
}
