using Cranksprint.Framework;
using Cranksprint.Gameplay.Debug;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Shell.Loading;

/// <summary>Turns a level id into a track and loads it on top of the game scene, one load at a time.</summary>
public sealed class AsyncScenesManager : TracingComponent
{
    /// <summary>Every request reseeds the shared generator, so that a level always has the same track and the same pack.</summary>
    public const int Seed = 777;

    /// <summary>The order of the tracks starts again after this many levels.</summary>
    private const int LevelCycle = 1000;

    private ILevelController _levelController = null!;
    private IUserConfig _userConfig = null!;
    private IBonusTrackCounter _bonusTrackCounter = null!;
    private SceneLoadArgs? _loaded;

    public event EventHandler<SceneLoadArgs>? SceneUnloadBegin;

    public event EventHandler<SceneLoadArgs>? SceneUnloadComplete;

    public event EventHandler<SceneLoadArgs>? SceneLoadBegin;

    public event EventHandler<SceneLoadArgs>? SceneLoadComplete;

    /// <summary>The normal tracks, in the order of the first levels.</summary>
    public required IReadOnlyList<SceneTrack> ScenesTracks { get; init; }

    public required SceneTrack SceneTrackBonus { get; init; }

    public required SceneTrack BossTrack { get; init; }

    public required SceneTrack SceneTrackTest { get; init; }

    /// <summary>Makes every load take the test track.</summary>
    public bool IsOnlyOneTrack { get; set; }

    public int LevelCount => ScenesTracks.Count;

    public bool IsSceneLoading { get; private set; }

    public SceneTrack? CurrentSceneTrack { get; private set; }

    /// <summary>The list number of the last load, from 1.</summary>
    public int CurrentSceneBuildIndex { get; private set; } = -1;

    /// <summary>A tester gets the level's own track, even while the bonus meter is full.</summary>
    public static void LoadCheatsTrack(int levelId) =>
        World.Find<AsyncScenesManager>()?.AsyncLoadSceneByLevelId(levelId, isSkipBonusTrack: true);

    public void LoadLevel(int levelId) => AsyncLoadSceneByLevelId(levelId, isSkipBonusTrack: false);

    public void LoadNextLevel(bool skipBonusTrack)
    {
        if (skipBonusTrack)
        {
            SafeDebug.Log("Skip bonus track");
        }

        AsyncLoadSceneByLevelId(_userConfig.LevelFinishedId + 1, skipBonusTrack);
    }

    public void RestartCurrentLevel()
    {
        Log.Error($"qvr RestartCurrentLevel{IsSceneLoading}");
        _levelController.Restart();
        LoadLevel(_userConfig.LevelFinishedId + 1);
    }

    /// <summary>The list number of a level: the list in order at first, then a fixed shuffle that never repeats at once.</summary>
    public int GetRandomSceneIdById(int id)
    {
        if (CheatOptions.IsSpecificScene_ && CheatOptions.SceneID_ >= 1 && CheatOptions.SceneID_ <= LevelCount)
        {
            return CheatOptions.SceneID_;
        }

        World.Random.Reseed(Seed);
        if (id <= 0)
        {
            Log.Error("Wrong id");
            return 1;
        }

        var levelId = id > LevelCycle ? (id % LevelCycle) + 1 : id;
        var pick = Math.Min(levelId, LevelCount);
        for (var level = LevelCount + 1; level <= levelId && LevelCount > 1; level++)
        {
            var draw = World.Random.Range(1, LevelCount);
            pick = draw < pick ? draw : draw + 1;
        }

        return pick;
    }

    protected override void OnCreate()
    {
        _userConfig = World.Require<IUserConfig>();
        _levelController = World.Require<ILevelController>();
        _bonusTrackCounter = World.Require<IBonusTrackCounter>();
    }

    private void AsyncLoadSceneByLevelId(int levelId, bool isSkipBonusTrack)
    {
        if (IsSceneLoading)
        {
            return;
        }

        LevelController.IsLevelLoadedByRestart = LevelController.IsRestartRequested;
        LevelController.IsRestartRequested = false;
        StartRoutine(LoadSceneAsync(GetRandomSceneIdById(levelId), levelId, isSkipBonusTrack));
    }

    private IEnumerable<Wait> LoadSceneAsync(int listNumber, int levelId, bool isSkipBonusTrack)
    {
        Trace("AsyncScenesManager: LoadYourAsyncScene started.");
        IsSceneLoading = true;
        if (_loaded is not null)
        {
            var leaving = _loaded with { LevelId = levelId };
            Raise(SceneUnloadBegin, leaving);
            _loaded = null;
            yield return Until(World.Scenes.Unload(leaving.SceneTrack.SceneName));
            Trace("AsyncScenesManager: asyncUnLoad is done.");
            Raise(SceneUnloadComplete, leaving);
        }

        yield return Until(World.Scenes.ReleaseUnusedAssets());

        // Behind the loading screen nobody feels the pause; in the race they would.
        GC.Collect();
        Trace("AsyncScenesManager: UnloadUnusedAssets.");

        var arriving = _loaded = ChooseTrack(listNumber, levelId, isSkipBonusTrack);
        CurrentSceneBuildIndex = listNumber;
        CurrentSceneTrack = arriving.SceneTrack;
        Raise(SceneLoadBegin, arriving);
        var loading = World.Scenes.Load(arriving.SceneTrack.SceneName, SceneMode.Additive);
        Trace("AsyncScenesManager: LoadSceneAsync started.");
        yield return Until(loading);

        IsSceneLoading = false;
        Trace("AsyncScenesManager: asyncLoad is done.");
        World.Scenes.Active = World.Scenes.Find(arriving.SceneTrack.SceneName) ?? World.Scenes.Active;
        Raise(SceneLoadComplete, arriving);
        Trace("AsyncScenesManager: isSceneLoading = false ");

        static Wait Until(SceneOperation operation) => Wait.Until(() => operation.IsDone);
    }

    private SceneLoadArgs ChooseTrack(int listNumber, int levelId, bool isSkipBonusTrack) =>
        IsOnlyOneTrack ? new(levelId, false, SceneTrackTest)
        : BossSystem.Instance.IsActive ? new(levelId, false, BossTrack)
        : _bonusTrackCounter.Progress01 >= 1f && !isSkipBonusTrack ? new(levelId, true, SceneTrackBonus)
        : new(levelId, false, ScenesTracks[listNumber - 1]);

    /// <summary>One listener's failure must not leave the player behind the loading screen for good.</summary>
    private void Raise(EventHandler<SceneLoadArgs>? listeners, SceneLoadArgs args)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(() => listener(this, args));
        }
    }
}
