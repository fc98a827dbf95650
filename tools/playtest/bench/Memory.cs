using System.Diagnostics;

namespace Cranksprint.Playtesting.Bench;

/// <summary>A process's resident memory as the system counts it: the heaps, the graphics driver and all the libraries.</summary>
internal static class Memory
{
    private const double Megabyte = 1 << 20;

    public static double ResidentMb => Environment.WorkingSet / Megabyte;

    public static double PeakMb(Process process)
    {
        process.Refresh();
        return Math.Round(process.PeakWorkingSet64 / Megabyte);
    }
}
