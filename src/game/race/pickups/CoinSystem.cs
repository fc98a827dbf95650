using Cranksprint.Gameplay.Race.Levels;

namespace Cranksprint.Gameplay.Race.Pickups;

/// <param name="Count">The new total.</param>
public sealed record CoinClaimArgs(int Count);

public interface ICoinSystem
{
    event EventHandler<CoinClaimArgs>? Claim;

    int Count { get; }
}

/// <summary>
/// A lifetime count of the coins picked up on tracks, stored when a race ends; they never reach the wallet. It lives in
/// the track's scene, since it hears only the coins that exist when it is enabled.
/// </summary>
public sealed class CoinSystem : Component, ICoinSystem
{
    private const string CountKey = "CoinsCount";

    private ILevelController _levelController = null!;
    private ICoin[] _coins = [];

    public event EventHandler<CoinClaimArgs>? Claim;

    public int Count
    {
        get;
        private set
        {
            field = value;
            Claim?.Invoke(this, new CoinClaimArgs(value));
        }
    }

    protected override void OnCreate()
    {
        _levelController = World.Require<ILevelController>();
        Count = Math.Max(World.Store.GetInt(CountKey), 0);
    }

    protected override void OnEnable()
    {
        _coins = World.FindAll<ICoin>();
        Array.ForEach(_coins, coin => coin.Claim += CountCoin);
        _levelController.LevelComplete += Save;
        _levelController.LevelFail += Save;
    }

    protected override void OnDisable()
    {
        Array.ForEach(_coins, coin => coin.Claim -= CountCoin);
        _levelController.LevelComplete -= Save;
        _levelController.LevelFail -= Save;
    }

    private void CountCoin() => Count = Math.Min(Count, int.MaxValue - 1) + 1;

    private void Save(object? sender, object args) => World.Store.SetInt(CountKey, Count);
}
