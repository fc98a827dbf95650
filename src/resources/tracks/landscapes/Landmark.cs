using Cranksprint.Resources.Models.Scenery;

namespace Cranksprint.Resources.Tracks.Landscapes;

/// <summary>Something that stands in a glade.</summary>
/// <param name="Animate">Adds its moving pieces to an object that stands where it does.</param>
public sealed record Landmark(Prop Prop, Action<SceneObject>? Animate = null);
