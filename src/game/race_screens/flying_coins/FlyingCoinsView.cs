using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.FlyingCoins;

/// <summary>The panel that the coins fly in, and the kinds of coin.</summary>
public sealed class FlyingCoinsView : UIElement
{
    /// <summary>At least one; coins beyond those made in advance are of the first kind.</summary>
    public required IReadOnlyList<CoinItem> Coins { get; init; }

    public required Widget CoinsContainerRef { get; init; }

    /// <summary>A kind of coin, and how many of it are made in advance.</summary>
    public sealed record CoinItem(Template<FlyingCoin> CoinTemplate, int Quantity);
}
