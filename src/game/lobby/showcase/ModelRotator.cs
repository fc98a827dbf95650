using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Showcase;

/// <summary>A turntable that spins and bobs by itself, and that the player can turn and flick.</summary>
public sealed class ModelRotator : Component
{
    private readonly FlickDrag _angle = new();
    private float _time;
    private float? _pulseTime;

    /// <summary>The area in which a drag turns the table.</summary>
    public required UIButtonTrigger BtnHeaderRef { get; init; }

    /// <summary>The share of a flick's speed that is lost in a second.</summary>
    public float Decay { get; init; } = 2f;

    /// <summary>Degrees a second.</summary>
    public float IdleRotationSpeed { get; init; } = 5f;

    /// <summary>Of the bobbing, in radians a second.</summary>
    public float Speed { get; init; } = 10f;

    public float Amplitude { get; init; } = 0.25f;

    /// <summary>Of the selection pulse.</summary>
    public float Duration { get; init; } = 0.25f;

    public Vector3 StartScale { get; init; } = Vector3.One;

    public Vector3 EndScale { get; init; } = Vector3.One;

    public Curve ScaleCurve { get; init; } = Curve.Empty;

    public void ShowSelectAnimation() => _pulseTime = 0f;

    protected override void OnCreate()
    {
        BtnHeaderRef.EventDown += () => _angle.IsPressed = true;
        BtnHeaderRef.EventUp += () => _angle.IsPressed = false;
    }

    protected override void OnFrame()
    {
        _time += Time.Delta;
        Transform.LocalPosition = Transform.LocalPosition with { Y = MathF.Cos(_time * Speed) * Amplitude };
        _angle.Advance();
        if (!_angle.IsDragging)
        {
            _angle.Velocity *= 1f - (Decay * Time.Delta);
            _angle.Value += IdleRotationSpeed * Time.Delta;
        }

        if (_pulseTime + Time.Delta is { } pulseTime)
        {
            Transform.LocalScale = Vector3.Lerp(StartScale, EndScale, ScaleCurve.Evaluate(pulseTime / Duration));
            _pulseTime = pulseTime > Duration ? null : pulseTime;
        }

        Transform.LocalRotation = Turn.About(Vector3.UnitY, -_angle.Value);
    }
}
