namespace Cranksprint.Resources.Tracks;

/// <summary>The way to ride a track, for the computer rider: a line from the start to the finish ramp that clears every obstacle.</summary>
public sealed class TrackGuide : Component
{
    /// <summary>On the ground, about a metre apart.</summary>
    public required IReadOnlyList<Vector3> Points { get; init; }

    /// <summary>Half the trail's width at each point.</summary>
    public required IReadOnlyList<float> HalfWidths { get; init; }

    /// <summary>The foot of everything on the trail that ends a ride, in riding order.</summary>
    public required IReadOnlyList<Vector3> Obstacles { get; init; }
}
