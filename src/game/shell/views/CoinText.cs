using System.Globalization;

namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>How amounts are written on the screens and the plates.</summary>
public static class CoinText
{
    /// <summary>Thousands grouped, at least two digits: "05", "1,250".</summary>
    public static string Grouped(int amount) => amount.ToString("0,0", CultureInfo.InvariantCulture);

    /// <summary>Like <see cref="Grouped"/>, but nothing is a plain "0".</summary>
    public static string Amount(int amount) => amount == 0 ? "0" : Grouped(amount);
}
