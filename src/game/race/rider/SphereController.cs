/*
 * Runs the rider's sphere from scene load to rest by feeding scene, input and contact events into
 * a SphereDrive, which owns the forces, steering and boost. Each physics step pushes, turns the
 * bar and then caps the speed, but only while the scene is loaded and the camera is in its playing
 * state. Activation switches the body between simulated and kinematic. Braking and resetting run
 * as routines, and a reset also carries out a pending resurrection. OnCreate must run before
 * OnEnable, which subscribes to the services found there.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Gameplay.Race.Steering;
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Race.Rider;

/// <summary>
/// Chooses whether the finish zone ends the ride: with BonusRuler, the trigger handler below
/// ignores that zone.
/// </summary>
public enum PlayerFinishType
{
    FinishZone = 0,
    BonusRuler = 1,
}

/// <summary>The rider's sphere through a race: when it simulates, what its contacts mean, and how it comes to rest.</summary>
public sealed class SphereController : Component, ITrackSphere
{
    private const int TargetFrameRate = 60;
    private const float FirstBrakingDrag = 5f;
    private const float BrakingDragPerSecond = 10f;
    private const float RestSpeed = 0.1f;

    private Body _body = null!;
    private SphereDrive _drive = null!;
    private IInputHandler _inputHandler = null!;
    private IPlayController _playController = null!;
    private IPlayer _player = null!;
    private IImprovementController _improvementController = null!;
    private IBicyclesDictionary _bicyclesDictionary = null!;
    private IRearSphere _rearSphere = null!;
    private IPlayerCamera _playerCamera = null!;
    private IFinishCoinsSystem _finishCoinsSystem = null!;
    private Transform _rider = null!;
    /// <summary>
    /// Kept so that a scene unload can stop braking that is still under way.
    /// </summary>
    private Routine? _stopping;
    /// <summary>
    /// Mirrors the last status given to UpdateActiveStatus, so that listeners hear of changes only.
    /// </summary>
    private bool _isActive;
    private bool _isSceneLoaded;
    /// <summary>
    /// Counts terrain and ramp contacts together. Rolling from terrain onto a ramp may go 1, 2, 1,
    /// and the sphere stays grounded throughout.
    /// </summary>
    private int _terrainColliderEnterCount;

    public event EventHandler<PlayerCollisionArgs>? ContactWithFinishPlate;

    public event Action<Vector3>? ContactWithDanger;

    /// <summary>
    /// Raised at the end of braking, after the rear sphere has reported its stop and this one is
    /// deactivated.
    /// </summary>
    public event Action? Stopped;

    public event Action? RampEnter;

    public event Action? Shake;

    public event Action? FinishGateReached;

    public event EventHandler<FinishArgs>? Finish;

    public event EventHandler<RotationAngleArgs>? RotationAngleChange;

    public event EventHandler<PlayerGroundArgs>? GroundStatusChange;

    public event EventHandler<VelocityChangeArgs>? ChangeVelocity;

    public event EventHandler<PlayerSphereStatusArgs>? ChangeActiveStatus;

    public required AsyncScenesManager SceneManager { get; init; }

    public required FinishProcessor FinishProcessor { get; init; }

    /// <summary>From this speed on, touching a tree or a danger is a crash.</summary>
    public float VelocityDangerMagnitude { get; init; } = 10f;

    /// <summary>The top speed without boost or upgrade.</summary>
    public float VelocityLimit { get; init; } = 20f;

    public PlayerFinishType FinishType { get; init; }

    public Vector3 Position => Transform.Position;

    /// <summary>
    /// Points from the rear sphere to this one, so the heading follows the two positions and not
    /// the velocity.
    /// </summary>
    public Vector3 Forward => (Position - _rearSphere.Position).Unit();

    public Vector3 Velocity
    {
        get => _body.Velocity;
        set => _body.Velocity = value;
    }

    /// <summary>
    /// Written in the late frame, so code that runs earlier in a frame still reads the value from
    /// the frame before.
    /// </summary>
    public Vector3 VelocityLastFrame { get; private set; }

    public float SpeedBoost => _drive.Boost;

    public bool IsGrounded => _terrainColliderEnterCount > 0;

    /// <summary>
    /// Gives the place on the terrain as fractions of its size along x and z. With the terrain at x
    /// = 100 and 200 wide, x = 150 gives 0.25. Nothing is clamped, so a point outside gives less
    /// than 0 or more than 1.
    /// </summary>
    public static Vector2 GetPosition01ByWorldPosition(Vector3 position, Terrain terrain)
    {
        var fraction = (position - terrain.Transform.Position) / terrain.Size;
        return new Vector2(fraction.X, fraction.Z);
    }

    public Vector3 GetTerrainProjectionByWorldPosition(Vector3 position) =>
        position with { Y = SceneConfig.Instance.GroundHeightAt(position) };

    public void Activate()
    {
        Velocity = Vector3.Zero;
        UpdateActiveStatus(true);
    }

    public void Deactivate()
    {
        Velocity = Vector3.Zero;
        UpdateActiveStatus(false);
    }

    /// <summary>
    /// Braking takes several frames; wait for Stopped before relying on the sphere being at rest.
    /// </summary>
    public void Stop() => _stopping = StartRoutine(BrakeToRest());

    /// <summary>
    /// Takes effect at the next physics step, not on return.
    /// </summary>
    public void Reset() => StartRoutine(ResetAtNextStep());

    /// <summary>
    /// Halts automatic physics for the whole world, not just for this sphere.
    /// </summary>
    public void Pause() => World.Physics.AutoSimulation = false;

    public void Unpause() => World.Physics.AutoSimulation = true;

    protected override void OnCreate()
    {
        World.Clock.TargetFrameRate = TargetFrameRate;
        SafeDebug.Log(
            World.Clock.TargetFrameRate == TargetFrameRate
                ? $"Target frame rate = {TargetFrameRate}"
                : $"<color=red>Error: </color> Target frame rate != {TargetFrameRate}",
            this);
        _body = Owner.Require<Body>();
        _rider = Transform.Parent ?? throw new InvalidOperationException("The sphere rides under the rider's root.");
        // The drive takes the body and the limit once, so it has to be built after the body is
        // found and before OnEnable connects the input to it.
        _drive = new SphereDrive(_body, VelocityLimit);
        _inputHandler = World.Require<InputHandlerSystem>().GetHandler();
        _playController = World.Require<IPlayController>();
        _player = World.Require<IPlayer>();
        _improvementController = World.Require<IImprovementController>();
        _bicyclesDictionary = World.Require<IBicyclesDictionary>();
        _rearSphere = World.Require<IRearSphere>();
        _playerCamera = World.Require<IPlayerCamera>();
        _finishCoinsSystem = World.Require<IFinishCoinsSystem>();
    }

    protected override void OnEnable()
    {
        _drive.Connect(_inputHandler);
        _playController.StartPlaying += OnStartPlaying;
        _player.Die += OnDie;
        _player.InvulStatusChange += OnInvulStatusChange;
        SceneManager.SceneUnloadBegin += OnSceneUnloadBegin;
        SceneManager.SceneLoadComplete += OnSceneLoadComplete;
        _improvementController.UpdateImprovementSpeed += ReadUpgrade;
        _bicyclesDictionary.SelectBicycle += OnSelectBicycle;
    }

    protected override void OnDisable()
    {
        _drive.Disconnect(_inputHandler);
        _playController.StartPlaying -= OnStartPlaying;
        _player.Die -= OnDie;
        _player.InvulStatusChange -= OnInvulStatusChange;
        SceneManager.SceneUnloadBegin -= OnSceneUnloadBegin;
        SceneManager.SceneLoadComplete -= OnSceneLoadComplete;
        _improvementController.UpdateImprovementSpeed -= ReadUpgrade;
        _bicyclesDictionary.SelectBicycle -= OnSelectBicycle;
    }

    protected override void OnStep()
    {
        if (!_isSceneLoaded || _playerCamera.State != CameraState.Playing)
        {
            return;
        }

        // Push uses the bar angle left by the previous step, since TurnBar runs after it.
        _drive.Push(Forward, SceneConfig.Instance.GroundNormalAt(Position), IsGrounded);
        // TurnBar also returns true on the step that brings the bar back to the middle, so
        // listeners do receive the final 0.
        if (_drive.TurnBar())
        {
            RotationAngleChange?.Invoke(this, new RotationAngleArgs(_drive.Steering));
        }

        // The cap comes before the event below, so the reported speed is the capped one. The
        // maximum sent with it includes full boost: a limit of 20 without upgrade gives 20 * 2 =
        // 40.
        _drive.HoldSpeed(IsGrounded);
        ChangeVelocity?.Invoke(this, new VelocityChangeArgs(Velocity.Length(), _drive.MaxSpeed));
    }

    protected override void OnFrame()
    {
        if (_isSceneLoaded)
        {
            // Boost runs on frame time, outside the physics step, and needs only a loaded scene,
            // whatever the camera state.
            _drive.AdvanceBoost();
        }
    }

    protected override void OnLateFrame() => VelocityLastFrame = Velocity;

    protected override void OnTriggerBegin(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.FinishPlate:
                TakePlate(other);
                break;
            case Tags.FinishGateTrigger:
                FinishProcessor.SetFinishGateReached();
                FinishGateReached?.Invoke();
                break;
            case Tags.RockShake:
                Shake?.Invoke();
                break;
            // The drive's finished flag makes this happen once a race; it is cleared when a scene
            // has loaded.
            case Tags.FinishZone when FinishType == PlayerFinishType.FinishZone && !_drive.IsFinished:
                FinishProcessor.SetFinishGroundReached();
                ActivateFinishing();
                break;
        }
    }

    protected override void OnCollisionBegin(Collider other)
    {
        var tag = other.Owner.Tag;
        if (tag == Tags.Ramp)
        {
            RampEnter?.Invoke();
        }

        // Only the first of several ground contacts raises the event. The tag test comes first, so
        // other colliders leave the count alone.
        if (IsGround(other) && ++_terrainColliderEnterCount == 1)
        {
            GroundStatusChange?.Invoke(this, new PlayerGroundArgs(true));
        }

        // The impact velocity decides, not the current one: with the default threshold, 10 is a
        // crash and 9.9 is not. After the finish no contact counts.
        if (tag is Tags.Tree or Tags.Danger && _body.ImpactVelocity.Length() >= VelocityDangerMagnitude && !_drive.IsFinished)
        {
            ContactWithDanger?.Invoke(Position);
        }
    }

    // The end of a contact from before the reset finds the count at 0 already.
    protected override void OnCollisionEnd(Collider other)
    {
        if (IsGround(other) && IsGrounded && --_terrainColliderEnterCount == 0)
        {
            GroundStatusChange?.Invoke(this, new PlayerGroundArgs(false));
        }
    }

    private static bool IsGround(Collider collider) => collider.Owner.Tag is Tags.Terrain or Tags.Ramp;

    private void TakePlate(Collider collider)
    {
        SafeDebug.Log($"SphereController -> FinishPlate: {collider.Owner.Name}");
        if (_finishCoinsSystem.TryGetFinishPlateByCollider(collider, out var plate))
        {
            FinishProcessor.SetPlateAsTaked(plate);
            plate.Take();
        }
        else
        {
            SafeDebug.Log("SphereController -> FinishPlate not found");
        }

        // Raised even when no plate matched the collider, so a listener cannot take it as proof
        // that a plate was taken.
        ContactWithFinishPlate?.Invoke(this, new PlayerCollisionArgs(collider));
    }

    private void ActivateFinishing()
    {
        // Finishing the drive first lets go of the steering and resets the boost, so Finish
        // handlers already read a SpeedBoost of 1.
        _drive.Finish();
        Finish?.Invoke(this, new FinishArgs(Position));
    }

    private void UpdateActiveStatus(bool isActive)
    {
        // Set on every call, even when the status is unchanged; only the event is limited to real
        // changes.
        _body.IsKinematic = !isActive;
        if (isActive != _isActive)
        {
            _isActive = isActive;
            ChangeActiveStatus?.Invoke(this, new PlayerSphereStatusArgs(isActive));
        }
    }

    /// <summary>
    /// Drag starts at 5 and grows by 10 a second, so it is about 15 after one second. At least one
    /// frame passes, even if the sphere is already slower than the rest speed. The raised drag
    /// stays on the body until ResetSelf clears it.
    /// </summary>
    private IEnumerable<Wait> BrakeToRest()
    {
        _body.Drag = FirstBrakingDrag;
        do
        {
            _body.Drag += Time.Delta * BrakingDragPerSecond;
            yield return Wait.NextFrame;
        }
        while (Velocity.Length() > RestSpeed);

        _rearSphere.Stop(() =>
        {
            Deactivate();
            Stopped?.Invoke();
        });
    }

    private IEnumerable<Wait> ResetAtNextStep()
    {
        yield return Wait.NextStep;
        ResetSelf();
    }

    private void ResetSelf()
    {
        _drive.LoseMomentum();
        _body.Drag = 0f;
        // The contacts are forgotten without a GroundStatusChange event.
        _terrainColliderEnterCount = 0;
        if (SceneConfig.Instance.Terrain is { Transform.Rotation.IsIdentity: false } terrain)
        {
            Log.Info(
                $"<color=red>Error: </color> Terrain {terrain.Owner} должен быть с нулевыми углами вращения в глобальных координатах!");
        }

        // Everyone is brought to rest first; only a pending resurrection is made active again
        // below.
        Deactivate();
        if (ResurectionSystem.IsResurrectionRequired)
        {
            // Turn first: the turn swings the sphere about its parent, and the move must come after that.
            _rider.Rotation = ResurectionSystem.PlayerRotation;
            // Moves the root by the sphere's remaining offset, so that the sphere, not the root,
            // lands on the target. If the turn left the sphere at x = 1 and the target is x = 5,
            // the root moves by 4.
            _rider.Position += ResurectionSystem.PlayerPosition - Position;
            _rider.Snap();
            UpdateActiveStatus(true);
        }

        // The request is used up here, so the next reset leaves the sphere deactivated unless a
        // new one is made.
        ResurectionSystem.IsResurrectionRequired = false;
    }

    private void ReadUpgrade()
    {
        var grades = CycleDB.LoadCycle(_bicyclesDictionary.GetCurrentBicycle().BicycleType);
        // The stored grade is looked up in the config of the same bicycle. The result is a
        // fraction: 0.2 multiplies the top speed by 1.2.
        _drive.MaxSpeedBonus = CycleConfigDB.Get(grades.id).GetMaxSpeed(grades.maxSpeed).value;
    }

    private void OnSelectBicycle(object? sender, BicycleProviderArgs e) => ReadUpgrade();

    private void OnStartPlaying(object? sender, LevelArgs e) => UpdateActiveStatus(true);

    private void OnInvulStatusChange(object? sender, PlayerInvulArgs e) =>
        Owner.Layer = e.IsInvul ? Layers.InvulnerableSphere : Layers.Sphere;

    private void OnDie(object? sender, PlayerDieArgs e)
    {
        _drive.LoseMomentum();
        UpdateActiveStatus(false);
    }

    private void OnSceneLoadComplete(object? sender, SceneLoadArgs e)
    {
        _isSceneLoaded = true;
        _drive.ReleaseControls();
        // Sent by hand because the bar was just set to 0, and OnStep reports nothing for a bar
        // already at rest in the middle.
        RotationAngleChange?.Invoke(this, new RotationAngleArgs(_drive.Steering));
    }

    private void OnSceneUnloadBegin(object? sender, SceneLoadArgs e)
    {
        _rearSphere.Reset();
        if (_stopping is not null)
        {
            SafeDebug.Log("Sphere Controller -> SceneManager_SceneUnloadBegin");
            // Otherwise the braking loop could go on into the unload and later deactivate the
            // sphere and raise Stopped.
            _stopping.Stop();
        }

        _isSceneLoaded = false;
    }
}
