using Cranksprint.Gameplay.Race.Rivals;

namespace Cranksprint.Playtesting.Tours;

/// <summary>Ten frames in a row from the saddle in the pack, to see that spokes, fences and far edges hold still.</summary>
public sealed class RowChapter : ITourChapter
{
    private const int Frames = 10;
    private const float FrameSeconds = 1f / 60f;

    public void Visit(Tour tour)
    {
        using var game = tour.Start(level: 3);
        var ride = game.StartRide().For(2f);
        var rivals = World.Require<IWayPathLoaderMover>().Enemies;
        var near = rivals.Where(rival => rival is { IsActive: true, PlayerDistance: < 600f });
        ride.Until(() => near.Count(rival => PackChapter.IsInView(rival.Enemy.Transform.Owner)) >= 5);
        for (var i = 0; i < Frames; i++)
        {
            ride.For(FrameSeconds);
            tour.Snap($"row-{i}");
        }
    }
}
