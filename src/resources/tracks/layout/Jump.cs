namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>A wooden ramp on the trail, known by the middle of its foot.</summary>
public readonly record struct Jump(Spot Foot)
{
    public const float Width = 5f;
    public const float Length = 8f;
    public const float Height = 1.35f;

    /// <summary>How far behind the foot the fastest rider comes down.</summary>
    public const float LongestFlight = 105f;

    public bool IsFlownOver(float along) => along > Foot.Along - 20f && along < Foot.Along + LongestFlight;
}
