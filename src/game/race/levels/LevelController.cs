/*
 * Follows the level through track loads, rides, finishes and crashes, and passes them on as events
 * to the rest of the game. A completed load first works out which level or bonus track this is,
 * then shows the lobby or resumes a revived ride, then raises Ready and runs the waiting
 * callbacks. PlayController's StartPlaying starts the ride clock, and the player's finish or death
 * becomes LevelComplete or LevelFail. Unloading a scene resets the finish, abilities and sound.
 * The revive flag in ResurectionSystem is shared with other classes and decides which way a load
 * goes.
 */
using Cranksprint.Gameplay.Debug;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Revive;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.Services.AudioAds;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Gameplay.Shell.Sound;

namespace Cranksprint.Gameplay.Race.Levels;

/// <summary>The hub of a level's life: after each track load it opens the lobby, or goes straight on with a revived ride.</summary>
public sealed class LevelController : Component, ILevelController
{
    private const float ReviveHeight = 0.5f;

    /// <summary>Presses the rider to the ground for the roll-out.</summary>
    private static readonly Vector3 FinishGravity = new(0f, -50f, 0f);

    private readonly List<Action> _callbacks = [];
    private IWayPathLoaderMover _wayPathLoaderMover = null!;
    private IPlayController _playController = null!;
    private IUserConfig _userConfig = null!;
    private IBonusTrackCounter _bonusTrackCounter = null!;
    private int _bonusTrackLastPlayedId;
    private int _sceneLoadedCounter;
    private float _levelStartPlayingTime;

    public event EventHandler<LevelFailArgs>? LevelFail;

    public event EventHandler<LevelArgs>? LevelStart;

    public event EventHandler<LevelArgs>? LevelComplete;

    public event EventHandler<LevelArgs>? LevelRestart;

    public event EventHandler<LevelArgs>? LevelContinue;

    public event EventHandler<LevelFailArgs>? LevelStuckRestart
    {
        add { }
        remove { }
    }

    public event Action? Ready;

    /// <summary>Set by a restart button; the loader turns it into <see cref="IsLevelLoadedByRestart"/>.</summary>
    public static bool IsRestartRequested
    {
        get => World.Shared<RestartFlags>().IsRequested;
        set => World.Shared<RestartFlags>().IsRequested = value;
    }

    public static bool IsLevelLoadedByRestart
    {
        get => World.Shared<RestartFlags>().IsLoadedByRestart;
        set => World.Shared<RestartFlags>().IsLoadedByRestart = value;
    }

    public required AsyncScenesManager SceneManager { get; init; }

    public required FinishProcessor FinishProcessor { get; init; }

    public IPlayer Player
    {
        // Whichever comes first, a read that looks the player up or an assignment, fixes the
        // value; later assignments are ignored. OnEnable reads it, so a player has to be given or
        // findable by then.
        get => field ??= World.Require<IPlayer>();
        set => field ??= value;
    }

    public bool IsBonusTrack { get; private set; }

    public int CurrentLevelId { get; private set; }

    public int BonusTrackId { get; private set; }

    public bool IsFirstTry { get; private set; } = true;

    /// <summary>
    /// The counter goes up before the level is identified, so this is already true for handlers
    /// during the first load, and false from the second load on, restarts and revives included.
    /// </summary>
    public bool IsFirstGameSessionTry => _sceneLoadedCounter == 1;

    /// <summary>
    /// -1 means that no track has been loaded yet; the first load replaces it and later ones keep
    /// it.
    /// </summary>
    public int LevelIdAtGameStart { get; private set; } = -1;

    private LevelArgs Args => new(CurrentLevelId, BonusTrackId, IsBonusTrack);

    public void Restart() => LevelRestart?.Invoke(this, Args);

    public void Revive()
    {
        // The flag has to be set before the reload, since OnSceneLoadComplete reads it to choose
        // between ResumeRide and the lobby.
        ResurectionSystem.IsResurrectionRequired = true;
        LevelContinue?.Invoke(this, Args);
        _wayPathLoaderMover.Save();
        SceneManager.RestartCurrentLevel();
    }

    public void SetLevelComplete() => LevelComplete?.Invoke(this, Args);

    public void OnReady(Action callback) => _callbacks.Add(callback);

    public string GetCurrentLevelNameInAnalyticsFormat() =>
        IsBonusTrack ? $"BonusTrack_{BonusTrackId}" : $"{CurrentLevelId}_{World.Scenes.Active.Name}";

    public void SetIsBonusLevel() => IsBonusTrack = true;

    public void SetBonusLevel(int level) => BonusTrackId = level;

    protected override void OnCreate()
    {
        _bonusTrackCounter = World.Require<IBonusTrackCounter>();
        _userConfig = World.Require<IUserConfig>();
        _wayPathLoaderMover = World.Require<IWayPathLoaderMover>();
        _playController = World.Require<IPlayController>();
        IsBonusTrack = _bonusTrackCounter.Progress01 >= 1f;
        _bonusTrackLastPlayedId = _bonusTrackCounter.TrackCompletedId;
        BonusTrackId = _bonusTrackLastPlayedId + 1;
    }

    protected override void OnEnable()
    {
        Player.Finish += OnFinish;
        Player.Die += OnDie;
        _playController.StartPlaying += OnStartPlaying;
        SceneManager.SceneLoadComplete += OnSceneLoadComplete;
        SceneManager.SceneUnloadComplete += OnSceneUnloadComplete;
        SceneManager.SceneUnloadBegin += OnSceneUnloadBegin;
    }

    protected override void OnDisable()
    {
        Player.Finish -= OnFinish;
        Player.Die -= OnDie;
        _playController.StartPlaying -= OnStartPlaying;
        SceneManager.SceneLoadComplete -= OnSceneLoadComplete;
        SceneManager.SceneUnloadComplete -= OnSceneUnloadComplete;
        SceneManager.SceneUnloadBegin -= OnSceneUnloadBegin;
    }

    private static void OnSceneUnloadBegin(object? sender, SceneLoadArgs e) => BossSystem.Instance.StopTrackingPlayerPlacement();

    private void OnSceneLoadComplete(object? sender, SceneLoadArgs e)
    {
        World.Require<FinishArrow>().Reset();
        _sceneLoadedCounter++;
        IdentifyLevel(e);
        if (ResurectionSystem.IsResurrectionRequired)
        {
            ResumeRide();
        }
        else
        {
            AbilityManager.Instance.DeactivateAll();
            Menu.Screen<LobbyController>().Show();
        }

        Ready?.Invoke();
        // The list is copied and emptied before any callback runs, so a callback that calls
        // OnReady again is kept for the next load instead of changing the list in use.
        var due = _callbacks.ToArray();
        _callbacks.Clear();
        Array.ForEach(due, Log.Guard);
    }

    private void IdentifyLevel(SceneLoadArgs loaded)
    {
        IsBonusTrack = (loaded.IsBonusTrack && _bonusTrackCounter.Progress01 >= 1f) || CheatOptions.IsBonus_;
        if (IsBonusTrack)
        {
            BonusTrackId = _bonusTrackCounter.TrackCompletedId + 1;
            // With track 4 completed, the first load gives 5 against a last played 4, a first try.
            // Loading 5 again before it is completed compares 5 with 5, so it is a retry.
            IsFirstTry = _bonusTrackLastPlayedId != BonusTrackId;
            _bonusTrackLastPlayedId = BonusTrackId;
        }
        else if (loaded.LevelId != CurrentLevelId)
        {
            // CurrentLevelId still holds the previous load's value here, so the event carries the
            // loaded id instead. Say level 6 was finished and 7 is loaded: 7 differs from 6, and
            // LevelStart goes out with 7. The first reload finds 7 equal to 7, raises it once more
            // and clears IsFirstTry; further reloads stay silent.
            IsFirstTry = true;
            LevelStart?.Invoke(this, Args with { LevelId = loaded.LevelId });
        }
        else if (IsFirstTry)
        {
            LevelStart?.Invoke(this, Args);
            IsFirstTry = false;
        }

        // This comes last because the comparison above needs the old value.
        CurrentLevelId = _userConfig.LevelFinishedId + 1;
        LevelIdAtGameStart = LevelIdAtGameStart == -1 ? CurrentLevelId : LevelIdAtGameStart;
    }

    private void ResumeRide()
    {
        World.Require<IFinishPlateContainer>().UpdateValues();
        // Play raises StartPlaying, which runs OnStartPlaying and so restarts the clock: after a
        // revive, LevelFail's time counts from the resumed ride.
        _playController.Play();
        Menu.Screen<FailController>().Hide();
        Menu.Screen<LoadingController>().Hide();
        Menu.Screen<InGameController>().ShowForRide(IsBonusTrack);
    }

    private void OnStartPlaying(object? sender, LevelArgs e)
    {
        _levelStartPlayingTime = Time.Now;
        AbilityManager.Instance.RunCurrentAbility();
    }

    private void OnFinish(object? sender, FinishArgs e)
    {
        World.Physics.Gravity = FinishGravity;
        SetLevelComplete();
    }

    private void OnDie(object? sender, PlayerDieArgs e)
    {
        // Ground at 12 gives a revive height of 12.5. Without a terrain GroundHeightAt returns the
        // crash point's own height, so the revive position is half a metre above that.
        var ground = SceneConfig.Instance.GroundHeightAt(e.Position);
        LevelFail?.Invoke(this, new LevelFailArgs(
            CurrentLevelId,
            Time.Now - _levelStartPlayingTime,
            Player.FrontWheelPosition,
            Turn.Look(Player.Forward),
            Player.VelocityLastFrame.Length(),
            e.Position with { Y = ground + ReviveHeight }));
    }

    private void OnSceneUnloadComplete(object? sender, SceneLoadArgs e)
    {
        FinishProcessor.Reset();
        AbilityManager.Instance.Stop();
        AudioAdWrapper.Instance?.Reset();
        SoundPlayer.Instance.Reset();
    }

    private sealed class RestartFlags
    {
        public bool IsRequested { get; set; }

        public bool IsLoadedByRestart { get; set; }
    }
}
