using System.Diagnostics;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Playtesting.Instruments;
using Cranksprint.Playtesting.Windows;
using Cranksprint.Resources.Tracks;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Playtesting.Bench;

/// <summary>Measures the game in the real window on the software renderer. Figures drift on a busy machine.</summary>
public static class Benchmark
{
    public static readonly WindowSize Size = new(484, 860);

    /// <returns>Whether every figure was reached.</returns>
    public static bool Run(bool isByPass = false, bool isFirstRaceOnly = false)
    {
        if (isByPass)
        {
            TimePasses();
            return true;
        }

        if (isFirstRaceOnly)
        {
            return RideFirstRace();
        }

        using var screen = new VirtualScreen();
        var verdict = new Verdict();

        Results.Progress("Starting the executable");
        var start = ColdStart.Measure(screen);
        double growthMb;
        using (var session = new WatchedGame(screen))
        {
            // Nothing is warmed up: the first of these is the first race of a run, as a player gets it.
            var isFirstRace = true;
            foreach (var recipe in BusiestOfEachTerrain())
            {
                Results.Progress(recipe.Name);
                var race = RaceFigures.Measure(session, recipe);
                Results.Write(race);
                if (isFirstRace)
                {
                    race.Hitches.ToList().ForEach(Results.Write);
                }

                race.Judge(verdict, isFirstRace);
                isFirstRace = false;
            }

            Results.Progress($"Changing the track {TrackChanges.Count} times");
            growthMb = TrackChanges.MeasureGrowthMb(session);
        }

        var peakMb = Math.Max(start.PeakMb, Memory.PeakMb(Process.GetCurrentProcess()));
        Results.Progress("Simulating packs of several sizes");
        var run = new RunFigures(start.LobbySeconds, peakMb, growthMb, PackCost.Measure());
        Results.Write(run);
        run.Judge(verdict);
        return verdict.IsGood;
    }

    /// <summary>
    /// The first race of a run alone, as the whole benchmark rides it, and a line for each of its hitches. Every shader is
    /// compiled anew, as on a machine where the game has never run. Its worst frame still differs from run to run, so it
    /// is worth riding several times, each in a new process.
    /// </summary>
    private static bool RideFirstRace()
    {
        ShaderCache.TurnOff();
        using var screen = new VirtualScreen();
        using var session = new WatchedGame(screen);
        var recipe = BusiestOfEachTerrain().First();
        Results.Progress(recipe.Name);
        var race = RaceFigures.Measure(session, recipe);
        Results.Write(race);
        race.Hitches.ToList().ForEach(Results.Write);
        var verdict = new Verdict();
        race.Judge(verdict, isFirstRace: true);
        return verdict.IsGood;
    }

    /// <summary>Writes a line of <see cref="PassFigures"/> for each terrain, after a ride that warms everything up.</summary>
    private static void TimePasses()
    {
        using var screen = new VirtualScreen();
        using var session = new WatchedGame(screen);
        var terrains = BusiestOfEachTerrain().ToList();
        RaceFigures.RideThroughPack(session.Game.LoadTrack(terrains[0].ToSceneTrack()));
        foreach (var recipe in terrains)
        {
            Results.Progress(recipe.Name);
            Results.Write(PassFigures.Measure(session, recipe));
        }
    }

    private static IEnumerable<TrackRecipe> BusiestOfEachTerrain() => TrackCatalogue.Recipes
        .Where(recipe => recipe.Kind is TrackKind.Normal or TrackKind.Boss)
        .GroupBy(recipe => recipe.Terrain)
        .Select(alike => alike.OrderBy(recipe => recipe.Rivals).Last());
}
