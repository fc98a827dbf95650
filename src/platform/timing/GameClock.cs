namespace Cranksprint.Platform.Timing;

/// <summary>Turns the host's elapsed time into scaled frames and fixed steps. The game reads it through <see cref="Time"/>.</summary>
public sealed class GameClock(TimeProvider wallClock)
{
    /// <summary>Several of the game's counters ease by "rate × frame time", which diverges on longer frames.</summary>
    public const float LongestFrame = 0.1f;

    // Without it, rounding would now and then hold a due step back for a frame.
    private const double StepTolerance = 1e-7;

    private double _now;
    private double _realNow;
    private double _steppedUntil;
    private float _frameDelta;

    public TimeProvider WallClock { get; } = wallClock;

    public float Scale { get; set; } = 1f;

    public int TargetFrameRate { get; set; } = 60;

    public long FrameCount { get; private set; }

    public long StepCount { get; private set; }

    public bool IsInStep { get; private set; }

    public float Delta => IsInStep ? Time.Step : _frameDelta;

    public float RealDelta { get; private set; }

    public double Now => IsInStep ? _steppedUntil : _now;

    public double RealNow => _realNow;

    /// <summary>How far the frame has run past the last step, from 0 to 1.</summary>
    internal float StepFraction => Scalar.Clamp01((float)((_now - _steppedUntil) / Time.Step));

    internal void BeginFrame(float elapsedSeconds, bool isSuspended)
    {
        FrameCount++;
        RealDelta = Math.Clamp(elapsedSeconds, 0f, LongestFrame);
        _realNow += RealDelta;
        _frameDelta = isSuspended ? 0f : RealDelta * Math.Max(Scale, 0f);
        _now += _frameDelta;
    }

    internal bool TryBeginStep()
    {
        IsInStep = _steppedUntil + Time.Step <= _now + StepTolerance;
        if (IsInStep)
        {
            _steppedUntil += Time.Step;
            StepCount++;
        }

        return IsInStep;
    }

    internal void EndStep() => IsInStep = false;
}
