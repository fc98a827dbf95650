namespace Cranksprint.Gameplay.Race.Rivals;

/// <summary>How far the boss has ridden. He waits for the rider, keeps pace once pressed, and fades before the line.</summary>
/// <param name="savedDistance">Where a revive puts him; 0 for a fresh race.</param>
public sealed class BossPace(float savedDistance)
{
    private const float StartDistance = 10f;
    private const float EnemySpeedBoss = 35f;
    private const float PressedWithin = 10f;
    private const float FadesWithin = 75f;
    private const float Responsiveness = 0.7f;

    private float _currentFrameSpeed;

    /// <summary>Along his path, from its first point.</summary>
    public float Distance { get; private set; } = savedDistance == 0f ? StartDistance : savedDistance;

    public void Step(float bossToFinish, float riderToFinish)
    {
        var pressure = (bossToFinish + PressedWithin - riderToFinish) / PressedWithin;
        if (pressure > 0f)
        {
            var wanted = Scalar.Lerp(EnemyActive.EnemySpeedDefault, EnemySpeedBoss, pressure);
            _currentFrameSpeed = Scalar.Lerp(_currentFrameSpeed, wanted, Responsiveness);
        }

        if (bossToFinish < FadesWithin)
        {
            _currentFrameSpeed = Scalar.Lerp(_currentFrameSpeed, EnemyActive.EnemySpeedDefault, Responsiveness);
        }

        Distance += _currentFrameSpeed * Time.Step;
    }
}
