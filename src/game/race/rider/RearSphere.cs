/*
 * Trails a point behind the front sphere at a limited distance, which gives the bicycle its
 * direction. While the sphere is active, OnFrame pulls the point in; after the finish, Stop runs a
 * routine that levels it with the front and then calls back.
 */
namespace Cranksprint.Gameplay.Race.Rider;

public interface IRearSphere
{
    Vector3 Position { get; }

    /// <summary>Settles level behind the front sphere, so that the bicycle comes to rest straight.</summary>
    void Stop(Action? onCompleteCallback);

    void Reset();
}

/// <summary>A point that trails the sphere like a rear wheel, and so gives it a heading. It is only ever pulled in.</summary>
public sealed class RearSphere : Component, IRearSphere
{
    private const float GroundFollowRate = 10f;
    private const float AirFollowRate = 1f;
    private const float SettleRate = 2f;
    private const float LevelTolerance = 0.01f;

    private Routine? _finishFixPosition;
    private bool _isActive;

    public required ITrackSphere TargetSphereController { get; init; }

    public float FollowDistance { get; init; } = 2f;

    public Vector3 Position => Transform.Position;

    private Vector3 Front => TargetSphereController.Position;

    public void Stop(Action? onCompleteCallback)
    {
        // A point straight above or below the front has no level heading, so the world's Z axis
        // stands in.
        var heading = (Front - Position).Flat().Unit();
        _finishFixPosition = StartRoutine(FinishFixPosition(heading == Vector3.Zero ? Vector3.UnitZ : heading, onCompleteCallback));
    }

    public void Reset() => _finishFixPosition?.Stop();

    protected override void OnEnable() => TargetSphereController.ChangeActiveStatus += OnChangeActiveStatus;

    protected override void OnDisable() => TargetSphereController.ChangeActiveStatus -= OnChangeActiveStatus;

    protected override void OnFrame()
    {
        var isGrounded = TargetSphereController.IsGrounded;
        var behind = Position - Front;
        // On the ground the full distance counts, in the air only the level part. Grounded with
        // the front at (0, 0, 10) and the point at (0, 0, 7), the gap of 3 exceeds 2, so the
        // target is (0, 0, 8).
        if (_isActive && (isGrounded ? behind : behind.Flat()).Length() > FollowDistance)
        {
            var offset = behind.Unit() * FollowDistance;
            MoveTowards(Front + (isGrounded ? offset : offset.Flat()), isGrounded ? GroundFollowRate : AirFollowRate);
        }
    }

    private IEnumerable<Wait> FinishFixPosition(Vector3 heading, Action? onComplete)
    {
        do
        {
            MoveTowards(Front - (heading * FollowDistance), SettleRate);
            yield return Wait.NextFrame;
        }
        while (MathF.Abs(Position.Y - Front.Y) >= LevelTolerance);

        // Not reached if Reset stops the routine first.
        onComplete?.Invoke();
    }

    /// <summary>
    /// The step depends on frame time: 0.02 seconds at rate 10 gives a fraction of 0.2.
    /// </summary>
    private void MoveTowards(Vector3 target, float rate) => Transform.Position = Vectors.Slerp(Position, target, Time.Delta * rate);

    private void OnChangeActiveStatus(object? sender, PlayerSphereStatusArgs e) => _isActive = e.IsActive;
}
