/*
 * Shows the store's three offers on the upgrade cards and sells them for coins or a video. Fill
 * runs whenever the store announces a showcase, while Buy reads the store's current showcase
 * itself at the press. Offer and Stall map a button to its improvement and to the store call that
 * delivers it, so a new kind of button has to be considered in both.
 */
using Cranksprint.Framework;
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

    public void Fill(ImprovementsStoreShowCase showcase)
    {
        foreach (var kind in Enum.GetValues<UpgradeButtonKind>())
        {
            var offer = Offer(showcase, kind);
            panel.GetButton(kind)
                .SetCost(offer.RewardedRequired ? 0 : offer.Price)
                .SetLevel(offer.GradeLevel)
                .SetRewardedRequired(offer.RewardedRequired)
                .SetEnable(offer.IsAvailable);
        }
    }

    /// <summary>A grade costs what its card says: the store has priced it for the bicycle that it sells for.</summary>
    public void Buy(UpgradeButtonKind kind)
    {
        A.Log($"Upgrade `{kind}`!");
        var (offer, deliver) = Stall(kind);
        // For a video, delivery waits for the gate's callback and no coins are taken.
        if (offer.RewardedRequired)
        {
            services.Gate.Watch(panel.GetButton(kind).Place, () =>
            {
                deliver();
                Announce(kind);
            });
        }
        else if (offer.GradeLevel >= 0 && services.Wallet.SpendMoney(offer.Price))
        {
            deliver();
            StatsWrapper.CoinsSpent(offer.Price, "upgrade", kind.ToString());
            Announce(kind);
        }
    }

    private static void Announce(UpgradeButtonKind bought)
    {
        // Only top speed has a signal; the other two kinds are delivered silently.
        if (bought == UpgradeButtonKind.MaxSpeed)
        {
            LobbySignals.Current.SpeedUpgraded?.Invoke();
        }
    }

    private static Improvement Offer(ImprovementsStoreShowCase showcase, UpgradeButtonKind kind) => kind switch
    {
        UpgradeButtonKind.MaxSpeed => showcase.ImprovementSpeed,
        UpgradeButtonKind.Steering => showcase.ImprovementHandling,
        _ => showcase.ImprovementFinishBonus,
    };

    /// <summary>
    /// Pairs the offer with its delivery without running it, so Buy can take the payment first. The
    /// default arm stands for ExtraBonus, as it does in Offer.
    /// </summary>
    private (Improvement Offer, Action Deliver) Stall(UpgradeButtonKind kind)
    {
        var store = services.Improvements;
        Action deliver = kind switch
        {
            UpgradeButtonKind.MaxSpeed => store.GetSpeedImprovement,
            UpgradeButtonKind.Steering => store.GetHandlingImprovement,
            _ => store.GetFinishBonusImprovement,
        };
        return (Offer(store.Showcase, kind), deliver);
    }
}
