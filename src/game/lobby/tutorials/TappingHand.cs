namespace Cranksprint.Gameplay.Lobby.Tutorials;

/// <summary>A hand that tips forward to press, and the ring that spreads under its finger.</summary>
public sealed class TappingHand
{
    public required Widget HandRef { get; init; }

    public required Sprite WaveRef { get; init; }

    public required Curve RotationCurve { get; init; }

    /// <summary>Degrees about z, at rest.</summary>
    public float FromRotation { get; init; } = -30f;

    /// <summary>Degrees about z, pressing.</summary>
    public float ToRotation { get; init; }

    public float SpeedUpDuration { get; init; } = 0.5f;

    public float SpeedDownDuration { get; init; } = 0.25f;

    /// <summary>0 is at rest and 1 is pressing.</summary>
    public void Tip(float amount) =>
        HandRef.Transform.LocalRotation = Turn.About(Vector3.UnitZ, float.Lerp(FromRotation, ToRotation, amount));

    /// <summary>0 is gone and 1 is the whole ring.</summary>
    public void Spread(float amount)
    {
        WaveRef.Transform.LocalScale = new Vector3(amount);
        WaveRef.Alpha = amount;
    }

    /// <summary>Lifts the hand while the ring closes.</summary>
    public void Lift(float amount)
    {
        Tip(1f - amount);
        Spread(1f - amount);
    }
}
