/*
 * Rides the same recipe once per pack size, changing only its rival count, and divides the ride's
 * wall time by the frames that ended in it.
 */
using System.Diagnostics;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Playtesting.Bench;

/// <summary>The mean cost of a frame with nothing drawn, on one track with packs of several sizes.</summary>
internal static class PackCost
{
    /// <summary>
    /// Has to stay among Packs, since RunFigures.Judge looks it up as a key.
    /// </summary>
    public const int UsualRivals = 200;

    private static readonly int[] Packs = [50, 100, UsualRivals, 400];

    public static Dictionary<int, double> Measure() => Packs.ToDictionary(rivals => rivals, MeasureMs);

    private static double MeasureMs(int rivals)
    {
        var recipe = TrackCatalogue.Recipes.First(usual => usual.Rivals == UsualRivals) with { Rivals = rivals };
        using var game = Playtest.Start();
        // The copy keeps its name, so its scene must replace the old one before the track loads.
        game.World.Content.ReplaceScene(recipe.Name, () => TrackScene.Build(recipe));
        game.LoadTrack(recipe.ToSceneTrack());

        var frames = 0;
        game.FrameEnded += () => frames++;
        var clock = Stopwatch.StartNew();
        RaceFigures.RideThroughPack(game);
        return Math.Round(clock.Elapsed.TotalMilliseconds / frames, 3);
    }
}
