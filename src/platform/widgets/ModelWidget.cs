namespace Cranksprint.Platform.Widgets;

/// <summary>
/// Shows the meshes and particles below its object among the widgets, at its own depth and alpha. They are measured in
/// screen units, seen straight on along +z and lit like a shop window, so a model needs a scale of some hundreds.
/// </summary>
public sealed class ModelWidget : Widget;
