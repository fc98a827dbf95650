namespace Cranksprint.Gameplay.Race.Rider;

/// <summary>The one rigid sphere, at the front wheel, that is all of the rider's physics.</summary>
public interface ITrackSphere
{
    event EventHandler<PlayerCollisionArgs>? ContactWithFinishPlate;

    /// <summary>A tree or a danger was hit at speed, at this position.</summary>
    event Action<Vector3>? ContactWithDanger;

    /// <summary>The roll-out after the finish has ended.</summary>
    event Action? Stopped;

    event Action? RampEnter;

    event Action? Shake;

    event Action? FinishGateReached;

    /// <summary>The finish zone was reached.</summary>
    event EventHandler<FinishArgs>? Finish;

    event EventHandler<RotationAngleArgs>? RotationAngleChange;

    event EventHandler<PlayerGroundArgs>? GroundStatusChange;

    event EventHandler<VelocityChangeArgs>? ChangeVelocity;

    event EventHandler<PlayerSphereStatusArgs>? ChangeActiveStatus;

    Vector3 Position { get; }

    /// <summary>The unit vector from the rear point to the sphere.</summary>
    Vector3 Forward { get; }

    Vector3 Velocity { get; set; }

    Vector3 VelocityLastFrame { get; }

    float SpeedBoost { get; }

    bool IsGrounded { get; }

    void Activate();

    void Deactivate();

    /// <summary>Brakes to rest.</summary>
    void Stop();

    /// <summary>Readies the sphere for a new race, at the next physics step.</summary>
    void Reset();

    void Pause();

    void Unpause();
}
