using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Race.Rivals.Falls;

/// <summary>A fixed stock of things for knock-offs to throw, parked far above the world whenever a track has loaded.</summary>
public abstract class FallPool : Component
{
    public required AsyncScenesManager SceneManager { get; init; }

    protected override void OnCreate() => Park();

    protected override void OnEnable() => SceneManager.SceneLoadComplete += OnTrackLoaded;

    protected override void OnDisable() => SceneManager.SceneLoadComplete -= OnTrackLoaded;

    protected abstract void Park();

    private void OnTrackLoaded(object? sender, SceneLoadArgs load) => Park();
}
