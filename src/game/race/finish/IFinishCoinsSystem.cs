using System.Diagnostics.CodeAnalysis;

namespace Cranksprint.Gameplay.Race.Finish;

public sealed record FinishCoinsSystemArgs(int Value);

public sealed record FinishCoinsLoadedArgs(int Value);

public sealed record FinishCoinsSystemReadyArgs(int LevelId);

/// <summary>A result screen's multiplier: a whole number, at least 1.</summary>
public sealed class ClaimFactorArgs(float factor)
{
    public int ClaimFactor { get; } = (int)Math.Max(factor, 1f);
}

/// <summary>Works out the race's reward. It only announces it; the win screen pays.</summary>
public interface IFinishCoinsSystem
{
    event EventHandler<FinishCoinsSystemArgs>? AmountChange;

    event EventHandler<FinishCoinsLoadedArgs>? AmountLoad;

    event EventHandler<FinishCoinsSystemArgs>? AmountCurrentLevelChange;

    /// <summary>The plates of a new track are registered.</summary>
    event EventHandler<FinishCoinsSystemReadyArgs>? Ready;

    /// <summary>The wallet's balance.</summary>
    int Amount { get; }

    /// <summary>The race's reward; 0 until it has been calculated.</summary>
    int AmountCurrentLevel { get; }

    bool TryGetFinishPlateByCollider(Collider collider, [NotNullWhen(true)] out IFinishPlate? plate);

    void Calculate();
}
