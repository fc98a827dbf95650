using Cranksprint.Gameplay.Race.Levels;

namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>Decides whether the roulette comes before this race.</summary>
public sealed class PopupShowManager : Component
{
    private bool _hasShown;

    public required ILevelController LevelController { get; init; }

    public bool TryShow()
    {
        ConfigSettings.ReadRemoteSettings();
        return IsReadyByLimits();
    }

    /// <summary>The first level that qualifies has it. After that, the period counts from the level that the app started on.</summary>
    public bool IsReadyByLimits()
    {
        var level = LevelController.CurrentLevelId;
        if (level < ConfigSettings.MinimalTrackIdForShowing || ConfigSettings.ShowingPeriod == 0)
        {
            return false;
        }

        var isFirst = !_hasShown;
        _hasShown = true;
        return isFirst || (level - LevelController.LevelIdAtGameStart) % ConfigSettings.ShowingPeriod == 0;
    }
}
