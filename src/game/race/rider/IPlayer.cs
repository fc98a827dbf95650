using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Inventory;
using Cranksprint.Gameplay.Race.Bicycles;

namespace Cranksprint.Gameplay.Race.Rider;

/// <summary>The player's rider, as the rest of the game sees it.</summary>
public interface IPlayer
{
    /// <summary>The crash; at most once in a race.</summary>
    event EventHandler<PlayerDieArgs>? Die;

    /// <summary>The result is final; at most once in a race.</summary>
    event EventHandler<FinishArgs>? Finish;

    event EventHandler<PlayerInvulArgs>? InvulStatusChange;

    event Action? ReachVelocityHigh;

    event Action? ReachVelocityLow;

    event Action? Shake;

    event Action? Stopped;

    event Action? RampEnter;

    event Action? FinishGateReached;

    event EventHandler<VelocityChangeArgs>? ChangeVelocity;

    event EventHandler<PlayerCollisionArgs>? ContactWithFinishPlate;

    event EventHandler<PlayerGroundArgs>? GroundStatusChange;

    /// <summary>Raised once the new model is under the rider.</summary>
    event EventHandler<BicycleProviderArgs>? SelectBicycle;

    Transform Transform { get; }

    IEquippedItems EquippedItems { get; }

    IBicycle CurrentBicycle { get; }

    Vector3 Center { get; }

    Vector3 FrontWheelPosition { get; }

    Vector3 Forward { get; }

    Vector3 Velocity { get; }

    Vector3 VelocityLastFrame { get; }

    bool IsGrounded { get; }

    bool IsInvul { get; }

    Transform Character { get; }

    Transform CharacterDeformationRoot { get; }

    void SelectGlovesSkin(GlovesType type, bool isSavePermanent);

    void SelectHelmetSkin(HelmetType type, bool isSavePermanent);

    void SelectKlaxonSkin(KlaxonType type, bool isSavePermanent);

    /// <summary>Readies the rider for a new race, once it stands at the start.</summary>
    void Reset();

    void SetAsFinished();
}
