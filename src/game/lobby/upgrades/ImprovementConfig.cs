namespace Cranksprint.Gameplay.Lobby.Upgrades;

/// <param name="price">What the purchase that reaches this grade costs.</param>
/// <param name="value">The bonus at this grade, as a fraction.</param>
public readonly record struct DataPair(int price, float value);

/// <summary>One bicycle's upgrade tables. Row 0 is the bicycle as it comes; past its end a table repeats its last row.</summary>
public sealed class ImprovementConfig
{
    public required IReadOnlyList<DataPair> MaxSpeed { get; init; }

    public required IReadOnlyList<DataPair> FinishBonus { get; init; }

    public required IReadOnlyList<DataPair> Handling { get; init; }

    public static DataPair Get(int index, IReadOnlyList<DataPair> table) => table[Math.Clamp(index, 0, table.Count - 1)];

    /// <summary>False only for an index below 0.</summary>
    public static bool TryGet(int index, IReadOnlyList<DataPair> table, out DataPair pair)
    {
        pair = Get(index, table);
        return index >= 0;
    }

    public DataPair GetMaxSpeed(int index) => Get(index, MaxSpeed);

    public DataPair GetFinishBonus(int index) => Get(index, FinishBonus);

    public DataPair GetHandling(int index) => Get(index, Handling);

    public bool TryGetMaxSpeed(int index, out DataPair pair) => TryGet(index, MaxSpeed, out pair);

    public bool TryGetFinishBonus(int index, out DataPair pair) => TryGet(index, FinishBonus, out pair);

    public bool TryGetHandling(int index, out DataPair pair) => TryGet(index, Handling, out pair);
}
