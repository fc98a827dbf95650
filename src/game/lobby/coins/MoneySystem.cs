/*
 * Turns knocked-off rivals into a running coin total. The rivals' EnemyDestroyed event leads to
 * RewardKnock, which raises Count by a fixed reward; the setter announces the new total, and a
 * second event then reports the coins of that knock. The starting total comes from the user config
 * on the first frame.
 */
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Lobby.Coins;

/// <param name="Value">The new total.</param>
public sealed record MoneyChangeValueArgs(int Value);

/// <param name="Value">The coins of this one knock.</param>
public sealed record TakeMoneyByEnemyDestroyArgs(int Value);

public interface IMoneySystem
{
    event EventHandler<MoneyChangeValueArgs>? MoneyValueChange;

    event EventHandler<TakeMoneyByEnemyDestroyArgs>? TakeMoneyByEnemyDestroy;

    bool IsEnabled { get; }

    int Count { get; }
}

/// <summary>Counts knock coins: a lifetime score for rivals that the rider knocked off. They never reach the wallet.</summary>
public sealed class MoneySystem : Component, IMoneySystem
{
    private const int MoneyPerEnemy = 100;

    private IUserConfig _userConfig = null!;
    private IWayPathLoaderMover _rivals = null!;

    public event EventHandler<MoneyChangeValueArgs>? MoneyValueChange;

    public event EventHandler<TakeMoneyByEnemyDestroyArgs>? TakeMoneyByEnemyDestroy;

    public bool IsEnabled { get; init; } = true;

    public int Count
    {
        get;
        private set
        {
            // Stored before the event goes out, so a handler that reads Count sees the new total.
            // Setting an equal value still raises the event.
            field = value;
            MoneyValueChange?.Invoke(this, new MoneyChangeValueArgs(value));
        }
    }

    protected override void OnEnable()
    {
        _userConfig = World.Require<IUserConfig>();
        _rivals = World.Require<IWayPathLoaderMover>();
        _rivals.EnemyDestroyed += RewardKnock;
    }

    protected override void OnDisable() => _rivals.EnemyDestroyed -= RewardKnock;

    /// <summary>
    /// Goes through the setter, so listeners that have already subscribed receive the loaded total.
    /// </summary>
    protected override void OnFirstFrame() => Count = _userConfig.PlayerMoneyValue;

    private void RewardKnock(object? sender, EnemyContactArgs contact)
    {
        // Rivals destroyed through any other kind of contact earn nothing.
        if (IsEnabled && contact.ContactType == EnemyContactType.Player)
        {
            // Capped before the addition so that the sum can't overflow: from int.MaxValue - 30,
            // Min gives int.MaxValue - 100, and adding 100 lands exactly on int.MaxValue.
            Count = Math.Min(Count, int.MaxValue - MoneyPerEnemy) + MoneyPerEnemy;
            TakeMoneyByEnemyDestroy?.Invoke(this, new TakeMoneyByEnemyDestroyArgs(MoneyPerEnemy));
        }
    }
}
