using Cranksprint.Resources.Pickups;
using Cranksprint.Resources.Tracks.Layout;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Course;

/// <summary>Lays coins along the racing line, which they thereby teach, and gift boxes just off it.</summary>
public static class TrackPickups
{
    private const int CoinsInRow = 9;
    private const float CoinSpacing = 4.5f;

    /// <summary>Less than an obstacle's clearance, so a box is never inside one.</summary>
    private const float GiftOffset = 1.2f;

    public static void Add(TrackLayout layout)
    {
        var coins = layout.Line.With(Feature.Coins).Select(stretch => stretch.At(0.25f))
            .Concat(layout.Jumps.Select(jump => jump.Foot.Along - (CoinsInRow * CoinSpacing)))
            .SelectMany(from => TrackLayout.Every(CoinSpacing, from, from + (CoinsInRow * CoinSpacing)))
            .Select(layout.RacingLine.At);
        var gifts = layout.Line.With(Feature.Gift)
            .Select(stretch => layout.RacingLine.At(stretch.At(0.75f)))
            .Select(spot => spot with { Across = spot.Across + MathF.CopySign(GiftOffset, spot.Across) });
        PickupObjects.Add(coins.Select(layout.Ground.PointAt), gifts.Select(layout.Ground.PointAt));
    }
}
