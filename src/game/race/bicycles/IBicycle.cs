using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;

namespace Cranksprint.Gameplay.Race.Bicycles;

public sealed record TriggerWithEnemyArgs(Collider EnemyCollider);

/// <summary>What is seen of the rider: one bicycle's model with its rider, posed after the physics sphere.</summary>
public interface IBicycle
{
    event EventHandler<TriggerWithEnemyArgs>? ContactWithEnemy;

    /// <summary>The front wheel touched a tree or a danger, at any speed.</summary>
    event Action<Vector3>? ContactWithDanger;

    CycleId BicycleType { get; }

    IBicycleSpeedometer? Speedometer { get; }

    /// <summary>The body that is thrown in a crash.</summary>
    Transform Character { get; }

    Transform CharacterRagdollRigs { get; }

    Body CharacterSpineRigidBody { get; }

    /// <summary>What the camera watches after a crash.</summary>
    Transform CharacterDeformationRoot { get; }

    SceneObject LeaderCrown { get; }

    Transform VehicleCenter { get; }

    /// <summary>The loose bicycle of a crash.</summary>
    Body PlayerDieBike { get; }

    SceneObject CharacterAlive { get; }

    /// <summary>The handlebar's angle in degrees.</summary>
    float SteeringRotationAngle { get; }

    Transform Transform { get; }

    /// <summary>Midway between the hubs.</summary>
    Vector3 Center { get; }

    /// <summary>The view from the saddle, relative to the rider.</summary>
    Vector3 CameraRelativePosition { get; }

    Quaternion CameraRelativeRotation { get; }

    float CameraFOV { get; }

    /// <summary>Hands the model over to the physics.</summary>
    void Deattach();

    void StartFlashAnimation(float duration);

    void StopFlashing();

    /// <summary>Records where a placed speedometer sits, as this model's mount for its type.</summary>
    void SaveSpeedometerPosition(IBicycleSpeedometer speedometer);

    /// <summary>Mounts a copy; null takes the speedometer off.</summary>
    void SetSpeedometer(SpeedometerModel? speedometer);

    /// <summary>Records where a placed horn sits, as this model's mount for its type.</summary>
    void SaveKlaxonPosition(IBicycleKlaxon klaxon);

    /// <summary>Mounts a copy; null takes the horn off.</summary>
    void SetKlaxon(KlaxonModel? klaxon);

    /// <summary>Shows only the hands, as from the saddle, or the whole rider.</summary>
    void SetFakeHands(bool isEnabled);

    void Reset();
}
