/*
 * Mirrors the coin total of IMoneySystem on a label: enabling fills in the current count, and
 * MoneyValueChange keeps it up to date until the component is disabled.
 */
namespace Cranksprint.Gameplay.Lobby.Coins;

/// <summary>Shows the knock coins on a label.</summary>
public sealed class MoneyInformer : Component
{
    private IMoneySystem _moneySystem = null!;

    public required Label MoneyText { get; init; }

    /// <summary>Shown only while knocks earn coins.</summary>
    public required SceneObject Layer { get; init; }

    /// <summary>
    /// Five- and eight-digit values keep one rounded decimal, so 12,345 gives 12.3 K and 99,999
    /// gives 100 K. The longer bands divide whole numbers and cut the rest off, so 1,234,567 gives
    /// 1,234 K.
    /// </summary>
    public static string Shorten(int value) => value switch
    {
        < 10_000 => $"{value:#,0}",
        < 100_000 => $"{value / 1000.0:0.#} K",
        < 10_000_000 => $"{value / 1000:#,0} K",
        < 100_000_000 => $"{value / 1_000_000.0:0.#} M",
        _ => $"{value / 1_000_000:#,0} M",
    };

    protected override void OnEnable()
    {
        _moneySystem = World.Require<IMoneySystem>();
        MoneyText.Text = _moneySystem.Count.ToString();
        _moneySystem.MoneyValueChange += ShowTotal;
        Layer.SetActive(_moneySystem.IsEnabled);
    }

    protected override void OnDisable() => _moneySystem.MoneyValueChange -= ShowTotal;

    private void ShowTotal(object? sender, MoneyChangeValueArgs total) => MoneyText.Text = Shorten(total.Value);
}
