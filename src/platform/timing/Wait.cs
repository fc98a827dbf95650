namespace Cranksprint.Platform.Timing;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next frame or step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, Func<bool>? condition = null)
    {
        Kind = kind;
        Duration = seconds;
        Condition = condition;
    }

    public static Wait NextFrame => default;

    /// <summary>Goes on after the contact callbacks of the next physics step.</summary>
    public static Wait NextStep => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Frame, condition: condition);
}

internal enum WaitKind
{
    Frame,
    Step,
    Scaled,
    Real,
}
