using Cranksprint.Framework.Entities;
using Cranksprint.Gameplay.RaceScreens.FlyingCoins;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.FlyingCoins;

/// <summary>The coins that fly from a reward. The first arrive as the counter starts to climb, three quarters of a second in.</summary>
public static class FlyingCoinsPanel
{
    private const int CoinSize = 88;

    private static readonly Template<FlyingCoin> Coin = new("Coin", root =>
    {
        root.Add(new Sprite { SpriteName = "coin", Width = CoinSize, Height = CoinSize });
        root.Add<HiveEntity>();
        return root.Add(new FlyingCoin
        {
            RandomScale = new Vector2(0.6f, 1f),
            SpawnDelay = 0.08f,
            SpawnRandomness = 0.08f,
            SpawnDistance = new Vector2(50f, 270f),
            SpawnDuration = 0.28f,
            SpawnCurve = new Curve((0f, 0f), (0.35f, 0.75f), (0.75f, 1.04f), (1f, 1f)),
            WaitTime = 0.22f,
            WaitTimeRandomness = 0.22f,
            FlyingDuration = 0.42f,
            FlyCurve = new Curve((0f, 0f), (0.25f, -0.02f), (0.6f, 0.3f), (1f, 1f)),
        });
    });

    public static FlyingCoinsView Build(SceneObject root)
    {
        var view = root.View(Depths.FlyingCoins);
        view.Clips = true;
        return root.Add(new FlyingCoinsView { CoinsContainerRef = view, Coins = [new(Coin, 40)] });
    }
}
