namespace Cranksprint.Gameplay.Race.Revive;

public interface ITunnelPoints
{
    /// <summary>The first checkpoint, until another is reached.</summary>
    ITunnelPoint? LastReachedPoint { get; }

    /// <summary>The checkpoint that the arrow points at; none before the first and near the end.</summary>
    ITunnelPoint? NextPoint { get; }

    IReadOnlyList<ITunnelPoint> Points { get; }

    IReadOnlyList<TunnelPoint> TunnelPointsObjects { get; }
}

/// <summary>Follows the rider through the checkpoints of a tunnel track.</summary>
public sealed class TunnelPoints : Component, ITunnelPoints
{
    private const int ArrowLookAhead = 4;

    private int? _reachedIndex;

    /// <summary>In riding order.</summary>
    public required IReadOnlyList<TunnelPoint> TunnelPointsObjects { get; init; }

    public IReadOnlyList<ITunnelPoint> Points => TunnelPointsObjects;

    public ITunnelPoint? LastReachedPoint => Points.ElementAtOrDefault(_reachedIndex ?? 0);

    public ITunnelPoint? NextPoint => _reachedIndex + ArrowLookAhead is { } next && next < Points.Count ? Points[next] : null;

    protected override void OnEnable()
    {
        foreach (var point in Points)
        {
            point.Reached += OnReached;
        }
    }

    protected override void OnDisable()
    {
        foreach (var point in Points)
        {
            point.Reached -= OnReached;
        }
    }

    private void OnReached(ITunnelPoint point) => _reachedIndex = Points.TakeWhile(other => other != point).Count();
}
