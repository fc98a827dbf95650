using Cranksprint.Gameplay.Race.Rivals.Paths;

namespace Cranksprint.Gameplay.Race.Rivals;

/// <summary>The pack, as the rest of the game sees it.</summary>
public interface IWayPathLoaderMover
{
    /// <summary>Once for each fall. Only <see cref="EnemyContactType.Player"/> was the rider's own doing.</summary>
    event EventHandler<EnemyContactArgs>? EnemyDestroyed;

    /// <summary>Every rival of the loaded track, the fallen included.</summary>
    IReadOnlyList<EnemyActive> Enemies { get; }

    IReadOnlyList<PlayerPathWithRotation> PathList { get; }

    /// <summary>Remembers where the survivors are, for the reload of a revive.</summary>
    void Save();

    void Pause();

    void Unpause();
}
