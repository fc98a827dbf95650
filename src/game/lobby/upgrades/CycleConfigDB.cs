/*
 * Keeps the tables in shared world state: ImprovementController clears and refills them as it is
 * created, Add overwrites an earlier entry, and Get throws for a bicycle never added.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;

namespace Cranksprint.Gameplay.Lobby.Upgrades;

/// <summary>The upgrade tables by bicycle.</summary>
public static class CycleConfigDB
{
    private static Dictionary<CycleId, ImprovementConfig> Tables => World.Shared<State>().Tables;

    public static void Init() => Tables.Clear();

    public static void Add(CycleId id, ImprovementConfig config) => Tables[id] = config;

    public static ImprovementConfig Get(CycleId id) => Tables[id];

    private sealed class State
    {
        public Dictionary<CycleId, ImprovementConfig> Tables { get; } = [];
    }
}
