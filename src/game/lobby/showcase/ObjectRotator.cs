namespace Cranksprint.Gameplay.Lobby.Showcase;

/// <summary>Keeps a showcase model moving, by itself or for as long as someone calls <see cref="Rotate"/> each frame.</summary>
public abstract class ObjectRotator : Component
{
    public bool IsAlwaysRotated { get; init; }

    protected Quaternion StartRotation { get; private set; }

    protected Vector3 StartScale { get; private set; }

    public abstract void Rotate();

    protected override void OnCreate() => (StartRotation, StartScale) = (Transform.LocalRotation, Transform.LocalScale);

    protected override void OnFrame()
    {
        if (IsAlwaysRotated)
        {
            Rotate();
        }
    }
}

/// <summary>Turns a model round and round while it nods.</summary>
public sealed class BicycleRotator : ObjectRotator
{
    private float _timer;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 10f;

    public float PitchAngle { get; init; } = 5f;

    public override void Rotate()
    {
        _timer += Time.Delta;
        var yaw = Turn.About(Vector3.UnitY, _timer * RotationSpeed) * StartRotation;
        Transform.LocalRotation = Turn.About(yaw.Apply(Vector3.UnitX), MathF.Sin(_timer) * PitchAngle) * yaw;
    }
}

/// <summary>Rocks a model from side to side while it swells and shrinks.</summary>
public sealed class SpeedometerRotator : ObjectRotator
{
    private const float Swell = 0.25f;

    public float AngleRoll { get; init; } = 25f;

    public float SpeedRoll { get; init; } = 1f;

    public override void Rotate()
    {
        Transform.LocalRotation = Turn.About(Vector3.UnitZ, MathF.Sin(Time.Now * SpeedRoll) * AngleRoll) * StartRotation;
        Transform.LocalScale = StartScale * (1f + (Swell * (MathF.Sin(Time.Now) + 1f) / 2f));
    }
}
