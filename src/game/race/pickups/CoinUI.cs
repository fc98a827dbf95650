namespace Cranksprint.Gameplay.Race.Pickups;

/// <summary>Keeps a label up to date with the count of track coins. The counter is hidden: the HUD shows the wallet.</summary>
public sealed class CoinUI : Component
{
    private ICoinSystem _coinSystem = null!;

    public required Label CoinText { get; init; }

    public required SceneObject CointCounterUI { get; init; }

    protected override void OnEnable()
    {
        CointCounterUI.SetActive(false);
        _coinSystem = World.Require<ICoinSystem>();
        _coinSystem.Claim += OnClaim;
        CoinText.Text = $"{_coinSystem.Count}";
    }

    protected override void OnDisable() => _coinSystem.Claim -= OnClaim;

    private void OnClaim(object? sender, CoinClaimArgs claim) => CoinText.Text = $"{claim.Count}";
}
