namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>Raises a wedge of spikes ahead of the rider every few seconds, with a clear lane through its middle.</summary>
public sealed class SpikeAbilitySystem : AbstractAbilityController
{
    public required SpikePool Pool { get; init; }

    /// <summary>Heights a second, up and down.</summary>
    public float SpikeRaiseSpeed { get; init; } = 1f;

    /// <summary>The size of a spike, as far as the spacing goes.</summary>
    public float SpikeHeight { get; init; } = 1f;

    public float SpikeDistanceBetweenSpikeInRow { get; init; } = 0.5f;

    /// <summary>From the lane to the innermost spikes.</summary>
    public float SpikeDistanceCenterInRow { get; init; } = 2f;

    /// <summary>Scaled by the rider's speed.</summary>
    public float SpikeDistanceBetweenRows { get; init; } = 2f;

    public int RowsEachTime { get; init; } = 10;

    public float RowsForwardShift { get; init; }

    public float DelayBetweenRowSpawn { get; init; } = 0.1f;

    public float SpawnTimeInterval { get; init; } = 3f;

    public override AbilityType Type => AbilityType.Spikes;

    public override float Interval => SpawnTimeInterval;

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        Pool.Owner.SetActive(isActive);
    }

    /// <summary>Where a spike stands from the rider's front wheel: x to the right, y ahead.</summary>
    /// <param name="place">From −<paramref name="row"/> to <paramref name="row"/>, except 0, which is the lane.</param>
    public Vector2 SpikeOffset(int row, int place, float riderSpeed)
    {
        const float FirstRowDistance = 10f;
        const float RowStep = 0.1f;
        const float SpeedShare = 0.3f;

        var spacing = (SpikeHeight / 2f) + SpikeDistanceBetweenSpikeInRow;
        var side = (SpikeHeight / 2f) + (Math.Sign(place) * (SpikeDistanceCenterInRow + (spacing * (Math.Abs(place) - 1))));
        var ahead = ((row * RowStep) + RowsForwardShift) * (SpikeHeight + (SpikeDistanceBetweenRows * riderSpeed * SpeedShare));
        return new Vector2(side, FirstRowDistance + ahead);
    }
}
