/*
 * Turns the signage service's view events into design events while enabled. The spawner's map
 * gives the placement of the viewed surface, and the level controller gives the level name.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Services.Billboards.Signage;

/// <summary>Reports each view of a signage unit on the current track.</summary>
public sealed class SignageTracker : Component
{
    public required ILevelController LevelController { get; init; }

    public required SignageSpawner Spawner { get; init; }

    protected override void OnEnable() => World.Services.Get<ISignageService>().UnitViewed += OnUnitViewed;

    protected override void OnDisable() => World.Services.Get<ISignageService>().UnitViewed -= OnUnitViewed;

    private void OnUnitViewed(SignageSurface unit)
    {
        // Surfaces outside the current track's map are ignored.
        if (Spawner.BaseUnitToUnitContainer.TryGetValue(unit, out var container))
        {
            // Level "12_Desert" and placement "left" are sent as
            // "Signage:placement12_Desert_left".
            var placement = $"{LevelController.GetCurrentLevelNameInAnalyticsFormat()}_{container.Placement}";
            SafeDebug.Log($"SignageTracker -> viewed {placement}");
            StatsWrapper.Track(TrackID.Signage, "placement", placement);
        }
    }
}
