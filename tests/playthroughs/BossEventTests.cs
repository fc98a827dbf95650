/*
 * Follows the limited boss event: the offer in the lobby, the race, the claim or refusal, and the
 * bicycle lent for a day. State is read through BossSystem.Instance and the bicycle list, both
 * looked up afresh at each use because a restart or a clock change may alter them. Most race tests
 * begin with StartBossRace, which accepts the offer. Time passes by moving the game's clock or by
 * restarting after an absence, so the limits of two and twenty-four hours can be tested at once.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class BossEventTests
{
    private static BossSystem Boss => BossSystem.Instance;

    /// <summary>
    /// Asks for the list anew each time, since whether the boss bicycle is in it depends on the
    /// clock.
    /// </summary>
    private static bool HasBossBicycle => World.Require<IBicyclesDictionary>().GetBicyclesList().Exists(bicycle => bicycle.IsBossBicycle);

    [Fact]
    public void The_bicycle_claimed_after_a_win_is_the_players_for_a_day()
    {
        using var game = StartBossRace();
        game.RideToFinish();

        game.Tap<BossDebriefingView>(view => view.BtnClaim);
        game.WaitForTrack();
        Assert.Equal((false, CycleId.Boss), (Boss.IsActive, game.RiddenBicycle));
        game.StartRide();

        // The absences add up: after 23 hours the bicycle is still there, and 2 more make 25,
        // which is past the day.
        Assert.Equal(CycleId.Boss, game.Restart(away: TimeSpan.FromHours(23)).RiddenBicycle);
        Assert.Equal(CycleId.Default, game.Restart(away: TimeSpan.FromHours(2)).RiddenBicycle);
        Assert.False(HasBossBicycle);
    }

    [Fact]
    public void A_win_that_was_declined_can_be_claimed_in_the_lobby_while_the_offer_runs()
    {
        using var game = StartBossRace();
        game.RideToFinish();

        game.Tap<BossDebriefingView>(view => view.BtnNoThanks);
        var lobby = game.WaitForTrack().WaitFor<LobbyView>();
        Assert.Equal((WinStatus.Won, false), (Boss.WinStatus, HasBossBicycle));
        game.Run(0.5f);
        // The offer lasts two hours, so after a race of a few minutes the label reads between 1h
        // 50 and 1h 59.
        Assert.StartsWith("1h 5", lobby.LblTimeValue.Text);

        // After a win that was not claimed, the event button hands out the award instead of
        // leading to the race.
        game.Tap(lobby.BtnLimitedEventButton.Trigger);
        Assert.Equal((WinStatus.WonAndReceivedAnAward, CycleId.Boss), (Boss.WinStatus, game.RiddenBicycle));
    }

    [Fact]
    public void A_slow_ride_loses_and_can_be_ridden_again()
    {
        using var game = StartBossRace();
        game.StartRide().Slowly();

        game.Tap<BossDebriefingFailView>(view => view.ButtonRestart);

        game.WaitForTrack().WaitFor<LobbyView>();
        // A defeat ends neither the event nor the stay on its track: the lobby comes back in the
        // Boss scene, ready for another try.
        Assert.Equal((true, "Boss", WinStatus.DidNotWin), (Boss.IsActive, game.World.Scenes.Active.Name, Boss.WinStatus));
    }

    [Fact]
    public void After_a_crash_the_race_can_be_skipped()
    {
        using var game = StartBossRace();
        game.RideIntoObstacle();

        game.Tap<FailView>(view => view.ButtonSkip);

        game.WaitForTrack();
        // Skipping ends the event without an award, and the player is back on another track.
        Assert.False(Boss.IsActive || HasBossBicycle);
        Assert.NotEqual("Boss", game.World.Scenes.Active.Name);
    }

    [Fact]
    public void The_lent_bicycle_leaves_the_list_when_its_day_ends_and_is_back_if_the_clock_is_put_back()
    {
        using var game = Playtest.Start(level: 2);
        game.WaitFor<LobbyView>();
        var claimed = game.Clock.Now;
        Assert.False(HasBossBicycle);
        Boss.SetWinStatus(WinStatus.WonAndReceivedAnAward);

        // The hours run in array order, so the last step moves the clock back from 24.1 to 12. The
        // bicycle must return then, which means that its expiry may not delete the award.
        Assert.Equal([true, true, false, true], new[] { 0, 23.9, 24.1, 12 }.Select(HasBossBicycleAfter));

        bool HasBossBicycleAfter(double hours)
        {
            game.Clock.Now = claimed.AddHours(hours);
            return HasBossBicycle;
        }
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    [InlineData("3155378975999999999")]
    public void An_unreadable_award_time_counts_as_missing(string stored)
    {
        using var game = Playtest.Start(new PlaytestSetup
        {
            Stored = store =>
            {
                // The win status says that the award was received, but without a readable time the
                // bicycle is not lent, and the offer counts as ready.
                store.SetString("Cranksprint_Boss_BicycleAward_LastBicycleAwardTime", stored);
                store.SetInt("Cranksprint_Boss_BicycleAward_WinStatus", (int)WinStatus.WonAndReceivedAnAward);
            },
        });

        Assert.Equal((true, false), (Boss.IsReadyForShow, HasBossBicycle));
    }

    [Fact]
    public void A_declined_offer_may_come_again_within_its_window_and_then_not_until_the_next_day()
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 9, OfferCode = PlaytestSetup.BossOffer });
        var opened = game.Clock.Now;
        game.Tap<BossLobbyView>(view => view.BtnNoThanks);
        game.WaitFor<LobbyView>();

        // Measured from the first showing, the offer is open at 1.9 hours, closed at 2.1 and at
        // 23.9, and open again at 24.1.
        Assert.Equal([true, false, false, true], new[] { 1.9, 2.1, 23.9, 24.1 }.Select(IsReadyAfter));
        Assert.True(SceneConfig.Instance.Light?.Enabled);

        bool IsReadyAfter(double hours)
        {
            // Sets the clock from the opening time and not from the previous step, so the values
            // are not added together.
            game.Clock.Now = opened.AddHours(hours);
            return Boss.IsReadyForShow;
        }
    }

    /// <summary>
    /// Level 9 together with the offer code brings up the boss offer at the start. The caller
    /// disposes the returned game.
    /// </summary>
    private static Playtest StartBossRace()
    {
        var game = Playtest.Start(new PlaytestSetup { Level = 9, OfferCode = PlaytestSetup.BossOffer });
        game.Tap<BossLobbyView>(view => view.BtnStartRace);
        return game.WaitForTrack();
    }
}
