/*
 * Reports the first rewarded ad and the first interstitial, guarding each with a flag in the
 * world's store. A report goes to the log, the attribution entry point and the analytics service,
 * in that order.
 */
using Cranksprint.Framework;

namespace Cranksprint.Gameplay.Services.Analytics;

/// <summary>Reports that are made once for each install.</summary>
public static class AttributionTracker
{
    public static void TrackReward()
    {
        if (IsFirstTime("stats_reward_showed"))
        {
            TrackRewardShowed();
        }
    }

    public static void TrackInter()
    {
        if (IsFirstTime("stats_firstInterTracked"))
        {
            StatsWrapper.TrackAttribution("FIRST_INTERSTITIAL");
            Report(TrackID.interstitials_shown);
        }
    }

    /// <summary>True only the first time it is asked about a key.</summary>
    internal static bool IsFirstTime(string key)
    {
        var store = World.Current.Store;
        // Any stored value but 1 counts as first. The flag is written before the caller reports,
        // so a report that fails is not tried again.
        var isFirst = store.GetInt(key) != 1;
        store.SetInt(key, 1);
        return isFirst;
    }

    private static void TrackRewardShowed() => Report(TrackID.rewarded_shown);

    private static void Report(TrackID id)
    {
        SafeDebug.Log($"AttributionTracker -> {id}");
        StatsWrapper.TrackAttribution($"{id}");
        StatsWrapper.Track(id);
    }
}
