/*
 * Guards the order in which the levels show the landscapes, and the check that refuses an
 * unrideable recipe. The first test reads the catalogue itself; the second makes its own recipes,
 * so editing a level does not affect it.
 */
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Resources.Tracks;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Tests.Resources.Tracks;

public sealed class TrackTableTests
{
    [Fact]
    public void The_levels_visit_every_landscape_at_least_twice_and_never_twice_running()
    {
        var terrains = TrackCatalogue.Normal.Select(track => track.TerrainType).ToArray();

        Assert.Equal(20, terrains.Length);
        Assert.All(Enum.GetValues<SceneTerrainType>().Except([SceneTerrainType.Boss]), terrain =>
            Assert.True(terrains.Count(other => other == terrain) >= 2));
        // Twenty levels make 19 neighbouring pairs; the last level is not compared with the first.
        Assert.All(terrains.Zip(terrains.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(new SceneTrack("Boss", SceneTerrainType.Boss), TrackCatalogue.Boss);
    }

    [Theory]
    [InlineData(20f, 0f, 0f, "section 2 is too short")]
    [InlineData(60f, 45f, 0f, "section 2 bends tighter")]
    [InlineData(300f, -70f, 0f, "section 2 ends more than 50°")]
    [InlineData(100f, 0f, 30f, "section 2 is steeper")]
    public void A_recipe_that_could_not_be_ridden_is_refused_by_name(float length, float turn, float slope, string complaint)
    {
        // The cases vary only the second section, behind a plain one of 100, and the complaint
        // counts sections from 1.
        var recipe = new TrackRecipe(
            "Goat Path", SceneTerrainType.Rocks, 1, 14f, 100, [new Section(100f), new Section(length, turn, slope)]);

        var error = Assert.Throws<InvalidDataException>(() => TrackTable.Check(recipe));

        Assert.Contains($"tracks.json, \"Goat Path\": {complaint}", error.Message);
    }
}
