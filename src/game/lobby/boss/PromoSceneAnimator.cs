namespace Cranksprint.Gameplay.Lobby.Boss;

/// <summary>Rolls the boss into the promo scene.</summary>
public sealed class PromoSceneAnimator : Component
{
    private bool _isAnimating;
    private float _fullDistance;

    /// <summary>The share of the base speed, by the share of the distance covered.</summary>
    public required Curve SpeedCurve { get; init; }

    public required float BossBaseSpeed { get; init; }

    public required Transform BossTransform { get; init; }

    public required float BossAnimationDistance { get; init; }

    public void StartAnimation() => _isAnimating = true;

    protected override void OnFrame()
    {
        var progress = _fullDistance / BossAnimationDistance;
        _isAnimating &= progress < 1f;
        if (_isAnimating)
        {
            var step = SpeedCurve.Evaluate(progress) * BossBaseSpeed * Time.Delta;
            _fullDistance += step;
            BossTransform.Position += BossTransform.Forward * step;
        }
    }
}
