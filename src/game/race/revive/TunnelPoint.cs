namespace Cranksprint.Gameplay.Race.Revive;

public interface ITunnelPoint
{
    event Action<ITunnelPoint>? Reached;

    /// <summary>Where to revive instead, when this point is no place to start from.</summary>
    ITunnelPoint? ReviveExceptionPoint { get; }

    Vector3 Position { get; }

    Quaternion Rotation { get; }

    Transform Transform { get; }
}

/// <summary>A checkpoint of a tunnel track, with a trigger on its object.</summary>
public sealed class TunnelPoint : Component, ITunnelPoint
{
    public event Action<ITunnelPoint>? Reached;

    public ITunnelPoint? ReviveExceptionPoint { get; init; }

    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer is Layers.Sphere or Layers.InvulnerableSphere)
        {
            Reached?.Invoke(this);
        }
    }
}
