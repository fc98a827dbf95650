using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>The coins that a result screen shows, under their caption.</summary>
public sealed class RewardCounter : Component
{
    private readonly CoinsContainer _coins = new();

    public required Label RewardNumRef { get; init; }

    public required Label RewardDescRef { get; init; }

    /// <summary>The amount that the label is counting toward.</summary>
    public int Reward
    {
        get => (int)Math.Round(_coins.Value);
        set => _coins.Value = value;
    }

    /// <summary>Shows an amount at once.</summary>
    public void SetReward(int amount)
    {
        RewardDescRef.Text = World.Require<TextLoader>().Get(TextId.Reward);
        _coins.SetValue(amount);
    }

    protected override void OnCreate() => _coins.OnChangeDisplay(amount => RewardNumRef.Text = CoinText.Amount(amount));

    protected override void OnFrame() => _coins.Execute();
}
