/*
 * Takes one picture of each of four advertising spots during a single ride. The spots are sorted
 * by how far the camera must still travel to each, and the ride goes on until each in turn is near
 * enough.
 */
using Cranksprint.Resources.Tracks;

namespace Cranksprint.Playtesting.Tours;

/// <summary>A roadside board of each service, an airship and the finish boards, as the rider comes up to them.</summary>
public sealed class BillboardChapter : ITourChapter
{
    public void Visit(Tour tour)
    {
        using var game = tour.Start();
        var spots = World.Require<AdSpots>();
        var camera = World.Require<Camera>().Transform;
        (string Name, Pose Spot, float Distance)[] sights =
        [
            ("roadside-1", spots.Roadside[0], 48f),
            ("roadside-2", spots.Roadside[1], 48f),
            ("airship", spots.Sky[0], 230f),
            ("finish", spots.Finish[0], 36f),
        ];

        var ride = game.StartRide();
        // A spot 300 away to be taken at 230 has 70 to go, and so precedes one 120 away to be
        // taken at 48, with 72 to go.
        foreach (var (name, spot, distance) in sights.OrderBy(sight => DistanceTo(sight.Spot) - sight.Distance).ToList())
        {
            ride.Until(() => DistanceTo(spot) < distance);
            tour.Snap($"billboards-{name}");
        }

        float DistanceTo(Pose spot) => (spot.Position - camera.Position).Flat().Length();
    }
}
