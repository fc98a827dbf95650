/*
 * Reacts to each loaded scene while enabled: the spawner parks its units, places them for the new
 * track, and on the first load the derived class starts its service. Units are thus in place
 * before the service starts.
 */
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Services.Billboards;

/// <summary>Sets a billboard service's units up on every loaded track, and starts the service with the first.</summary>
public abstract class AdTrackManager<TPoints> : Component
    where TPoints : class
{
    private bool _isInitialized;

    public required AdSpawner<TPoints> Spawner { get; init; }

    public required AsyncScenesManager SceneManager { get; init; }

    protected abstract void InitializeService();

    protected override void OnEnable() => SceneManager.SceneLoadComplete += OnSceneLoadComplete;

    protected override void OnDisable() => SceneManager.SceneLoadComplete -= OnSceneLoadComplete;

    private void OnSceneLoadComplete(object? sender, SceneLoadArgs e)
    {
        // Parking comes first because the new track may need fewer units, and the rest would stay
        // where the last track had them.
        Spawner.ResetPositions();
        Spawner.Spawn(e.SceneTrack);
        if (!_isInitialized)
        {
            _isInitialized = true;
            InitializeService();
        }
    }
}
