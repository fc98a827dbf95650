/*
 * Takes pictures of the lobby under different player setups: a newcomer, a player with few coins,
 * and one who is shown the boss offer. Each visit starts and disposes its own games, so nothing
 * done in one carries over to the next. Within a visit the steps build on each other, since each
 * tap acts on the screen the last one left.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Settings;
using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Offline.Publisher;

namespace Cranksprint.Playtesting.Tours;

/// <summary>The lobby in each of its states, the tutorials and the settings.</summary>
public sealed class LobbyChapter : ITourChapter
{
    public void Visit(Tour tour)
    {
        VisitTutorials(tour);
        VisitLobby(tour);
        VisitBossAward(tour);
    }

    private static void VisitTutorials(Tour tour)
    {
        // The block disposes of this game before the loop below starts the next one.
        using (var game = tour.Start(new PlaytestSetup { IsNewcomer = true }))
        {
            game.StartRide().For(1.3f);
            tour.Snap("lobby-tutorial-swipe");
        }

        foreach (var (level, name) in new[] { (2, "upgrade"), (3, "shop") })
        {
            using var game = tour.Start(new PlaytestSetup { IsNewcomer = true, Level = level });
            game.Run(1.3f);
            tour.Snap($"lobby-tutorial-{name}");
        }
    }

    private static void VisitLobby(Tour tour)
    {
        using var game = tour.Start(new PlaytestSetup { Level = 5, Coins = 140 });
        game.Tap(game.Card(UpgradeButtonKind.MaxSpeed).ButtonRef);
        game.Run(1.5f);
        tour.Snap("lobby-upgrades");
        game.ScrollTo(CycleId.V2_BMX);
        tour.Snap("lobby-locked-by-videos");
        game.ScrollTo(CycleId.HighWay);
        tour.Snap("lobby-locked-by-track");

        // Has to be set before the tap on the trial button, so that a video asked for by that tap
        // is already scripted as not ready.
        game.Services.Publisher.ScriptedVideo = VideoResult.NotReady;
        game.Tap(game.ScrollTo(CycleId.Square).Lock.TryNow.Trigger);
        game.Run(0.3f);
        tour.Snap("lobby-short-of-coins");

        game.Run(2f);
        game.Tap<InGameView>(hud => hud.ButtonSettings);
        // Tapped half a second before the picture, which leaves the switch time to move.
        game.Tap<SettingsView>(settings => settings.ToggleVibro.Trigger);
        game.Run(0.5f);
        tour.Snap("lobby-settings");
        game.Tap<SettingsView>(settings => settings.ButtonPrivacyPolicy);
        game.Run(0.5f);
        tour.Snap("lobby-settings-privacy");
    }

    private static void VisitBossAward(Tour tour)
    {
        using var game = tour.Start(new PlaytestSetup { Level = 9, OfferCode = PlaytestSetup.BossOffer });
        game.Run(3f);
        tour.Snap("lobby-boss-promo");
        // Set while the offer is still open, so the status is already Won when the offer is
        // declined and the lobby runs on to the award picture.
        BossSystem.Instance.SetWinStatus(WinStatus.Won);
        game.Tap<BossLobbyView>(offer => offer.BtnNoThanks);
        game.Run(1.5f);
        tour.Snap("lobby-boss-award");
    }
}
