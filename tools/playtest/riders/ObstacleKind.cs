using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Resources.Tracks;
using Cranksprint.Resources.Tracks.Landscapes;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Playtesting.Riders;

/// <summary>One of the things that a rider can crash into on a terrain, and the first track where it stands on the trail.</summary>
/// <param name="Name">"tree 1", "danger 2" and so on, in the order of the terrain's landscape.</param>
public sealed record ObstacleKind(SceneTerrainType Terrain, string Name, Mesh Look, TrackRecipe Track)
{
    /// <summary>
    /// Every tree of each terrain's trail and every kind of its dangers, each told by its look, on the normal tracks and the
    /// boss's. Each track of a terrain is loaded in turn, until every kind has been met.
    /// </summary>
    /// <param name="load">Starts a game on a track.</param>
    public static IEnumerable<ObstacleKind> All(SceneTerrainType terrain, Func<TrackRecipe, Playtest> load)
    {
        var tracks = TrackCatalogue.Recipes.Where(recipe => recipe.Terrain == terrain && recipe.Kind is TrackKind.Normal or TrackKind.Boss);
        var landscape = LandscapeCatalogue.For(tracks.First());
        var unmet = new List<(string Name, Mesh Look)>(
        [
            .. landscape.TrailTrees.Select((tree, i) => ($"tree {i + 1}", tree.Near)),
            .. landscape.Dangers.Select((danger, i) => ($"danger {i + 1}", danger.Near)),
        ]);
        foreach (var track in tracks.TakeWhile(_ => unmet.Count > 0))
        {
            var met = MetOn(track, load, unmet);
            unmet.RemoveAll(met.Contains);
            foreach (var (name, look) in met)
            {
                yield return new ObstacleKind(terrain, name, look, track);
            }
        }
    }

    public static IEnumerable<SceneTerrainType> Terrains =>
        TrackCatalogue.Recipes.Where(recipe => recipe.Kind is TrackKind.Normal or TrackKind.Boss).Select(recipe => recipe.Terrain).Distinct();

    /// <summary>The feet of the loaded track's obstacles that look so.</summary>
    public static Func<Vector3, bool> Looking(Mesh look)
    {
        var feet = World.FindAll<MeshRenderer>()
            .Where(renderer => renderer.Owner.Tag is Tags.Tree or Tags.Danger && renderer.Mesh == look)
            .Select(renderer => renderer.Transform.Position)
            .ToList();
        return foot => feet.Exists(each => (each - foot).Flat().Length() < 0.1f);
    }

    /// <summary>Rides the loaded track into the first obstacle of this kind.</summary>
    public Ride CrashInto(Playtest game) => game.StartRide().IntoObstacle(Looking(Look));

    // The game is gone before the caller starts its own.
    private static List<(string Name, Mesh Look)> MetOn(TrackRecipe track, Func<TrackRecipe, Playtest> load, List<(string Name, Mesh Look)> kinds)
    {
        using var game = load(track);
        return kinds.FindAll(kind => World.Require<TrackGuide>().Obstacles.Any(Looking(kind.Look)));
    }
}
