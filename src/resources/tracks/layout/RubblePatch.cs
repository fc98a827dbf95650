namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>A band of loose stones right across the trail.</summary>
public readonly record struct RubblePatch(float From)
{
    private const float Length = 14f;
    private const float Spacing = 36f;

    public float To => From + Length;

    public static IEnumerable<RubblePatch> In(Stretch stretch) =>
        TrackLayout.Every(Spacing, stretch.From + Length, stretch.To - Length).Select(from => new RubblePatch(from));
}
