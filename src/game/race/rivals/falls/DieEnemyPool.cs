/*
 * Lends ragdolls to KnockOff in turn from a fixed list, dressed in the fallen rival's body type
 * and free to move. Nothing is handed back: a ragdoll stays where it fell until its next turn or
 * until Park collects them all.
 */
namespace Cranksprint.Gameplay.Race.Rivals.Falls;

public interface IDieEnemyPool
{
    IRagdollController GetRagdoll(INewEnemy enemy);
}

/// <summary>The ragdolls of fallen rivals.</summary>
public sealed class DieEnemyPool : FallPool, IDieEnemyPool
{
    private static readonly Vector3 PoolPosition = new(0f, 13000f, 0f);

    private readonly RoundRobin _turn = new();

    public required IReadOnlyList<RagdollController> Bodies { get; init; }

    public IRagdollController GetRagdoll(INewEnemy enemy)
    {
        var ragdoll = _turn.Next(Bodies);
        ragdoll.SelectSkin(enemy.BodyType);
        DieVehiclePool.SetTagRecursively(ragdoll.ThisTransform, Tags.Untagged);
        // The limbs go back to the seated pose and lose their speed before physics takes over, or
        // the last fall would carry on into this one.
        ragdoll.Recompose();
        ragdoll.SetKinematic(false);
        return ragdoll;
    }

    protected override void Park()
    {
        foreach (var ragdoll in Bodies)
        {
            ragdoll.SetKinematic(true);
            ragdoll.Recompose();
            ragdoll.ThisTransform.Position = PoolPosition;
        }
    }
}
