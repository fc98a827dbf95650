using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Lobby.Cosmetics;

public interface IBicycleSpeedometer : ICosmetic<SpeedometerType>
{
    Transform Transform { get; }

    void ShowFastenersActive(bool isActive);

    /// <summary>Points the needle; 1 is the top speed.</summary>
    void SetValue01(float value01);
}

/// <summary>A speedometer model whose trembling needle follows the rider's speed.</summary>
public sealed class BicycleSpeedometer : Component, IBicycleSpeedometer
{
    private IPlayer? _player;
    private Quaternion _restRotation;

    public required SpeedometerType Type { get; init; }

    public required PresenteditemType PresentedType { get; init; }

    /// <summary>The needle, pointing at zero. It turns about its own up axis.</summary>
    public required Transform ArrowTransform { get; init; }

    /// <summary>Degrees of travel from a standstill to the top speed.</summary>
    public required float MaxArrowAngle { get; init; }

    /// <summary>The bracket, which some bicycles hide.</summary>
    public SceneObject? Fasteners { get; init; }

    public float ShiverAmplitude { get; init; } = 20f;

    public float ShiverSpeed { get; init; } = 10f;

    public void ShowFastenersActive(bool isActive) => Fasteners?.SetActive(isActive);

    public void SetValue01(float value01)
    {
        var shiverAngle = MathF.Sin(Time.Now * ShiverSpeed) * ShiverAmplitude;
        ArrowTransform.LocalRotation = _restRotation * Turn.About(Vector3.UnitY, (MaxArrowAngle * value01) + shiverAngle);
    }

    protected override void OnCreate() => _restRotation = ArrowTransform.LocalRotation;

    protected override void OnEnable()
    {
        _player = World.Find<IPlayer>();
        _player?.ChangeVelocity += FollowSpeed;
    }

    protected override void OnDisable() => _player?.ChangeVelocity -= FollowSpeed;

    private void FollowSpeed(object? sender, VelocityChangeArgs speed) =>
        SetValue01(speed.MaxSpeedKmPerHour > 0f ? speed.VelocityKmPerHour / speed.MaxSpeedKmPerHour : 0f);
}
