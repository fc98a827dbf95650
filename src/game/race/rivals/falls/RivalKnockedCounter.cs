using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Race.Rivals.Falls;

public interface IRivalKnockedCounter
{
    event Action<int>? ValueChange;

    int Counter { get; }
}

/// <summary>Counts the rivals that the rider and the spikes have knocked off in this race, before and after a revive.</summary>
public sealed class RivalKnockedCounter : Component, IRivalKnockedCounter
{
    private IWayPathLoaderMover _rivals = null!;

    public event Action<int>? ValueChange;

    public required AsyncScenesManager SceneManager { get; init; }

    public int Counter { get; private set; }

    protected override void OnCreate() => _rivals = World.Require<IWayPathLoaderMover>();

    protected override void OnEnable()
    {
        SceneManager.SceneLoadComplete += OnTrackLoaded;
        _rivals.EnemyDestroyed += OnEnemyDestroyed;
    }

    protected override void OnDisable()
    {
        SceneManager.SceneLoadComplete -= OnTrackLoaded;
        _rivals.EnemyDestroyed -= OnEnemyDestroyed;
    }

    private void OnTrackLoaded(object? sender, SceneLoadArgs load)
    {
        // A revive reloads the track, yet the race goes on, and the rivals it knocked off stay gone.
        if (!ResurectionSystem.IsResurrectionRequired)
        {
            Counter = 0;
        }
    }

    private void OnEnemyDestroyed(object? sender, EnemyContactArgs contact)
    {
        if (contact.ContactType is EnemyContactType.Player or EnemyContactType.Ability_Spike)
        {
            Counter++;
            ValueChange?.Invoke(Counter);
        }
    }
}
