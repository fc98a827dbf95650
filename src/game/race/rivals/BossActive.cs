using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals.Paths;

namespace Cranksprint.Gameplay.Race.Rivals;

/// <summary>Rides the boss by distance along his path, at the pace that the rider sets him.</summary>
public sealed class BossActive : EnemyActive
{
    private readonly BossPace _pace;
    private readonly Transform _finishZone;

    /// <param name="finishZone">The centre of the finish line, which both race to.</param>
    public BossActive(Transform camera, IPlayer player, INewEnemy enemy, PathPoint start, BossPace pace, Transform finishZone)
        : base(camera, player, enemy, start, start.Path.PoseAt(pace.Distance, out _), pace.Distance) =>
        (_pace, _finishZone) = (pace, finishZone);

    public override float BossDistance => _pace.Distance;

    public override void Move() => MoveBoss(_finishZone);

    public void MoveBoss(Transform finishZone)
    {
        if (CurrentTargetIndex == NoTarget)
        {
            return;
        }

        var finish = finishZone.Position;
        _pace.Step(Vector3.Distance(Enemy.Transform.Position, finish), Vector3.Distance(Player.Transform.Position, finish));
        var pose = Path.PoseAt(_pace.Distance, out var isNearEnd);
        MoveTo(pose.Position);
        if (!isNearEnd && IsInRange())
        {
            Show(pose.Rotation);
        }
    }
}
