namespace Cranksprint.Gameplay.Race.Pickups;

public interface ICoin
{
    event Action? Claim;
}

/// <summary>A spinning coin on the track, taken by riding through it.</summary>
public sealed class Coin : Component, ICoin
{
    public event Action? Claim;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 180f;

    protected override void OnFrame() => Transform.RotateInWorld(Vector3.UnitY, RotationSpeed * Time.Delta);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            Claim?.Invoke();
            Owner.SetActive(false);
        }
    }
}
