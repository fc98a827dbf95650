using Cranksprint.Framework.Scheduling;
using Cranksprint.Gameplay.RaceScreens.FlyingCoins;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>The coins that a result screen shows, and their flight into the HUD's counter.</summary>
public sealed class RewardCounter : Component
{
    private const int CoinsInBurst = 40;
    private const float FlightSeconds = 0.75f;
    private const float RestSeconds = 0.75f;

    private readonly CoinsContainer _coins = new();

    public required Label RewardNumRef { get; init; }

    public required Label RewardDescRef { get; init; }

    /// <summary>The amount that the label is counting toward.</summary>
    public int Reward
    {
        get => (int)Math.Round(_coins.Value);
        set => _coins.Value = value;
    }

    public static int GetAmountOfCoinsByReward(int rewardAmount) => rewardAmount == 0 ? 0 : CoinsInBurst;

    /// <summary>Shows an amount at once.</summary>
    public void SetReward(int amount)
    {
        RewardDescRef.Text = World.Require<TextLoader>().Get(TextId.Reward);
        _coins.SetValue(amount);
    }

    public Vector3 GetCoinsSpawnPoint() => RewardNumRef.Transform.PositionInRoot();

    /// <summary>After a delay, empties the label into the HUD's counter. It is only a show: the wallet is the caller's business.</summary>
    public void Collect(float delay, Action onComplete, Action? onTakeOff = null)
    {
        var hud = Menu.Screen<InGameController>();
        var amount = Reward;
        var steps = delay > 0f ? HiveTaskManager.Do().Delay(delay) : HiveTaskManager.Do();
        steps
            .InstantTask(() =>
            {
                onTakeOff?.Invoke();
                Reward = 0;
                Menu.Screen<FlyingCoinsController>()
                    .SpawnCoins(GetAmountOfCoinsByReward(amount), GetCoinsSpawnPoint(), hud.GetCashBarPosition());
            })
            .Delay(FlightSeconds)
            .InstantTask(() => hud.Coins = int.CreateSaturating((long)hud.Coins + amount))
            .Delay(RestSeconds)
            .InstantTask(() => onComplete());
    }

    protected override void OnCreate() => _coins.OnChangeDisplay(amount => RewardNumRef.Text = CoinText.Amount(amount));

    protected override void OnFrame() => _coins.Execute();
}
