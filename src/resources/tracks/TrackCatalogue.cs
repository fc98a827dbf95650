/*
 * Loads the recipes once, turns them into tracks sorted by kind, and registers a scene builder for
 * each under the recipe's name.
 */
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks;

/// <summary>Every track of the game.</summary>
public static class TrackCatalogue
{
    /// <summary>
    /// Must stay above the tracks below: static initialisers run from top to bottom, and theirs
    /// read this through Of.
    /// </summary>
    public static IReadOnlyList<TrackRecipe> Recipes { get; } = TrackTable.Load();

    /// <summary>In the order of the levels.</summary>
    public static IReadOnlyList<SceneTrack> Normal { get; } = [.. Of(TrackKind.Normal)];

    /// <summary>
    /// Single throws unless exactly one recipe has this kind, and that fails the whole class's
    /// initialisation.
    /// </summary>
    public static SceneTrack Bonus { get; } = Of(TrackKind.Bonus).Single();

    public static SceneTrack Boss { get; } = Of(TrackKind.Boss).Single();

    public static SceneTrack Test { get; } = Of(TrackKind.Test).Single();

    public static void AddScenes(Content content)
    {
        foreach (var recipe in Recipes)
        {
            content.AddScene(recipe.Name, () => TrackScene.Build(recipe));
        }
    }

    private static IEnumerable<SceneTrack> Of(TrackKind kind) =>
        Recipes.Where(recipe => recipe.Kind == kind).Select(recipe => recipe.ToSceneTrack());
}
