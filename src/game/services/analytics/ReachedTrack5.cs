/*
 * Watches level starts while enabled and makes one attribution report when level 5 begins. The
 * stored flag behind AttributionTracker.IsFirstTime keeps later starts of that level quiet.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Levels;

namespace Cranksprint.Gameplay.Services.Analytics;

/// <summary>Tells the attribution service, once, that the player has come as far as level 5.</summary>
public sealed class ReachedTrack5 : Component
{
    private const int Milestone = 5;

    private ILevelController _level = null!;

    protected override void OnCreate() => _level = World.Require<ILevelController>();

    protected override void OnEnable() => _level.LevelStart += OnLevelStart;

    protected override void OnDisable() => _level.LevelStart -= OnLevelStart;

    private static void OnLevelStart(object? sender, LevelArgs e)
    {
        // The level test must come first: IsFirstTime marks its key when asked, so asking on level
        // 1 would use up the report.
        if (e.LevelId == Milestone && AttributionTracker.IsFirstTime("ReachedTrack5_trackReached"))
        {
            SendEventToAttribution();
        }
    }

    private static void SendEventToAttribution()
    {
        SafeDebug.Log("ReachedTrack5 -> SendEventToAttribution");
        StatsWrapper.TrackAttribution("ReachedTrack5");
    }
}
