/*
 * Shows a knock count that slides in at the first knock, pops at further ones and shrinks away
 * after ShowDuration seconds of real time without another.
 */
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>Pops up with the number of rivals knocked off, and goes away when no more follow.</summary>
public sealed class KnockCounterView : UIElement
{
    private const float Seconds = 0.25f;

    private static readonly Vector3 PopScale = new(1.5f);
    private static readonly Vector3 EntryPosition = new(0f, -286f, 0f);
    private static readonly Vector3 RestPosition = new(0f, -213f, 0f);

    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenScale = new();
    private readonly TweenSlot _tweenPosition = new();
    private float _showTime;
    private bool _isVisible;

    public required Label LblValue { get; init; }

    /// <summary>Seconds of real time.</summary>
    public required float ShowDuration { get; init; }

    public void Show(int aValue)
    {
        LblValue.Text = aValue.ToString();
        // Restarts the wait at every knock, so a quick series keeps the counter up.
        _showTime = Time.RealNow;
        if (_isVisible)
        {
            _tweenScale.Play(this.DoScale(PopScale, Vector3.One, Seconds)).SetEase(Ease.OutBack);
            return;
        }

        Active = _isVisible = true;
        _tweenAlpha.Play(Widget.DoAlpha(0f, 1f, Seconds)).SetEase(Ease.InSine);
        // Stops a shrink still running from the last disappearance, which would go on to
        // deactivate the counter that has just come back. The next line restores the size it had
        // lost.
        _tweenScale.Kill();
        Scale = 1f;
        _tweenPosition.Play(this.DoPosition(EntryPosition, RestPosition, Seconds)).SetEase(Ease.OutBack);
    }

    protected override void OnCreate() => Active = false;

    protected override void OnFrame()
    {
        // _isVisible is cleared as the exit starts, so this branch runs once, and a knock during
        // the shrink counts as a new entry.
        if (_isVisible && Time.RealNow - _showTime > ShowDuration)
        {
            _isVisible = false;
            _tweenAlpha.Play(Widget.DoAlpha(0f, Seconds));
            _tweenScale.Play(this.DoScale(Vector3.Zero, Seconds)).SetEase(Ease.InSine).OnComplete(() => Active = false);
        }
    }
}
