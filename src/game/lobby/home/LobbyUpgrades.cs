using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Gameplay.Shell.Texts;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>Fills the lobby's upgrade cards from the store, and takes the payment for a grade.</summary>
internal sealed class LobbyUpgrades(UpgradePanelView panel, LobbyServices services)
{
    public void Caption(TextLoader texts)
    {
        panel.GetButton(UpgradeButtonKind.MaxSpeed).SetTitle(texts.Get(TextId.AbilityMaxSpeed)).SetValue("+0.5%");
        panel.GetButton(UpgradeButtonKind.Steering).SetTitle(texts.Get(TextId.AbilitySteering)).SetValue("+0.5%");
        panel.GetButton(UpgradeButtonKind.ExtraBonus).SetTitle(texts.Get(TextId.AbilityCoinsBonus)).SetValue("+10%");
    }

    public void Fill()
    {
        foreach (var kind in Enum.GetValues<UpgradeButtonKind>())
        {
            var (offer, _) = Stall(kind);
            panel.GetButton(kind)
                .SetCost(offer.RewardedRequired ? 0 : offer.Price)
                .SetLevel(offer.GradeLevel)
                .SetRewardedRequired(offer.RewardedRequired)
                .SetEnable(offer.IsAvailable);
        }
    }

    /// <param name="kind">The card that was pressed.</param>
    /// <param name="bicycle">
    /// The bicycle whose grades the cards show, for which the store sells. The selection itself may have moved unannounced,
    /// when the boss's bicycle left the list.
    /// </param>
    public void Buy(UpgradeButtonKind kind, CycleId bicycle)
    {
        A.Log($"Upgrade `{kind}`!");
        var (offer, deliver) = Stall(kind);
        if (offer.RewardedRequired)
        {
            services.Gate.Watch(panel.GetButton(kind).Place, () =>
            {
                deliver();
                Announce(kind);
            });
        }
        else if (ImprovementController.TryGetNextImprovementsGradePrice(bicycle, offer, out var price, out _)
            && services.Wallet.SpendMoney(price))
        {
            deliver();
            StatsWrapper.CoinsSpent(price, "upgrade", kind.ToString());
            Announce(kind);
        }
    }

    private static void Announce(UpgradeButtonKind bought)
    {
        if (bought == UpgradeButtonKind.MaxSpeed)
        {
            LobbySignals.Current.SpeedUpgraded?.Invoke();
        }
    }

    private (Improvement Offer, Action Deliver) Stall(UpgradeButtonKind kind)
    {
        var store = services.Improvements;
        return kind switch
        {
            UpgradeButtonKind.MaxSpeed => (store.Showcase.ImprovementSpeed, store.GetSpeedImprovement),
            UpgradeButtonKind.Steering => (store.Showcase.ImprovementHandling, store.GetHandlingImprovement),
            _ => (store.Showcase.ImprovementFinishBonus, store.GetFinishBonusImprovement),
        };
    }
}
