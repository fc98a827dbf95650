using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.RaceScreens.FlyingCoins;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>A screen that pays out: its reward flies as coins into the HUD's counter.</summary>
public abstract class RewardScreen<TSelf, TView> : RaceScreen<TSelf, TView>
    where TSelf : RewardScreen<TSelf, TView>
    where TView : RewardView
{
    private const int CoinsInBurst = 40;
    private const float FlightSeconds = 0.75f;
    private const float RestSeconds = 0.75f;

    private IWallet _wallet = null!;
    private ILevelController _levelController = null!;

    protected IWallet Wallet => _wallet;

    /// <summary>Where the coins that this screen has yet to pay are kept, so that a way out of the game pays them.</summary>
    protected static OwedCoins Owed => World.Require<OwedCoins>();

    protected ILevelController Level => _levelController;

    public TSelf SetWallet(IWallet service) => Bind(out _wallet, service);

    public TSelf SetLevelController(ILevelController service) => Bind(out _levelController, service);

    public TSelf SetTrack(int aValue) => Then(() => View.SetTrack(aValue));

    public virtual TSelf SetReward(int aValue) => Then(() => View.SetReward(aValue));

    public virtual int GetAmountOfCoinsByReward(int rewardAmount) => rewardAmount == 0 ? 0 : CoinsInBurst;

    /// <summary>
    /// After <paramref name="delay"/>, flies the reward into the HUD; then calls for the next screen, and only then settles what
    /// the screen still owes, if anything (an action from <see cref="Owed"/>, so that a way out of the game settles it instead).
    /// </summary>
    protected void Collect(float delay, Action? settle) => FlyCoins(delay, () =>
    {
        HandOver();
        settle?.Invoke();
    });

    /// <summary>The coins have flown: the next screen takes over.</summary>
    protected abstract void HandOver();

    /// <summary>After a delay, empties the reward into the HUD's counter. It is only a show: the wallet is the caller's business.</summary>
    private void FlyCoins(float delay, Action onComplete)
    {
        var amount = View.Reward;
        var steps = delay > 0f ? Waits.UntilHidden.Steps().Delay(delay) : Waits.UntilHidden.Steps();
        steps
            .InstantTask(TakeOff)
            .Delay(FlightSeconds)
            .InstantTask(() => Hud.Coins = int.CreateSaturating((long)Hud.Coins + amount))
            .Delay(RestSeconds)
            .InstantTask(() => onComplete());
    }

    protected virtual void TakeOff()
    {
        var count = GetAmountOfCoinsByReward(View.Reward);
        View.Reward = 0;
        Menu.Screen<FlyingCoinsController>().SpawnCoins(count, View.GetCoinsSpawnPoint(), Hud.GetCashBarPosition());
    }
}
