namespace Cranksprint.Gameplay.Race.Finish;

public interface IFinishGroup
{
    /// <summary>What the arrow points at.</summary>
    Transform DestinationArrowTarget { get; }

    /// <summary>What places and distances are measured to.</summary>
    Transform FinishLineCenter { get; }
}

/// <summary>The two points of a track's finish that the game scene aims at.</summary>
public sealed class FinishGroup : Component, IFinishGroup
{
    public required Transform DestinationArrowTarget { get; init; }

    public required Transform FinishLineCenter { get; init; }
}
