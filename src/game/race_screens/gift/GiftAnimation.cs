namespace Cranksprint.Gameplay.RaceScreens.Gift;

/// <summary>Makes a gift box wobble.</summary>
public sealed class GiftAnimation : Component
{
    /// <summary>Each box starts somewhere within this time, so that boxes do not move in step.</summary>
    private const float LatestStart = 5.5f;

    private float _time;

    public required float Speed { get; init; }

    /// <summary>Degrees to either side of <see cref="Offset"/>.</summary>
    public required float Amplitude { get; init; }

    public float Offset { get; init; } = 1f;

    public Vector3 Axis { get; init; } = Vector3.UnitY;

    protected override void OnCreate() => _time = World.Random.Range(0f, LatestStart);

    protected override void OnFrame()
    {
        _time += Time.Delta;
        Transform.LocalAngles = Axis * (Offset + (MathF.Cos(_time * Speed) * Amplitude));
    }
}
