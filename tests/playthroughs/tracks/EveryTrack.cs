using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Tests.Playthroughs.Tracks;

/// <summary>The names of all tracks, as the rows of a theory.</summary>
public sealed class EveryTrack() : TheoryData<string>(TrackCatalogue.Recipes.Select(recipe => recipe.Name))
{
    public static TrackRecipe Recipe(string track) => TrackCatalogue.Recipes.Single(recipe => recipe.Name == track);

    public static Playtest Load(string track) => Playtest.Start().LoadTrack(Recipe(track).ToSceneTrack());
}
