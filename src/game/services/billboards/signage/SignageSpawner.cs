/*
 * Creates the signage units of all types in one shared list and places them on a track's spawn
 * points. Spawn forgets the last track's placements and lets the base class choose the points;
 * Fill then takes a unit for each point, and Place positions and dresses it. The map from surface
 * to container, rebuilt per track, lets SignageTracker trace a viewed surface back to its
 * placement.
 */
using System.Diagnostics.CodeAnalysis;
using Cranksprint.Framework;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Services.Billboards.Signage;

/// <summary>How many units of a type the pool holds, and what they are made from.</summary>
public sealed record SignagePrefab(Template<SignageUnitContainer> Prefab, SignageType Type, int Capacity);

/// <summary>Keeps the signage units, and gives each placed one a material and its brightness.</summary>
public sealed class SignageSpawner : AdSpawner<SignageSpawnPoints>
{
    private const float UsualBrightness = 2f;

    private readonly List<(SignageUnitContainer Unit, SignageType Type)> _pool = [];
    /// <summary>
    /// For each type, the index in the shared pool from which the next search starts, one step
    /// further on.
    /// </summary>
    private readonly Dictionary<SignageType, int> _poolIndexes = [];
    private readonly Dictionary<SignageSurface, SignageUnitContainer> _placed = [];

    public required IReadOnlyList<SignagePrefab> PrefabsConfig { get; init; }

    public required Transform PoolContainer { get; init; }

    public required SignageMaterialsPool MaterialsPool { get; init; }

    public required SignageBrightnessConfig BrightnessConfig { get; init; }

    /// <summary>The units on the current track.</summary>
    public IReadOnlyDictionary<SignageSurface, SignageUnitContainer> BaseUnitToUnitContainer => _placed;

    public override void ResetPositions() => _pool.ForEach(entry => entry.Unit.Park());

    public override void Spawn(SceneTrack sceneTrack)
    {
        // Cleared even when the base class then places nothing, so units of the last track no
        // longer count as placed.
        _placed.Clear();
        base.Spawn(sceneTrack);
    }

    /// <summary>Hands the units of a type out in turn, round and round.</summary>
    public bool TryGetNext(SignageType type, [NotNullWhen(true)] out SignageUnitContainer? container)
    {
        container = null;
        // Walks the shared list at most once round, skipping other types. With billboards at 0 and
        // 1 and an airship at 2, a billboard search from 1 passes 2 and takes 0, and the next
        // takes 1. The last step returns to the starting unit, so a lone unit is found again. An
        // empty pool skips the loop and its division.
        for (var step = 1; container is null && step <= _pool.Count && _poolIndexes.TryGetValue(type, out var last); step++)
        {
            var index = (last + step) % _pool.Count;
            if (_pool[index].Type == type)
            {
                _poolIndexes[type] = index;
                container = _pool[index].Unit;
            }
        }

        return container is not null;
    }

    protected override void OnCreate()
    {
        foreach (var (prefab, type, capacity) in PrefabsConfig)
        {
            for (var number = 1; number <= capacity; number++)
            {
                _pool.Add((prefab.Create(PoolContainer, copy => copy.Name = $"{type}_{number}"), type));
            }

            // Add throws on a repeated type, so PrefabsConfig may list each type once.
            _poolIndexes.Add(type, capacity - 1);
        }

        ResetPositions();
    }

    protected override void Fill(SignageSpawnPoints points, SceneTrack sceneTrack)
    {
        foreach (var point in points.Points)
        {
            if (TryGetNext(point.Type, out var container))
            {
                Place(container, point, sceneTrack);
            }
        }

        SafeDebug.Log(points.Owner);
    }

    private void Place(SignageUnitContainer container, SignageSpawnPoint point, SceneTrack sceneTrack)
    {
        // A repeated surface means the pool has come full circle on this track. The unit keeps its
        // first point and the later point stays empty.
        if (!_placed.TryAdd(container.Unit, container))
        {
            SafeDebug.Log($"BaseUnitToUnitContainer already contains unit: {container.Owner}. Расширить пул.");
            return;
        }

        container.StandAt(point, sceneTrack);
        if (MaterialsPool.TryGetNextMaterial(out var material))
        {
            container.Renderer.Material = material;
            // The usual 2 replaces the 1 that a failed lookup returns. Without a material, this
            // step is skipped and the unit keeps its earlier look.
            container.Brightness = BrightnessConfig.TryGetBrightness(sceneTrack, point.Placement, out var set) ? set : UsualBrightness;
        }
    }
}
