/*
 * Lends loose bicycles to KnockOff, with a separate turn for each of its two lists, so that
 * drawing from one does not advance the other. A bicycle is handed out untagged and free to move,
 * still at its old place; KnockOff then tags it, places it and sets its velocity. Park freezes
 * them all again at the pool position.
 */
namespace Cranksprint.Gameplay.Race.Rivals.Falls;

public interface IDieVehiclePool
{
    Body GetVehicle(INewEnemy enemy);
}

/// <summary>The loose bicycles of fallen rivals.</summary>
public sealed class DieVehiclePool : FallPool, IDieVehiclePool
{
    private static readonly Vector3 PoolPosition = new(0f, 12000f, 0f);

    private readonly RoundRobin _gorodTurn = new();
    private readonly RoundRobin _bmxTurn = new();

    /// <summary>These also serve <see cref="VehicleType.Krutoy"/>.</summary>
    public required IReadOnlyList<Body> VehiclesGorod { get; init; }

    public required IReadOnlyList<Body> VehiclesBMX { get; init; }

    public static void SetTagRecursively(Transform go, string tag)
    {
        // Tags the object itself and then everything below it, so that a collider on any child
        // carries the same tag.
        go.Owner.Tag = tag;
        for (var i = 0; i < go.Children.Count; i++)
        {
            SetTagRecursively(go.Children[i], tag);
        }
    }

    public Body GetVehicle(INewEnemy enemy)
    {
        var vehicle = enemy.VehicleType == VehicleType.BMX ? _bmxTurn.Next(VehiclesBMX) : _gorodTurn.Next(VehiclesGorod);
        // Clears the tag that an earlier knock may have left, such as KilledByPlayer.
        SetTagRecursively(vehicle.Transform, Tags.Untagged);
        vehicle.IsKinematic = false;
        return vehicle;
    }

    protected override void Park()
    {
        foreach (var vehicle in VehiclesGorod.Concat(VehiclesBMX))
        {
            // Kinematic bodies do not fall, so the bicycles stay at the pool position until they
            // are lent.
            vehicle.IsKinematic = true;
            vehicle.Transform.Position = PoolPosition;
        }
    }
}
