/*
 * Checks the geometry that a recipe turns into: where rivals ride, where obstacles stand and how
 * the ground lies. Each test builds its own layout from a track's name through LayoutOf, so the
 * tests share no layout. Rivals and obstacles are compared in track coordinates, Along the line
 * and Across it, while the ground's height and the boss track's direction are checked in world
 * positions.
 */
using Cranksprint.Resources.Tracks.Course;
using Cranksprint.Resources.Tracks.Landscapes;
using Cranksprint.Resources.Tracks.Layout;
using Cranksprint.Tests.Playthroughs.Tracks;

namespace Cranksprint.Tests.Resources.Tracks;

public sealed class TrackLayoutTests
{
    [Theory]
    [ClassData(typeof(EveryTrack))]
    public void Rivals_stay_inside_the_walls_clear_of_everything_solid_and_cross_the_finish(string track)
    {
        const float HalfAHandlebar = 0.45f;
        var layout = LayoutOf(track);

        foreach (var path in RivalPaths.For(layout).PathList)
        {
            // World positions become spots on the line, so that one path can be held against
            // walls, obstacles and jumps however the track bends.
            var spots = Array.ConvertAll(path.Positions, layout.Line.Locate);
            Assert.True(spots[^1].Along > layout.Finish.Gate + 20f);
            // Spots past the gate are exempt from the walls. The absolute value lets the wall on
            // side 1 stand for both sides.
            Assert.DoesNotContain(
                spots, spot => spot.Along < layout.Finish.Gate && MathF.Abs(spot.Across) > layout.WallAt(spot.Along, 1).Across);
            Assert.All(layout.Obstacles, obstacle =>
                Assert.DoesNotContain(spots, spot => Gap(spot, obstacle.Spot) < obstacle.Radius + HalfAHandlebar));
            Assert.All(layout.Jumps, jump => Assert.DoesNotContain(spots, spot =>
                spot.Along - jump.Foot.Along is > 0f and < Jump.Length && MathF.Abs(spot.Across - jump.Foot.Across) < Jump.Width / 2f));
        }
    }

    [Theory]
    [ClassData(typeof(EveryTrack))]
    public void The_racing_line_has_room_and_nearly_every_obstacle_of_the_recipe_finds_a_place(string track)
    {
        var layout = LayoutOf(track);
        var asked = layout.Recipe.Sections.Sum(section => section.Trees + section.Dangers);

        Assert.All(layout.Obstacles, obstacle =>
            Assert.True(Gap(layout.RacingLine.At(obstacle.Spot.Along), obstacle.Spot) > obstacle.Radius + 2f));
        // Some obstacles may be left out: of 40 asked for, 28 placed are enough and 27 fail.
        Assert.True(layout.Obstacles.Count >= asked * 0.7f, $"{layout.Obstacles.Count} of {asked} were placed.");
    }

    [Theory]
    [InlineData("Pinecone Run")]
    [InlineData("Stormcrown")]
    [InlineData("Boss")]
    public void The_ground_that_is_ridden_on_is_the_ground_that_is_drawn(string track)
    {
        using var world = new TestWorld();
        var layout = LayoutOf(track);
        var terrain = TrackGround.AddTerrain(layout);

        foreach (var along in TrackLayout.Every(7f, -20f, layout.Finish.End))
        {
            foreach (var share in new[] { -0.9f, 0f, 0.5f })
            {
                // With a half width of 5 the shares give -4.5, 0 and 2.5 across, so the middle and
                // both sides are sampled.
                var point = layout.Ground.PointAt(new Spot(along, share * layout.Line.At(along).HalfWidth));
                Assert.Equal(point.Y, terrain.HeightAt(point), 0.07f);
            }
        }

        Assert.True(Vectors.Angle(terrain.NormalAt(layout.Ground.PointAt(default)), Vector3.UnitY) < 0.1f, "The start is not level.");
    }

    [Fact]
    public void The_boss_track_runs_towards_lower_x_and_ends_at_157()
    {
        var layout = LayoutOf("Boss");
        var xs = TrackLayout.Every(10f, 0f, layout.Finish.End).Select(along => layout.Line.At(along).Position.X).ToArray();

        // Equal neighbours pass, since 200, 190, 190 is already in descending order; a single step
        // back up fails.
        Assert.Equal(xs.OrderDescending(), xs);
        Assert.Equal(157f, layout.Line.At(layout.Finish.Gate).Position.X, 0.01f);
    }

    private static TrackLayout LayoutOf(string track)
    {
        var recipe = EveryTrack.Recipe(track);
        return new TrackLayout(recipe, LandscapeCatalogue.For(recipe).Relief);
    }

    /// <summary>
    /// Distance measured in track coordinates, which on a bend can differ from the distance in the
    /// world.
    /// </summary>
    private static float Gap(Spot a, Spot b) => new Vector2(a.Along - b.Along, a.Across - b.Across).Length();
}
