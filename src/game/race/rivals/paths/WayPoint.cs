namespace Cranksprint.Gameplay.Race.Rivals.Paths;

public interface IWayPoint
{
    IWayPoint? Next { get; set; }

    Vector3 Position { get; }

    bool IsSpawn { get; }
}

/// <summary>An authoring marker in a chain that may fork. It is seen only until the game runs.</summary>
public sealed class WayPoint : Component, IWayPoint
{
    /// <summary>At a fork, each reading draws one of the two ways.</summary>
    public IWayPoint? Next
    {
        get => NextWayPoint is not null && NextWayPoint2 is not null && World.Random.Chance(SecondWayPointChance)
            ? NextWayPoint2
            : NextWayPoint;
        set => NextWayPoint = value;
    }

    public IWayPoint? NextWayPoint { get; set; }

    public IWayPoint? NextWayPoint2 { get; set; }

    public float SecondWayPointChance { get; init; } = 0.5f;

    public bool IsSpawn { get; init; } = true;

    public Vector3 Position => Transform.Position;

    protected override void OnFirstFrame() => Owner.Get<MeshRenderer>()?.Enabled = false;
}
