/*
 * Crashes once into each kind of obstacle, in a newly started game each time, and saves the
 * picture in which one colour takes the largest share of the view. Crash captures the view at
 * intervals and keeps the worst picture; Visit saves it and compares its share with the limit in
 * FlatColour. Kinds above the limit are gathered and fail the chapter together at the end.
 */
using Cranksprint.Desktop.Sprites;
using Cranksprint.Playtesting.Instruments;
using Cranksprint.Playtesting.Riders;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Playtesting.Tours;

/// <summary>
/// A crash into every kind of obstacle on every terrain, each pictured at the moment of its view that is most of one colour.
/// </summary>
public sealed class CrashesChapter : ITourChapter
{
    /// <summary>The crash view, as the lose screen comes up over it.</summary>
    private const float Watched = 1.5f;

    /// <summary>
    /// Game seconds between captures, which makes about 15 pictures in the 1.5 seconds watched.
    /// </summary>
    private const float Every = 0.1f;

    public void Visit(Tour tour)
    {
        var blind = new List<string>();
        foreach (var kind in ObstacleKind.Terrains.SelectMany(terrain => ObstacleKind.All(terrain, track => Load(tour, track))))
        {
            var picture = $"crash-{kind.Terrain}-{kind.Name.Replace(' ', '-')}";
            var (share, worst) = Crash(tour, kind);
            Results.Progress($"{picture} on {kind.Track.Name}: at most {share:P0} of the view in one colour");
            tour.Save(picture, worst.SavePng);
            if (share > FlatColour.MostOfTheView)
            {
                // Only noted here, so that one bad view does not keep the remaining crashes from
                // being pictured.
                blind.Add(picture);
            }
        }

        if (blind.Count > 0)
        {
            throw new PlaytestException($"One colour fills most of the crash view in {string.Join(", ", blind)}.");
        }
    }

    private static Playtest Load(Tour tour, TrackRecipe track) => tour.Start().LoadTrack(track.ToSceneTrack());

    private static (float Share, Picture Worst) Crash(Tour tour, ObstacleKind kind)
    {
        using var game = Load(tour, kind.Track);
        kind.CrashInto(game);
        // Starting below 0 lets the first capture win even with a share of 0, so the empty picture
        // is replaced.
        var (share, worst) = (-1f, default(Picture)!);
        for (var watched = 0f; watched < Watched; watched += Every)
        {
            game.Run(Every);
            var picture = tour.Window.Capture(game.World);
            if (FlatColour.Share(picture) is var flat && flat > share)
            {
                (share, worst) = (flat, picture);
            }
        }

        return (share, worst);
    }
}
