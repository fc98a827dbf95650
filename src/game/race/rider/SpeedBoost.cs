namespace Cranksprint.Gameplay.Race.Rider;

/// <summary>The factor on the speed limit: it climbs in steps while the pedal is held, and drains when it is not.</summary>
internal sealed class SpeedBoost
{
    public const float Limit = 2f;

    private const float TimeToBoost = 3f;
    private const float BonusEachTime = 0.1f;
    private const float DecreaseSpeed = 0.1f;

    /// <summary>Below this speed the boost is lost at once.</summary>
    private const float VelocityLow = 15f;

    private bool _isPedalling;
    private float _lastStepTime;

    public float Factor { get; private set; } = 1f;

    public void StartPedalling() => (_isPedalling, _lastStepTime) = (true, Time.Now);

    public void StopPedalling() => _isPedalling = false;

    public void Clear() => (_isPedalling, Factor) = (false, 1f);

    public void Advance(float speed)
    {
        if (!_isPedalling)
        {
            Factor = Math.Max(Factor - (Time.Delta * DecreaseSpeed), 1f);
        }
        else if (Time.Now - _lastStepTime > TimeToBoost)
        {
            _lastStepTime = Time.Now;
            Factor = Math.Min(Factor + BonusEachTime, Limit);
        }

        if (speed < VelocityLow)
        {
            Factor = 1f;
        }
    }
}
