/*
 * Chooses a landscape by the recipe's kind or terrain, then passes it through Daylight for the
 * recipe's hour.
 */
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>Knows the landscape of every track. Each is made when it is first needed, and then shared.</summary>
public static class LandscapeCatalogue
{
    /// <summary>
    /// Stands apart from the dictionary because the track's kind selects it, whatever the terrain.
    /// </summary>
    private static readonly Lazy<Landscape> Bonus = new(ShowGrounds.TreasureRoad);

    /// <summary>
    /// A terrain without an entry here makes For throw a KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<SceneTerrainType, Lazy<Landscape>> ByTerrain = new()
    {
        [SceneTerrainType.FirTree] = new(GreenLands.Alps),
        [SceneTerrainType.Sand] = new(DryLands.Desert),
        [SceneTerrainType.Snow] = new(ColdLands.Snowfields),
        [SceneTerrainType.RoundTree] = new(GreenLands.AutumnMeadows),
        [SceneTerrainType.RampValley] = new(GreenLands.RampValley),
        [SceneTerrainType.Rocks] = new(DryLands.Canyon),
        [SceneTerrainType.SnowDanger] = new(ColdLands.Storm),
        [SceneTerrainType.Boss] = new(ShowGrounds.NightRun),
    };

    /// <summary>
    /// Dawn and sunset yield a new copy at each call and leave the cached landscape unchanged;
    /// other hours return the cached one itself.
    /// </summary>
    public static Landscape For(TrackRecipe recipe) =>
        Daylight.At(recipe.Hour, (recipe.Kind == TrackKind.Bonus ? Bonus : ByTerrain[recipe.Terrain]).Value);
}
