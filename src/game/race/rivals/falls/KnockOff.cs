using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Rivals.Falls;

/// <summary>A pooled bicycle or figure that can take the look of the rival it replaces.</summary>
public interface IStandIn
{
    void Resemble(INewEnemy rival);
}

/// <summary>Swaps a rival that was hit for a loose bicycle and a ragdoll, and throws them ahead of the rider.</summary>
internal sealed class KnockOff(IPlayer player, IDieVehiclePool vehicles, IDieEnemyPool bodies)
{
    private const float ThrowFactor = 1.3f;
    private const float SpikeLift = 15f;

    public void Throw(EnemyContactArgs contact)
    {
        var enemy = contact.Enemy;
        var tag = contact.ContactType == EnemyContactType.Player ? Tags.KilledByPlayer : Tags.Untagged;
        var isSpiked = contact.ContactType == EnemyContactType.Ability_Spike;
        var ahead = player.Forward * player.Velocity.Length();
        enemy.Transform.Owner.SetActive(false);

        var vehicle = vehicles.GetVehicle(enemy);
        DieVehiclePool.SetTagRecursively(vehicle.Transform, tag);
        StandIn(vehicle.Transform, enemy, enemy.VehicleTransform);
        vehicle.Velocity = isSpiked ? ahead + (Vector3.UnitY * SpikeLift) : ahead * ThrowFactor;

        var ragdoll = bodies.GetRagdoll(enemy);
        DieVehiclePool.SetTagRecursively(ragdoll.ThisTransform, tag);
        StandIn(ragdoll.Transform, enemy, enemy.BodyTransform);
        if (!isSpiked)
        {
            ragdoll.AddForce(player.Velocity * ThrowFactor, ForceMode.VelocityChange);
        }
    }

    private static void StandIn(Transform standIn, INewEnemy rival, Transform original)
    {
        foreach (var part in standIn.Owner.Components.OfType<IStandIn>())
        {
            part.Resemble(rival);
        }

        standIn.Place(original.Position, original.Rotation);
        standIn.Snap();
    }
}
