using System.Runtime;
using System.Runtime.InteropServices;

namespace Cranksprint.Playtesting.Bench;

/// <summary>
/// What the game's thread did in some stretch of time, from counters that cost next to nothing to read, so that a slow
/// frame can say whether it worked or waited, and whether for the collector or the compiler.
/// </summary>
/// <param name="BusyMs">That the processor ran this thread, which a busy machine does not stretch as it stretches frames.</param>
/// <param name="ProcessBusyMs">The same for all the threads of the process, the software renderer's among them.</param>
/// <param name="Collections">Garbage collections of any generation, on any thread.</param>
/// <param name="FullCollections">Those of them that took the whole heap.</param>
/// <param name="PausedMs">How long collections held every thread.</param>
/// <param name="CompiledMs">How long this thread compiled methods.</param>
/// <param name="Compiled">How many methods this thread compiled.</param>
public readonly record struct RuntimeWork(double BusyMs, double ProcessBusyMs, int Collections, int FullCollections, double PausedMs, double CompiledMs, long Compiled)
{
    private const int ProcessClock = 2;
    private const int ThreadClock = 3;

    /// <summary>The counters since the process started.</summary>
    public static RuntimeWork SoFar => new(
        ClockMs(ThreadClock),
        ClockMs(ProcessClock),
        GC.CollectionCount(0),
        GC.CollectionCount(GC.MaxGeneration),
        GC.GetTotalPauseDuration().TotalMilliseconds,
        JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
        JitInfo.GetCompiledMethodCount(currentThread: true));

    public static RuntimeWork operator -(RuntimeWork later, RuntimeWork earlier) => new(
        Math.Round(later.BusyMs - earlier.BusyMs, 1),
        Math.Round(later.ProcessBusyMs - earlier.ProcessBusyMs, 1),
        later.Collections - earlier.Collections,
        later.FullCollections - earlier.FullCollections,
        Math.Round(later.PausedMs - earlier.PausedMs, 1),
        Math.Round(later.CompiledMs - earlier.CompiledMs, 1),
        later.Compiled - earlier.Compiled);

    private static double ClockMs(int clock) =>
        OperatingSystem.IsLinux() && ClockGetTime(clock, out var time) == 0 ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6) : 0;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
