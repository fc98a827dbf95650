using Cranksprint.Desktop.Sprites;
using Cranksprint.Playtesting.Instruments;

namespace Cranksprint.Tests.Playthroughs;

public sealed class FlatColourTests
{
    private const int Side = 100;

    [Theory]
    [InlineData(70, 0.7f)]
    [InlineData(30, 0.3f)]
    [InlineData(0, 0.1f)]
    public void A_shaded_face_counts_as_one_colour_and_a_grained_ground_as_many(int faceRows, float expected)
    {
        // A blue face over the top rows, its shade drifting by a level every 20 rows; below it, a ground whose grain
        // steps by 12 levels from one pixel to the next, in ten shades.
        var pixels = new uint[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Side);
            pixels[i] = row < faceRows
                ? new Color(0.35f, 0.47f, (160 + (row / 20)) / 255f).Pack()
                : new Color(0.55f, (90 + (12 * ((row + column) % 10))) / 255f, 0.2f).Pack();
        }

        Assert.Equal(expected, FlatColour.Share(new Picture(Side, Side, pixels)), tolerance: 0.05f);
    }
}
