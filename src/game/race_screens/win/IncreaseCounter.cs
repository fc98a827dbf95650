/*
 * Counts the reward factor down from Max to Min in timed steps and shows it on labels that take
 * turns. Each step in OnFrame slides the current label out, brings the next one in with the new
 * value and then raises EventChanged. ResetCounter starts the countdown afresh and raises no
 * event, so listeners hear only of steps down.
 */
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Win;

/// <summary>The reward multiplier that steps down, x5 to x0; each new value slides in from above.</summary>
public sealed class IncreaseCounter : Component
{
    public const float OwnY = -22f;
    public const float LabelY = 11f;

    private const float EntryY = 48f;
    private const float ExitY = -46f;
    /// <summary>
    /// Added to the first wait only. At one second a step, x5 becomes x4 after about 1.5 seconds
    /// and x0 after about 5.5.
    /// </summary>
    private const float FirstStepGrace = 0.5f;
    private const float SlideSeconds = 0.25f;

    private readonly TweenSlot _tweenIn = new();
    private readonly TweenSlot _tweenOut = new();
    /// <summary>
    /// Seconds left until the next step; it runs down only while the counter is neither stopped nor
    /// at Min.
    /// </summary>
    private float _currentTime;
    private int _curLabelIndex;
    private bool _isStopped;

    public delegate void IncreaseCounterDelegate(int aValue);

    public event IncreaseCounterDelegate? EventChanged;

    public required Transform AlignRef { get; init; }

    /// <summary>At least two; they take turns.</summary>
    public required IReadOnlyList<Label> Labels { get; init; }

    public int Max { get; init; } = 5;

    public int Min { get; init; }

    /// <summary>Seconds between two steps.</summary>
    public float DecreaseSpeed { get; set; } = 1f;

    public int Factor { get; private set; }

    public void ResetCounter()
    {
        // Slides still under way are ended first, or they would go on moving labels that are about
        // to be placed anew.
        _tweenIn.Kill();
        _tweenOut.Kill();
        foreach (var label in Labels)
        {
            label.Owner.SetActive(false);
        }

        (_currentTime, _curLabelIndex, _isStopped, Factor) = (DecreaseSpeed + FirstStepGrace, 0, false, Max);
        ShowFactor(LabelY);
    }

    /// <summary>Freezes the value until the next reset.</summary>
    public void Stop() => _isStopped = true;

    protected override void OnCreate() => ResetCounter();

    protected override void OnFrame()
    {
        Transform.LocalPosition = new Vector3(AlignRef.LocalPosition.X, OwnY, 0f);
        // The order matters: the time is reduced only when the first two tests fail, so a stopped
        // or finished counter keeps its remaining time.
        if (_isStopped || Factor <= Min || (_currentTime -= Time.Delta) > 0f)
        {
            return;
        }

        // The wait is set afresh, not added to, so a long frame makes one step at most.
        _currentTime = DecreaseSpeed;
        Factor--;
        var previous = Labels[_curLabelIndex];
        _curLabelIndex = (_curLabelIndex + 1) % Labels.Count;
        _tweenIn.Play(Slide(ShowFactor(EntryY), LabelY));
        // The outgoing label is captured before the index moves on. It is switched off only once
        // it has left, which is why it must not be the label coming in.
        _tweenOut.Play(Slide(previous, ExitY)).OnComplete(() => previous.Owner.SetActive(false));
        // Raised last, so a handler finds Factor and the labels already changed. The claim view
        // hides its button when the value is 0.
        EventChanged?.Invoke(Factor);
    }

    private static Tween Slide(Label label, float y) => label.DoPosition(Vector3.UnitY * y, SlideSeconds).SetEase(Ease.OutCubic);

    private Label ShowFactor(float y)
    {
        var label = Labels[_curLabelIndex];
        label.Owner.SetActive(true);
        label.Text = $"x{Factor}";
        label.Transform.LocalPosition = Vector3.UnitY * y;
        return label;
    }
}
