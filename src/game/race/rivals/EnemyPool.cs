/*
 * Keeps physics-driven rivals in a list, for walking through them, and in a map from vehicle body
 * to rival, for lookups from a body. RegisterEnemy fills both, and DestroyAllEnemies destroys what
 * the list holds.
 */
using System.Diagnostics.CodeAnalysis;
using Cranksprint.Gameplay.Race.Rivals.Paths;

namespace Cranksprint.Gameplay.Race.Rivals;

/// <summary>A rival that is driven by physics from way point to way point. The game has none: its rivals replay paths.</summary>
public interface IEnemy
{
    Body VehicleRigidbody { get; }

    Vector3 TrackSpherePosition { get; }

    Vector3 Center { get; }

    IWayPoint? CurrentWaypoint { get; }

    void AddForce(Vector3 force, ForceMode mode);

    void Destroy();

    void ActivatePhysics();

    void SetWayPoint(IWayPoint wayPoint);
}

public interface IEnemyPool
{
    /// <summary>
    /// A live view of the pool's list, so it changes with later registrations.
    /// </summary>
    IReadOnlyList<IEnemy> Enemies { get; }

    void RegisterEnemy(IEnemy enemy);

    bool TryGetEnemyByBicycleRigidbody(Body vehicle, [NotNullWhen(true)] out IEnemy? enemy);

    void DestroyAllEnemies();
}

/// <summary>The register of <see cref="IEnemy"/> rivals.</summary>
public sealed class EnemyPool : Component, IEnemyPool
{
    private readonly List<IEnemy> _enemies = [];
    private readonly Dictionary<Body, IEnemy> _bikeRigidbodyEnemies = [];

    public IReadOnlyList<IEnemy> Enemies => _enemies;

    public void RegisterEnemy(IEnemy enemy)
    {
        _enemies.Add(enemy);
        // The first rival registered for a body keeps it; a second one is still listed but not
        // found by that body.
        _bikeRigidbodyEnemies.TryAdd(enemy.VehicleRigidbody, enemy);
    }

    public bool TryGetEnemyByBicycleRigidbody(Body vehicle, [NotNullWhen(true)] out IEnemy? enemy) =>
        _bikeRigidbodyEnemies.TryGetValue(vehicle, out enemy);

    public void DestroyAllEnemies()
    {
        // Destroy must not register rivals: changing the list during ForEach throws.
        _enemies.ForEach(enemy => enemy.Destroy());
        _enemies.Clear();
    }
}
