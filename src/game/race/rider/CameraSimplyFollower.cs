/*
 * Places the race camera by a state that events change. A scene load or Reset enters the lobby
 * orbit, or riding at once when a revive is pending; the start of play leads from the orbit to
 * riding, a crash moves the camera once and then only turns it, and a finish starts a routine that
 * circles the bicycle. Riding is worked out from the pose that Initialize measures, so that has to
 * run again when another bicycle is selected. After a scene unload the riding view holds still
 * until Reset.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Race.Bicycles;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Race.Rider;

/// <summary>The race camera: it orbits the bicycle in the lobby, rides in the saddle, watches a crash and circles a finish.</summary>
public sealed class CameraSimplyFollower : Component, IPlayerCamera
{
    private const float FarCull = 300f;
    private const float NearCull = 100f;
    private const float TutorialRotationSpeed = 30f;
    private const float TutorialCameraDistance = 2.6f;

    /// <summary>Degrees about the world's right axis; for a bicycle heading along z that is below its hubs.</summary>
    private const float TutorialCameraAngle = 20f;

    /// <summary>
    /// Degrees by which the lobby camera looks below its target, which lies 1 above the bicycle's
    /// centre.
    /// </summary>
    private const float TutorialCameraPitchedAngle = 20f;

    /// <summary>Degrees by which the camera looks below the thrown rider.</summary>
    private const float CrashPitch = 30f;

    private const float FinishOrbitDelay = 1f;
    private const float FinishOrbitDistance = 2.5f;
    private const float FinishOrbitHeight = 1.25f;
    private const float FinishTurnsPerSecond = 0.13f;
    private const float ConfettiOffset = 3f;
    private const float GroundClearance = 0.35f;

    private static readonly int[] FarLayers = [Layers.Obstacle, Layers.Scenery, Layers.Knock, Layers.RiderModel, Layers.Sphere];
    private static readonly int[] NearLayers = [Layers.Pickup, Layers.Ragdoll, Layers.Rival];

    private Camera _cameraComponent = null!;
    private IPlayerSystem _playerSystem = null!;
    private IPlayController _playController = null!;
    private Routine? _finishOrbit;
    private Quaternion _rotationAtStart;
    private Quaternion _playerRotationAtStart;
    /// <summary>
    /// From the front wheel's sphere to the saddle, in world directions as they were when
    /// Initialize ran. Follow turns it by the rider's rotation since then.
    /// </summary>
    private Vector3 _cameraRelativePositionAtStart;
    private bool _isActive;
    /// <summary>
    /// Set by Reset and cleared by a scene unload. While it is false, the Playing state leaves the
    /// camera where it is.
    /// </summary>
    private bool _isFollowedOn;

    public event Action<CameraState>? ChangeState;

    public required Transform FrontWheelSphereTransform { get; init; }

    public required Transform RearWheelSphereTransform { get; init; }

    public required IPlayer Player { get; init; }

    public required AsyncScenesManager SceneManager { get; init; }

    public required Template FinishConfettiFX { get; init; }

    /// <summary>Kept off until a crash, so that nothing else ever meets it.</summary>
    public required SceneObject CrashGuard { get; init; }

    /// <summary>Degrees round the bicycle. Each lobby's orbit goes on where the last one stopped.</summary>
    public float TutorialAngle { get; private set; } = 140f;

    public CameraState State
    {
        get;
        private set
        {
            // Stored before the event, so that a listener reading State sees the new value. The
            // event is raised even when the value is the same as before.
            field = value;
            ChangeState?.Invoke(value);
        }
    }

    private IBicycle Bicycle => Player.CurrentBicycle;

    public void Reset()
    {
        EnterFirstState();
        Initialize();
        _isFollowedOn = true;
    }

    public void SetActive(bool isActive)
    {
        // Remembered so that Initialize can apply it again with the field of view of a newly
        // selected bicycle. Switched off, the camera has a field of view of 0.
        _isActive = isActive;
        _cameraComponent.FieldOfView = isActive ? Bicycle.CameraFOV : 0f;
    }

    protected override void OnCreate()
    {
        _cameraComponent = Owner.Require<Camera>();
        _cameraComponent.FieldOfView = 0f;
        _playerSystem = World.Require<IPlayerSystem>();
        _playController = World.Require<IPlayController>();
        Array.ForEach(FarLayers, layer => _cameraComponent.SetCullDistance(layer, FarCull));
        Array.ForEach(NearLayers, layer => _cameraComponent.SetCullDistance(layer, NearCull));
    }

    protected override void OnEnable()
    {
        Player.Die += OnDie;
        Player.Finish += OnFinish;
        _playController.StartPlaying += OnStartPlaying;
        SceneManager.SceneLoadComplete += OnSceneLoadComplete;
        SceneManager.SceneUnloadComplete += OnSceneUnloadComplete;
        _playerSystem.SelectBicycle += OnSelectBicycle;
    }

    protected override void OnDisable()
    {
        Player.Die -= OnDie;
        Player.Finish -= OnFinish;
        _playController.StartPlaying -= OnStartPlaying;
        SceneManager.SceneLoadComplete -= OnSceneLoadComplete;
        SceneManager.SceneUnloadComplete -= OnSceneUnloadComplete;
        _playerSystem.SelectBicycle -= OnSelectBicycle;
    }

    protected override void OnFirstFrame() => Initialize();

    protected override void OnLateFrame()
    {
        // FinishAndBreak has no case here, because OrbitFinish then moves the camera from its own
        // routine.
        switch (State)
        {
            case CameraState.Tutorial:
                OrbitInLobby();
                break;
            case CameraState.Playing when _isFollowedOn:
                Follow();
                break;
            case CameraState.Die:
                LookAt(Player.CharacterDeformationRoot.Position, Vector3.UnitY, CrashPitch);
                break;
        }
    }

    /// <summary>
    /// Takes the saddle's pose for the current bicycle. It is measured from the rider and not from the root, since a
    /// gift changes the model at the far end of the track.
    /// </summary>
    private void Initialize()
    {
        var rider = Player.Transform;
        _playerRotationAtStart = rider.Rotation;
        _rotationAtStart = rider.Rotation * Bicycle.CameraRelativeRotation;
        var saddle = rider.Position + rider.Rotation.Apply(Bicycle.CameraRelativePosition);
        _cameraRelativePositionAtStart = saddle - FrontWheelSphereTransform.Position;
        Transform.Place(saddle, _rotationAtStart);
        SetActive(_isActive);
    }

    private void OrbitInLobby()
    {
        // At 30 degrees a second a full turn takes 12 seconds.
        TutorialAngle += TutorialRotationSpeed * Time.Delta;
        var model = Bicycle.Transform;

        var arm = Turn.About(Vector3.UnitX, TutorialCameraAngle).Apply(model.Forward * TutorialCameraDistance);
        MoveAboveGround(Bicycle.Center + Turn.About(model.Up, TutorialAngle).Apply(arm));
        LookAt(Bicycle.Center + model.Up, model.Up, TutorialCameraPitchedAngle);
    }

    private void Follow()
    {
        var front = FrontWheelSphereTransform.Position;
        // The turn that takes the rider's rotation at the start to the present one: no turn at all
        // right after Initialize, and a quarter turn once the rider has gone round a right angle.
        var turnSinceStart = Player.Transform.Rotation * _playerRotationAtStart.Inverse();
        // The lean is about the line from the rear wheel to the front one. It shifts the camera's
        // position only; the rotation set below leaves it out.
        var lean = Turn.About(front - RearWheelSphereTransform.Position, -Bicycle.SteeringRotationAngle);
        MoveAboveGround(front + (lean * turnSinceStart).Apply(_cameraRelativePositionAtStart));
        // The rotation at the start cancels out, which leaves the rider's present rotation times
        // the bicycle's own camera rotation.
        Transform.Rotation = turnSinceStart * _rotationAtStart;
    }

    private IEnumerable<Wait> OrbitFinish()
    {
        // The state is left alone during this second, so a camera that was following the rider
        // goes on doing so.
        yield return Wait.Seconds(FinishOrbitDelay);
        State = CameraState.FinishAndBreak;
        // A rider facing straight up or down has no flat heading, and a zero one would put the
        // orbit right above the bicycle; the world's z axis stands in for it.
        var heading = Player.Forward.Flat().Unit() is var flat && flat != Vector3.Zero ? flat : Vector3.UnitZ;
        var arm = (Vector3.UnitY * FinishOrbitHeight) - (heading * FinishOrbitDistance);
        var confettiAt = Player.FrontWheelPosition + ((Vector3.UnitY + Player.Forward) * ConfettiOffset);
        FinishConfettiFX.Create(prepare: confetti => confetti.Transform.Position = confettiAt);
        // The loop has no end of its own: OnSceneUnloadComplete stops it. At 0.13 turns a second
        // one round takes about 7.7 seconds. The arm is fixed, but the bicycle's centre is read
        // anew at each frame.
        for (var turns = 0f; ; turns += Time.Delta * FinishTurnsPerSecond)
        {
            MoveAboveGround(Bicycle.Center + Turn.About(Vector3.UnitY, -360f * turns).Apply(arm));
            LookAt(Bicycle.Center + Vector3.UnitY, Vector3.UnitY, pitch: 0f);
            yield return Wait.NextFrame;
        }
    }

    private void MoveAboveGround(Vector3 position)
    {
        // Between tracks there is no ground to keep above.
        var scene = SceneConfig.Instance;
        var lowest = scene.Terrain is null ? position.Y : scene.GroundHeightAt(position) + GroundClearance;
        // Only ever raises the camera: over ground at 2, a height of 2.1 becomes 2.35, while 5
        // stays 5.
        Transform.Position = position with { Y = Math.Max(position.Y, lowest) };
    }

    /// <summary>
    /// Aims from where the camera is now, so any move in the same frame has to come first. The
    /// pitch is applied about the camera's own right axis, after the aim.
    /// </summary>
    private void LookAt(Vector3 target, Vector3 up, float pitch) =>
        Transform.Rotation = Turn.Look(target - Transform.Position, up) * Turn.About(Vector3.UnitX, pitch);

    private void EnterFirstState()
    {
        CrashGuard.SetActive(false);
        // On a revive, listeners to ChangeState hear of Tutorial first and then of Playing.
        State = CameraState.Tutorial;
        if (ResurectionSystem.IsResurrectionRequired)
        {
            State = CameraState.Playing;
        }
    }

    private void OnDie(object? sender, PlayerDieArgs e)
    {
        State = CameraState.Die;

        MoveAboveGround(CrashView.From(Transform.Position, e.Velocity));

        // A crash happens in a physics step. Blended like any move made there, the jump would be cut short by the next look.
        Transform.Snap();

        // The camera stays put, and the thrown bicycle and body tumble about it.
        CrashGuard.SetActive(true);
    }

    /// <summary>
    /// A second finish changes nothing while the routine is held; the scene unload clears it for
    /// the next track.
    /// </summary>
    private void OnFinish(object? sender, FinishArgs e) => _finishOrbit ??= StartRoutine(OrbitFinish());

    private void OnStartPlaying(object? sender, LevelArgs e)
    {
        // After a revive the state is Playing already, and a crash or a finish is not undone by a
        // late start.
        if (State == CameraState.Tutorial)
        {
            State = CameraState.Playing;
        }
    }

    private void OnSceneLoadComplete(object? sender, SceneLoadArgs e) => EnterFirstState();

    private void OnSceneUnloadComplete(object? sender, SceneLoadArgs e)
    {
        _isFollowedOn = false;
        _finishOrbit?.Stop();
        _finishOrbit = null;
    }

    private void OnSelectBicycle(object? sender, BicycleProviderArgs e) => Initialize();
}
