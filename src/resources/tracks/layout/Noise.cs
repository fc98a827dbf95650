using System.Runtime.CompilerServices;

namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>Smooth random fields, for hills and for the grain of textures.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, with features about one unit across.</summary>
    public static float At(float x, float y, int seed) => Tiled(new Vector2(x, y), int.MaxValue, int.MaxValue, seed);

    /// <summary>From 0 to 1 over a unit square that repeats without a seam, with so many features across and down.</summary>
    public static float Repeating(Vector2 uv, int across, int down, int seed) => Tiled(uv * new Vector2(across, down), across, down, seed);

    /// <summary>From 0 to 1, unrelated from one cell to the next.</summary>
    public static float Cell(int x, int y, int seed)
    {
        var mixed = (uint)((x * 374761393) + (y * 668265263) + (seed * 1442695041));
        mixed = (mixed ^ (mixed >> 13)) * 1274126177;
        return ((mixed ^ (mixed >> 16)) & 0xFFFF) / 65535f;
    }

    // A track load calls this millions of times, long before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Tiled(Vector2 point, int width, int height, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (right, down) = (Scalar.SmoothStep(0f, 1f, point.X - x), Scalar.SmoothStep(0f, 1f, point.Y - y));
        var (nextX, nextY) = (x + 1 == width ? 0 : x + 1, y + 1 == height ? 0 : y + 1);
        return float.Lerp(
            float.Lerp(Cell(x, y, seed), Cell(nextX, y, seed), right),
            float.Lerp(Cell(x, nextY, seed), Cell(nextX, nextY, seed), right),
            down);
    }
}
