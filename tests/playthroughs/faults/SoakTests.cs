/*
 * Checks the soak run, in which a seeded player plays while watches write what they find into a
 * diary. A normal session has to leave the diary without findings, and a game broken on purpose
 * has to leave the matching one. Other tests put the same watches over a scripted race, to see
 * that unusual but correct payments are entered and not reported. SoakRun.Play builds its own
 * game, while SoakWatches.Over has to be attached before the payments it should follow.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Playtesting;
using Cranksprint.Playtesting.Soak;

namespace Cranksprint.Tests.Playthroughs.Faults;

public sealed class SoakTests
{
    /// <summary>
    /// Shared by the runs here. Another value gives another session, so the frame of the sabotage
    /// would then fall at another point of play.
    /// </summary>
    private const int Seed = 4;

    /// <summary>What is done to the game, and the words of the finding that must follow.</summary>
    private static readonly Dictionary<string, (Action<Playtest> Sabotage, string Finding)> Breakages = new()
    {
        ["exception"] = (_ => Log.Fault(new InvalidOperationException("on purpose")), "Exception: System.InvalidOp"),
        ["free coins"] = (game => game.Wallet.AddMoney(7), "Violation: The balance went"),
        ["level back"] = (game => game.Store.SetInt("finishedLevelId", -1), "Violation: The save has level -1"),
        ["lost items"] = (game => game.Store.Delete("UserInventory_Items"), "Violation: Progress went back: UserInventory_Items"),
        ["not a number"] = (_ => new SceneObject("Lost").Transform.Position = new Vector3(float.NaN), "Violation: The pose of \"Lost\""),
        ["screen over screen"] = (_ => Playtest.View<BossDebriefingFailView>().Show(), "Violation: A screen is left over another"),
        ["time stopped"] = (_ => Time.Scale = 0f, "Violation: Time stands still"),
    };

    public static TheoryData<string> BreakageNames => [.. Breakages.Keys];

    [Fact]
    public void A_careless_player_breaks_nothing_and_the_seed_replays_exactly()
    {
        // Both runs get the same seed and length, so their fingerprints differ only if something
        // outside the seed has influenced the play.
        var (first, second) = (SoakRun.Play(Seed, minutes: 4), SoakRun.Play(Seed, minutes: 4));

        Assert.True(first.Diary.Findings.Count == 0, string.Join('\n', first.Diary.Findings));
        // At least one race is required, since a player stuck in the lobby could also end with an
        // empty diary.
        Assert.InRange(first.Races, 1, int.MaxValue);
        Assert.Equal(first.Diary.Fingerprint, second.Diary.Fingerprint);
    }

    [Theory]
    [MemberData(nameof(BreakageNames))]
    public void The_watches_notice_a_game_broken_on_purpose(string breakage)
    {
        var (sabotage, finding) = Breakages[breakage];

        // The action is picked only while the frame count is 200; at other times it is null and
        // nothing is invoked. At 60 frames a second that is after about 3.3 of the 18 seconds,
        // which leaves the watches time to notice.
        var run = SoakRun.Play(Seed, minutes: 0.3, game => (game.World.Clock.FrameCount == 200 ? sabotage : null)?.Invoke(game));

        // Only the beginning has to match, and further findings are allowed, as one breakage can
        // cause several.
        Assert.Contains(run.Diary.Findings, found => $"{found}".StartsWith(finding, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finish_is_entered_at_the_ridden_bicycle_s_bonus_when_its_loan_ends_during_the_race(bool isRevived)
    {
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Coins = 100_000 });
        var diary = SoakWatches.Over(game);
        game.WaitFor<LobbyView>();
        BossSystem.Instance.SetWinStatus(WinStatus.WonAndReceivedAnAward);
        game.ScrollTo(CycleId.Boss);
        // Gives the boss bicycle a bonus grade of 1, so its finish differs from that of a bicycle
        // without one.
        game.Tap(game.Card(UpgradeButtonKind.ExtraBonus).ButtonRef);
        game.StartRide();

        // The clock moves after the start, so the loan ends while the bicycle is being ridden. In
        // the second row a crash and a revive follow, and the track has to be ready again before
        // the ride goes on.
        game.Clock.Now += TimeSpan.FromDays(1.1);
        if (isRevived)
        {
            game.RideIntoObstacle();
            game.Tap<FailView>(view => view.BtnReviveRef);
            game.WaitForTrack();
        }

        var reward = game.RideToResults();
        game.Tap<DebreifingView>(view => view.BtnNoThanksRef);
        game.Tap<BonusTrackView>(view => view.BtnContinueRef);
        game.WaitForTrack();

        Assert.True(diary.Findings.Count == 0, string.Join('\n', diary.Findings));
        Assert.Equal(1, CycleDB.LoadCycle(CycleId.Boss).finishBonus);
        // A reward for a race without a finish plate would not depend on the bonus, so such a race
        // would prove nothing here.
        Assert.NotEqual(FinishCoinsSystem.AwardedWithoutFinishPlate, reward);
    }

    [Fact]
    public void What_a_closing_app_pays_of_a_claim_still_in_flight_is_entered_in_the_books()
    {
        using var game = Playtest.Start(level: 2);
        var diary = SoakWatches.Over(game);
        game.RideToResults();
        game.Tap<DebreifingView>(view => view.BtnClaimRef);
        // Long enough for the claim to be under way, but short of its end, so the restart catches
        // it open.
        game.Run(1.5f);

        game.Restart().Run(1f);

        Assert.True(diary.Findings.Count == 0, string.Join('\n', diary.Findings));
        // An empty list of findings is not enough: the diary must also name the payment as a
        // multiplier, which shows that the coins were really paid and entered.
        Assert.Contains("coins for a multiplier", diary.Visits.Keys);
    }

    [Fact]
    public void A_loading_screen_that_never_goes_is_a_dead_end()
    {
        // The loading screen is shown again each time the callback runs, so nothing the player
        // does can get rid of it.
        var run = SoakRun.Play(Seed, minutes: 2, _ => Menu.Screen<LoadingController>().ImmediatelyShow());

        // Exactly one finding is expected, so a dead end that lasts must not be reported over and
        // over.
        Assert.Equal(1, run.Diary.Count(FindingKind.DeadEnd));
    }
}
