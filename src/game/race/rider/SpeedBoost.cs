namespace Cranksprint.Gameplay.Race.Rider;

/// <summary>The factor on the speed limit: it climbs in steps while the pedal is held, and drains when it is not.</summary>
internal sealed class SpeedBoost
{
    public const float Limit = 2f;

    private const float TimeToBoost = 3f;
    private const float BoostBonusEachTime = 0.1f;
    private const float SpeedBoostDecreaseSpeed = 0.1f;

    /// <summary>Below this speed the boost is lost at once.</summary>
    private const float VelocityLow = 15f;

    private bool _isSpeedBoostHandling;
    private float _speedBoostHandleStartTime;

    public float Factor { get; private set; } = 1f;

    public void StartPedalling() => (_isSpeedBoostHandling, _speedBoostHandleStartTime) = (true, Time.Now);

    public void StopPedalling() => _isSpeedBoostHandling = false;

    public void Clear() => (_isSpeedBoostHandling, Factor) = (false, 1f);

    public void Advance(float speed)
    {
        if (!_isSpeedBoostHandling)
        {
            Factor = Math.Max(Factor - (Time.Delta * SpeedBoostDecreaseSpeed), 1f);
        }
        else if (Time.Now - _speedBoostHandleStartTime > TimeToBoost)
        {
            _speedBoostHandleStartTime = Time.Now;
            Factor = Math.Min(Factor + BoostBonusEachTime, Limit);
        }

        if (speed < VelocityLow)
        {
            Factor = 1f;
        }
    }
}
