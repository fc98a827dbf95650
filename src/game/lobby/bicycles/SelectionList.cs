using Cranksprint.Gameplay.Lobby.Boss;

namespace Cranksprint.Gameplay.Lobby.Bicycles;

/// <summary>
/// The catalogue as the lobby offers it: the boss's bicycle only while it is lent, and the bicycles given for good marked so.
/// Building it reads the store, so it is built again only when one of those changes: a bicycle is given for good, the result
/// against the boss changes, or the clock passes the end of the lent day, forward or back.
/// </summary>
internal sealed class SelectionList
{
    private readonly BicyclesConfig _config;
    private readonly BicycleAward _award;
    private readonly Action<string> _trace;
    private List<BicycleUnlock>? _built;
    private DateTime? _lentUntil;
    private bool _isBossBicycleListed;

    /// <param name="config">The whole catalogue.</param>
    /// <param name="award">Whether the boss's bicycle is lent, and until when. It lives as long as the list.</param>
    /// <param name="trace">Writes a line of the catalogue's debug log.</param>
    public SelectionList(BicyclesConfig config, BicycleAward award, Action<string> trace)
    {
        (_config, _award, _trace) = (config, award, trace);
        award.Changed += Invalidate;
    }

    /// <summary>Positions in it are what the selection's index means.</summary>
    public IReadOnlyList<BicycleUnlock> Entries => Built;

    private List<BicycleUnlock> Built
    {
        get
        {
            if (_built is null || IsBossBicycleLent != _isBossBicycleListed)
            {
                _built = Build();
            }

            return _built;
        }
    }

    private bool IsBossBicycleLent => _lentUntil >= Time.UtcNow;

    /// <summary>The first position of that bicycle, or -1.</summary>
    public int IndexOf(CycleId type) => Built.FindIndex(entry => entry.BicycleType == type);

    /// <summary>Stores the bicycle among those given for good.</summary>
    public void GiveForGood(CycleId type)
    {
        BicycleRecords.AddPermanent(type);
        Invalidate();
    }

    private void Invalidate() => _built = null;

    private List<BicycleUnlock> Build()
    {
        _lentUntil = _award.BicycleLentUntil;
        _isBossBicycleListed = IsBossBicycleLent;
        var permanent = BicycleRecords.Permanent();
        var list = _config.List;
        list.RemoveAll(entry => entry.IsBossBicycle && !_isBossBicycleListed);
        for (var i = 0; i < list.Count; i++)
        {
            var isPermanent = permanent.Contains(list[i].BicycleType);
            if (isPermanent)
            {
                _trace($"IsUnlockPermanently = true, {list[i].BicycleType}");
            }

            if (isPermanent || list[i].IsBossBicycle)
            {
                list[i] = list[i] with { IsUnlockPermanently = true };
            }
        }

        return list;
    }
}
