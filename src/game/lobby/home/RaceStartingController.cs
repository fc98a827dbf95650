/*
 * Gathers the services in one LobbyServices object through setters that return the controller as
 * its derived type, so that calls can be chained and still end in that type's own methods. Each
 * setter hands a field of Services to With, which fills it and gives the controller back.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Race.Levels;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Home;

/// <summary>The services of the two screens that put the rider on a bicycle and start the race: the lobby and the special offer.</summary>
public abstract class RaceStartingController<TSelf, TView> : ScreenController<TView>
    where TSelf : RaceStartingController<TSelf, TView>
    where TView : UIElement
{
    private protected LobbyServices Services { get; } = new();

    protected ILevelController Level => Services.Level;

    public TSelf SetLevelController(ILevelController service) => With(out Services.Level, service);

    public TSelf SetBicyclesDictionary(BicyclesDictionary service) => With(out Services.Bicycles, service);

    public TSelf SetPlayController(IPlayController service) => With(out Services.Play, service);

    public TSelf SetWallet(IWallet service) => With(out Services.Wallet, service);

    public TSelf SetPlayer(IPlayer service) => With(out Services.Player, service);

    public TSelf SetSpeedometerDictionary(SpeedometerDictionary service) => With(out Services.Speedometers, service);

    public TSelf SetUserConfig(IUserConfig service) => With(out Services.UserConfig, service);

    /// <summary>
    /// The slot is the caller's own field, passed by reference, so the value lands in Services. The
    /// cast holds only while a subclass names itself as TSelf.
    /// </summary>
    protected TSelf With<T>(out T slot, T value)
    {
        slot = value;
        return (TSelf)this;
    }
}
