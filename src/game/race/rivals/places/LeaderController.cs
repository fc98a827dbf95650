/*
 * Compares the rider with the rivals on each frame and raises ChangeLeaderPosition when the place
 * changes. A loaded track supplies the finish line, which also switches the work on; completing
 * the level, reaching the finish gate or unloading the track clears it, and CurrentPosition then
 * keeps its last value. In a boss race the place comes from BossSystem; otherwise it is one more
 * than the number of WayPathLoaderMover's rivals that are ahead.
 */
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Race.Rivals.Places;

/// <param name="Position">1 is the lead.</param>
public sealed record LeaderPositionArgs(int Position);

public interface ILeaderController
{
    event EventHandler<LeaderPositionArgs>? ChangeLeaderPosition;

    int CurrentPosition { get; }
}

/// <summary>Works out the rider's place, from the loading of a track until the finish gate.</summary>
public sealed class LeaderController : Component, ILeaderController
{
    private IPlayer _player = null!;
    private ITrackSphere _playerSphere = null!;
    private ILevelController _levelController = null!;
    private IWayPathLoaderMover _wayPathLoaderMover = null!;
    /// <summary>
    /// Makes the first frame with a finish line announce the place even if it is still the initial
    /// 1, so listeners get a value without waiting for a change.
    /// </summary>
    private bool _isSendedAfterStart;

    /// <summary>None while the place is frozen.</summary>
    private Transform? _finishTransform;

    public event EventHandler<LeaderPositionArgs>? ChangeLeaderPosition;

    public required AsyncScenesManager SceneManager { get; init; }

    public int CurrentPosition { get; private set; } = 1;

    protected override void OnCreate()
    {
        _player = World.Require<IPlayer>();
        _playerSphere = World.Require<ITrackSphere>();
        _levelController = World.Require<ILevelController>();
        _wayPathLoaderMover = World.Require<IWayPathLoaderMover>();
    }

    protected override void OnEnable()
    {
        SceneManager.SceneLoadComplete += OnTrackLoaded;
        SceneManager.SceneUnloadBegin += Freeze;
        _levelController.LevelComplete += Freeze;
        _player.FinishGateReached += Freeze;
    }

    protected override void OnDisable()
    {
        SceneManager.SceneLoadComplete -= OnTrackLoaded;
        SceneManager.SceneUnloadBegin -= Freeze;
        _levelController.LevelComplete -= Freeze;
        _player.FinishGateReached -= Freeze;
    }

    protected override void OnFrame()
    {
        if (_finishTransform is null)
        {
            return;
        }

        var isBossRace = SceneManager.CurrentSceneTrack?.TerrainType == SceneTerrainType.Boss;
        // With no rivals ahead the place is 1, and with three ahead it is 4.
        var place = isBossRace ? BossSystem.Instance.PlayerPlacement : 1 + CountRivalsAhead(_finishTransform.Position);
        if (place != CurrentPosition)
        {
            CurrentPosition = place;
            Announce();
        }

        if (!_isSendedAfterStart)
        {
            _isSendedAfterStart = true;
            Announce();
        }
    }

    private int CountRivalsAhead(Vector3 finish)
    {
        // Squared distances keep the same order as real ones and save the square roots: 30 to go
        // gives 900, so a rival with 20 to go, at 400, is ahead. They are straight lines to the
        // finish, not lengths along the track.
        var toGo = Vector3.DistanceSquared(_playerSphere.Position, finish);
        var ahead = 0;
        for (var i = 0; i < _wayPathLoaderMover.Enemies.Count; i++)
        {
            var rival = _wayPathLoaderMover.Enemies[i];
            // A finished rival counts whether or not it is active. One that was knocked off is
            // inactive, so it drops out of the count unless it had finished. A rival at exactly
            // the rider's distance is not ahead.
            if (rival.IsFinished || (rival.IsActive && Vector3.DistanceSquared(rival.Position, finish) < toGo))
            {
                ahead++;
            }
        }

        return ahead;
    }

    private void Announce() => ChangeLeaderPosition?.Invoke(this, new LeaderPositionArgs(CurrentPosition));

    private void OnTrackLoaded(object? sender, SceneLoadArgs load) => _finishTransform = World.Require<FinishGroup>().FinishLineCenter;

    /// <summary>
    /// Taking the arguments as object lets this one handler serve three events, whatever argument
    /// classes they carry.
    /// </summary>
    private void Freeze(object? sender, object args) => Freeze();

    private void Freeze() => _finishTransform = null;
}
