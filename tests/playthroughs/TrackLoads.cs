using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Tests.Playthroughs;

/// <summary>Counts the tracks that are loaded from now on.</summary>
public sealed class TrackLoads
{
    public TrackLoads() => World.Require<AsyncScenesManager>().SceneLoadComplete += (_, _) => Count++;

    public int Count { get; private set; }
}
