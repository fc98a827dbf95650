namespace Cranksprint.Desktop.Graphics;

/// <summary>
/// Halves a picture again and again. The driver could, but a software renderer first finishes all that it has been given,
/// once for each level, and the frame stalls.
/// </summary>
internal static class Mipmaps
{
    private const uint RedAndBlue = 0x00FF00FF;
    private const uint Rounding = 0x00020002;

    /// <summary>Room enough for all the levels, even of a picture that is one pixel high.</summary>
    public static int MostPixels(int width, int height) => (width * height * 4 / 3) + width + height + 32;

    /// <summary>Writes the smaller levels one after another behind the picture that <paramref name="pixels"/> starts with.</summary>
    /// <returns>The number of levels, the picture itself included.</returns>
    public static int Append(Span<uint> pixels, int width, int height)
    {
        var levels = 1;
        for (; width > 1 || height > 1; levels++)
        {
            var larger = pixels[..(width * height)];
            pixels = pixels[larger.Length..];
            var (across, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
            var stride = width;
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var from = 2 * ((y * stride) + x);
                    pixels[(y * width) + x] = Mean(larger[from], larger[from + across], larger[from + down], larger[from + down + across]);
                }
            }
        }

        return levels;
    }

    private static uint Mean(uint a, uint b, uint c, uint d) => MeanOfTwoChannels(a, b, c, d)
        | (MeanOfTwoChannels(a >> 8, b >> 8, c >> 8, d >> 8) << 8);

    private static uint MeanOfTwoChannels(uint a, uint b, uint c, uint d) =>
        (((a & RedAndBlue) + (b & RedAndBlue) + (c & RedAndBlue) + (d & RedAndBlue) + Rounding) >> 2) & RedAndBlue;
}
