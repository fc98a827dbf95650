/*
 * Listens to level, play, rival, money, finish and settings events and forwards them as design
 * events through StatsWrapper. Enabling looks up the five services in the world and then
 * subscribes; disabling removes the same twelve handlers from the same objects. Most handlers add
 * the current level name to what they send, read from the level controller at the moment of the
 * event. The level start is the exception and builds its name from the event arguments. The two
 * settings handlers send a flag and no level.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Services.Analytics;

/// <summary>Turns the level's, the race's and the settings' events into design events.</summary>
public sealed class AnalyticsNotifier : Component
{
    private ILevelController _level = null!;
    private IPlayController _play = null!;
    private IWayPathLoaderMover _rivals = null!;
    private IMoneySystem _money = null!;
    private IUserConfig _userConfig = null!;

    public required FinishProcessor FinishProcessor { get; init; }

    /// <summary>
    /// Evaluated anew on each use, so an event carries the level that the controller reports at
    /// that moment. The pair reaches the service as one run of text, key first.
    /// </summary>
    private (string, string) Level => ("level", _level.GetCurrentLevelNameInAnalyticsFormat());

    protected override void OnEnable()
    {
        // The lookups come before the subscriptions because the handlers and OnDisable both read
        // these fields.
        _level = World.Require<ILevelController>();
        _play = World.Require<IPlayController>();
        _rivals = World.Require<IWayPathLoaderMover>();
        _money = World.Require<IMoneySystem>();
        _userConfig = World.Require<IUserConfig>();

        _level.LevelStart += OnLevelStart;
        _level.LevelFail += OnLevelFail;
        _level.LevelComplete += OnLevelComplete;
        _level.LevelRestart += OnLevelRestart;
        _level.LevelStuckRestart += OnLevelStuckRestart;
        _level.LevelContinue += OnLevelContinue;
        _play.StartPlaying += OnStartPlaying;
        _rivals.EnemyDestroyed += OnEnemyDestroyed;
        _money.TakeMoneyByEnemyDestroy += OnKnockCoins;
        FinishProcessor.ClaimPlate += OnClaimPlate;
        _userConfig.ChangeSoundStatus += OnChangeSound;
        _userConfig.ChangeVibroStatus += OnChangeVibro;
    }

    protected override void OnDisable()
    {
        // Keep this list the mirror of the one in OnEnable: a handler left subscribed would go on
        // reporting while the component is disabled, and would report twice once it is enabled
        // again.
        _level.LevelStart -= OnLevelStart;
        _level.LevelFail -= OnLevelFail;
        _level.LevelComplete -= OnLevelComplete;
        _level.LevelRestart -= OnLevelRestart;
        _level.LevelStuckRestart -= OnLevelStuckRestart;
        _level.LevelContinue -= OnLevelContinue;
        _play.StartPlaying -= OnStartPlaying;
        _rivals.EnemyDestroyed -= OnEnemyDestroyed;
        _money.TakeMoneyByEnemyDestroy -= OnKnockCoins;
        FinishProcessor.ClaimPlate -= OnClaimPlate;
        _userConfig.ChangeSoundStatus -= OnChangeSound;
        _userConfig.ChangeVibroStatus -= OnChangeVibro;
    }

    /// <summary>
    /// The colon in the key splits the flag into a part of its own: switching sound on sends
    /// "SoundButtonPress:active:1", switching it off ends in 0.
    /// </summary>
    private static void OnChangeSound(bool isActive) => StatsWrapper.Track(TrackID.SoundButtonPress, "active:", isActive ? 1 : 0);

    private static void OnChangeVibro(bool isActive) => StatsWrapper.Track(TrackID.VirboButtonPress, "active:", isActive ? 1 : 0);

    /// <summary>At this moment the level flow still holds the number of the level before; only the arguments have the new one.</summary>
    private static void OnLevelStart(object? sender, LevelArgs e) =>
        StatsWrapper.Track(TrackID.LevelBegins, "level", $"{e.LevelId}_{e.LevelName}");

    private void OnLevelFail(object? sender, LevelFailArgs e) => StatsWrapper.Track(TrackID.LevelFailed, Level);

    private void OnLevelRestart(object? sender, LevelArgs e) => StatsWrapper.Track(TrackID.LevelRestarted, Level);

    private void OnLevelContinue(object? sender, LevelArgs e) => StatsWrapper.Track(TrackID.LevelContinue, Level);

    private void OnStartPlaying(object? sender, LevelArgs e) => StatsWrapper.Track(TrackID.Riding_start, Level);

    private void OnLevelComplete(object? sender, LevelArgs e)
    {
        StatsWrapper.Track(TrackID.LevelCompleted, Level);
        // The attribution call gets the bare level number, while the design event above gets the
        // formatted level name.
        StatsWrapper.TrackAttribution("level_achieved", ("level", $"{_level.CurrentLevelId}"));
        SafeDebug.Log($"AnalyticsNotifier -> level_achieved {_level.CurrentLevelId}");
    }

    /// <summary>
    /// Sends time, position and velocity after the level, in that order. The position is cut to two
    /// decimals per axis, while time and velocity keep their default text form.
    /// </summary>
    private void OnLevelStuckRestart(object? sender, LevelFailArgs e) => StatsWrapper.Track(
        TrackID.LevelStuckRestarted,
        Level,
        ("time", $"{e.Time}"),
        ("position", $"({e.Position.X:F2}, {e.Position.Y:F2}, {e.Position.Z:F2})"),
        ("velocity", $"{e.Velocity}"));

    private void OnEnemyDestroyed(object? sender, EnemyContactArgs e)
    {
        // Contacts of other types also raise this event, and they are left out of the count.
        if (e.ContactType == EnemyContactType.Player)
        {
            StatsWrapper.Track(TrackID.rival_knocked, Level);
        }
    }

    private void OnKnockCoins(object? sender, TakeMoneyByEnemyDestroyArgs e) =>
        StatsWrapper.Track(TrackID.crush_bucks, ("money", $"{e.Value}"), Level);

    private void OnClaimPlate(object? sender, FinishPlateArgs e)
    {
        // Plates of other types send nothing. The type also picks the event, so a Darts plate
        // worth 50 starts with "BonusDarts_coins:coins50", and the level follows.
        if (e.FinishPlate.Type is FinishBonusType.Darts or FinishBonusType.Ruler)
        {
            var id = e.FinishPlate.Type == FinishBonusType.Darts ? TrackID.BonusDarts_coins : TrackID.BonusLine_coins;
            StatsWrapper.Track(id, ("coins", $"{e.FinishPlate.Amount}"), Level);
        }
    }
}
