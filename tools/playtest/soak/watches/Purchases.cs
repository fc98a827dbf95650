/*
 * Turns sales, trials, abilities and watched videos into ledger entries. The events of a frame
 * gather in _sold and _watched, or go to the ledger directly as allowances; Settle, called once a
 * frame, then prices the sales, lets the ledger match them with the wallet's changes and clears
 * the frame's leftovers. Settle is also what reconciles the ledger, so a balance read before it
 * may be out of date.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Gameplay.RaceScreens.Roulette;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Resources.Catalogues;

namespace Cranksprint.Playtesting.Soak.Watches;

/// <summary>Enters what the lobby and the roulette sell at its list price, unless a video has paid for it.</summary>
internal sealed class Purchases
{
    private const string Upgrade = "an upgrade";
    private const string Trial = "a trial";
    private const string Ability = "an ability";

    private readonly Ledger _ledger;
    private readonly AbilitiesView _roulette = Playtest.View<AbilitiesView>();
    private readonly List<string> _watched = [];
    private readonly List<(string Place, int Price)> _sold = [];

    public Purchases(Ledger ledger, Videos videos)
    {
        _ledger = ledger;
        videos.Ended += (place, isWatched) => _watched.AddRange(isWatched ? [place] : []);
        World.Require<IImprovementsStore>().SaleImprovement += (_, sale) => _sold.Add(Describe(sale));
        Playtest.View<LobbyView>().EventTryNow += () =>
            ledger.Allow(Trial, -World.Require<IBicyclesDictionary>().GetCurrentBicycle().CoinsUnlockCost);
        _roulette.EventSelect += ability =>
            ledger.Allow(Ability, -AbilityManager.Instance.GetAbilitySequenceWithPrice().Find(offer => offer.Type == ability).Cost);
    }

    /// <summary>The coins that the roulette's video button promised as the frame began.</summary>
    private int Promised { get; set; }

    /// <summary>Call once a frame. A sale is paid for in the frame in which it is made.</summary>
    public void Settle()
    {
        foreach (var (place, price) in _sold)
        {
            // Remove takes out a single showing, so one video pays for one sale. An upgrade listed
            // at 300 is entered as 0 with its video and as -300 without.
            _ledger.Expect(Upgrade, _watched.Remove(place) ? 0 : -price);
        }

        if (_watched.Contains(AdPlacements.ability_addcoin))
        {
            _ledger.Allow("a roulette video", Promised);
        }

        // Matching must come before the cancelling below: a trial, an ability or a roulette video
        // may change the wallet only in this frame. An upgrade is not cancelled and stays owed
        // until the track is closed.
        _ledger.Reconcile();
        _ledger.Cancel("a roulette video");
        _ledger.Cancel(Trial);
        _ledger.Cancel(Ability);
        _sold.Clear();
        _watched.Clear();
        // Read last, so that the next call finds the caption as it stood before that frame. It is
        // 0 while the roulette is closed or the caption is not a whole number.
        Promised = _roulette.IsOpen && int.TryParse(_roulette.BtnAddCoins.Caption, out var coins) ? coins : 0;
    }

    private static (string Place, int Price) Describe(SaledImprovementsArgs sale)
    {
        var (tables, grades) = (BicycleCatalogue.Upgrades[sale.BicycleId], CycleDB.LoadCycle(sale.BicycleId));
        // A speed grade of 1 is entered at 0, whatever its table says. Whatever is neither speed
        // nor handling is priced as a finish bonus.
        return sale.Improvement switch
        {
            ImprovementSpeed => (AdPlacements.fast_mfzs, grades.maxSpeed == 1 ? 0 : tables.GetMaxSpeed(grades.maxSpeed).price),
            ImprovementHandling => (AdPlacements.buff_mfzs, tables.GetHandling(grades.handling).price),
            _ => (AdPlacements.level_up_mfzs, tables.GetFinishBonus(grades.finishBonus).price),
        };
    }
}
