namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>The needle of the HUD's speedometer: it chases the speed, and trembles.</summary>
public sealed class SpeedometerNeedle : Component
{
    private const float ChaseRate = 10f;
    private const float FramesPerSecond = 60f;

    private float _speedometerAngle;
    private float _speedometerAngleDisplay;
    private float _tremblingTime;
    private float _tremblingAngle;

    /// <summary>Degrees at a standstill.</summary>
    public required float LowerAngle { get; init; }

    /// <summary>Degrees at <see cref="MaxSpeed"/>; a higher speed turns the needle further.</summary>
    public required float UpperAngle { get; init; }

    public float MaxSpeed { get; set; } = 50f;

    public float TremblingSpeed { get; init; } = 1f;

    /// <summary>Degrees a frame, at 60 frames a second.</summary>
    public float TremblingAmplitude { get; init; } = 0.25f;

    public void SetSpeed(float speed) => _speedometerAngle = float.Lerp(LowerAngle, UpperAngle, MaxSpeed > 0f ? speed / MaxSpeed : 0f);

    protected override void OnCreate() => _speedometerAngle = _speedometerAngleDisplay = LowerAngle;

    protected override void OnFrame()
    {
        _speedometerAngleDisplay = float.Lerp(_speedometerAngleDisplay, _speedometerAngle + _tremblingAngle, ChaseRate * Time.Delta);
        Transform.LocalAngles = new Vector3(0f, 0f, _speedometerAngleDisplay);
        _tremblingTime += Time.Delta;

        // Weighted by time, or the needle would wind on for as long as the game is paused.
        _tremblingAngle += MathF.Cos(_tremblingTime * TremblingSpeed) * TremblingAmplitude * FramesPerSecond * Time.Delta;
    }
}
