using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Levels;

/// <summary>Which level is being played, and what happens to it.</summary>
public interface ILevelController
{
    event EventHandler<LevelFailArgs>? LevelFail;

    /// <summary>On a normal level's first load and first reload, while <see cref="CurrentLevelId"/> is still the last load's.</summary>
    event EventHandler<LevelArgs>? LevelStart;

    event EventHandler<LevelArgs>? LevelComplete;

    event EventHandler<LevelArgs>? LevelRestart;

    event EventHandler<LevelArgs>? LevelContinue;

    /// <summary>Nothing restarts a stuck rider, so this is never raised.</summary>
    event EventHandler<LevelFailArgs>? LevelStuckRestart;

    /// <summary>A track load has been dealt with, and the lobby or the race is on its way.</summary>
    event Action? Ready;

    /// <summary>The first rider that it is given stays.</summary>
    IPlayer Player { get; set; }

    bool IsBonusTrack { get; }

    /// <summary>The level after the last finished one, also during a bonus track.</summary>
    int CurrentLevelId { get; }

    int BonusTrackId { get; }

    bool IsFirstTry { get; }

    /// <summary>This is the first track since the app started.</summary>
    bool IsFirstGameSessionTry { get; }

    int LevelIdAtGameStart { get; }

    /// <summary>Only announces a restart; the loader does the rest.</summary>
    void Restart();

    void Revive();

    string GetCurrentLevelNameInAnalyticsFormat();

    void SetLevelComplete();

    /// <summary>Runs once, at the end of the next track load.</summary>
    void OnReady(Action callback);
}
