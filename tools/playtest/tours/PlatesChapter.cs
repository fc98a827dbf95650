using Cranksprint.Gameplay.Race.Finish;

namespace Cranksprint.Playtesting.Tours;

/// <summary>The finish gate, and a jump at each of the six plate layouts.</summary>
public sealed class PlatesChapter : ITourChapter
{
    private const int Layouts = 6;

    public void Visit(Tour tour)
    {
        for (var level = 1; level <= Layouts; level++)
        {
            using var game = tour.Start(level);
            var ride = game.StartRide();
            var gate = World.Require<IFinishGroup>().FinishLineCenter.Position;
            ride.Until(() => Vector3.Distance(game.Player.FrontWheelPosition, gate) < 32f);
            if (level == 1)
            {
                tour.Snap("plates-gate");
            }

            ride.Until(() => ride.Rider.Progress >= 1f);

            // Upright plates stand close behind the ramps; lying ones are best seen from the top of the flight.
            ride.For(level is 1 or 3 or 6 ? 0.05f : 0.75f);
            tour.Snap($"plates-{level}-jump");
        }
    }
}
