namespace Cranksprint.Playtesting.Bench;

/// <summary>A frame of a race that a player would see stutter, and what went on in it.</summary>
/// <param name="Frame">Counted from the press that started the race.</param>
/// <param name="UploadMs">Making meshes and textures, and handing them to the driver.</param>
public sealed record Hitch(string Terrain, int Frame, double Ms, double SimMs, int Uploads, double UploadMs, RuntimeWork Runtime)
{
    /// <summary>Longer than this, a frame is a visible hitch: three frames of the game's own rate.</summary>
    public const double LeastMs = 50;

    /// <summary>A busy machine can stretch every frame past a hitch; then only the worst few say anything.</summary>
    private const int MostTold = 10;

    /// <returns>The worst of them, in the order in which they came.</returns>
    public static IEnumerable<Hitch> Among(string terrain, IReadOnlyList<FrameCost> frames) => frames
        .Select((frame, index) => (Frame: frame, Index: index))
        .Where(indexed => indexed.Frame.Ms > LeastMs)
        .OrderByDescending(indexed => indexed.Frame.Ms)
        .Take(MostTold)
        .OrderBy(indexed => indexed.Index)
        .Select(indexed => new Hitch(
            terrain,
            indexed.Index,
            Math.Round(indexed.Frame.Ms, 1),
            Math.Round(indexed.Frame.SimMs, 1),
            indexed.Frame.Uploads.Count,
            Math.Round(indexed.Frame.Uploads.Time.TotalMilliseconds, 1),
            indexed.Frame.Runtime));
}
