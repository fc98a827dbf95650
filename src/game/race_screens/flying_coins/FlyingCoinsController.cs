/*
 * Keeps a pool of coins and drives the ones in flight. AddedToEngine fetches the node list and
 * makes the starting stock; SpawnCoins takes free coins, launches them and adds their entities to
 * the engine. Execute advances the coins in the node list, announces their appearance and arrival,
 * and returns arrived ones to the pool, counting down to the completion callback.
 * RemovedFromEngine destroys the pool and drops the list.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Engine;
using Cranksprint.Framework.Entities;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Sound;

namespace Cranksprint.Gameplay.RaceScreens.FlyingCoins;

/// <summary>Sends bursts of pooled coins from a reward to the HUD's counter.</summary>
public sealed class FlyingCoinsController : IController, ISystem, IExecuteSystem
{
    private readonly List<FlyingCoin> _coinsPool = [];
    private readonly OneShot _completeCallback = new();
    private HiveNodeList<HiveNode<FlyingCoin>>? _coinNodes;
    private FlyingCoinsView? _view;
    /// <summary>
    /// Arrivals still awaited: a burst of 40 sets it to 40, and the fortieth arrival runs the
    /// completion callback.
    /// </summary>
    private int _spawnCount;

    public event Action? EventCoinSpawn;

    public event Action? EventCoinCollect;

    private FlyingCoinsView View => _view ?? throw new InvalidOperationException("The flying coins have no view.");

    public void AddedToEngine()
    {
        _coinNodes = HiveEngine.GetNodes<HiveNode<FlyingCoin>>();
        _view = World.FindByName(nameof(FlyingCoinsView))?.Get<FlyingCoinsView>();
        A.Assert(_view is null, "`FlyingCoinsView` is not found!");
        foreach (var kind in _view?.Coins ?? [])
        {
            for (var i = 0; i < kind.Quantity; i++)
            {
                MakeCoin(kind);
            }
        }
    }

    public void RemovedFromEngine()
    {
        // Without a list Execute returns early, so no destroyed coin is advanced.
        _coinNodes = null;
        _coinsPool.ForEach(coin => coin.Owner.Destroy());
        _coinsPool.Clear();
    }

    public FlyingCoinsController SpawnCoins(int aAmount, Vector3 aSpawnPos, Vector3 aTargetPos)
    {
        AudioMrg.instance.PlaySound(AudioClipPath.showcoins, false);
        for (var i = 0; i < aAmount; i++)
        {
            var coin = GetCoin();
            coin.Spawn(aSpawnPos, aTargetPos);
            // Execute works through the engine's nodes, so Spawn alone would not set the coin
            // moving.
            HiveEngine.AddEntity(coin.Owner.Require<HiveEntity>());
        }

        _spawnCount = aAmount;
        return this;
    }

    /// <summary>Runs once, when the last coin of a burst has arrived.</summary>
    public FlyingCoinsController OnComplete(Action aCallback)
    {
        _completeCallback.Set(aCallback);
        return this;
    }

    /// <summary>
    /// Does not reserve the coin: until Spawn clears IsFree, another call may return the same one.
    /// When none is free, the pool grows by one.
    /// </summary>
    public FlyingCoin GetCoin() => _coinsPool.Find(static coin => coin.IsFree) ?? MakeCoin(View.Coins[0]);

    public void Execute()
    {
        if (_coinNodes is not { } nodes)
        {
            return;
        }

        // Backwards, since a coin that arrives leaves the list.
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            Advance(nodes[i]);
        }
    }

    // The panel is always there, and is empty between bursts.
    public void ShowView()
    {
    }

    public void HideView()
    {
    }

    public void Release()
    {
    }

    private void Advance(HiveNode<FlyingCoin> node)
    {
        var coin = node.Component1;
        coin.UpdateLogic(Time.Delta);
        // UpdateLogic changes state once at most per call, so Spawn cannot be skipped unseen;
        // PrevState keeps the event to one per flight.
        if (coin is { CurrentState: FlyingCoin.State.Spawn, PrevState: not FlyingCoin.State.Spawn })
        {
            coin.PrevState = FlyingCoin.State.Spawn;
            EventCoinSpawn?.Invoke();
        }
        else if (coin.CurrentState == FlyingCoin.State.Finish)
        {
            // Freed and taken out of the engine before the event and the callback run, so their
            // handlers already find this coin available.
            coin.Free();
            HiveEngine.RemoveEntity(node.Entity);
            EventCoinCollect?.Invoke();
            if (--_spawnCount <= 0)
            {
                _completeCallback.Run();
            }
        }
    }

    private FlyingCoin MakeCoin(FlyingCoinsView.CoinItem kind)
    {
        var coin = kind.CoinTemplate.Create(View.CoinsContainerRef.Transform);
        _coinsPool.Add(coin);
        return coin;
    }
}
