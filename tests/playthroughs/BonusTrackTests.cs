/*
 * Follows the bonus track from the meter that leads to it, through the ride, to the payout.
 * RideToMeter finishes a normal race and stops at the meter, while StartOnBonusTrack skips that
 * and loads the bonus track directly. The payout tests end in AssertBonusTrackIsDone, which
 * expects the lobby of a normal track, the exact coins and the stored progress, so a reward paid
 * twice or not at all shows up there.
 */
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Offline.Publisher;
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Playthroughs;

public sealed class BonusTrackTests
{
    /// <summary>
    /// The store key of the meter, held as a fraction: 0.8 is four finishes of five.
    /// </summary>
    private const string MeterKey = "bonusTrackProgress";

    private static IBonusBonusTrackRewardCounter BonusRide => World.Require<IBonusBonusTrackRewardCounter>();

    [Fact]
    public void Five_finishes_fill_the_meter_and_even_the_earliest_Play_loads_the_bonus_track()
    {
        using var game = Playtest.Start(new PlaytestSetup { Video = VideoResult.NotReady });
        // Four finishes bring 20, 40, 60 and 80 percent, and Continue leads to a normal track
        // after each.
        for (var finishes = 1; finishes < 5; finishes++)
        {
            var meter = RideToMeter(game);
            game.Tap(meter.BtnContinueRef.Trigger);
            Assert.Equal($"{finishes * 20}%", meter.LblPercent.Text);
            Assert.False(game.WaitForTrack().Level.IsBonusTrack);
        }

        // Play is tapped as soon as the meter is found, without running the game on first, and
        // must still lead to the bonus track.
        game.Tap(RideToMeter(game).BtnPlayRef.Trigger);

        Assert.True(game.WaitForTrack().Level.IsBonusTrack);
    }

    [Fact]
    public void A_bonus_track_that_is_put_off_is_offered_again_after_the_next_race()
    {
        // Starting at 0.8, one finish fills the meter. The full meter must outlast Continue and
        // still read 100% after the next race.
        using var game = Playtest.Start(new PlaytestSetup { Level = 2, Stored = store => store.SetFloat(MeterKey, 0.8f) });

        game.Tap(RideToMeter(game).BtnContinueRef.Trigger);
        Assert.False(game.WaitForTrack().Level.IsBonusTrack);

        var meter = RideToMeter(game);
        Assert.Equal("100%", meter.LblPercent.Text);
        game.Tap(meter.BtnPlayRef.Trigger);
        Assert.True(game.WaitForTrack().Level.IsBonusTrack);
    }

    [Fact]
    public void The_finish_pays_for_the_distance_too_and_a_double_claim_multiplies_it_once()
    {
        using var game = StartOnBonusTrack();
        // The answer to the video comes a second late, so the second tap on Claim falls while the
        // first is still pending.
        game.Services.Publisher.ScriptedDelay = 1f;
        // The left operand is evaluated first, so RewardAmount is read after the finish. The cast
        // drops the fraction.
        var reward = game.RideToFinish() + (int)BonusRide.RewardAmount;
        var claim = game.WaitFor<BonusDebreifingView>().BtnClaimRef.Trigger;
        Assert.True(BonusRide.RewardAmount > 0f);
        Assert.Equal(reward, game.Wallet.Money);

        game.Tap(claim);
        game.Tap(claim);
        game.Tap<BonusTrackView>(view => view.BtnContinueRef);

        // The claim makes the total five times the reward, so 120 coins become 600 despite the two
        // taps.
        AssertBonusTrackIsDone(game, coins: reward * 5);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(3f)]
    public void Once_a_double_claim_is_watched_neither_Claim_nor_No_thanks_stays_on_show(float claimedAfter)
    {
        using var game = StartOnBonusTrack();
        game.RideToFinish();
        var view = Playtest.View<BonusDebreifingView>();
        // Waits for the view to be open, so that claimedAfter is measured from that moment, early
        // in one case and late in the other.
        game.WaitUntil(() => view.IsOpen, "the bonus finish");

        game.Run(claimedAfter);
        game.Tap(view.BtnClaimRef.Trigger);
        game.Run(1.5f);

        Assert.Equal((false, false), (view.BtnClaimRef.Trigger.Active, view.BtnNoThanksRef.Trigger.Active));
    }

    [Fact]
    public void A_crash_and_Continue_pay_the_coins_earned_so_far_once()
    {
        using var game = StartOnBonusTrack();
        var earned = 0;
        // The amount is noted at the crash itself, as the sum that Continue has to pay.
        game.Player.Die += (_, _) => earned = (int)BonusRide.RewardAmount;
        game.RideIntoObstacle(after: 0.2f);
        var view = game.WaitFor<BonusFailView>();
        Assert.True(earned > 0);

        game.Tap(view.BtnContinueRef.Trigger);
        // These taps go to the places of the buttons, whether or not the buttons are still there;
        // neither may pay again or start a revive.
        game.TapAt(view.BtnContinueRef.Widget.PointerCenter);
        game.TapAt(view.BtnReviveRef.Widget.PointerCenter);

        AssertBonusTrackIsDone(game, coins: earned);
    }

    [Fact]
    public void A_crash_and_a_revive_start_the_ride_once_and_pay_nothing_until_the_finish()
    {
        using var game = StartOnBonusTrack();
        game.RideIntoObstacle(after: 0.2f);
        // Counting begins after the crash, so the first start is left out and the revive must add
        // exactly one.
        var starts = 0;
        game.Services.Events.Written += heard => starts += heard.Name.StartsWith("Riding_start") ? 1 : 0;

        game.Tap<BonusFailView>(view => view.BtnReviveRef);
        game.WaitForTrack().StartRide().For(1f);
        Assert.Equal((true, 0, 1), (game.Level.IsBonusTrack, game.Wallet.Money, starts));
        Assert.NotNull(World.Find<DistanceProgressView>());

        var reward = game.RideToFinish() + (int)BonusRide.RewardAmount;
        game.Tap<BonusDebreifingView>(view => view.BtnNoThanksRef);
        game.Tap<BonusTrackView>(view => view.BtnContinueRef);

        AssertBonusTrackIsDone(game, coins: reward);
    }

    private static Playtest StartOnBonusTrack() => Playtest.Start(level: 6).LoadTrack(TrackCatalogue.Bonus);

    private static BonusTrackView RideToMeter(Playtest game)
    {
        game.RideToResults();
        game.Tap<DebreifingView>(view => view.BtnNoThanksRef);
        return game.WaitFor<BonusTrackView>();
    }

    /// <summary>
    /// The meter is expected at 0.1 rather than empty after a bonus track, and the completed id at
    /// 1.
    /// </summary>
    private static void AssertBonusTrackIsDone(Playtest game, int coins)
    {
        game.WaitForTrack().WaitFor<LobbyView>();
        Assert.Equal((false, coins), (game.Level.IsBonusTrack, game.Wallet.Money));
        Assert.Equal((0.1f, 1), (game.Store.GetFloat(MeterKey), game.Store.GetInt("bonusTrackCompletedId")));
    }
}
