namespace Cranksprint.Playtesting.Soak.Watches;

/// <summary>A second set of books. Every change of the balance must match an entry, and an entry is used once.</summary>
internal sealed class Ledger(int opening, Diary diary)
{
    private readonly List<Entry> _open = [];
    private readonly Queue<int> _newBalances = [];

    public int Balance { get; private set; } = opening;

    /// <summary>Coins that must come (or, below 0, go) before the next track.</summary>
    public void Expect(string reason, long amount) => _open.Add(new Entry(reason, amount, IsOwed: true));

    /// <summary>Coins that may come or go once, in place of an earlier entry for the same reason.</summary>
    public void Allow(string reason, long amount)
    {
        Cancel(reason);
        _open.Add(new Entry(reason, amount, IsOwed: false));
    }

    public void Cancel(string reason) => _open.RemoveAll(entry => entry.Reason == reason);

    /// <summary>The app has ended, and with it whatever was still on its way.</summary>
    public void CancelAll() => _open.Clear();

    public void Record(int newBalance) => _newBalances.Enqueue(newBalance);

    /// <summary>Once a frame, since the wallet may change before its reason has been heard of.</summary>
    public void Reconcile()
    {
        while (_newBalances.TryDequeue(out var balance))
        {
            // Of equal amounts the newest is meant: an older one may be a reminder's card that has yet to be clicked.
            var match = _open.OrderBy(entry => entry.IsOwed)
                .LastOrDefault(entry => Math.Min(Balance + entry.Amount, int.MaxValue) == balance);
            if (match is not null)
            {
                _open.Remove(match);
                diary.Visit($"coins for {match.Reason}");
            }
            else if (balance != Balance)
            {
                diary.Report(FindingKind.Violation, $"The balance went from {Balance} to {balance}. Open: {string.Join(", ", _open)}.");
            }

            Balance = balance;
            diary.Mix(balance);
        }
    }

    public void CloseTrack()
    {
        Reconcile();
        foreach (var entry in _open.Where(entry => entry is { IsOwed: true, Amount: not 0 }))
        {
            diary.Report(FindingKind.Violation, $"Never paid: {entry}.");
        }

        _open.RemoveAll(entry => entry.IsOwed);
    }

    private sealed record Entry(string Reason, long Amount, bool IsOwed)
    {
        public override string ToString() => $"{Amount:+0;-0} for {Reason}";
    }
}
