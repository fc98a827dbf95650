/*
 * Runs the choice of an ability before a race. Opening reads the offers, fills the roulette and
 * spins it after a delay; once the reels have stopped, the button for coins appears, and Continue
 * later still. A tapped reel is paid for with a video or with coins, then Take activates the
 * ability and StartRace follows after a short wait. Extra coins keep the choice open:
 * UpdateButtons then works out the locks and the next video's amount from the new balance.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Analytics;

namespace Cranksprint.Gameplay.RaceScreens.Roulette;

/// <summary>Before a race: offers three abilities, for coins or for a video, and then starts the race.</summary>
public sealed class AbilitiesController : RaceScreen<AbilitiesController, AbilitiesView>
{
    private const float SpinDelay = 0.5f;
    private const float ContinueDelay = 2f;
    private const float StartDelay = 1f;
    private const int Hundred = 100;

    private IPlayController _playController = null!;
    private IWallet _wallet = null!;
    /// <summary>
    /// The offers as read at opening; a tap is charged at the cost kept here. The IsLocked values
    /// in it do not follow the wallet, so UpdateButtons reads the offers again for the locks.
    /// </summary>
    private SlotData[] _slotData = [];
    private int _coinsByRewardButtonAmount;

    public AbilitiesController BindPlayController(IPlayController service) => Bind(out _playController, service);

    public AbilitiesController BindWallet(IWallet service) => Bind(out _wallet, service);

    protected override void OnViewCreated()
    {
        View.EventContinue += ContinueHandler;
        View.EventAddCoins += AddCoinsHandler;
        View.EventSelect += SelectAbilityHandler;
    }

    protected override void OnOpened()
    {
        _slotData = ReadOffers();
        View.Roulette.ResetSelection().Fill(_slotData);
        // Comes after Fill, because LockSlot finds a reel by the kind that Fill has bound to it.
        UpdateButtons();
        Hud.ShowCoinsOnly().SetCoins(_wallet.Money);
        Waits.UntilChosen.After(SpinDelay, () => View.Roulette.SpinAll().OnAnimationComplete(OfferButtons));
        StatsWrapper.Track(TrackID.AbilitiesPopup_Opened);
    }

    /// <summary>
    /// An offer is locked only if it costs more than the wallet holds: with 300 coins, a cost of
    /// 300 is open and 301 is locked.
    /// </summary>
    private SlotData[] ReadOffers() =>
    [
        .. AbilityManager.Instance.GetAbilitySequenceWithPrice()
            .Select(offer => new SlotData(offer.Type, offer.Cost, offer.Cost > _wallet.Money)),
    ];

    private void OfferButtons()
    {
        // A reel that stopped early may have been taken already.
        if (Choice.IsOpen)
        {
            View.ShowAddCoinsButton(true);
            Waits.UntilChosen.After(ContinueDelay, () => View.ShowContinueButton(true));
        }
    }

    /// <summary>The video grants what the cheapest offer out of reach still needs, rounded up to a hundred.</summary>
    private void UpdateButtons()
    {
        // With 250 coins and costs of 0, 300 and 700, the differences are -250, 50 and 450; the
        // smallest above zero is 50, so the video gives 100. The cast to int? makes Min return
        // null, not throw, when nothing is out of reach, and the configured number of hundreds is
        // used.
        var shortfall = _slotData.Select(offer => (int?)(offer.Cost - _wallet.Money)).Where(missing => missing > 0).Min();
        // Taking 1 off before the division keeps exact hundreds from rounding up: 100 missing
        // gives 1, 101 gives 2.
        var hundreds = shortfall is { } coins ? ((coins - 1) / Hundred) + 1 : ConfigSettings.HundredsAmountByRV;
        _coinsByRewardButtonAmount = hundreds * Hundred;
        View.SetAddCoinsButtonAmount(_coinsByRewardButtonAmount);
        foreach (var offer in ReadOffers())
        {
            View.Roulette.LockSlot(offer.Kind, offer.IsLocked);
        }
    }

    private void ContinueHandler()
    {
        StopOffering();
        StartRace();
        StatsWrapper.Track(TrackID.AbilitiesPopup_Continue);
    }

    /// <summary>
    /// StopOffering is not called on this path, so an ability can still be taken after the coins
    /// arrive.
    /// </summary>
    private void AddCoinsHandler() => Choice.Watch(YALTAdsManager.ability_addcoin, GrantCoins, UpdateButtons);

    private void GrantCoins()
    {
        // Copied first, because UpdateButtons overwrites the field with the next amount, while the
        // statistics below must report what was granted.
        var amount = _coinsByRewardButtonAmount;
        _wallet.AddMoney(amount);
        Hud.SetCoins(_wallet.Money);
        UpdateButtons();
        StatsWrapper.Track(TrackID.AbilitiesPopup_CoinsByRV, "amount:", amount.ToString());
        StatsWrapper.CoinsGained(amount, "ability", "rewardedAds");
    }

    private void SelectAbilityHandler(AbilityType kind)
    {
        var index = Array.FindIndex(_slotData, offer => offer.Kind == kind);
        if (index < 0)
        {
            return;
        }

        // A cost of 0 leads to a video and leaves the wallet alone. Any other cost must pass
        // SpendMoney; if that returns false, nothing is taken and the screen stays as it is.
        var cost = _slotData[index].Cost;
        if (cost == 0)
        {
            Choice.Watch(YALTAdsManager.ability, () =>
            {
                SafeDebug.Log("AbilitiesController -> SelectAbilityHandler -> OnSuccess");
                Take(kind, cost);
            });
        }
        else if (_wallet.SpendMoney(cost))
        {
            Hud.SetCoins(_wallet.Money);
            StatsWrapper.CoinsSpent(cost, "ability", kind.ToString());
            Take(kind, cost);
        }
    }

    private void Take(AbilityType kind, int cost)
    {
        StopOffering();
        AbilityManager.Instance.ActivateAbilityByType(kind);
        View.Roulette.SelectAbility(kind);
        // This wait is put on UntilHidden, not UntilChosen, since the choice has just been closed
        // and the race must still start.
        Waits.UntilHidden.After(StartDelay, StartRace);
        StatsWrapper.Track(TrackID.AbilitiesPopup_AbilityTaked, ("abilityType:", kind.ToString()), ("cost:", cost.ToString()));
    }

    private void StartRace()
    {
        // The view is hidden and the HUD switched only if the race really starts; on false the
        // screen stays open.
        if (_playController.TryPlay())
        {
            HideView();
            Hud.ShowForRide();
        }
    }

    /// <summary>One offer. A cost of 0 means that it is taken for a video.</summary>
    public readonly record struct SlotData(AbilityType Kind, int Cost, bool IsLocked);
}
