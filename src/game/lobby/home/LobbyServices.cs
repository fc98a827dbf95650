using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Lobby.Offers;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>What the lobby and the special offer are each handed when the game scene is wired, and share with their helpers.</summary>
internal sealed class LobbyServices
{
    public ILevelController Level = null!;
    public IImprovementsStore Improvements = null!;
    public BicyclesDictionary Bicycles = null!;
    public IWallet Wallet = null!;
    public IPlayController Play = null!;
    public IPlayer Player = null!;
    public SpeedometerDictionary Speedometers = null!;
    public KlaxonDictionary Klaxons = null!;
    public IUserConfig UserConfig = null!;
    public PromoManager Promos = null!;

    /// <summary>The gate of the controller's view, through which the lobby's unlocks and upgrades show their videos.</summary>
    public ChoiceGate Gate = null!;

    /// <summary>Bonus tracks are numbered apart from the levels.</summary>
    public int TrackNumber => Level.IsBonusTrack ? Level.BonusTrackId : Level.CurrentLevelId;
}
