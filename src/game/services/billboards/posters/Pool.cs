/*
 * Keeps a fixed set of poster units for each kind and lends them out in a circle. Pool creates its
 * units once and parks them; Pools finds the pool for a kind and passes the request on. Units are
 * never returned, so a caller may get one that is already standing somewhere.
 */
using System.Diagnostics.CodeAnalysis;
using Cranksprint.Framework;

namespace Cranksprint.Gameplay.Services.Billboards.Posters;

/// <summary>The poster units of one kind, handed out in turn.</summary>
public sealed class Pool : Component
{
    private BillboardUnit[] _pool = [];
    private int _currentIndex;

    public required Template<BillboardUnit> BillboardPrefab { get; init; }

    public required int Capacity { get; init; }

    public required BillboardKind BillboardKind { get; init; }

    public bool TryGetNext([NotNullWhen(true)] out BillboardUnit? unit)
    {
        unit = _pool.ElementAtOrDefault(_currentIndex);
        // With three units the index runs 0, 1, 2, 0. In an empty pool it stays 0 and the lookup
        // above yields null.
        _currentIndex = _currentIndex + 1 < _pool.Length ? _currentIndex + 1 : 0;
        return unit is not null;
    }

    /// <summary>
    /// Parks the units but leaves the index alone, so the next track goes on from the next unit.
    /// </summary>
    public void ResetPositions() => Array.ForEach(_pool, unit => unit.Park());

    protected override void OnCreate()
    {
        _pool = [.. Enumerable.Range(0, Capacity).Select(_ => BillboardPrefab.Create(Transform))];
        ResetPositions();
    }
}

/// <summary>One pool for each kind of poster unit.</summary>
public sealed class Pools : Component
{
    public required IReadOnlyList<Pool> All { get; init; }

    public bool TryGetNext(BillboardKind kind, [NotNullWhen(true)] out BillboardUnit? unit)
    {
        unit = null;
        return All.FirstOrDefault(pool => pool.BillboardKind == kind) is { } found && found.TryGetNext(out unit);
    }

    public void ResetPositions()
    {
        foreach (var pool in All)
        {
            pool.ResetPositions();
        }
    }

    protected override void OnCreate()
    {
        // A repeated kind is only logged. Lookups take the first match, so the later pool's units
        // stay parked.
        if (All.DistinctBy(pool => pool.BillboardKind).Count() < All.Count)
        {
            SafeDebug.LogError("Pools kind duplicates!");
        }
    }
}
