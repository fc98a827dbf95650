/*
 * Plays the lobby's riding hint as a looping queue of steps that move a hand and a needle
 * together. SetTutorial sets the text and place, Show fades the hint, and StartLoop builds the
 * loop in the caller's wait group. The hand's curves drive Tip, SpeedUp and Release in turn,
 * followed by a pause.
 */
using Cranksprint.Framework.Scheduling;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Tutorials;

public enum TutorialKind
{
    TutorialOnly = 0,
    TutorialAndUpgrades = 1,
}

/// <summary>The lobby's "hold to ride": a hand presses, and a speedometer's needle climbs.</summary>
public sealed class RideHint : UIElement
{
    private const float FadeInSeconds = 0.3f;
    private const float FadeOutSeconds = 0.15f;
    private const float NeedleAtRest = 144f;
    private const float NeedleAtSpeed = -40f;

    private readonly TweenSlot _fade = new();
    private HiveTaskManager? _loop;

    public required Label TextRef { get; init; }

    public required TappingHand Hand { get; init; }

    public required Widget SpeedometerArrowRef { get; init; }

    public required Curve WaveCurve { get; init; }

    /// <summary>Where the hint stands in each layout of the lobby.</summary>
    public required IReadOnlyDictionary<TutorialKind, Vector3> Offsets { get; init; }

    public void SetTutorial(TutorialKind kind, string text)
    {
        TextRef.Text = text;
        // Offsets must hold an entry for the kind, or the lookup throws.
        Position = Offsets[kind];
    }

    public void Show(bool isVisible)
    {
        if (isVisible)
        {
            // Activated before fading in, but deactivated only once the fade out has completed, so
            // that it can be seen.
            Active = true;
            _fade.Play(Widget.DoAlpha(1f, FadeInSeconds)).SetEase(Ease.OutSine);
        }
        else
        {
            _fade.Play(Widget.DoAlpha(0f, FadeOutSeconds)).SetEase(Ease.InSine).OnComplete(() => Active = false);
        }
    }

    /// <summary>Starts the hand afresh, as one of <paramref name="waits"/>.</summary>
    public void StartLoop(WaitGroup waits)
    {
        // The old loop is killed first, or two would move the same hand. Release(1f) then puts the
        // needle at rest, wherever that loop had left it.
        _loop?.Kill();
        Release(1f);
        _loop = waits.Steps(isCycled: true)
            .Animate(Hand.SpeedUpDuration, Hand.RotationCurve, Hand.Tip)
            .Animate(Hand.SpeedUpDuration, WaveCurve, SpeedUp)
            .Animate(Hand.SpeedDownDuration, Hand.RotationCurve, Release)
            .Delay(HintAnimation.Pause);
    }

    private void SpeedUp(float amount)
    {
        Hand.Spread(amount);
        PointNeedle(amount);
    }

    private void Release(float amount)
    {
        Hand.Lift(amount);
        // Runs opposite to the lift: an amount of 0 leaves the needle at full speed, and 1 brings
        // it to rest.
        PointNeedle(1f - amount);
    }

    /// <summary>
    /// Speed 0 gives 144 degrees, 0.5 gives 52 and 1 gives -40, so the angle falls as the speed
    /// grows.
    /// </summary>
    private void PointNeedle(float speed) =>
        SpeedometerArrowRef.Transform.LocalRotation = Turn.About(Vector3.UnitZ, float.Lerp(NeedleAtRest, NeedleAtSpeed, speed));
}
