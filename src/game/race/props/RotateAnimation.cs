using Cranksprint.Framework.Numbers;

namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Rolls or sways a prop about its forward axis, and may turn it about the vertical as well.</summary>
public sealed class RotateAnimation : Component
{
    private const float LatestStart = 5.5f;

    private float _time;

    /// <summary>Of the sway, in radians a second.</summary>
    public float Speed { get; init; }

    /// <summary>Of the sway, in degrees a frame.</summary>
    public float Amplitude { get; init; }

    /// <summary>The steady roll, in degrees a frame.</summary>
    public float Offset { get; init; } = 1f;

    public bool IsRotatedAroundY { get; init; }

    public float RotationYAnglePerSecond { get; init; } = 10f;

    protected override void OnCreate() => _time = HiveRandom.Range(0f, LatestStart);

    protected override void OnFrame()
    {
        // The roll goes by frames, not by time, so it would spin on through a pause or a slowed race.
        if (Time.Delta == 0f)
        {
            return;
        }

        _time += Time.Delta;
        Transform.Rotate(Vector3.UnitZ, (Offset + (MathF.Cos(_time * Speed) * Amplitude)) * Time.Scale);
        if (IsRotatedAroundY)
        {
            Transform.RotateInWorld(Vector3.UnitY, RotationYAnglePerSecond * Time.Delta);
        }
    }
}
