/*
 * Rides each catalogue track in a playtest of its own and turns the outcome into one record.
 * RunAll rides them in parallel, writes the records once all are in, and then asks IsGood of them.
 * Run reads the race's counters while its game is still open.
 */
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Race.Rivals.Falls;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Resources.Tracks;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Playtesting.Instruments;

/// <summary>How the computer rider fared on one track. The seconds are those to the finish gate.</summary>
public sealed record TrackTrial(
    string Track, string Kind, string Terrain, bool Finished, double Seconds, int Place, int Rivals, int Knocks, int Crashes)
{
    private const int FewestRivals = 60;
    private const int FewestKnocks = 5;

    /// <summary>Rides every track, side by side, and reports each.</summary>
    /// <returns>Whether all of them went as they should.</returns>
    public static bool RunAll()
    {
        // Keeps the catalogue's order whichever ride ends first; if one throws, nothing is
        // reported.
        var trials = TrackCatalogue.Recipes.AsParallel().AsOrdered().Select(Run).ToList();
        trials.ForEach(Results.Write);
        return trials.All(trial => trial.IsGood());
    }

    public static TrackTrial Run(TrackRecipe recipe)
    {
        using var game = Playtest.Start().LoadTrack(recipe.ToSceneTrack());
        var rivals = World.Require<IWayPathLoaderMover>().Enemies.Count;
        var ride = game.StartRide().ToEnd();
        // A missing gate time becomes 0 seconds, and Crashes is 0 or 1, not a tally.
        return new TrackTrial(
            recipe.Name,
            recipe.Kind.ToString().ToLowerInvariant(),
            recipe.ToSceneTrack().TerrainType.ToString(),
            ride.HasFinished,
            Math.Round(ride.SecondsToGate ?? 0.0, 1),
            World.Require<ILeaderController>().CurrentPosition,
            rivals,
            World.Require<IRivalKnockedCounter>().Counter,
            ride.HasCrashed ? 1 : 0);
    }

    /// <summary>
    /// Finished is required whatever the kind. A normal race won against 60 rivals with 4 knocks
    /// still fails.
    /// </summary>
    public bool IsGood() => Finished && Kind switch
    {
        "normal" => Place == 1 && Rivals >= FewestRivals && Knocks >= FewestKnocks,
        "boss" => Place == 1,
        _ => true,
    };
}
