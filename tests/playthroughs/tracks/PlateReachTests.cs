using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Playtesting;
using Cranksprint.Playtesting.Instruments;
using Cranksprint.Resources.Tracks;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Tests.Playthroughs.Tracks;

public sealed class PlateReachTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_plate_layout_is_hit_from_either_ramp_and_from_between_them_at_any_ordinary_speed(int level)
    {
        foreach (var (speed, side) in from speed in new[] { 20f, 30f, 40f } from side in new[] { -1f, 0f, 1f } select (speed, side))
        {
            using var game = Playtest.Start(new PlaytestSetup { Level = level, BeforeBoot = _ => PlayerSystem.IsDebugFastPosition = true });
            Assert.All(World.FindAll<FinishPlateNum>(), number => Assert.NotEmpty(number.Text.Text));
            var gate = World.Require<IFinishGroup>().FinishLineCenter;
            var ride = game.StartRide();
            ride.Until(() => ride.SecondsToGate is not null);

            // From the gate on the rider is set on the line under test, and held to its speed.
            var sphere = World.FindByTag(Tags.Player)!.Require<Body>();
            ride.Rider.FixedSteering = 0f;
            ride.Until(() =>
            {
                var drift = (3f * side) - gate.ToLocal(sphere.Transform.Position).X;
                sphere.Velocity = (sphere.Velocity with { X = 8f * drift }).Unit() * speed;
                return ride.Rider.Progress >= 1f;
            });

            Assert.True(ride.ToEnd().HasFinished);
            Assert.True(World.Require<FinishProcessor>().IsPlateTaked, $"No plate at {speed} m/s on side {side}.");
        }
    }
}
