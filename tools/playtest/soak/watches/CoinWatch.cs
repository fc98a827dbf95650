/*
 * Checks after every frame that the wallet, the save and the ledger hold the same number of coins.
 * The ledger lives on over all starts of the app, while Attach builds new Videos, Earnings and
 * Purchases to feed it entries. A wallet change only queues in the ledger; Check has Purchases
 * settle the queue against the entries before it compares.
 */
using Cranksprint.Gameplay.Lobby.Coins;

namespace Cranksprint.Playtesting.Soak.Watches;

/// <summary>The wallet and the save hold exactly what the ledger says.</summary>
internal sealed class CoinWatch(Playtest game, Diary diary) : IWatch
{
    private const string CoinsKey = "FinishCoins";
    private const int ReminderReward = 500;

    private readonly Ledger _ledger = new(game.Store.GetInt(CoinsKey), diary);
    private Purchases _purchases = null!;
    private IWallet _wallet = null!;
    private UIRoot? _reminderCard;

    public void Attach()
    {
        var videos = new Videos(game.Services.Publisher);
        videos.Asked += place => diary.Note($"ad {place} is asked for");
        videos.Ended += (place, isWatched) => diary.Note($"ad {place} {(isWatched ? "has ended" : "has failed")}");
        // What the last start paid on its way out is entered before the rest of what it owed is written off.
        _ledger.Reconcile();
        _ledger.CancelAll();
        _ = new Earnings(game, _ledger, videos);
        _purchases = new Purchases(_ledger, videos);
        _wallet = game.Wallet;
        _wallet.ChangeAmount += (_, balance) => _ledger.Record(balance.Amount);
        game.Level.Ready += _ledger.CloseTrack;
    }

    public void Check()
    {
        // Must come before the comparisons: it brings the ledger's balance up to date, without
        // which a rightful change would count as a difference.
        _purchases.Settle();
        diary.Require(_wallet.Money == _ledger.Balance, "The wallet differs from the ledger.");
        diary.Require(game.Store.GetInt(CoinsKey) == _wallet.Money, "The save differs from the wallet.");
        foreach (var root in World.Running<UIRoot>())
        {
            // The card is remembered so that it allows its 500 coins once, not again in every
            // frame it is up.
            if (root.Owner.Name == Sights.ReminderCard && root != _reminderCard)
            {
                _reminderCard = root;
                _ledger.Allow("a reminder", ReminderReward);
            }
        }
    }
}
