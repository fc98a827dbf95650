/*
 * Checks that the plates after the finish ramp are hit at low, normal and upgraded speed, from the
 * middle and from both sides. For each case a fresh game is started, the rider comes to the gate
 * unaided, and the velocity is then steered by hand to the lip. From there the jump runs freely
 * until the ride ends.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs.Tracks;

public sealed class PlateReachTests
{
    /// <summary>
    /// Without any boost, at the end of a clean ride, and the same on a well upgraded bicycle; on each ramp and between them.
    /// </summary>
    private static readonly (bool IsShortRun, int SpeedGrade, float Across)[] Jumps =
        [(true, 0, -3f), (true, 0, 0f), (true, 0, 3f), (false, 0, 3f), (false, 50, -3f), (false, 50, 3f)];

    public static TheoryData<int> OneLevelForEachLayout => [1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(OneLevelForEachLayout))]
    public void The_plates_show_their_numbers_and_are_hit_at_any_speed(int level)
    {
        foreach (var (isShortRun, grade, across) in Jumps)
        {
            // IsDebugFastPosition is static, so every case writes it before boot, false included;
            // a short run would otherwise carry over into the next case.
            using var game = Playtest.Start(new PlaytestSetup
            {
                Level = level,
                Stored = store => store.SetRecord(nameof(CycleId.Default), new CycleModel { maxSpeed = grade }),
                BeforeBoot = _ => PlayerSystem.IsDebugFastPosition = isShortRun,
            });
            Assert.All(World.FindAll<FinishPlateNum>(), number => Assert.NotEmpty(number.Text.Text));
            var (sphere, gate) = (World.Require<ITrackSphere>(), World.Require<IFinishGroup>().FinishLineCenter);
            var ride = game.StartRide();
            ride.Until(() => ride.SecondsToGate is not null);

            // From the gate to the lip the rider is held to the line under test.
            var speed = sphere.Velocity.Length();
            ride.Rider.FixedSteering = 0f;
            ride.Until(() =>
            {
                // The sideways part grows with the distance still missing: 2 m short of the line
                // asks for 16 m/s. Rescaling to the measured speed keeps this correction from
                // making the jump faster or slower.
                sphere.Velocity = (sphere.Velocity with { X = 8f * (across - gate.ToLocal(sphere.Position).X) }).Unit() * speed;
                return ride.Rider.Progress >= 1f;
            });

            // Without this check the upgraded cases could pass at ordinary speed and prove nothing
            // about fast jumps.
            Assert.True(grade == 0 || speed > 42f, $"The upgrade gave only {speed} m/s.");
            Assert.True(ride.ToEnd().HasFinished);
            Assert.True(World.Require<FinishProcessor>().IsPlateTaked, $"No plate at {speed} m/s, {across} m from the middle.");
        }
    }
}
