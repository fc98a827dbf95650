namespace Cranksprint.Gameplay.Lobby.Coins;

/// <param name="Amount">The balance after the change.</param>
public sealed record WalletArgs(int Amount);

public interface IWallet
{
    event EventHandler<WalletArgs>? ChangeAmount;

    int Money { get; }

    /// <summary>False, with nothing changed, when the balance is short.</summary>
    bool SpendMoney(int value);

    void AddMoney(int value);
}

/// <summary>The coins that the player can spend. The balance stays between 0 and the 32-bit limit.</summary>
public sealed class Wallet : Component, IWallet
{
    private const string StoreKey = "FinishCoins";

    public event EventHandler<WalletArgs>? ChangeAmount;

    public int Money { get; private set; }

    public static void AddCheatsMoney(int amount) => World.Find<IWallet>()?.AddMoney(amount);

    public void AddMoney(int value) => Save((long)Money + value);

    public void SetMoney(int value) => Save(value);

    public bool SpendMoney(int value)
    {
        if (Money < value)
        {
            return false;
        }

        Save((long)Money - value);
        return true;
    }

    protected override void OnCreate() => Money = Math.Max(World.Store.GetInt(StoreKey), 0);

    private void Save(long balance)
    {
        Money = (int)Math.Clamp(balance, 0, int.MaxValue);
        World.Store.SetInt(StoreKey, Money);
        ChangeAmount?.Invoke(this, new WalletArgs(Money));
    }
}
