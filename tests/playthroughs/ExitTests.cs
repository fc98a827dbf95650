/*
 * Brings the game to a chosen moment, then opens the exit popup or ends the run there, and checks
 * what is left behind: the time scale, the exit code or the money in the wallet. The popup tests
 * look at the running game. The two coin tests end in the middle of the coins' flight and call
 * Restart, so what they compare is the money that outlived the run, not a number still being
 * animated.
 */
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Services.Exit;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Playthroughs;

public sealed class ExitTests
{
    [Theory]
    [InlineData("race", 1f)]
    [InlineData("pause panel", 0f)]
    [InlineData("swipe tutorial", 0.00001f)]
    public void The_exit_popup_stops_the_game_and_gives_back_the_time_scale_it_found(string over, float scale)
    {
        using var game = Playtest.Start(new PlaytestSetup { IsNewcomer = over == "swipe tutorial" });
        game.StartRide();
        game.Run(1.5f);
        if (over == "pause panel")
        {
            game.Tap<InGameView>(view => view.BtnRestart);
        }

        // The second Escape and the tap in the corner land while the popup is already up. If
        // either made it record the time scale again, it would note 0, and Cancel would then give
        // back 0 where the race case expects 1.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.TapAt(new Vector2(20f, 20f));
        Assert.Equal(0f, Time.Scale);

        game.Tap<ExitView>(view => view.CancelBtn);
        // A null exit code shows that cancelling did not end the game.
        Assert.Equal((scale, null), (Time.Scale, game.World.ExitCode));
    }

    [Fact]
    public void The_popup_gives_way_to_the_publishers_dialog_and_its_exit_button_ends_with_status_0()
    {
        using var game = Playtest.Start();
        game.Services.Publisher.SupportsExit = true;
        game.Press(Key.Escape);
        Assert.False(Playtest.View<ExitView>().IsShowing);

        game.Services.Publisher.SupportsExit = false;
        game.Press(Key.Escape);
        game.Tap<ExitView>(view => view.ExitBtn);
        Assert.Equal(0, game.World.ExitCode);
    }

    [Fact]
    public void What_a_claimed_video_earned_is_paid_when_the_exit_popup_ends_the_game_during_the_coins_flight()
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Remote = { [AbTestId.Counter] = "1" } });
        var reward = game.RideToResults();
        game.Tap<DebreifingView>(view => view.BtnClaimRef);
        game.Run(1.5f);

        game.Press(Key.Escape);
        game.Tap<ExitView>(view => view.ExitBtn);

        Assert.Equal(reward * 5, game.Restart().Wallet.Money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_bonus_track_earned_is_paid_once_when_the_window_closes_during_the_coins_flight(bool isFinished)
    {
        using var game = Playtest.Start(level: 6).LoadTrack(TrackCatalogue.Bonus);
        var distanceCoins = () => (int)World.Require<IBonusBonusTrackRewardCounter>().RewardAmount;
        var earned = 0;
        if (isFinished)
        {
            // The left operand runs first, so the distance coins are read after the ride has
            // finished. A finish worth 40 with 10 for distance gives 5 * (40 + 10) = 250.
            earned = 5 * (game.RideToFinish() + distanceCoins());
            game.Tap<BonusDebreifingView>(view => view.BtnClaimRef);
        }
        else
        {
            // Reading the counter inside the handler fixes the expected amount at the moment of
            // the crash.
            game.Player.Die += (_, _) => earned = distanceCoins();
            game.RideIntoObstacle(after: 0.2f);
            game.Tap<BonusFailView>(view => view.BtnContinueRef);
        }

        game.Run(1f);

        // Without this, a ride that earned nothing would pass the comparison below as 0 against 0.
        Assert.True(earned > 0);
        game.Restart();
        Assert.Equal((earned, false), (game.Wallet.Money, game.Level.IsBonusTrack));
    }
}
