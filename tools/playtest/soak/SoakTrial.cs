/*
 * Plays soak runs in parallel and reduces each to a row of counts. RunAll has SoakRun.Play work on
 * several threads, but its loop body runs on the calling thread alone, so the visit totals and the
 * verdict need no lock. One finding in any run makes the verdict false.
 */
using System.Collections.Concurrent;
using Cranksprint.Playtesting.Instruments;

namespace Cranksprint.Playtesting.Soak;

/// <summary>How one seed of the soak run went.</summary>
public sealed record SoakTrial(int Seed, double GameMinutes, int Races, int Exceptions, int DeadEnds, int Violations)
{
    public const int Seeds = 20;
    public const int Minutes = 30;

    /// <summary>Plays one seed, or all of them side by side, and reports each as it ends.</summary>
    /// <returns>Whether nothing was found.</returns>
    public static bool RunAll(int? onlySeed, int minutes)
    {
        // Only null means all seeds, 1 to 20; a 0 is played as a seed.
        var seeds = onlySeed is { } only ? [only] : Enumerable.Range(1, Seeds);
        var visits = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var isGood = true;
        // With no buffering at either end, a worker takes one seed at a time and a run is reported
        // as soon as it is done, so the order of the reports can vary.
        foreach (var run in Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(seed => SoakRun.Play(seed, minutes)))
        {
            foreach (var finding in run.Diary.Findings)
            {
                Results.Progress($"Seed {run.Seed}: {finding}");
            }

            foreach (var (sight, count) in run.Diary.Visits)
            {
                visits[sight] = visits.GetValueOrDefault(sight) + count;
            }

            Results.Progress($"Seed {run.Seed} has the fingerprint {run.Diary.Fingerprint:x16}.");
            Results.Write(Of(run));
            isGood &= run.Diary.Findings.Count == 0;
        }

        Results.Progress($"Seen: {string.Join(", ", visits.Select(visit => $"{visit.Key} {visit.Value}"))}.");
        return isGood;
    }

    /// <summary>
    /// The last turn is played out, so the time can exceed what was asked: 1807 s become 30.1
    /// minutes. The counts are of distinct findings, since the diary keeps a repeated one once.
    /// </summary>
    private static SoakTrial Of(SoakRun run) => new(
        run.Seed,
        Math.Round(run.Diary.Seconds / 60.0, 1),
        run.Races,
        run.Diary.Count(FindingKind.Exception),
        run.Diary.Count(FindingKind.DeadEnd),
        run.Diary.Count(FindingKind.Violation));
}
