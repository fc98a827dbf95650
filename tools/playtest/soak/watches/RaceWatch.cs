/*
 * Counts races over all starts of the app and notes which kinds, crashes, finishes and revives
 * have been seen. StartPlaying arms _hasStarted, and Check counts the race once the rider moves
 * fast enough with no loading going on. Counting also restarts the clock behind SecondsSinceLast.
 */
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Shell.Loading;

namespace Cranksprint.Playtesting.Soak.Watches;

/// <summary>Counts the races. One counts when the rider is really under way, in plain view.</summary>
internal sealed class RaceWatch(Playtest game, Diary diary) : IWatch
{
    private const float RidingSpeed = 3f;

    private bool _hasStarted;
    private double _lastAt;

    public int Count { get; private set; }

    public double SecondsSinceLast => diary.Seconds - _lastAt;

    public void StartWaitingAnew() => _lastAt = diary.Seconds;

    public void Attach()
    {
        // A start that was pending in the last world must not count in this one. Count and _lastAt
        // are kept.
        _hasStarted = false;
        World.Require<IPlayController>().StartPlaying += (_, _) => _hasStarted = true;
        game.Player.Die += (_, _) => diary.Visit("crash");
        game.Player.Finish += (_, _) => diary.Visit("finish");
        game.Level.LevelContinue += (_, _) => diary.Visit("revive");
        World.Require<AsyncScenesManager>().SceneLoadComplete += (_, loaded) => diary.Note($"loaded {loaded.SceneTrack.SceneName}");
    }

    public void Check()
    {
        if (_hasStarted && game.IsRacing && !game.IsLoading && game.Player.Velocity.Length() > RidingSpeed)
        {
            // Disarmed at once, or the same race would count again in the next frame.
            _hasStarted = false;
            Count++;
            StartWaitingAnew();
            diary.Visit(BossSystem.Instance.IsActive ? "boss race" : game.Level.IsBonusTrack ? "bonus race" : "ordinary race");
        }
    }
}
