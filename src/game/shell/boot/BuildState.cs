namespace Cranksprint.Gameplay.Shell.Boot;

/// <summary>The build's label.</summary>
public sealed record BuildState(string BuildVersion = "0");
