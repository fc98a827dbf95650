namespace Cranksprint.Playtesting.Bench;

/// <summary>The benchmark's last line.</summary>
/// <param name="PeakRssMb">Of the executable, or of all the races and track changes in the window, whichever is more.</param>
/// <param name="RssGrowthMb">See <see cref="TrackChanges.MeasureGrowthMb"/>.</param>
/// <param name="SimMsByRivals">See <see cref="PackCost"/>.</param>
public sealed record RunFigures(double LobbyS, double PeakRssMb, double RssGrowthMb, IReadOnlyDictionary<int, double> SimMsByRivals)
{
    /// <summary>Two timings of a tenth of a millisecond cannot be compared more closely than this.</summary>
    private const double TimingNoise = 1.1;

    /// <summary>The heaps breathe by about this much. A single track that was never freed would be more.</summary>
    private const double FlatMb = 8;

    public void Judge(Verdict verdict)
    {
        verdict.AtMost(3, LobbyS, "lobby_s");
        verdict.AtMost(250, PeakRssMb, "peak_rss_mb");
        verdict.AtMost(FlatMb, RssGrowthMb, "rss_growth_mb");

        var usualMs = SimMsByRivals[PackCost.UsualRivals];
        verdict.AtMost(1, usualMs, $"sim_ms with {PackCost.UsualRivals} rivals");
        var (fewest, fewestMs) = SimMsByRivals.MinBy(pack => pack.Key);
        foreach (var (rivals, ms) in SimMsByRivals.Where(pack => pack.Key > fewest))
        {
            verdict.AtMost(fewestMs * rivals / fewest * TimingNoise, ms, $"sim_ms with {rivals} rivals");
        }
    }
}
