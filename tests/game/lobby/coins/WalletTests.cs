/*
 * Checks how the wallet spends, adds and stores coins, and how large totals are shortened for
 * display. The balance lives in the world's store under "FinishCoins", so cases put an amount
 * there first and then look at the wallet, the store or the announced changes.
 */
using Cranksprint.Gameplay.Lobby.Coins;

namespace Cranksprint.Tests.Gameplay.Lobby.Coins;

public sealed class WalletTests
{
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(99, 100, false, 99)]
    [InlineData(-40, 0, true, 0)]
    public void A_price_is_paid_only_in_full(int stored, int price, bool isPaid, int left)
    {
        using var test = new TestWorld();
        var wallet = WalletWith(test, stored);
        var announced = new List<int>();
        wallet.ChangeAmount += (_, change) => announced.Add(change.Amount);

        Assert.Equal(isPaid, wallet.SpendMoney(price));

        Assert.Equal(left, wallet.Money);
        // The event carries the new balance, not the price, and a refused payment raises none.
        Assert.Equal(isPaid ? [left] : [], announced);
    }

    [Theory]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(5, -10, 0)]
    public void The_balance_stays_between_zero_and_the_limit(int stored, int added, int expected)
    {
        using var test = new TestWorld();

        WalletWith(test, stored).AddMoney(added);

        // The fallback of -1 keeps a missing entry from passing for a balance of zero.
        Assert.Equal(expected, test.World.Store.GetInt("FinishCoins", -1));
    }

    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(12_345, "12.3 K")]
    [InlineData(1_234_567, "1,234 K")]
    [InlineData(12_345_678, "12.3 M")]
    [InlineData(123_456_789, "123 M")]
    public void Large_knock_totals_are_shortened(int total, string text) => Assert.Equal(text, MoneyInformer.Shorten(total));

    private static Wallet WalletWith(TestWorld test, int stored)
    {
        test.World.Store.SetInt("FinishCoins", stored);
        return new SceneObject("Wallet").Add<Wallet>();
    }
}
