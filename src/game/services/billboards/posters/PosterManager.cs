/*
 * Starts the poster service when the first track has loaded, through the Initializer component,
 * while the base class handles the unit placement.
 */
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Services.Billboards.Posters;

/// <summary>Runs the second billboard service.</summary>
public sealed class PosterManager : AdTrackManager<SpawnPoints>
{
    public required Initializer Initializer { get; init; }

    protected override void InitializeService() => Initializer.Initialize();
}

/// <summary>Starts the poster service.</summary>
public sealed class Initializer : Component
{
    public required Camera PlayerCamera { get; init; }

    public void Initialize()
    {
        var service = World.Services.Get<IPosterService>();
        // The service is given the player's camera before it is initialized.
        service.SetCamera(PlayerCamera);
        service.Initialize();
    }
}
