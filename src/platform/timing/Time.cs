namespace Cranksprint.Platform.Timing;

/// <summary>The current world's time, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>Scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTime UtcNow => Clock.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    private static GameClock Clock => World.Current.Clock;
}
