/*
 * Holds the services that InGameController's setters fill in one by one, and is shared by
 * reference with HudFeed and RaceEndRouter, which read a property at the moment they need it and
 * so see a later replacement.
 */
using Cranksprint.Gameplay.Race.Bonus;
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals.Falls;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>The scene's services that the HUD and the end of a race draw on; all are handed over before the first race.</summary>
internal sealed class HudServices
{
    /// <summary>
    /// The null! initialisers here just quiet the nullable check: a service read before its setter
    /// has run is null.
    /// </summary>
    public ILevelController LevelController { get; set; } = null!;

    public IUserConfig UserConfig { get; set; } = null!;

    public ILeaderController LeaderController { get; set; } = null!;

    public IFinishCoinsSystem FinishCoinsSystem { get; set; } = null!;

    public IPlayer Player { get; set; } = null!;

    public AsyncScenesManager SceneManager { get; set; } = null!;

    public IRivalKnockedCounter RivalKnockedCounter { get; set; } = null!;

    public IBonusBonusTrackRewardCounter BonusRewardCounter { get; set; } = null!;

    public IPlayerSystem PlayerSystem { get; set; } = null!;

    public ICollectedItems CollectedItems { get; set; } = null!;

    public FinishProcessor FinishProcessor { get; set; } = null!;
}
