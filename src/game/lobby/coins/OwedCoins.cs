namespace Cranksprint.Gameplay.Lobby.Coins;

/// <summary>
/// Coins that a result screen has earned for the player and credits only when its coins have flown: what a watched video
/// adds on the win and bonus finish screens, and the bonus crash screen's reward after Continue, which comes with the bonus
/// track counted as done.
/// A way out of the game pays them at once, so that the next start has them; a kill loses them. Nothing is stored here.
/// </summary>
public sealed class OwedCoins : Component
{
    private readonly List<Debt> _debts = [];

    /// <summary>All that is owed now.</summary>
    public int Amount => (int)Math.Min(_debts.Sum(debt => (long)debt.Coins), int.MaxValue);

    /// <summary>
    /// Owes <paramref name="coins"/> from now on. The action returned pays them through <paramref name="pay"/>, once: when the
    /// screen calls it, or on the way out of the game, whichever comes first. Whatever else the coins were earned with belongs
    /// in <paramref name="pay"/> too, so that it is settled with them.
    /// </summary>
    public Action Owe(int coins, Action<int> pay)
    {
        var debt = new Debt(coins, pay);
        _debts.Add(debt);
        return () => Settle(debt);
    }

    protected override void OnQuit()
    {
        foreach (var debt in _debts.ToArray())
        {
            Settle(debt);
        }
    }

    private void Settle(Debt debt)
    {
        if (_debts.Remove(debt))
        {
            debt.Pay(debt.Coins);
        }
    }

    /// <summary>A class, not a record: two debts of the same coins and payment are still two.</summary>
    private sealed class Debt(int coins, Action<int> pay)
    {
        public int Coins { get; } = coins;

        public Action<int> Pay { get; } = pay;
    }
}
