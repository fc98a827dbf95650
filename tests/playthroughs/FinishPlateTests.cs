/*
 * Checks which finish plate pays, how much, and what the plates display. Some tests drive
 * FinishProcessor directly, in the order gate, plates, ground, with the nested Plate standing in
 * for a scene plate; others ride a real track and listen to its events. The payout is read from
 * IFinishCoinsSystem, and the scripted publisher decides how and when a reward video answers.
 */
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Offline.Publisher;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class FinishPlateTests
{
    // A negative amount stands for a reward plate.
    [Theory]
    [InlineData("Last", VideoResult.Watched, new[] { 100, 300, 200 }, 300)]
    [InlineData("First", VideoResult.Watched, new[] { 100, 300 }, 100)]
    [InlineData("Last", VideoResult.Watched, new[] { -125, 500 }, 375)]
    [InlineData("Last", VideoResult.ClosedEarly, new[] { -125, 500 }, 125)]
    [InlineData("Last", VideoResult.Watched, new[] { 0 }, 50)]
    [InlineData("Last", VideoResult.Watched, new int[0], 50)]
    public void The_reward_is_the_plate_that_counts_and_none_counts_before_the_gate(
        string rule, VideoResult video, int[] plates, int reward)
    {
        // Under "Last" a later plate takes over when it is worth more: 100, 300, 200 pays 300, as
        // the 200 does not lower it. A reward plate holds against the 500 that follows and pays 3
        // * 125 = 375 when its video is watched, or the plain 125 when it is closed early. A plate
        // of 0, or no plate, pays 50.
        using var game = Playtest.Start(new PlaytestSetup { Video = video, Remote = { [AbTestId.PlateClaim] = rule } });
        var finish = World.Require<FinishProcessor>();

        // This plate comes before the gate and must be ignored. At 9000 it would win as the first
        // plate and as the highest, so counting it would show under both rules.
        finish.SetPlateAsTaked(new Plate(9000));
        finish.SetFinishGateReached();
        Array.ForEach(plates, amount => finish.SetPlateAsTaked(new Plate(amount)));
        finish.SetFinishGroundReached();
        game.Frame();

        Assert.Equal(reward, World.Require<IFinishCoinsSystem>().AmountCurrentLevel);
    }

    [Fact]
    public void A_video_that_answers_on_the_next_track_does_not_triple_that_track_s_plate()
    {
        using var game = Playtest.Start();
        var finish = World.Require<FinishProcessor>();
        // The answer takes three seconds and the run after the restart lasts four, so the video
        // reports success when its own track has already been left.
        game.Services.Publisher.ScriptedDelay = 3f;
        finish.SetFinishGateReached();
        finish.SetPlateAsTaked(new Plate(-100));

        World.Require<AsyncScenesManager>().RestartCurrentLevel();
        game.Run(4f);

        Assert.False(finish.IsRewardedVideoSuccesslyShown);
    }

    [Theory]
    [InlineData("2", 3)]
    [InlineData("1", 1)]
    public void Every_plate_shows_what_it_pays(string finishTest, int rewardFactor)
    {
        using var game = Playtest.Start(new PlaytestSetup { Remote = { [AbTestId.FinishTest] = finishTest } });
        var plates = World.FindAll<FinishPlate>();

        // Guards the check below: without a reward plate on the track, the factor of 3 would never
        // be exercised.
        Assert.Contains(plates, plate => plate.IsRewardPlate);
        // A reward plate of 250 must read 750 with factor 3 and 250 with factor 1; an ordinary
        // plate shows its bare amount in both cases.
        Assert.All(plates, plate => Assert.Equal(
            $"{plate.Amount * (plate.IsRewardPlate ? rewardFactor : 1):0,0}", plate.Owner.RequireBelow<FinishPlateNum>().Text.Text));
    }

    [Fact]
    public void Rolling_from_a_plate_onto_the_red_one_that_is_worth_less_before_its_video_pays_the_first_and_asks_for_no_video()
    {
        using var game = Playtest.Start(level: 5);
        var finish = World.Require<FinishProcessor>();
        // Single throws unless exactly one reward plate is active, so the test cannot pick the
        // wrong one on a changed track.
        var red = World.FindAll<FinishPlate>().Single(plate => plate.IsRewardPlate && plate.Owner.IsActiveInScene);
        var videos = new AdRequests(game);
        var claimed = new List<IFinishPlate>();
        finish.ClaimPlate += (_, e) => claimed.Add(e.FinishPlate);
        var ride = game.StartRide();

        // The rider lands on the wheel, and as it rolls on comes to the red slice: touched as the wheel's triggers touch it.
        ride.Until(() => claimed.Count > 0);
        finish.SetPlateAsTaked(red);
        red.Take();
        ride.ToEnd();

        Assert.True(ride.HasFinished);
        Assert.Equal("750", red.Owner.Require<FinishPlateSingleNum>().Front.Text.Text);
        Assert.DoesNotContain(red, claimed);
        Assert.All(claimed, plate => Assert.True(plate.Amount >= red.Amount));
        // The best claimed plate is paid at face value, and the zero shows that touching the red
        // plate did not request its bonus video.
        Assert.Equal((claimed.Max(plate => plate.Amount), 0), (World.Require<IFinishCoinsSystem>().AmountCurrentLevel, videos.Count("RVFinishBonusPlate")));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_jump_that_flies_past_every_plate_pays_fifty(float steering)
    {
        using var game = Playtest.Start(level: 6);
        var finish = World.Require<FinishProcessor>();
        var contacts = 0;
        game.Player.ContactWithFinishPlate += (_, _) => contacts++;
        var ride = game.StartRide();

        // Steering is pinned after the gate, so the rider still gets there normally and then veers
        // off to one side. The two signs cover both sides.
        ride.Until(() => finish.IsFinishGateReached);
        ride.Rider.FixedSteering = steering;
        ride.ToEnd();

        // Zero contacts proves that the plates were really missed; otherwise the 50 might come
        // from a plate of little worth.
        Assert.Equal((true, 0, 50), (ride.HasFinished, contacts, World.Require<IFinishCoinsSystem>().AmountCurrentLevel));
    }

    /// <summary>
    /// The sign carries the kind of plate and the magnitude its worth: -125 is a reward plate with
    /// Amount 125, while 0 is an ordinary plate worth nothing.
    /// </summary>
    private sealed class Plate(int signedAmount) : IFinishPlate
    {
        public event EventHandler<FinishPlateArgs>? ClaimPlate;

        public bool IsRewardPlate => signedAmount < 0;

        public bool IsRewardPlateActive => IsRewardPlate;

        public int Amount => Math.Abs(signedAmount);

        public SceneObject Owner { get; } = new("Plate");

        public Body Rigidbody => Owner.Require<Body>();

        public FinishBonusType Type => FinishBonusType.Ruler;

        public void Take() => ClaimPlate?.Invoke(this, new FinishPlateArgs(this));
    }
}
