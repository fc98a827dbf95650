/*
 * Checks the numbering of rivals' path points, the pose at a distance along a path, and the pace
 * of the boss. Paths are straight lines along z with points half a unit apart, so a distance from
 * the start equals the expected z.
 */
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Race.Rivals.Paths;

namespace Cranksprint.Tests.Gameplay.Race.Rivals;

public sealed class RivalPathTests
{
    [Fact]
    public void Points_are_numbered_through_all_paths_and_a_path_that_is_skipped_whole_takes_no_numbers()
    {
        var paths = new LevelPaths { PathList = [Straight(8), Straight(4), Straight(7)], SkipFirstAmount = 5 };

        var points = PathPoint.AllOf(paths).Select(point => (point.Index, point.GlobalNumber));

        // With five points skipped per path, the first keeps indices 5 to 7, the second of four
        // points keeps none, and the third goes on with number 3 at its own index 5.
        Assert.Equal([(5, 0), (6, 1), (7, 2), (5, 3), (6, 4)], points);
    }

    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(3.3f, 3.3f, false)]
    [InlineData(7.9f, 7.9f, false)]
    [InlineData(8f, 8f, true)]
    [InlineData(500f, 9f, true)]
    public void A_distance_gives_a_point_of_the_path_but_never_its_last(float distance, float z, bool isNearEnd)
    {
        var pose = Straight(20).PoseAt(distance, out var near);

        Assert.Equal(z, pose.Position.Z, 1e-4f);
        Assert.Equal(isNearEnd, near);
    }

    [Theory]
    [InlineData(500f, 511f, 0f)]
    [InlineData(500f, 505f, 22.5f)]
    [InlineData(500f, 500f, 35f)]
    [InlineData(500f, 400f, 35f)]
    [InlineData(70f, 70f, 15.77f)]
    public void The_boss_waits_then_keeps_pace_and_fades_before_the_line(float bossToGo, float riderToGo, float speed)
    {
        var boss = new BossPace(savedDistance: 0f);
        Assert.Equal(10f, boss.Distance);
        // The distances to go are held constant, so twenty steps let the speed settle; the next
        // step alone is measured, as distance gained over the time step.
        for (var step = 0; step < 20; step++)
        {
            boss.Step(bossToGo, riderToGo);
        }

        var before = boss.Distance;
        boss.Step(bossToGo, riderToGo);

        Assert.Equal(speed, (boss.Distance - before) / Time.Step, 0.02f);
    }

    private static PlayerPathWithRotation Straight(int points) => new()
    {
        Positions = [.. Enumerable.Range(0, points).Select(i => Vector3.UnitZ * i / 2f)],
        Rotations = [.. Enumerable.Repeat(Quaternion.Identity, points)],
    };
}
