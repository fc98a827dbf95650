/*
 * Disturbs a running game at random moments and restarts the app now and then. SoakRun calls
 * AfterFrame at the end of each frame and MaybeRestartApp between the player's acts, but
 * RestartApp directly once the world has an exit code or no way back to a race is found. Calm
 * silences AfterFrame until its result is disposed. The rolls come from the run's shared dice, so
 * adding or moving one changes what a seed plays.
 */
using Cranksprint.Offline.Publisher;

namespace Cranksprint.Playtesting.Soak;

/// <summary>What happens to the game from outside, at any frame: to its window, its focus, its clocks and its videos.</summary>
internal sealed class Mishaps(Playtest game, Dice dice, Diary diary)
{
    private const float SecondsBetweenRestarts = 300f;

    private static readonly (int Width, int Height)[] Windows =
        [(540, 960), (540, 960), (414, 896), (1280, 720), (3000, 200), (1, 1), (50, 900)];
    private static readonly float[] Slownesses = [0f, 0.25f, 2f, 2f, 6f, 6f, 300f];
    private static readonly double[] HoursAway = [0, 0, 0.1, 2, 25, 24 * 8, -1, -30];

    /// <summary>How a video ends and how late; with no result it is the real clip.</summary>
    private static readonly (VideoResult? Result, float Delay)[] Videos =
    [
        (null, 0f), (null, 0f), (VideoResult.NotReady, 0f), (VideoResult.ClosedEarly, 0f), (VideoResult.ClosedEarly, 4f),
        (VideoResult.Watched, 0f), (VideoResult.Watched, 0f),
        (VideoResult.Watched, 0.3f), (VideoResult.Watched, 2f), (VideoResult.Watched, 12f),
    ];

    private bool _isCalm;
    /// <summary>
    /// Measured on the diary's clock, which runs on across restarts; each restart falls 0 to 600 s
    /// after the one before.
    /// </summary>
    private double _restartAt = dice.Range(0f, 2f * SecondsBetweenRestarts);

    public void AfterFrame()
    {
        if (_isCalm)
        {
            return;
        }

        if (Every(game.World.HasFocus ? 60f : 0.7f))
        {
            diary.Note(game.World.HasFocus ? "the focus is lost" : "the focus is back");
            game.World.SetFocus(!game.World.HasFocus);
        }

        // The roll goes by frames, not by game time, so even a slowness of 0 ends, after about 0.3
        // s of frames. One above 10, such as 300, lasts a single frame.
        if (Every(game.Slowness == 1f ? 15f : 0.3f) || game.Slowness > 10f)
        {
            game.Slowness = game.Slowness == 1f ? dice.Pick(Slownesses) : 1f;
        }

        if (Every(60f))
        {
            var (width, height) = dice.Pick(Windows);
            diary.Note($"the window becomes {width}x{height}");
            game.World.Screen.Fit(width, height);
        }

        // The clock is 100 times likelier to jump in a frame without focus, as it would for a
        // player who has left the app.
        if (Every(game.World.HasFocus ? 200f : 2f))
        {
            var hours = dice.Pick(HoursAway);
            diary.Note($"the clock moves by {hours} h");
            game.Clock.Now += TimeSpan.FromHours(hours);
        }

        if (Every(8f))
        {
            (game.Services.Publisher.ScriptedVideo, game.Services.Publisher.ScriptedDelay) = dice.Pick(Videos);
        }
    }

    /// <summary>Until disposed, nothing goes wrong; but there are no videos, since the way on must never need one.</summary>
    public IDisposable Calm()
    {
        _isCalm = true;
        game.Slowness = 1f;
        game.World.SetFocus(true);
        // This outlasts the lull: disposing only lifts the flag, and the video stays unready until
        // AfterFrame rolls another.
        game.Services.Publisher.ScriptedVideo = VideoResult.NotReady;
        return new Lull(this);
    }

    public void MaybeRestartApp()
    {
        if (diary.Seconds >= _restartAt)
        {
            RestartApp();
        }
    }

    public void RestartApp()
    {
        // A world that has already exited cannot be killed, so it counts as closed and spends no
        // roll.
        var isKilled = game.World.ExitCode is null && dice.Chance(0.5f);
        diary.Visit(isKilled ? "app killed" : "app closed");
        if (!isKilled)
        {
            game.World.End();
        }

        // Set before the relaunch, so that MaybeRestartApp waits for the new time even if the
        // relaunch throws.
        _restartAt = diary.Seconds + dice.Range(0f, 2f * SecondsBetweenRestarts);
        game.Relaunch(TimeSpan.FromHours(dice.Pick(HoursAway)));
    }

    /// <summary>
    /// One roll for one frame, which comes up once in that many seconds on average: at 50 frames a
    /// second, Every(8f) would hold in one frame of 400.
    /// </summary>
    private bool Every(float seconds) => dice.Chance(Playtest.FrameSeconds / seconds);

    private sealed class Lull(Mishaps mishaps) : IDisposable
    {
        public void Dispose() => mishaps._isCalm = false;
    }
}
