namespace Cranksprint.Gameplay.Race.Rider;

/// <param name="Velocity">The sphere's velocity at the end of the frame before the crash.</param>
/// <param name="Position">The crash point.</param>
public sealed record PlayerDieArgs(Vector3 Velocity, Vector3 Position);

/// <param name="Position">Where the sphere entered the finish zone.</param>
public sealed record FinishArgs(Vector3 Position);

public sealed record PlayerCollisionArgs(Collider Collider);

public readonly record struct PlayerGroundArgs(bool IsGround);

public sealed record PlayerInvulArgs(bool IsInvul);

/// <param name="IsActive">Whether the sphere now simulates.</param>
public sealed record PlayerSphereStatusArgs(bool IsActive);

/// <param name="Angle">The steering as a fraction of full lock; positive is right.</param>
public readonly record struct RotationAngleArgs(float Angle);

/// <param name="Velocity">The speed in metres per second.</param>
/// <param name="MaxSpeed">The most that full boost and the current upgrade can give.</param>
public readonly record struct VelocityChangeArgs(float Velocity, float MaxSpeed)
{
    public const float MSToKMH = 3.6f;
    public const float MSToMPH = 2.23694f;

    public float VelocityKmPerHour => Velocity * MSToKMH;

    public float VelocityMPerHour => Velocity * MSToMPH;

    public float MaxSpeedKmPerHour => MaxSpeed * MSToKMH;

    public float MaxSpeedMPerHour => MaxSpeed * MSToMPH;
}
