namespace Cranksprint.Gameplay.Lobby.Upgrades;

public interface IImprovementCost
{
    int CoinsNeeded { get; }

    bool IsRewardNeeded { get; }
}

/// <summary>What a grade costs: coins, or a rewarded video.</summary>
public sealed record ImprovementCost(int CoinsNeeded, bool IsRewardNeeded) : IImprovementCost;
