using System.Diagnostics;

namespace Cranksprint.Desktop.Graphics;

/// <summary>The parts of a drawn frame, in the order in which they are drawn.</summary>
public enum FramePass
{
    /// <summary>The graded sky, its stars and clouds.</summary>
    Sky,

    /// <summary>Finding what is seen and what casts a shadow, on the game's own thread.</summary>
    Culling,

    /// <summary>The skyline beyond the fog.</summary>
    Backdrops,

    /// <summary>Both squares of the shadow map.</summary>
    Shadows,

    Solid,

    /// <summary>What is seen through, particles apart.</summary>
    Blended,

    Particles,

    /// <summary>Sprites, texts and the models among them.</summary>
    Widgets,

    /// <summary>Merging each pixel's samples, and putting the picture on the screen.</summary>
    Swap,
}

/// <summary>
/// Where a frame's time goes. Each mark waits for the driver to finish what it has been given, so the passes no longer
/// overlap as they do in play: a timed frame takes longer, and is for measuring only.
/// </summary>
public sealed class PassClock
{
    private static readonly DriverCall[] CallKinds = Enum.GetValues<DriverCall>();

    private readonly double[] _totalMs = new double[Enum.GetValues<FramePass>().Length];
    private readonly long[] _callsAtStart = new long[CallKinds.Length];
    private readonly long[] _callsAtLastFrame = new long[CallKinds.Length];
    private long _since;

    public int Frames { get; private set; }

    /// <summary>Starts a frame's first pass.</summary>
    public void Begin()
    {
        OpenGl.Finish();
        if (Frames == 0)
        {
            Tally(_callsAtStart);
        }

        _since = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a pass, and starts the next.</summary>
    public void End(FramePass pass)
    {
        OpenGl.Finish();
        var now = Stopwatch.GetTimestamp();
        _totalMs[(int)pass] += Stopwatch.GetElapsedTime(_since, now).TotalMilliseconds;
        _since = now;
        if (pass == FramePass.Swap)
        {
            Frames++;
            Tally(_callsAtLastFrame);
        }
    }

    /// <summary>The mean of each pass over the frames so far.</summary>
    public Dictionary<FramePass, double> MeanMs() =>
        Enum.GetValues<FramePass>().ToDictionary(pass => pass, pass => Math.Round(_totalMs[(int)pass] / Math.Max(Frames, 1), 2));

    /// <summary>The mean number of calls of each kind that a frame made, from the first frame to the last.</summary>
    public Dictionary<DriverCall, double> MeanCalls() => CallKinds.ToDictionary(
        kind => kind, kind => Math.Round((double)(_callsAtLastFrame[(int)kind] - _callsAtStart[(int)kind]) / Math.Max(Frames, 1), 1));

    private static void Tally(long[] calls)
    {
        foreach (var kind in CallKinds)
        {
            calls[(int)kind] = DriverState.Total(kind);
        }
    }
}
