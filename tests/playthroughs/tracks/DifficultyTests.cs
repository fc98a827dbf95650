/*
 * Bounds the difficulty from both sides: a clean ride must win, while careless ones must crash or
 * be beaten. The first test uses a TrackTrial for each track, and the others drive a Playtest at
 * chosen levels.
 */
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Playtesting;
using Cranksprint.Playtesting.Instruments;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Tests.Playthroughs.Tracks;

public sealed class DifficultyTests
{
    [Theory]
    [ClassData(typeof(EveryTrack))]
    public void A_clean_ride_wins_in_good_time(string track)
    {
        var trial = TrackTrial.Run(EveryTrack.Recipe(track));

        Assert.True(trial.IsGood(), trial.ToString());
        // Other kinds of track must pass the trial too, but have no time limit here.
        if (EveryTrack.Recipe(track).Kind == TrackKind.Normal)
        {
            Assert.InRange(trial.Seconds, 25, 50);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(16, false)]
    [InlineData(17, false)]
    [InlineData(18, false)]
    [InlineData(19, false)]
    [InlineData(20, false)]
    public void Only_holding_the_button_finishes_the_first_level_but_none_of_the_last_five(int level, bool finishes)
    {
        using var game = Playtest.Start(level);
        var ride = game.StartRide();
        ride.Rider.FixedSteering = 0f;

        ride.ToEnd();

        // Comparing the pair demands exactly one outcome: level 1 must give (true, false) and
        // level 16 (false, true), so a ride that merely stops fails both.
        Assert.Equal((finishes, !finishes), (ride.HasFinished, ride.HasCrashed));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    public void A_rider_who_keeps_letting_go_is_beaten(int level)
    {
        using var game = Playtest.Start(level);
        var ride = game.StartRide();

        // The button is let go after every 2.5 seconds of riding, until the ride is over.
        while (!ride.For(2.5f).IsOver)
        {
            game.Release();
        }

        Assert.True(ride.HasFinished);
        Assert.True(World.Require<ILeaderController>().CurrentPosition > 1);
    }
}
