using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Resources.Tracks.Recipes;

public enum TrackKind
{
    Normal,
    Bonus,
    Boss,
    Test,
}

public enum Hour
{
    /// <summary>The landscape's own light.</summary>
    Usual,
    Dawn,
    Sunset,
}

/// <summary>What a section of trail may have besides its bend and its obstacles.</summary>
public enum Feature
{
    /// <summary>A row of coins on the racing line.</summary>
    Coins,

    /// <summary>A gift box, a little off the racing line.</summary>
    Gift,

    Narrows,

    /// <summary>The trail parts about a wooded island.</summary>
    Fork,

    /// <summary>Rolling ground that throws a fast rider into the air.</summary>
    Crests,

    /// <summary>A wooden jump near the section's beginning.</summary>
    Ramp,

    /// <summary>Loose stones that shake the rider.</summary>
    Rubble,

    /// <summary>The landscape's arches span the trail.</summary>
    Arches,

    Tunnel,
}

/// <summary>A piece of trail.</summary>
/// <param name="Length">In metres.</param>
/// <param name="Turn">Degrees to the right over the whole section.</param>
/// <param name="Slope">In percent; negative goes down.</param>
/// <param name="Trees">How many trees stand on the trail.</param>
/// <param name="Dangers">How many of the landscape's dangers lie on it.</param>
public sealed record Section(float Length, float Turn = 0f, float Slope = 0f, int Trees = 0, int Dangers = 0)
{
    public IReadOnlyList<Feature> With { get; init; } = [];

    public bool Has(Feature feature) => With.Contains(feature);
}

/// <summary>All that is authored of a track. Its ground, scenery, rival paths, pickups and finish are derived from this.</summary>
/// <param name="Width">The trail's usual width, in metres.</param>
/// <param name="Rivals">About how many rivals start.</param>
/// <param name="Sections">From the start line to the finish straight, which is added by itself.</param>
public sealed record TrackRecipe(
    string Name, SceneTerrainType Terrain, int Seed, float Width, int Rivals, IReadOnlyList<Section> Sections)
{
    public TrackKind Kind { get; init; }

    public Hour Hour { get; init; }

    public SceneTrack ToSceneTrack() => new(Name, Terrain);
}
