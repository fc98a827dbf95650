/*
 * Turns the selected bicycle's grades, the wallet and the sales since the last selection into
 * three offers, which listeners receive through UpdateSaledImprovements. A selection clears the
 * record of sales and refills the offers; a purchase goes through Sell, which announces the sale
 * so that ImprovementController can record it, and then refills them. Prices come from
 * ImprovementController's static query. Until the first selection, reset or sale, the offers hold
 * only their default values.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Shell.Sound;

namespace Cranksprint.Gameplay.Lobby.Upgrades;

public sealed record SaledImprovementsArgs(Improvement Improvement, CycleId BicycleId);

public sealed record ShowcaseImprovementArgs(ImprovementsStoreShowCase ShowCase);

/// <summary>Offers the selected bicycle's next grades. Whoever calls a <c>Get…</c> method has already taken the payment.</summary>
public interface IImprovementsStore
{
    /// <summary>Raised whenever the showcase has been refilled.</summary>
    event EventHandler<ShowcaseImprovementArgs>? UpdateSaledImprovements;

    event EventHandler<SaledImprovementsArgs>? SaleImprovement;

    ImprovementsStoreShowCase Showcase { get; }

    void GetSpeedImprovement();

    void GetHandlingImprovement();

    void GetFinishBonusImprovement();
}

/// <inheritdoc cref="IImprovementsStore"/>
public sealed class ImprovementsStore : Component, IImprovementsStore
{
    /// <summary>
    /// Holds the showcase's own objects, compared by reference; this works because they are
    /// refilled and never replaced. Speed is added as well, but its refill ignores the set.
    /// </summary>
    private readonly HashSet<Improvement> _soldSinceSelection = [];
    private IWallet _wallet = null!;
    private BicyclesDictionary _bicycles = null!;

    public event EventHandler<ShowcaseImprovementArgs>? UpdateSaledImprovements;

    public event EventHandler<SaledImprovementsArgs>? SaleImprovement;

    public ImprovementsStoreShowCase Showcase { get; } = new();

    public void GetSpeedImprovement() => Sell(Showcase.ImprovementSpeed);

    public void GetHandlingImprovement() => Sell(Showcase.ImprovementHandling);

    public void GetFinishBonusImprovement() => Sell(Showcase.ImprovementFinishBonus);

    public void ResetShowcase()
    {
        _soldSinceSelection.Clear();
        ReloadShowCaseButtons();
    }

    /// <summary>The catalogue's selection, passed on: the store keeps none of its own.</summary>
    public CycleId GetCurrentBicycleId() => BicycleId;

    /// <inheritdoc cref="BicyclesDictionary.HasNewLockedBicycle"/>
    public BicycleUnlock HasNewUnlockBicycleWithCurrentLevel() => _bicycles.HasNewLockedBicycle();

    /// <summary>The catalogue's selection: the showcase is refilled on each announcement.</summary>
    private CycleId BicycleId => _bicycles.GetCurrentBicycle().BicycleType;

    protected override void OnCreate()
    {
        _wallet = World.Require<IWallet>();
        _bicycles = World.Require<BicyclesDictionary>();
    }

    protected override void OnEnable() => _bicycles.SelectBicycle += FollowSelection;

    protected override void OnDisable() => _bicycles.SelectBicycle -= FollowSelection;

    private void FollowSelection(object? sender, BicycleProviderArgs selection) => ResetShowcase();

    private void Sell(Improvement improvement)
    {
        // The order matters. The offer is marked as sold before the refill, so that a rationed one
        // now asks for a video. The event runs its handlers before returning, so the refill prices
        // the grade after the one just bought, and the statistics below receive the raised grade.
        _soldSinceSelection.Add(improvement);
        SaleImprovement?.Invoke(this, new SaledImprovementsArgs(improvement, BicycleId));
        ReloadShowCaseButtons();
        AudioMrg.instance.PlaySound(AudioClipPath.upgrade, false);
        YALTAdsManager.OnBicycleUpgrade($"Bicycle{BicycleId}", improvement.Attribute, improvement.GradeOf(CycleDB.LoadCycle(BicycleId)));
    }

    private void ReloadShowCaseButtons()
    {
        Refill(Showcase.ImprovementSpeed, isRationed: false);
        Refill(Showcase.ImprovementHandling, isRationed: true);
        Refill(Showcase.ImprovementFinishBonus, isRationed: true);
        UpdateSaledImprovements?.Invoke(this, new ShowcaseImprovementArgs(Showcase));
    }

    /// <param name="offer">The showcase object to refill.</param>
    /// <param name="isRationed">Coins buy one grade for each selection; further grades cost a video.</param>
    private void Refill(Improvement offer, bool isRationed)
    {
        var isOffered = ImprovementController.TryGetNextImprovementsGradePrice(BicycleId, offer, out var price, out var grade);
        // Compared before the price is blanked. With a price of 300, a wallet of 200 gives Price 0
        // and a video, while a wallet of 300 gives Price 300 and coins.
        var isTooDear = _wallet.Money < price;
        offer.IsAvailable = isOffered && _bicycles.IsCurrentBicycleCanPlay;
        offer.GradeLevel = isOffered ? grade : -1;
        offer.Price = isTooDear ? 0 : price;
        // Either reason is enough. After one handling sale a rich player still needs a video for
        // the next handling grade, though Price keeps its coin amount, because only a short wallet
        // blanks it.
        offer.RewardedRequired = isTooDear || (isRationed && _soldSinceSelection.Contains(offer));
    }
}
