namespace Cranksprint.Gameplay.Race.Bicycles;

/// <summary>Marks the root of the ragdoll's bodies.</summary>
public sealed class PlayerBicyleRagdollRigs : Component;

/// <summary>Marks the ragdoll's body that a crash throws.</summary>
public sealed class PlayerBicyleSpineRigidbody : Component;

/// <summary>Marks what the camera watches after a crash.</summary>
public sealed class PlayerBicyleDeformationRoot : Component;

/// <summary>Marks the crown that shows while the rider leads.</summary>
public sealed class PlayerBicycleLeaderCrown : Component;

/// <summary>Marks the middle of the bicycle.</summary>
public sealed class PlayerBicyleCenter : Component;

/// <summary>Marks the root of all that is hidden by a crash.</summary>
public sealed class PlayerBicycleAliveComponents : Component;

/// <summary>Marks the loose bicycle of a crash, and checks that it can fall.</summary>
public sealed class PlayerBicyleVehicleDie : Component
{
    protected override void OnCreate()
    {
        var body = Owner.Require<Body>();
        if (body.IsKinematic)
        {
            Log.Error("Некорректные настройки rigidBody, isKinematic должен быть false");
        }

        if (!body.UseGravity)
        {
            Log.Error("Некорректные настройки rigidBody, useGravity должен быть true");
        }
    }
}
