/*
 * Runs a timer that starts a flash after each random delay and, while one is on, drives the sky's
 * exposure along a curve. Each flash moves on to the next thunder clip, but plays it only until
 * UICoordinator reports a debriefing screen; after that the flashes go on silently.
 */
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Flashes the sky now and then, with thunder until a win screen opens.</summary>
public sealed class BlinkController : Component
{
    private UICoordinator? _screens;
    private float _timer;
    private float _nextBlinkTime;
    private bool _isBlinking;
    private float _blinkingTime;
    private int _blinkCount;
    private bool _isDebreifingShow;

    /// <summary>Seconds between flashes.</summary>
    public required Interval RandomRangeDelay { get; init; }

    public required AudioSource BlinkSound { get; init; }

    /// <summary>Claps of thunder, played in turn.</summary>
    public required IReadOnlyList<AudioClip> BlinkClips { get; init; }

    public required float AnimationSpeed { get; init; }

    /// <summary>The extra exposure over one flash, from 0 to 1.</summary>
    public required Curve BlinkCurve { get; init; }

    public required Atmosphere Sky { get; init; }

    protected override void OnFirstFrame()
    {
        BlinkSound.Loop = false;
        BlinkSound.Clip = BlinkClips.ElementAtOrDefault(_blinkCount);
        Sky.Exposure = 1f;
        _nextBlinkTime = RandomRangeDelay.Draw(World.Random);
        if (World.TryFind(out _screens))
        {
            _screens.LoadedBonusDebreifing += Hush;
            _screens.LoadedDebreifing += Hush;
        }
    }

    protected override void OnDestroy()
    {
        if (_screens is not null)
        {
            _screens.LoadedBonusDebreifing -= Hush;
            _screens.LoadedDebreifing -= Hush;
        }
    }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer > _nextBlinkTime)
        {
            BeginBlink();
        }

        if (_isBlinking)
        {
            // At a speed of 2 a flash lasts about half a second. The last exposure set here stays
            // until the next flash, so the curve has to end at 0 for the sky to return to 1.
            _blinkingTime += AnimationSpeed * Time.Delta;
            Sky.Exposure = BlinkCurve.Evaluate(_blinkingTime) + 1f;
        }

        if (_blinkingTime > 1f)
        {
            (_isBlinking, _blinkingTime) = (false, 0f);
        }
    }

    private void BeginBlink()
    {
        _timer = 0f;
        // With three clips the index goes 0, 1, 2, 0. It moves before playing, so the first flash
        // uses clip 1. With no clips it stays 0 and ElementAtOrDefault gives null instead of
        // throwing.
        _blinkCount = _blinkCount + 1 < BlinkClips.Count ? _blinkCount + 1 : 0;
        _nextBlinkTime = RandomRangeDelay.Draw(World.Random);
        _isBlinking = true;
        if (!_isDebreifingShow)
        {
            BlinkSound.Clip = BlinkClips.ElementAtOrDefault(_blinkCount);
            BlinkSound.Play();
        }
    }

    private void Hush()
    {
        _isDebreifingShow = true;
        BlinkSound.Stop();
    }
}
