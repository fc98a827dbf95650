/*
 * Loads one track for each distinct landscape name and takes its picture 4.5 seconds into the
 * ride. If the track has a tunnel, the same ride goes on to its mouth and then inside.
 */
using Cranksprint.Resources.Tracks;
using Cranksprint.Resources.Tracks.Layout;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Playtesting.Tours;

/// <summary>Every landscape from the saddle, and a tunnel.</summary>
public sealed class LandscapesChapter : ITourChapter
{
    public void Visit(Tour tour)
    {
        // Only the first recipe of each name is ridden. Bonus tracks share one name whatever their
        // terrain, so they get one picture between them.
        foreach (var recipe in TrackCatalogue.Recipes.DistinctBy(NameOf))
        {
            using var game = tour.Start().LoadTrack(recipe.ToSceneTrack());
            var ride = game.StartRide().For(4.5f);
            tour.Snap($"landscape-{NameOf(recipe)}");
            if (new CentreLine(recipe).With(Feature.Tunnel).FirstOrDefault() is { } tunnel)
            {
                ride.Until(() => ride.Rider.PointIndex > tunnel.From - 35f);
                tour.Snap("landscape-tunnel-mouth");
                ride.Until(() => ride.Rider.PointIndex > tunnel.At(0.4f));
                tour.Snap("landscape-tunnel");
            }
        }
    }

    private static string NameOf(TrackRecipe recipe) => recipe.Kind == TrackKind.Bonus ? "Bonus" : recipe.Terrain.ToString();
}
