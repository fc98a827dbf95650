/*
 * Passes the reward's amount and display on to one RewardCounter, and gives the place its coins
 * fly from.
 */
namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>A result that comes with coins.</summary>
public abstract class RewardView : ResultView
{
    public required RewardCounter Prize { get; init; }

    /// <inheritdoc cref="RewardCounter.Reward"/>
    public int Reward
    {
        get => Prize.Reward;
        // Starts a count toward the amount, whereas SetReward jumps to it.
        set => Prize.Reward = value;
    }

    /// <inheritdoc cref="RewardCounter.SetReward"/>
    public void SetReward(int aValue) => Prize.SetReward(aValue);

    public Vector3 GetCoinsSpawnPoint() => Prize.RewardNumRef.Transform.PositionInRoot();
}
