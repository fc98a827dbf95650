namespace Cranksprint.Resources.Tracks;

/// <summary>
/// Where the loaded track has room for posters: clear of the trail and free of trees. Each pose is level, and its forward axis
/// points the way an approaching rider looks.
/// </summary>
public sealed class AdSpots : Component
{
    public const int RoadsideCount = 6;
    public const int FinishCount = 4;
    public const int SkyCount = 2;

    /// <summary>On the ground beside the trail, in riding order, with room for a board 8 m wide.</summary>
    public required IReadOnlyList<Pose> Roadside { get; init; }

    /// <summary>On the ground beside the finish straight, left and right in turn.</summary>
    public required IReadOnlyList<Pose> Finish { get; init; }

    /// <summary>High over the valley, in view from the trail.</summary>
    public required IReadOnlyList<Pose> Sky { get; init; }
}
