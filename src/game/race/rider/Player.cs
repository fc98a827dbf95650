/*
 * Moves the visible rider along with a physics sphere and turns contacts into a single race
 * result. OnFrame places the rider from the sphere, while OnStep watches its speed. A crash runs
 * from a contact handler through ActivateRagdoll to Die. A finish runs from OnSphereFinish through
 * a delayed brake to Stopped, and SetAsFinished raises Finish. The flags _isAlive, IsFinished,
 * IsInvul and _isFinishing decide which paths are still open. Reset reopens them, and must run
 * when rider and sphere stand at the start, because it measures the offset that OnFrame keeps.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Inventory;
using Cranksprint.Gameplay.Race.Bicycles;
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Race.Rider;

/// <summary>Keeps the bicycle on the physics sphere, relays the sphere's events, and decides when the race has ended.</summary>
public sealed class Player : Component, IPlayer
{
    private const float VelocityHighMagnitude = 10f;
    private const float InvulTime = 5f;
    private const float BrakeDelay = 0.7f;

    private static readonly Vector3 RaceGravity = new(0f, -9.8f, 0f);

    private ITrackSphere _playerSphere = null!;
    private IBicyclesDictionary _bicyclesDictionary = null!;
    private Routine? _deactivateInvul;
    private Routine? _stopPlayerSphere;
    private FinishArgs _finishArgs = new(Vector3.Zero);
    /// <summary>
    /// Offset from the rider's origin to the sphere, in world axes at the moment of Reset. It has
    /// meaning only together with _playerRotationAtStart, which is taken at the same time.
    /// </summary>
    private Vector3 _vectorToPlayerSphereAtStart;
    private Quaternion _playerRotationAtStart = Quaternion.Identity;
    private bool _isVelocityHigh;
    private bool _isStopped;
    private bool _isAlive = true;
    private bool _isSceneReady;
    private bool _isPlayerSphereActive;
    private bool _isFinishing;

    public event EventHandler<PlayerDieArgs>? Die;

    public event EventHandler<FinishArgs>? Finish;

    public event EventHandler<PlayerInvulArgs>? InvulStatusChange;

    public event Action? ReachVelocityHigh;

    public event Action? ReachVelocityLow;

    public event Action? Shake;

    public event Action? Stopped;

    public event Action? RampEnter;

    public event Action? FinishGateReached;

    public event EventHandler<VelocityChangeArgs>? ChangeVelocity;

    public event EventHandler<PlayerCollisionArgs>? ContactWithFinishPlate;

    public event EventHandler<PlayerGroundArgs>? GroundStatusChange;

    public event EventHandler<BicycleProviderArgs>? SelectBicycle;

    public required AsyncScenesManager SceneManager { get; init; }

    public required PlayerOutfit Outfit { get; init; }

    public IEquippedItems EquippedItems => Outfit.EquippedItems;

    public IBicycle CurrentBicycle => Outfit.CurrentBicycle;

    public Vector3 Center => CurrentBicycle.VehicleCenter.Position;

    public Vector3 FrontWheelPosition => _playerSphere.Position;

    public Vector3 Forward => _playerSphere.Forward;

    public Vector3 Velocity => _playerSphere.Velocity;

    public Vector3 VelocityLastFrame => _playerSphere.VelocityLastFrame;

    public bool IsGrounded => _playerSphere.IsGrounded;

    public Transform Character => CurrentBicycle.Character;

    public Transform CharacterDeformationRoot => CurrentBicycle.CharacterDeformationRoot;

    /// <summary>The sphere has reached the finish zone; from then on nothing is a crash.</summary>
    public bool IsFinished { get; private set; }

    public bool IsInvul
    {
        get;
        private set
        {
            // Listeners hear changes, not assignments. The protection timer may therefore run out
            // after a finish has already cleared the flag, and no second event follows.
            if (field != value)
            {
                field = value;
                InvulStatusChange?.Invoke(this, new PlayerInvulArgs(value));
            }
        }
    }

    /// <summary>
    /// Both contact handlers ask this first. It does not look at _isAlive, so a contact after the
    /// crash still gets through to ActivateRagdoll, which then raises no second Die.
    /// </summary>
    private bool CanCrash => !IsInvul && !IsFinished;

    public void SelectGlovesSkin(GlovesType type, bool isSavePermanent) => Outfit.SelectGlovesSkin(type, isSavePermanent);

    public void SelectHelmetSkin(HelmetType type, bool isSavePermanent) => Outfit.SelectHelmetSkin(type, isSavePermanent);

    public void SelectKlaxonSkin(KlaxonType type, bool isSavePermanent) => Outfit.SelectKlaxonSkin(type, isSavePermanent);

    public void Reset()
    {
        SafeDebug.Log("Player -> Reset()");
        // Comes before Dress at the end of this method, since resetting the models could undo the
        // gloves and helmet that Dress puts on.
        Outfit.ResetBicycles();
        _vectorToPlayerSphereAtStart = _playerSphere.Position - Transform.Position;
        _playerRotationAtStart = Transform.Rotation;
        (IsFinished, _isAlive, _isStopped, _isFinishing) = (false, true, false, false);
        IsInvul = ResurectionSystem.IsResurrectionRequired;
        World.Physics.Gravity = RaceGravity;

        // A restart just after the landing would otherwise brake the next race.
        _stopPlayerSphere?.Stop();
        // A timer left from the race before would cut the new protection short: after a restart 3
        // seconds into the 5, it would fire 2 seconds into the new race.
        _deactivateInvul?.Stop();
        if (IsInvul)
        {
            // Gets the same InvulTime as the routine on the next line, so that the flashing and
            // the protection match; change the two together.
            CurrentBicycle.StartFlashAnimation(InvulTime);
            _deactivateInvul = StartRoutine(DeactivateInvul());
        }

        Outfit.Dress();
    }

    public void SetAsFinished()
    {
        if (_isFinishing)
        {
            return;
        }

        // Set before the event, so that a listener that calls SetAsFinished again returns at the
        // guard above. Reset clears it.
        _isFinishing = true;
        Finish?.Invoke(this, _finishArgs);
        Menu.Screen<InGameController>().ExecutePlayerFinish(this, _finishArgs);
    }

    protected override void OnCreate()
    {
        _playerSphere = World.Require<ITrackSphere>();
        _bicyclesDictionary = World.Require<IBicyclesDictionary>();
    }

    protected override void OnEnable()
    {
        // The ragdoll stays off while the bicycle is being ridden; this reaches the current model,
        // not the others in the outfit.
        CurrentBicycle.CharacterRagdollRigs.Owner.SetActive(false);
        _playerSphere.ContactWithDanger += OnSphereContactWithDanger;
        _playerSphere.Finish += OnSphereFinish;
        _playerSphere.Stopped += OnSphereStopped;
        _playerSphere.GroundStatusChange += RelayGroundStatusChange;
        _playerSphere.RampEnter += RelayRampEnter;
        _playerSphere.Shake += RelayShake;
        _playerSphere.ContactWithFinishPlate += RelayContactWithFinishPlate;
        _playerSphere.ChangeVelocity += RelayChangeVelocity;
        _playerSphere.FinishGateReached += RelayFinishGateReached;
        _playerSphere.ChangeActiveStatus += OnSphereChangeActiveStatus;
        SceneManager.SceneUnloadBegin += OnSceneUnloadBegin;
        SceneManager.SceneLoadComplete += OnSceneLoadComplete;
        Outfit.ContactWithDanger += OnBicycleContactWithDanger;
        _bicyclesDictionary.RiderSelectBicycle += OnSelectBicycle;
    }

    protected override void OnDisable()
    {
        _playerSphere.ContactWithDanger -= OnSphereContactWithDanger;
        _playerSphere.Finish -= OnSphereFinish;
        _playerSphere.Stopped -= OnSphereStopped;
        _playerSphere.GroundStatusChange -= RelayGroundStatusChange;
        _playerSphere.RampEnter -= RelayRampEnter;
        _playerSphere.Shake -= RelayShake;
        _playerSphere.ContactWithFinishPlate -= RelayContactWithFinishPlate;
        _playerSphere.ChangeVelocity -= RelayChangeVelocity;
        _playerSphere.FinishGateReached -= RelayFinishGateReached;
        _playerSphere.ChangeActiveStatus -= OnSphereChangeActiveStatus;
        SceneManager.SceneUnloadBegin -= OnSceneUnloadBegin;
        SceneManager.SceneLoadComplete -= OnSceneLoadComplete;
        Outfit.ContactWithDanger -= OnBicycleContactWithDanger;
        _bicyclesDictionary.RiderSelectBicycle -= OnSelectBicycle;
    }

    protected override void OnStep()
    {
        // Compares "fast now" with "fast at the last report", so an event comes on a crossing and
        // not on each step. Speeds of 9, 10, 12 and 9.9 raise ReachVelocityHigh at 10, nothing at
        // 12, and ReachVelocityLow at 9.9.
        if (_isSceneReady && Velocity.Length() >= VelocityHighMagnitude != _isVelocityHigh)
        {
            _isVelocityHigh = !_isVelocityHigh;
            (_isVelocityHigh ? ReachVelocityHigh : ReachVelocityLow)?.Invoke();
        }
    }

    protected override void OnFrame()
    {
        if (_isPlayerSphereActive && _isSceneReady && !_isStopped)
        {
            var heading = Turn.Look(_playerSphere.Forward);
            // The turn made since Reset, applied to the stored offset, keeps the sphere at the
            // same spot on the bicycle. With an offset of (0, 0, 1), a start facing +Z and the
            // sphere now at (5, 0, 0) facing +X, the offset becomes (1, 0, 0) and the rider stands
            // at (4, 0, 0).
            var turnSinceStart = heading * _playerRotationAtStart.Inverse();
            Transform.Place(_playerSphere.Position - turnSinceStart.Apply(_vectorToPlayerSphereAtStart), heading);
        }
    }

    private void OnSphereContactWithDanger(Vector3 position)
    {
        if (CanCrash)
        {
            SafeDebug.Log("<color=red>PlayerSphere_ContactWithDanger</color>");
            ActivateRagdoll(position);
        }
    }

    /// <summary>
    /// Second source of a crash: the bicycle model touched a danger, although the sphere at the
    /// front wheel may not have. It ends in the same ActivateRagdoll.
    /// </summary>
    private void OnBicycleContactWithDanger(Vector3 position)
    {
        if (CanCrash)
        {
            ActivateRagdoll(position);
        }
    }

    private void ActivateRagdoll(Vector3 diePosition)
    {
        if (_isAlive)
        {
            _isAlive = false;
            // Passes the velocity of the frame before, because the impact may already have changed
            // the current one. Listeners run before the sphere is deactivated below.
            Die?.Invoke(this, new PlayerDieArgs(_playerSphere.VelocityLastFrame, diePosition));
        }

        _playerSphere.Deactivate();
    }

    private void OnSphereFinish(object? sender, FinishArgs e)
    {
        // A rider who has crashed and then slides into the zone does not finish.
        if (_isAlive)
        {
            // Set before IsInvul is cleared. The other way round, CanCrash would be true while the
            // listeners of InvulStatusChange run.
            IsFinished = true;
            IsInvul = false;
            Outfit.KeepCrown();
            _finishArgs = e;
            // The handle is kept so that Reset can cancel a brake still waiting out its 0.7
            // seconds.
            _stopPlayerSphere = StartRoutine(StopPlayerSphere());
        }
    }

    private IEnumerable<Wait> StopPlayerSphere()
    {
        yield return Wait.Seconds(BrakeDelay);
        _playerSphere.Stop();
    }

    private IEnumerable<Wait> DeactivateInvul()
    {
        yield return Wait.Seconds(InvulTime);
        IsInvul = false;
    }

    private void OnSphereStopped()
    {
        SafeDebug.Log("Player -> PlayerSphere_Stopped");
        Stopped?.Invoke();
        // From here OnFrame leaves the rider where it is, until Reset clears the flag.
        _isStopped = true;
    }

    private void OnSphereChangeActiveStatus(object? sender, PlayerSphereStatusArgs e)
    {
        SafeDebug.Log($"PlayerSphere_ChangeActiveStatus {e.IsActive}");
        _isPlayerSphereActive = e.IsActive;
    }

    private void OnSceneLoadComplete(object? sender, SceneLoadArgs e)
    {
        SafeDebug.Log("Player -> SceneManager_SceneLoadComplete");
        _isSceneReady = true;
    }

    private void OnSceneUnloadBegin(object? sender, SceneLoadArgs e)
    {
        SafeDebug.Log("Player -> SceneManager_SceneUnloadBegin");
        // Between unload and load, OnStep and OnFrame do nothing, so no speed event is raised and
        // the rider is not moved.
        _isSceneReady = false;
    }

    private void OnSelectBicycle(object? sender, BicycleProviderArgs e)
    {
        // The model changes first, so that a listener who reads CurrentBicycle in the event finds
        // the new one.
        Outfit.ChangeBicycle(e.BicycleType);
        SelectBicycle?.Invoke(sender, e);
    }

    /// <summary>
    /// This relay and the two below it put the rider in place of the sphere as sender.
    /// </summary>
    private void RelayGroundStatusChange(object? sender, PlayerGroundArgs e) => GroundStatusChange?.Invoke(this, e);

    private void RelayContactWithFinishPlate(object? sender, PlayerCollisionArgs e) => ContactWithFinishPlate?.Invoke(this, e);

    private void RelayChangeVelocity(object? sender, VelocityChangeArgs e) => ChangeVelocity?.Invoke(this, e);

    private void RelayRampEnter() => RampEnter?.Invoke();

    private void RelayShake() => Shake?.Invoke();

    private void RelayFinishGateReached() => FinishGateReached?.Invoke();
}
