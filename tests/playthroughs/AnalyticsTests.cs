/*
 * Records what the game reports to its services and compares it with the expected sequence, from
 * the first boot through a finish, a crash, a revive and a second finish. Listeners are attached
 * in BeforeBoot, so that reports made during start-up are caught as well. Reports whose number
 * depends on how the ride goes are split off and checked by count or pattern, while the rest must
 * match line by line.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Offline;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Playthroughs;

public sealed class AnalyticsTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<ServiceEvent> _events = [];

    [Fact]
    public void From_the_first_start_to_level_3_every_report_is_made_in_order()
    {
        using var game = Playtest.Start(new PlaytestSetup
        {
            Remote = { [AbTestId.Gift] = "None", [AbTestId.FinishTest] = "1" },
            BeforeBoot = starting => starting.Services.Events.Written += _events.Add,
        });
        // Levels count from 1 and the index from 0, so the first entry is "level1_" followed by
        // the scene's name.
        var names = TrackCatalogue.Normal.Select((track, index) => $"level{index + 1}_{track.SceneName}").ToList();

        var first = game.RideToFinish();
        game.Tap<DebreifingView>(view => view.BtnNoThanksRef);
        GoOn(game);
        game.RideIntoObstacle();
        game.Tap<FailView>(view => view.BtnReviveRef);
        // The revive reloads the track, so the test waits until the race is running again before
        // it rides on.
        game.WaitForTrack().WaitUntil(() => game.IsRacing, "the revive");
        var second = game.RideToFinish();
        // Claiming pays on top of the finish: 100 coins are reported as 100 for raceWin and then 4
        // * 100 for rewardedAds, five times the prize in total.
        game.Tap<DebreifingView>(view => view.BtnClaimRef);
        GoOn(game);

        string[] varying = ["rival_knocked", "crush_bucks", "Signage", "BonusLine_coins", "BonusDarts_coins"];
        // The part before the first colon decides: "rival_knocked:level1_..." goes under true, to
        // be checked loosely, and the other names under false, in the order heard. Haptic events
        // are dropped beforehand.
        var byIsVarying = _events.Where(heard => heard.Kind != "haptic").ToLookup(heard => varying.Contains(heard.Name.Split(':')[0]));
        Assert.Equal(
            [
                "TJCustomEvent app_loading_show",
                "GameStarted",
                "TJCustomEvent app_home_show",
                "openAutoPos sdk_msg_x3_game",
                $"LevelBegins:{names[0]}",
                "startLevel level_1",
                $"Riding_start:{names[0]}",
                $"LevelCompleted:{names[0]}",
                "finishLevel level_1 0",
                $"TJCustomEvent self_skin_unlock skinID=Bicycle{UnlockedBy(1)}",
                $"Source coins {first} finish raceWin",
                "TJCustomEvent self_inGame level_1=1 skinID=BicycleDefault multiReward=0 revive=0",
                $"LevelBegins:{names[1]}",
                "startLevel level_2",
                $"Riding_start:{names[1]}",
                $"LevelFailed:{names[1]}",
                "failLevel level_2 0",
                "TJCustomEvent onVideoPlay pkrw_AD_revive_video",
                $"Revive:{names[1]}",
                $"LevelContinue:{names[1]}",
                $"LevelRestarted:{names[1]}",
                $"LevelBegins:{names[1]}",
                $"Riding_start:{names[1]}",
                $"LevelCompleted:{names[1]}",
                "finishLevel level_2 0",
                $"TJCustomEvent self_skin_unlock skinID=Bicycle{UnlockedBy(2)}",
                $"Source coins {second} finish raceWin",
                "TJCustomEvent onVideoPlay pkrw_AD_level_win_mfzs",
                "TJCustomEvent self_inGame level_2=2 skinID=BicycleDefault multiReward=1 revive=0",
                $"Source coins {4 * second} finish rewardedAds",
                $"LevelBegins:{names[2]}",
            ],
            byIsVarying[false].Select(heard => $"{heard}"));

        var others = byIsVarying[true].Select(heard => heard.Name).ToList();
        Assert.InRange(others.Count(name => name == $"rival_knocked:{names[0]}"), 1, 250);
        // Each knocked rival must have paid out once, so the two counts have to agree whatever
        // their size.
        Assert.Equal(
            others.Count(name => name.StartsWith("rival_knocked")), others.Count(name => name.StartsWith("crush_bucks:money100:")));
        Assert.Contains(others, name => name.StartsWith("Bonus") && name.EndsWith($"_coins:coins{first}:{names[0]}"));
        Assert.Single(others, name => name == $"Signage:placement1_{TrackCatalogue.Normal[0].SceneName}_BillboardFinish1");
    }

    [Fact]
    public void The_first_boss_reward_and_the_arrival_at_level_5_are_reported_once_for_each_install()
    {
        var milestones = 0;
        using var game = Playtest.Start(new PlaytestSetup
        {
            Level = 5,
            BeforeBoot = starting =>
            {
                starting.Services.Events.Written += _events.Add;
                starting.World.Log.Written += line => milestones += line.Message.StartsWith(nameof(ReachedTrack5)) ? 1 : 0;
            },
        });

        // The reward is tracked once before and once after the restart, and level 5 is current
        // both times. The counts of 1 show that the restart does not make either report repeat.
        AttributionTracker.TrackReward();
        game.Restart();
        AttributionTracker.TrackReward();

        Assert.Equal((1, 1), (milestones, _events.Count(heard => heard.Name == "rewarded_shown")));
    }

    /// <summary>
    /// Needs a running game for the lookup, and a bicycle in the list that the given level unlocks.
    /// </summary>
    private static CycleId UnlockedBy(int level) =>
        World.Require<BicyclesDictionary>().GetBicyclesList().Find(bicycle => bicycle.TrackToUnlock == level).BicycleType;

    /// <summary>
    /// Continues past the bonus meter and waits for the next track, which is why the expected list
    /// ends with LevelBegins for level 3.
    /// </summary>
    private static void GoOn(Playtest game)
    {
        game.Tap<BonusTrackView>(view => view.BtnContinueRef);
        game.WaitForTrack();
    }
}
