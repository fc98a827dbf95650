/*
 * Returns the rider's whole object tree to a known state after a track load and switches its
 * physics on and off. OnCreate records local poses and active flags; Restore, run by
 * SceneLoadComplete, writes them back, moves the root to the track's start marker and then resets
 * the sphere, camera, bonus counter and player in turn. Bicycle choices pass through from the
 * player to listeners here.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Race.Rider;

public interface IPlayerSystem
{
    event EventHandler<BicycleProviderArgs>? SelectBicycle;

    Vector3 Position { get; }

    Quaternion Rotation { get; }

    void StartPhysics();

    void StopPhysics();
}

/// <summary>The root of the rider's objects. After every track load it puts them back as they were built, at the start line.</summary>
public sealed class PlayerSystem : Component, IPlayerSystem
{
    private ITrackSphere _sphereController = null!;
    private IPlayer _player = null!;
    private IPlayerCamera _playerCamera = null!;
    private IBonusBonusTrackRewardCounter _bonusBonusTrackRewardCounter = null!;
    private (SceneObject Member, Pose Pose, bool IsActive)[] _transformInformation = [];

    public event EventHandler<BicycleProviderArgs>? SelectBicycle;

    /// <summary>A testers' switch: start close to the finish.</summary>
    public static bool IsDebugFastPosition
    {
        get => World.Shared<Switches>().IsDebugFastPosition;
        set => World.Shared<Switches>().IsDebugFastPosition = value;
    }

    public required AsyncScenesManager SceneManager { get; init; }

    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;

    /// <summary>
    /// Player and RearSphere follow the sphere only while its last ChangeActiveStatus reported it
    /// active.
    /// </summary>
    public void StartPhysics() => _sphereController.Activate();

    public void StopPhysics() => _sphereController.Deactivate();

    protected override void OnCreate()
    {
        _bonusBonusTrackRewardCounter = World.Require<IBonusBonusTrackRewardCounter>();
        _player = World.Require<IPlayer>();
        _sphereController = Owner.RequireBelow<ITrackSphere>();
        _playerCamera = Owner.RequireBelow<IPlayerCamera>();
        // Taken once, before any race has moved or hidden something. Poses are local, so they stay
        // valid wherever the root is placed later.
        _transformInformation = [.. Owner.Tree().Select(member => (member, member.Transform.LocalPose, member.IsActive))];
    }

    protected override void OnEnable()
    {
        SceneManager.SceneLoadComplete += Restore;
        _player.SelectBicycle += RelaySelectBicycle;
    }

    protected override void OnDisable()
    {
        SceneManager.SceneLoadComplete -= Restore;
        _player.SelectBicycle -= RelaySelectBicycle;
    }

    private void Restore(object? sender, SceneLoadArgs e)
    {
        SafeDebug.Log("PlayerSystem -> Restore");
        foreach (var (member, pose, isActive) in _transformInformation)
        {
            member.Transform.LocalPose = pose;
            member.SetActive(isActive);
        }

        var tag = IsDebugFastPosition ? Tags.PlayerStartPositionFast : Tags.PlayerStartPosition;
        // A track without the marker stops the restore here: the poses are back, but nothing below
        // has been reset.
        var start = World.FindByTag(tag)?.Transform ?? throw new InvalidOperationException($"The track has no \"{tag}\".");
        Transform.Place(start.Position, start.Rotation);

        _sphereController.Reset();
        _playerCamera.Reset();
        _bonusBonusTrackRewardCounter.Reset();
        // Stays last. Player.Reset measures the distance from rider to sphere, which needs the
        // final poses, and its Dress step reads the camera's state, which needs the camera reset
        // first.
        _player.Reset();
    }

    private void RelaySelectBicycle(object? sender, BicycleProviderArgs e) => SelectBicycle?.Invoke(sender, e);

    /// <summary>
    /// A class, because the static setter writes through the reference that Shared returns.
    /// </summary>
    private sealed class Switches
    {
        public bool IsDebugFastPosition { get; set; }
    }
}
