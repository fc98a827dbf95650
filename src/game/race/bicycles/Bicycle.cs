/*
 * Poses one bicycle model in the race and swaps the living rider for a thrown ragdoll when he
 * crashes. Reset records the neutral pose, the sphere's event sets the handlebar angle, and each
 * late frame Lean and SpinWheels build the pose from the two. OnDie sets _isCrashed, which halts
 * the posing and keeps the living rider hidden until Reset clears it. The marked parts come
 * through Parts, while the horn and speedometer are left to BicycleMounts. Models that are not the
 * rider's skip all of this posing and only pass on contacts.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Bicycles;

/// <summary>
/// One of the rider's models; only the current one is active. Its parts are found by the markers below it (see
/// <see cref="BicycleParts"/>), and its own object has a kinematic body.
/// </summary>
public sealed class Bicycle : Component, IBicycle, IHandsSkinSelector, IHelmetSkinSelector
{
    /// <summary>Degrees of lean for each degree of the handlebar.</summary>
    public const float SteeringRotationSensitivity = 2f;

    private const float HandlebarDegrees = 12f;
    private const float BossBicycleIdleWheelRotationSpeed = 1.5f;
    private const float FlashSeconds = 0.3f;

    /// <summary>
    /// Equal parts up and along z, about 28 in all; it is applied as a change of velocity, so the
    /// mass of the body plays no part.
    /// </summary>
    private static readonly Vector3 CrashThrow = new Vector3(0f, 1f, 1f) * 20f;

    private readonly BicycleMounts _mounts = new();
    /// <summary>
    /// Stays set when a flash runs out by itself; only StopFlashing clears it.
    /// </summary>
    private Routine? _flashing;
    private Vector3 _localPositionAtStart;
    private Quaternion _steeringRotationAtStart = Quaternion.Identity;
    private Quaternion _rotationAtStart = Quaternion.Identity;
    private Quaternion _playerRotationAtStart = Quaternion.Identity;
    private bool _isCrashed;

    public event EventHandler<TriggerWithEnemyArgs>? ContactWithEnemy;

    public event Action<Vector3>? ContactWithDanger;

    public required CycleId BicycleType { get; init; }

    public required Transform WheelFront { get; init; }

    public required Transform WheelRear { get; init; }

    /// <summary>The handlebar; it turns about its own up axis.</summary>
    public required Transform SteeringWheel { get; init; }

    public required Vector3 CameraRelativePosition { get; set; }

    public required Quaternion CameraRelativeRotation { get; set; }

    public required float CameraFOV { get; set; }

    /// <summary>Only on models with two front wheels.</summary>
    public Transform? WheelFrontLeft { get; init; }

    /// <inheritdoc cref="WheelFrontLeft"/>
    public Transform? WheelFrontRight { get; init; }

    public float WheelFrontR { get; init; } = 0.5f;

    public float WheelRearR { get; init; } = 0.5f;

    /// <summary>Any other model only stands there, and reports the rivals that touch it.</summary>
    public bool IsPlayerBicycle { get; init; } = true;

    /// <summary>Handlebar degrees for each metre that the model slides sideways.</summary>
    public float SteeringRotationLimit { get; init; } = 10f;

    public bool IsHideFasteners { get; init; }

    public List<KlaxonPosition> KlaxonPositions => _mounts.KlaxonPositions;

    public List<SpeedometerPosition> SpeedometerPositions => _mounts.SpeedometerPositions;

    public float SteeringRotationAngle { get; private set; }

    public IBicycleSpeedometer? Speedometer => _mounts.Speedometer;

    public Transform Character => Parts.DieBody.Transform;

    public Transform CharacterRagdollRigs => Parts.RagdollRigs;

    public Body CharacterSpineRigidBody => Parts.Spine;

    public Transform CharacterDeformationRoot => Parts.DeformationRoot;

    public SceneObject LeaderCrown => Parts.LeaderCrown;

    public Transform VehicleCenter => Parts.VehicleCenter;

    public Body PlayerDieBike => Parts.DieBike;

    public SceneObject CharacterAlive => Parts.BodyAlive.Owner;

    public Vector3 Center => (WheelFront.Position + WheelRear.Position) / 2f;

    /// <summary>
    /// Looked up on first use and then kept, so a change to the markers goes unseen until
    /// ValidateBicycleObjects replaces it.
    /// </summary>
    private BicycleParts Parts
    {
        get => field ??= new BicycleParts(Owner);
        set;
    }

    private IPlayer Player => field ??= World.Require<IPlayer>();

    private ITrackSphere Sphere => field ??= World.Require<ITrackSphere>();

    /// <summary>Looks the marked parts up again, after the model has been changed.</summary>
    public void ValidateBicycleObjects() => Parts = new BicycleParts(Owner);

    /// <summary>Makes the main camera's present pose this model's view from the saddle.</summary>
    public void SaveCameraPosition()
    {
        if (Camera.Main is { } camera)
        {
            // The pose is stored with the root's position and rotation taken out, so it holds
            // wherever the root later stands or faces. Without a main camera the old view is kept.
            var root = World.Require<IPlayerSystem>();
            CameraRelativePosition = root.Rotation.Inverse().Apply(camera.Transform.Position - root.Position);
            CameraRelativeRotation = root.Rotation.Inverse() * camera.Transform.Rotation;
            CameraFOV = camera.FieldOfView;
        }
    }

    public void Reset()
    {
        var isCurrent = Player.CurrentBicycle == this;
        if (IsPlayerBicycle)
        {
            // The pose at this moment becomes the neutral one that Lean builds on, so the model
            // has to stand straight here. The player's rotation is taken along with it, to tell
            // later how far the player has turned since.
            _localPositionAtStart = Transform.LocalPosition;
            _steeringRotationAtStart = SteeringWheel.Rotation;
            _rotationAtStart = Transform.Rotation;
            _playerRotationAtStart = Player.Transform.Rotation;
            SteeringRotationAngle = 0f;
            ShowWhole();
        }

        // The root has just switched the models as they were at the start of the game, which may have hidden this one.
        Owner.SetActive(isCurrent);
    }

    /// <summary>
    /// The hands and the living rider take turns: true shows only the hands, false only the whole
    /// rider.
    /// </summary>
    public void SetFakeHands(bool isEnabled)
    {
        // After a crash there is only the thrown body, whatever the camera does.
        Parts.Hands.Owner.SetActive(isEnabled && !_isCrashed);
        CharacterAlive.SetActive(!isEnabled && !_isCrashed);
    }

    public void SetGlovesEnabled(bool isEnabled) => Array.ForEach(Parts.GloveWearers, wearer => wearer.SetGlovesEnabled(isEnabled));

    public void SetGlovesMaterials(Material material) => Array.ForEach(Parts.GloveWearers, wearer => wearer.SetGlovesMaterials(material));

    /// <summary>
    /// The body of the crash gets the helmet too, so that the rider looks the same when OnDie swaps
    /// one for the other.
    /// </summary>
    public void SelectHelmet(Template? template)
    {
        Parts.BodyAlive.SelectHelmet(template);
        Parts.DieBody.SelectHelmet(template);
    }

    public void SetKlaxon(KlaxonModel? klaxon) => _mounts.SetKlaxon(klaxon);

    public void SetSpeedometer(SpeedometerModel? speedometer)
    {
        SafeDebug.Log($"Bicycle -> SetSpeedometer={speedometer?.Prefab}, {speedometer?.Type}");
        _mounts.SetSpeedometer(speedometer);
        // The fasteners belong to the part just mounted, so they have to be hidden again after
        // each change. There is no speedometer if none was given or the model has no mount for its
        // type.
        if (IsHideFasteners)
        {
            Speedometer?.ShowFastenersActive(false);
        }
    }

    public void SaveKlaxonPosition(IBicycleKlaxon klaxon) => _mounts.Record(klaxon);

    public void SaveSpeedometerPosition(IBicycleSpeedometer speedometer) => _mounts.Record(speedometer);

    public void StartFlashAnimation(float duration)
    {
        // Two routines at once would switch the materials against each other. The new duration
        // counts from now and is not added to what was left.
        _flashing?.Stop();
        _flashing = StartRoutine(Flash(duration));
    }

    public void StopFlashing()
    {
        _flashing?.Stop();
        _flashing = null;
        Parts.ShowFlash(false);
    }

    /// <summary>
    /// Gives the model over to physics: its body is no longer kinematic, it leaves its parent, and
    /// its colliders become solid instead of triggers.
    /// </summary>
    public void Deattach()
    {
        Owner.Require<Body>().IsKinematic = false;
        Transform.SetParent(null);
        foreach (var collider in Parts.AliveColliders)
        {
            collider.Enabled = true;
            collider.IsTrigger = false;
            // Ends the posing in OnLateFrame, which would otherwise overwrite what physics does.
            // Repeating it for further colliders changes nothing.
            Enabled = false;
        }
    }

    protected override void OnEnable()
    {
        // Lean writes the transform directly, and a body moved by physics would pull against it.
        // This only logs; the model is still enabled.
        if (!Owner.Require<Body>().IsKinematic)
        {
            Log.Error("Некорректные настройки rigidBody, isKinematic должен быть true");
        }

        // Each subscription is undone in OnDisable under the same condition, so a model that is
        // switched off does not react to the player's crash or steering.
        if (IsPlayerBicycle)
        {
            Player.Die += OnDie;
            Sphere.RotationAngleChange += OnRotationAngleChange;
            Parts.FrontWheel.ContactWithDanger += OnFrontWheelContact;
        }
    }

    protected override void OnDisable()
    {
        if (IsPlayerBicycle)
        {
            Player.Die -= OnDie;
            Sphere.RotationAngleChange -= OnRotationAngleChange;
            Parts.FrontWheel.ContactWithDanger -= OnFrontWheelContact;
        }

        // A flash cut off halfway would leave the flash materials on; StopFlashing puts the normal
        // ones back.
        if (_flashing is not null)
        {
            StopFlashing();
        }
    }

    protected override void OnLateFrame()
    {
        // The crash parts hang below the model: posing it any further would drag them along.
        if (IsPlayerBicycle && !_isCrashed)
        {
            // Lean goes first, because SpinWheels takes its axles from the rotations that Lean
            // sets.
            Lean();
            SpinWheels();
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // The rider's own model reports every collider it meets, whatever the layer, so its
        // listeners have to sort them out.
        if (IsPlayerBicycle || other.Owner.Layer == Layers.Rival)
        {
            ContactWithEnemy?.Invoke(this, new TriggerWithEnemyArgs(other));
        }
    }

    private void Lean()
    {
        // The turn that the player has made since Reset, applied to the model's starting rotation.
        // If the player has not turned, the first two factors cancel out and the starting rotation
        // is left.
        var upright = Player.Transform.Rotation * _playerRotationAtStart.Inverse() * _rotationAtStart;
        Transform.Rotation = upright * Turn.About(Vector3.UnitZ, -SteeringRotationAngle * SteeringRotationSensitivity);
        // Set from the starting position and not added to the present one, so the slide never
        // builds up over the frames.
        Transform.LocalPosition = _localPositionAtStart - (Vector3.UnitX * SteeringRotationAngle / SteeringRotationLimit);

        // Carries the handlebar along with the model's turn and lean, so it needs the rotation set
        // above. The steering is then added about its own up axis.
        var straight = Transform.Rotation * _rotationAtStart.Inverse() * _steeringRotationAtStart;
        SteeringWheel.Rotation = straight * Turn.About(Vector3.UnitY, SteeringRotationAngle);
    }

    private void SpinWheels()
    {
        // The boss's wheels keep turning slowly even when the track stands still.
        var speed = Math.Max(Sphere.Velocity.Length(), BicycleType == CycleId.Boss ? BossBicycleIdleWheelRotationSpeed : 0f);
        // The distance rolled in this frame, as degrees for a wheel of radius 1. At speed 10, a
        // frame of 0.02 s and a radius of 0.5 it is 0.2 × 57.3 / 0.5, about 23 degrees.
        var degreesPerRadius = speed * Time.Delta * Scalar.ToDegrees;
        // The front wheel rolls about the steered axle, the rear one about the model's own.
        WheelFront.RotateInWorld(SteeringWheel.Right, degreesPerRadius / WheelFrontR);
        WheelFrontLeft?.Rotate(Vector3.UnitX, degreesPerRadius / WheelFrontR);
        WheelFrontRight?.Rotate(Vector3.UnitX, degreesPerRadius / WheelFrontR);
        WheelRear.RotateInWorld(Transform.Right, degreesPerRadius / WheelRearR);
    }

    private IEnumerable<Wait> Flash(float duration)
    {
        var start = Time.Now;
        // The time is checked only after a full round of 0.6 s, so there is at least one flash and
        // the normal materials come last. A duration of 1 gives two rounds, about 1.2 s.
        do
        {
            Parts.ShowFlash(true);
            yield return Wait.Seconds(FlashSeconds);
            Parts.ShowFlash(false);
            yield return Wait.Seconds(FlashSeconds);
        }
        while (Time.Now - start < duration);
    }

    private void ShowWhole()
    {
        if (_isCrashed)
        {
            _isCrashed = false;
            Parts.ShowAliveRenderers(true);
        }
    }

    /// <summary>
    /// Only stored here; Lean applies it in the next late frame. An angle of 0.5 gives 6 degrees of
    /// handlebar, 12 degrees of lean and, at the default limit, a slide of 0.6.
    /// </summary>
    private void OnRotationAngleChange(object? sender, RotationAngleArgs e) => SteeringRotationAngle = e.Angle * HandlebarDegrees;

    private void OnFrontWheelContact(Vector3 position)
    {
        SafeDebug.Log("FrontWheel_ContactWithDanger");
        ContactWithDanger?.Invoke(position);
    }

    private void OnDie(object? sender, PlayerDieArgs e)
    {
        // Has to come before SetFakeHands(false), which would otherwise show the living rider
        // beside the ragdoll.
        _isCrashed = true;
        SetFakeHands(false);
        Character.Owner.SetActive(true);
        CharacterRagdollRigs.Owner.SetActive(true);
        CharacterSpineRigidBody.AddRelativeForce(CrashThrow, ForceMode.VelocityChange);
        PlayerDieBike.Owner.SetActive(true);
        // Hides the renderers and not the model's own object, because the crash parts hang below
        // it and would disappear too.
        Parts.ShowAliveRenderers(false);
    }
}
