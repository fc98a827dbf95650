/*
 * Loads the normal, bonus and boss tracks in turn into one game and checks each advertising board
 * against the guide's points and the terrain height.
 */
using Cranksprint.Playtesting;
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Tests.Resources.Tracks;

public sealed class AdSpotTests
{
    private const float HalfABoard = 4f;

    [Fact]
    public void On_every_track_the_boards_stand_on_the_ground_and_clear_of_the_trail()
    {
        using var game = Playtest.Start();

        foreach (var track in TrackCatalogue.Normal.Concat([TrackCatalogue.Bonus, TrackCatalogue.Boss]))
        {
            game.LoadTrack(track);
            var (spots, guide, terrain) = (World.Require<AdSpots>(), World.Require<TrackGuide>(), World.Require<Terrain>());
            foreach (var board in spots.Roadside.Concat(spots.Finish))
            {
                var room = guide.Points.Min(point => (point - board.Position).Flat().Length());
                // The narrowest half width is used for the whole track: with 3 m, a board's centre
                // must be more than 7 m from the nearest guide point.
                Assert.True(room > guide.HalfWidths.Min() + HalfABoard, $"A board of {track.SceneName} is {room} m from the line.");
                Assert.Equal(terrain.HeightAt(board.Position), board.Position.Y, tolerance: 0.5f);
            }
        }
    }
}
