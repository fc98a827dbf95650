/*
 * Scatters trees and dangers over each stretch and over the islands in forks, and returns them
 * sorted by distance. Trail spots are drawn at random and kept only if they pass the tests of gap,
 * flight and sight; island spots skip those tests. The racing line and jumps must be settled
 * first, and an extra draw from the shared dice changes what is drawn afterwards.
 */
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>A tree or a danger on the trail.</summary>
public readonly record struct Obstacle(Spot Spot, bool IsTree)
{
    public const float TreeRadius = 0.45f;
    public const float DangerRadius = 0.95f;

    public float Radius => IsTree ? TreeRadius : DangerRadius;
}

/// <summary>
/// Places a track's trees and dangers fairly: off the racing line, never where a rider is in the air, and in sight early.
/// </summary>
public sealed class Obstacles(CentreLine line, RacingLine racingLine, IReadOnlyList<Jump> jumps, Dice dice)
{
    /// <summary>The least room between the racing line and the face of an obstacle.</summary>
    public const float Clearance = 2.3f;

    /// <summary>Two seconds at top speed.</summary>
    private const float SightDistance = 80f;

    private const float EyeHeight = 1.4f;
    private const float IslandSpacing = 7f;
    private const int Attempts = 12;

    public IReadOnlyList<Obstacle> Place()
    {
        // Lazy until the sort reads it; a second reading would draw new dice and give other
        // obstacles.
        var all = line.Stretches.SelectMany(OnTrail).Concat(line.With(Feature.Fork).SelectMany(OnIsland));
        return [.. all.OrderBy(obstacle => obstacle.Spot.Along)];
    }

    private IEnumerable<Obstacle> OnIsland(Stretch fork)
    {
        var island = Island.In(fork);
        for (var along = island.From + IslandSpacing; along < island.To - 4f; along += IslandSpacing)
        {
            // At the island's middle 3.2 - 1.8 leaves 1.4 m either way; near the tips it is 0,
            // which means the centre line.
            var room = Math.Max(island.HalfWidthAt(along) - 1.8f, 0f);
            yield return new Obstacle(new Spot(along, dice.Range(-room, room)), IsTree: dice.Chance(0.7f));
        }
    }

    private IEnumerable<Obstacle> OnTrail(Stretch stretch)
    {
        var count = stretch.Section.Trees + stretch.Section.Dangers;
        var treesLeft = stretch.Section.Trees;
        for (var i = 0; i < count; i++)
        {
            var isTree = dice.Range(0, count - i) < treesLeft;
            treesLeft -= isTree ? 1 : 0;
            // When all attempts fail the place stays empty, though its tree or danger is used up.
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                // With 4 places, place 1 falls between 0.2875 and 0.4625 of the stretch, which
                // keeps neighbours apart.
                var along = stretch.At((i + dice.Range(0.15f, 0.85f)) / count);
                var reach = line.At(along).HalfWidth + 1f;
                var obstacle = new Obstacle(new Spot(along, dice.Range(-reach, reach)), isTree);
                if (IsFair(obstacle))
                {
                    yield return obstacle;
                    break;
                }
            }
        }
    }

    private bool IsFair(Obstacle obstacle)
    {
        var (along, across) = obstacle.Spot;
        // The line swings, so the nearer of two offsets counts. A danger needs over 0.95 + 2.3 =
        // 3.25 m, a tree 2.75.
        var gap = Math.Min(MathF.Abs(across - racingLine.At(along - 6f).Across), MathF.Abs(across - racingLine.At(along + 6f).Across));
        return gap > obstacle.Radius + Clearance && !jumps.Any(jump => jump.IsFlownOver(along)) && IsInSight(obstacle.Spot);
    }

    private bool IsInSight(Spot spot) => !IsBehindCrest(spot.Along) && !IsRoundBend(spot);

    /// <summary>Whether the line of sight cuts over the inner bank, beyond which stand trees, cliffs and tunnel walls.</summary>
    private bool IsRoundBend(Spot spot)
    {
        var halfway = line.Locate((PlaceOf(racingLine.At(spot.Along - SightDistance)) + PlaceOf(spot)) / 2f);
        return MathF.Abs(halfway.Across) > line.At(halfway.Along).HalfWidth + Ground.BankWidth;

        Vector3 PlaceOf(Spot place) => line.At(place.Along).Position + (line.At(place.Along).Right * place.Across);
    }

    private bool IsBehindCrest(float along)
    {
        var (eye, top) = (line.At(along - SightDistance).Position.Y + EyeHeight, line.At(along).Position.Y + 1f);
        for (var back = 0f; back < SightDistance; back += 4f)
        {
            // On level ground the sight line is 1.2 m up halfway, so a taller hump there hides the
            // spot.
            if (line.At(along - back).Position.Y > float.Lerp(top, eye, back / SightDistance))
            {
                return true;
            }
        }

        return false;
    }
}
