namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>A place as the track sees it: metres along the centre line from the start, and metres to the right of it.</summary>
public readonly record struct Spot(float Along, float Across);
