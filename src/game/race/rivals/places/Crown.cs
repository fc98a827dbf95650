namespace Cranksprint.Gameplay.Race.Rivals.Places;

/// <summary>Spins the leader's crown.</summary>
public sealed class Crown : Component
{
    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 90f;

    protected override void OnFrame() => Transform.Rotate(Vector3.UnitY, RotationSpeed * Time.Delta);
}
