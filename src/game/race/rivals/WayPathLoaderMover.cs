/*
 * Keeps the list of rivals for the loaded track and drives it from events. Loading a track walks
 * its path points and creates a rival at each one that IsStart accepts; each step then moves the
 * rivals that are still active, once play has started and until a pause, the rider's death or an
 * unload. A contact that topples a rival takes it off its path, hands it to KnockOff and is
 * announced through EnemyDestroyed. For a revive, Save must run before the track unloads, since
 * unloading empties the list; the next load uses up what was saved.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals.Falls;
using Cranksprint.Gameplay.Race.Rivals.Paths;
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Gameplay.Race.Rivals;

/// <summary>Peoples each loaded track with rivals, rides them along their paths, and knocks them off when they are hit.</summary>
public sealed class WayPathLoaderMover : Component, IWayPathLoaderMover
{
    private const string BossSceneName = "Boss";
    /// <summary>
    /// Scales the track's own ratio: with SpawnRatioAndroid at 0.5, a point has a chance of 0.5 *
    /// 0.15 = 0.075 of getting a rival.
    /// </summary>
    private const float SpawnABRatio = 0.15f;
    private const int FirstUsableIndex = 2;
    private const int BossStartIndex = 10;
    private const float BossReviveSetback = 20f;

    private readonly List<EnemyActive> _enemiesWithActive = [];
    /// <summary>
    /// Holds numbers in the scheme of PathPoint.GlobalNumber, so one set covers all the paths of a
    /// track. It is empty unless Save has run since the last load.
    /// </summary>
    private readonly HashSet<int> _enemySavedIndexes = [];
    private IPlayer _player = null!;
    private IPlayController _playController = null!;
    private KnockOff _knockOff = null!;
    /// <summary>
    /// Null until the first track has loaded, which keeps OnStep from moving anything before then.
    /// </summary>
    private Transform? _finishTransform;
    private bool _isMoving;
    private bool _isBossMode;
    private float _savedBossDistance;

    public event EventHandler<EnemyContactArgs>? EnemyDestroyed;

    public required AsyncScenesManager SceneManager { get; init; }

    public required IReadOnlyList<Template<NewEnemy>> PrefabsBicycle { get; init; }

    public required Template<NewEnemy> PrefabBossBicycle { get; init; }

    public bool IsDominoEnanled { get; init; } = true;

    public IReadOnlyList<EnemyActive> Enemies => _enemiesWithActive;

    public IReadOnlyList<PlayerPathWithRotation> PathList { get; private set; } = [];

    /// <summary>The rivals that still ride their paths, each with its squared distance to the rider.</summary>
    public List<(INewEnemy Enemy, float PlayerDistance)> GetMovableEnemies() =>
        [.. _enemiesWithActive.Where(rival => rival.IsActive).Select(rival => (rival.Enemy, rival.PlayerDistance))];

    /// <summary>Takes a rival off its path, for the caller to move.</summary>
    public void GetEnemyControl(INewEnemy enemy) => _enemiesWithActive.Find(rival => rival.Enemy == enemy)?.IsActive = false;

    public void Save()
    {
        _enemySavedIndexes.Clear();
        foreach (var rival in _enemiesWithActive)
        {
            // Rivals that were knocked off are inactive and so are left out, which keeps them gone
            // after a revive. A target index of 0 has no point before it to save.
            if (rival is { IsActive: true, CurrentTargetIndex: >= 1 })
            {
                // Saves the point before the current target: target 12 on a path with shift 90
                // gives 12 + 90 - 1 = 101, the global number of index 11.
                _enemySavedIndexes.Add(rival.CurrentTargetIndex + rival.GlobalShift - 1);
            }

            if (_isBossMode)
            {
                // Puts the boss back by 20, but not behind the start: 50 becomes 30, and 12
                // becomes 0.
                _savedBossDistance = Math.Max(rival.BossDistance - BossReviveSetback, 0f);
                SafeDebug.Log($"_savedBossDistance={_savedBossDistance}");
            }
        }
    }

    public void Pause() => _isMoving = false;

    public void Unpause() => _isMoving = true;

    protected override void OnCreate()
    {
        _player = World.Require<IPlayer>();
        _playController = World.Require<IPlayController>();
        _knockOff = new KnockOff(_player, World.Require<IDieVehiclePool>(), World.Require<IDieEnemyPool>());
    }

    protected override void OnEnable()
    {
        _playController.StartPlaying += OnStartPlaying;
        SceneManager.SceneLoadComplete += OnTrackLoaded;
        SceneManager.SceneUnloadBegin += OnTrackUnloading;
        _player.Die += OnPlayerDie;
    }

    protected override void OnDisable()
    {
        _playController.StartPlaying -= OnStartPlaying;
        SceneManager.SceneLoadComplete -= OnTrackLoaded;
        SceneManager.SceneUnloadBegin -= OnTrackUnloading;
        _player.Die -= OnPlayerDie;
    }

    protected override void OnStep()
    {
        if (!_isMoving || _finishTransform is null)
        {
            return;
        }

        foreach (var rival in _enemiesWithActive)
        {
            if (rival.IsActive)
            {
                rival.Move();
            }
        }
    }

    private void OnStartPlaying(object? sender, LevelArgs level) => Unpause();

    private void OnPlayerDie(object? sender, PlayerDieArgs crash) => Pause();

    private void OnTrackLoaded(object? sender, SceneLoadArgs load)
    {
        var paths = World.Require<ILevelPathProvider>();
        PathList = paths.PathList;
        // Must be set before the loop below, because IsStart and the choice of prefab both depend
        // on it.
        _isBossMode = SceneManager.CurrentSceneTrack?.SceneName == BossSceneName;
        _finishTransform = World.Require<FinishGroup>().FinishLineCenter;

        // A root object goes into the track's scene, so the rivals are unloaded with it.
        var bicyclesContainer = new SceneObject("Rivals").Transform;
        var camera = World.Require<Camera>().Transform;
        var finish = _finishTransform.Position;
        foreach (var point in PathPoint.AllOf(paths))
        {
            // A point's chance and the rival made there draw from the shared generator in turn, so the order fixes the pack.
            if (!IsStart(point, paths, finish))
            {
                continue;
            }

            var enemy = (_isBossMode ? PrefabBossBicycle : World.Random.Pick(PrefabsBicycle)).Create(bicyclesContainer);
            // Each subscription made here is undone in OnTrackUnloading, which finds the rivals
            // through the list, so a rival must stay in the list until then even after it has
            // fallen.
            enemy.Contact += OnContact;
            _enemiesWithActive.Add(_isBossMode
                ? new BossActive(camera, _player, enemy, point, new BossPace(_savedBossDistance), _finishTransform)
                : new EnemyActive(camera, _player, enemy, point));
            if (_isBossMode)
            {
                BossSystem.Instance.StartTrackingPlayerPlacement(enemy);
            }
        }

        // Cleared only after the loop, which reads both values. A later load with no Save before
        // it therefore draws a new pack and starts the boss from distance 0.
        _enemySavedIndexes.Clear();
        _savedBossDistance = 0f;
    }

    private bool IsStart(PathPoint point, ILevelPathProvider paths, Vector3 finish)
    {
        if (point.Index < FirstUsableIndex)
        {
            return false;
        }

        // After a Save, the saved numbers alone decide: there is no draw and no check of the
        // distance to the finish, so the survivors come back near where they were.
        if (_enemySavedIndexes.Count > 0)
        {
            return _enemySavedIndexes.Contains(point.GlobalNumber);
        }

        // The boss starts at index 10 of each path that yields such a point. For other rivals the
        // chance is drawn before the distance is tested, so points close to the finish use up a
        // draw too.
        return _isBossMode
            ? point.Index == BossStartIndex
            : World.Random.Chance(paths.SpawnRatioAndroid * SpawnABRatio)
                && Vector3.Distance(point.Position, finish) > paths.FinishDistance;
    }

    private void OnTrackUnloading(object? sender, SceneLoadArgs load)
    {
        Pause();
        foreach (var rival in _enemiesWithActive)
        {
            rival.Enemy.Contact -= OnContact;
        }

        _enemiesWithActive.Clear();
    }

    private void OnContact(object? sender, EnemyContactArgs contact)
    {
        // Contact types that are not named here leave the rival riding. Domino contacts count only
        // while IsDominoEnanled is set.
        var topples = contact.ContactType switch
        {
            EnemyContactType.Domino => IsDominoEnanled,
            EnemyContactType.Player or EnemyContactType.Tree or EnemyContactType.Danger or EnemyContactType.Ability_Spike => true,
            _ => false,
        };
        // This test goes by the track's terrain, while _isBossMode goes by the scene's name. On
        // boss terrain a contact has no effect here and is not announced.
        if (!topples || SceneManager.CurrentSceneTrack?.TerrainType == SceneTerrainType.Boss)
        {
            return;
        }

        if (!_isBossMode)
        {
            // Done before the throw so that OnStep no longer moves the rival and Save no longer
            // records it.
            GetEnemyControl(contact.Enemy);
            _knockOff.Throw(contact);
        }

        // Raised in boss mode too, where nothing is thrown. RivalKnockedCounter counts from this
        // event.
        EnemyDestroyed?.Invoke(this, contact);
    }
}
