using Cranksprint.Desktop.Sprites;

namespace Cranksprint.Playtesting.Instruments;

/// <summary>
/// How much of a picture one flat colour covers. A camera inside a mesh, or right against it, sees a single face: one colour
/// from edge to edge, where a view of the game shows the grain of the ground, shade, sky and riders.
/// </summary>
public static class FlatColour
{
    /// <summary>
    /// More than this share of the view in one colour is a view of nothing. A face at arm's length covers nearly all of it;
    /// the plainest ground, sand or snow at night, seen from above as the lose screen comes up, about half.
    /// </summary>
    public const float MostOfTheView = 0.6f;

    /// <summary>Levels out of 255 by which a channel may differ and still be the same colour: a face's own light and fog.</summary>
    private const int Tolerance = 3;

    /// <summary>Enough of the commonest colours that the one a flat face is made of is among them.</summary>
    private const int Candidates = 40;

    /// <returns>The largest share of the pixels whose colours lie within <see cref="Tolerance"/> of one colour.</returns>
    public static float Share(Picture picture)
    {
        var counts = new Dictionary<uint, int>();
        foreach (var pixel in picture.Pixels)
        {
            var colour = pixel & 0xFFFFFF;
            counts[colour] = counts.GetValueOrDefault(colour) + 1;
        }

        var most = counts.OrderByDescending(pair => pair.Value).Take(Candidates).Max(candidate => Around(counts, candidate.Key));
        return most / (float)picture.Pixels.Length;
    }

    private static int Around(Dictionary<uint, int> counts, uint middle)
    {
        var sum = 0;
        foreach (var (colour, count) in counts)
        {
            if (IsNear(colour, middle, 0) && IsNear(colour, middle, 8) && IsNear(colour, middle, 16))
            {
                sum += count;
            }
        }

        return sum;
    }

    private static bool IsNear(uint colour, uint middle, int shift) =>
        Math.Abs((int)((colour >> shift) & 255) - (int)((middle >> shift) & 255)) <= Tolerance;
}
