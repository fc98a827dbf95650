using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Services.Analytics;

namespace Cranksprint.Gameplay.Lobby.Bicycles;

/// <summary>The reports of the lobby and the offers about the selected bicycle.</summary>
internal static class BicycleAnalytics
{
    /// <summary>Sends an event that names the current level and the selected bicycle.</summary>
    public static void Track(TrackID id, ILevelController level, IBicyclesDictionary bicycles) => StatsWrapper.Track(
        id, [("level", level.GetCurrentLevelNameInAnalyticsFormat()), ("type", bicycles.GetCurrentBicycle().BicycleType.ToString())]);
}
