using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals.Paths;

namespace Cranksprint.Gameplay.Race.Rivals;

/// <summary>
/// Rides one rival along its path, from point to point at a steady speed. Far from the rider only its place is kept up;
/// its object stays where it was. The boss rides by distance instead: see <see cref="BossActive"/>.
/// </summary>
public class EnemyActive
{
    /// <summary>The target of a rival that has reached the end of its path.</summary>
    public const int NoTarget = -1;

    public const float EnemySpeedDefault = 10f;

    /// <summary>A rival's object rides this far under its path.</summary>
    public const float Lowering = 0.35f;

    private const float PlacingRange = 100f;
    private const float NameRange = 50f;
    private const float WheelRange = 30f;

    private readonly Transform _cameraMain;

    public EnemyActive(Transform camera, IPlayer player, INewEnemy enemy, PathPoint start)
        : this(camera, player, enemy, start, new Pose(start.Position, start.Path.Rotations[start.Index]), bossDistance: 0f)
    {
    }

    /// <param name="pose">Where the rider starts.</param>
    /// <param name="bossDistance">For the log: how far along its path a boss starts.</param>
    protected EnemyActive(Transform camera, IPlayer player, INewEnemy enemy, PathPoint start, Pose pose, float bossDistance)
    {
        (_cameraMain, Player, Enemy) = (camera, player, enemy);
        (Path, GlobalShift) = (start.Path, start.GlobalShift);
        CurrentTargetIndex = start.Index < Path.Positions.Length - 1 ? start.Index + 1 : NoTarget;
        Position = pose.Position;
        Place(pose.Rotation);
        SafeDebug.Log($"EnemyActive: _bossDistance={bossDistance}");
    }

    public IPlayer Player { get; }

    public INewEnemy Enemy { get; }

    /// <summary>Cleared when the rival is knocked off, or taken over by the magnet.</summary>
    public bool IsActive { get; set; } = true;

    public bool IsFinished { get; set; }

    public PlayerPathWithRotation Path { get; }

    public int CurrentTargetIndex { get; private set; }

    public int GlobalShift { get; }

    public Vector3 Position { get; private set; }

    /// <summary>Squared.</summary>
    public float PlayerDistance { get; private set; } = PlacingRange * PlacingRange;

    /// <summary>Along the path from its first point; only the boss keeps it.</summary>
    public virtual float BossDistance => 0f;

    /// <summary>One physics step.</summary>
    public virtual void Move()
    {
        if (CurrentTargetIndex == NoTarget)
        {
            return;
        }

        const float Stride = EnemySpeedDefault * Time.Step;
        var target = Path.Positions[CurrentTargetIndex];
        MoveTo(Vectors.MoveTowards(Position, target, Stride));
        var remaining = Vector3.Distance(Position, target);
        if (IsInRange())
        {
            Show(Turn.Slerp(Path.Rotations[CurrentTargetIndex - 1], Path.Rotations[CurrentTargetIndex], 1f - remaining));
        }

        if (remaining < Stride && ++CurrentTargetIndex == Path.Positions.Length)
        {
            (IsFinished, CurrentTargetIndex) = (true, NoTarget);
            Enemy.Transform.Position = Position;
        }
    }

    protected void MoveTo(Vector3 position)
    {
        Position = position;
        PlayerDistance = Vector3.DistanceSquared(Player.Transform.Position, position);
    }

    protected bool IsInRange() =>
        PlayerDistance < PlacingRange * PlacingRange
        || Vector3.DistanceSquared(Player.Transform.Position, Enemy.Transform.Position) < PlacingRange * PlacingRange;

    private void Place(Quaternion rotation) => Enemy.Transform.Place(Position - (Vector3.UnitY * Lowering), rotation);

    protected void Show(Quaternion rotation)
    {
        Place(rotation);
        if (PlayerDistance < WheelRange * WheelRange)
        {
            Enemy.RotateWheels();
        }

        var tag = Enemy.NameTransform;
        var isNamed = PlayerDistance < NameRange * NameRange;
        if (isNamed)
        {
            tag.Rotation = Turn.Look(tag.Position - _cameraMain.Position);
        }

        tag.Owner.SetActive(isNamed);
    }
}
