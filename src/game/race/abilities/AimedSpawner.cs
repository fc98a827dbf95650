/*
 * Each act gathers the rivals that are near enough and ahead of the rider, and passes one picked
 * at random to Attack, which the subclass supplies; when none qualifies, the act does nothing.
 */
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals;

namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>An ability that picks on one of the rivals close ahead of the rider.</summary>
public abstract class AimedSpawner : AbilitySpawner
{
    private const float SquaredReach = 300f;
    /// <summary>
    /// Cosine of the widest angle off the rider's heading: 0.3 is about 72 degrees to either side.
    /// </summary>
    private const float LeastCosine = 0.3f;

    public required WayPathLoaderMover WayPathLoaderMover { get; init; }

    public required IPlayer Player { get; init; }

    protected sealed override void Act()
    {
        var targets = WayPathLoaderMover.GetMovableEnemies().FindAll(rival => rival.PlayerDistance < SquaredReach && IsAhead(rival.Enemy));
        if (targets.Count > 0)
        {
            Attack(World.Random.Pick(targets).Enemy);
        }
    }

    protected abstract void Attack(INewEnemy rival);

    private bool IsAhead(INewEnemy rival) =>
        Vector3.Dot((rival.BicycleCenter.Position - Player.Center).Unit(), Player.Forward.Unit()) > LeastCosine;
}
