namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>How the land rises on either side of a trail.</summary>
/// <param name="Rise">The height of the valley's side, by the distance from its foot.</param>
/// <param name="Roughness">How tall the hills on it are, far from the trail.</param>
/// <param name="HillWidth">About how many metres one hill is across.</param>
/// <param name="Crag">How many metres each corner of the slope may be knocked out of place.</param>
public sealed record Relief(Curve Rise, float Roughness, float HillWidth, float Crag = 0.3f);
