using Cranksprint.Gameplay.Lobby.Bicycles;

namespace Cranksprint.Gameplay.Lobby.Upgrades;

/// <summary>The grades bought for one bicycle. The member names are those of the stored record.</summary>
public sealed record CycleModel(CycleId id = CycleId.Default)
{
    public int maxSpeed { get; set; }

    public int finishBonus { get; set; }

    public int handling { get; set; }

    public bool isLocked { get; init; }
}

/// <summary>Keeps one <see cref="CycleModel"/> for each bicycle, stored under the bicycle's name and shared by all its readers.</summary>
public static class CycleDB
{
    private static Dictionary<CycleId, CycleModel> Cache => World.Shared<State>().Cache;

    public static void Preload()
    {
        Cache.Clear();
        foreach (var id in Enum.GetValues<CycleId>())
        {
            LoadCycle(id);
        }
    }

    public static CycleModel LoadCycle(CycleId id)
    {
        if (!Cache.TryGetValue(id, out var model))
        {
            // The key decides whose record it is: one that named another bicycle would be saved over that one's grades.
            model = World.Current.Store.GetRecord<CycleModel>(id.ToString()) is { } stored ? stored with { id = id } : new CycleModel(id);
            Cache.Add(id, model);
        }

        return model;
    }

    public static void SaveCycle(CycleModel model) => World.Current.Store.SetRecord(model.id.ToString(), model);

    /// <summary>Wipes the stored grades; the loaded ones stay until the next start.</summary>
    public static void Reset()
    {
        foreach (var id in Enum.GetValues<CycleId>())
        {
            SaveCycle(new CycleModel(id));
        }
    }

    private sealed class State
    {
        public Dictionary<CycleId, CycleModel> Cache { get; } = [];
    }
}
