/*
 * Measures a ride along z from where Reset was called and turns each frame's progress into a
 * reward. Reset fixes the start and looks up the finish line; from then on OnFrame adds the change
 * in z and raises UpdateValues. The finish transform doubles as the running flag: while it is null
 * nothing counts, so counting starts only with a Reset that finds a finish.
 */
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Rider;

namespace Cranksprint.Gameplay.Race.Bonus;

public readonly record struct BonusTrackRewardCounterArgs(float Distance, float RewardAmount, float FullDistance);

public interface IBonusBonusTrackRewardCounter
{
    /// <summary>Every frame while it counts.</summary>
    event EventHandler<BonusTrackRewardCounterArgs>? UpdateValues;

    float Distance { get; }

    float RewardAmount { get; }

    float FullDistance { get; }

    void Reset();
}

/// <summary>Pays for the distance ridden along z, which is the way the bonus track runs. Riding backwards takes it away again.</summary>
public sealed class BonusBonusTrackRewardCounter : Component, IBonusBonusTrackRewardCounter
{
    private const float LongestDistance = 100000f;

    private IPlayer _player = null!;
    private Transform? _finishZone;
    private float _startZ;
    private float _currentZ;

    public event EventHandler<BonusTrackRewardCounterArgs>? UpdateValues;

    public float RewardRatioPerUnit { get; init; } = 1f;

    public float Distance => Math.Clamp(_currentZ - _startZ, 0f, LongestDistance);

    public float RewardAmount { get; private set; }

    public float FullDistance { get; private set; }

    public void Reset()
    {
        _startZ = _currentZ = _player.Center.Z;
        RewardAmount = 0f;
        _finishZone = World.Find<IFinishGroup>()?.FinishLineCenter;
        // Without a finish the start stands in for it, which gives 0.
        FullDistance = MathF.Abs((_finishZone?.Position.Z ?? _startZ) - _startZ);
    }

    protected override void OnCreate() => _player = World.Require<IPlayer>();

    protected override void OnEnable() => _player.Finish += OnFinish;

    protected override void OnDisable() => _player.Finish -= OnFinish;

    protected override void OnFrame()
    {
        var z = _player.Center.Z;
        // The frame that passes the line is not paid for, and clearing the target keeps a rider
        // who turns back from counting again before the next Reset.
        if (_finishZone is not { Owner.IsDestroyed: false } || z > _finishZone.Position.Z)
        {
            _finishZone = null;
            return;
        }

        // With a ratio of 2, riding from z 10 to 13 adds 6 and rolling back to 12 takes 2 off; the
        // total stops at 0.
        RewardAmount = Math.Max(RewardAmount + ((z - _currentZ) * RewardRatioPerUnit), 0f);
        _currentZ = z;
        UpdateValues?.Invoke(this, new BonusTrackRewardCounterArgs(Distance, RewardAmount, FullDistance));
    }

    private void OnFinish(object? sender, FinishArgs e) => _finishZone = null;
}
