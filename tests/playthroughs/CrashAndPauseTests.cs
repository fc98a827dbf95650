/*
 * Checks what follows a crash or a pause: restart, revive, resuming or leaving the race, and which
 * ads and track loads each choice brings. The crash tests ride into an obstacle first and create
 * the `AdRequests` and `TrackLoads` counters afterwards, so that the counts concern the player's
 * choice and not the start of the game. A scripted video result and delay stand for the
 * publisher's answer.
 */
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Offline.Publisher;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class CrashAndPauseTests
{
    private const int Level = 3;

    [Fact]
    public void After_a_crash_Restart_comes_late_and_leads_to_the_lobby_of_the_same_level()
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = Level, Coins = 1500, Video = VideoResult.NotReady });
        game.RideIntoObstacle();
        var (ads, loads, view) = (new AdRequests(game), new TrackLoads(), game.WaitFor<FailView>());

        game.Run(1.5f);
        // Neither button can be reached after 1.5 s. Restart comes later, so the tap below has to
        // wait for it, while no video is ready for a revive.
        Assert.False(game.CanReach(view.BtnRestartRef.Widget));
        Assert.False(game.CanReach(view.BtnReviveRef.Widget));
        Assert.Equal("1,500", Playtest.View<InGameView>().CoinsValueRef.Text);

        game.Tap(view.BtnRestartRef);
        // The second tap goes to the same spot on the screen whatever is there by then. It must
        // not bring a second load or a second ad, hence the counts of 1.
        game.TapAt(view.BtnRestartRef.Widget.PointerCenter);
        game.WaitForTrack().WaitFor<LobbyView>();

        Assert.False(view.ButtonSkip.Active);
        Assert.Equal((Level, 1, 1), (game.Level.CurrentLevelId, loads.Count, ads.Count("level_fail")));
    }

    [Fact]
    public void A_Restart_that_no_longer_counts_does_nothing_at_all()
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = Level, Video = VideoResult.NotReady });
        game.RideIntoObstacle();
        var (ads, loads, view) = (new AdRequests(game), new TrackLoads(), game.WaitFor<FailView>());
        // The button has to be reachable first, or the tap would prove nothing about a choice that
        // has been closed.
        game.WaitUntil(() => game.CanReach(view.BtnRestartRef.Widget), "Restart to come");

        // As once the player has chosen, while the panels are still in.
        view.Choice.Close();
        game.Tap(view.BtnRestartRef);
        game.Run(1f);

        Assert.Equal((0, 0, false), (ads.Count("level_fail"), loads.Count, game.IsLoading));
    }

    [Fact]
    public void A_revive_goes_on_from_the_crash_without_the_lobby_and_reaches_the_finish()
    {
        using var game = Playtest.Start(Level);
        game.RideIntoObstacle(after: 0.3f);
        var crashedAt = World.Require<SphereController>().Transform.Position;

        game.Tap<FailView>(view => view.BtnReviveRef);
        game.WaitForTrack();

        Assert.True(game.IsRacing);
        // The rider comes back near the crash and not at the start of the track; up to 15 units
        // either way is accepted.
        Assert.InRange(Vector3.Distance(crashedAt, game.Player.FrontWheelPosition), 0f, 15f);
        game.RideToFinish();
        Assert.Null(World.Find<FailView>());
    }

    [Theory]
    [InlineData(VideoResult.Watched, true)]
    [InlineData(VideoResult.ClosedEarly, false)]
    public void Nothing_on_the_lose_screen_answers_while_the_revive_video_is_pending(VideoResult video, bool isRevived)
    {
        using var game = Playtest.Start(Level, video);
        // The video takes 4 s to answer, so the taps that follow the first one fall while it is
        // pending.
        game.Services.Publisher.ScriptedDelay = 4f;
        game.RideIntoObstacle();
        var (ads, loads, view) = (new AdRequests(game), new TrackLoads(), game.WaitFor<FailView>());

        game.Tap(view.BtnReviveRef.Trigger);
        game.Tap(view.BtnReviveRef.Trigger);
        game.Tap(view.BtnRestartRef);
        game.WaitForTrack().Run(3f);

        // Whether or not the video is watched, one video is requested, the track loads once and no
        // fail ad is asked for. Only where the player ends up differs: in the race or in the
        // lobby.
        Assert.Equal((1, 0, 1), (ads.Count("revive_video"), ads.Count("level_fail"), loads.Count));
        Assert.Equal((isRevived, !isRevived), (game.IsRacing, game.Shows<LobbyView>()));
    }

    [Fact]
    public void The_pause_panel_stops_the_race_resumes_it_and_leaves_it()
    {
        using var game = Playtest.Start(Level);
        var ads = new AdRequests(game);
        game.StartRide().For(2f);

        // Showing a button that is on show already must not make it answer twice.
        Menu.Screen<InGameController>().ShowRestartButton(true);
        game.Run(0.6f);
        game.Tap<InGameView>(hud => hud.BtnRestart);
        var pausedAt = game.Player.FrontWheelPosition;
        game.Run(2f);
        // The place was noted right at the tap, so half a unit is allowed for the rider's last
        // movement.
        Assert.Equal(0f, Vector3.Distance(pausedAt, game.Player.FrontWheelPosition), 0.5f);
        Assert.Equal(1, ads.Count("pause"));

        game.Tap(PauseView.instance.CancelBtn);
        game.StartRide().For(1f);
        Assert.True(Vector3.Distance(pausedAt, game.Player.FrontWheelPosition) > 5f);

        game.LeaveRace().WaitFor<LobbyView>();
        // Leaving from the pause must also bring the time scale back to 1, or the lobby would
        // stand still.
        Assert.Equal((Level, 1f), (game.Level.CurrentLevelId, Time.Scale));
    }

    /// <summary>
    /// The oppo pause ad comes 1.25 s after the pause, so 0.4 s is too short for it and 1.6 s is
    /// long enough.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(1.6f, 1)]
    public void On_an_oppo_channel_only_a_pause_that_lasts_brings_its_ad(float pausedSeconds, int pauseAds)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = Level, Services = new() { Channel = "oppo" } });
        var ads = new AdRequests(game);
        game.StartRide().For(1f);

        game.Tap<InGameView>(hud => hud.BtnRestart);
        game.Run(pausedSeconds);
        game.Tap(PauseView.instance.CancelBtn);
        // Running on for 2 s after the panel closes takes the short case well past 1.25 s, so an
        // ad still pending from the pause would be counted.
        game.Run(2f);

        Assert.Equal((pauseAds, 1f), (ads.Count("pause"), Time.Scale));
    }
}
