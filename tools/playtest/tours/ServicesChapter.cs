/*
 * Runs two games: one with interstitial, banner and native ads all switched on, and one as a test
 * build for the reminder, pages, exit popup and console. In the first, a suspended world is the
 * sign that a full-screen ad is up, so the steps wait on that flag before taking a picture or
 * pressing Escape. In the second, each page is closed before the next is opened.
 */
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Exit;
using Cranksprint.Gameplay.Services.Yalt;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Offline;
using Cranksprint.Offline.Publisher;

namespace Cranksprint.Playtesting.Tours;

/// <summary>Each kind of ad, the publisher's pages, a reminder, the exit popup and the testers' tools.</summary>
public sealed class ServicesChapter : ITourChapter
{
    public void Visit(Tour tour)
    {
        VisitAds(tour);
        VisitTools(tour);
    }

    private static void VisitAds(Tour tour)
    {
        var everyAd = new ServiceSettings { Ads = new AdSettings(Interstitials: true, Banner: true, Native: true) };
        var setup = new PlaytestSetup { Level = 2, Video = null, Services = everyAd, Remote = { [AbTestId.Gift] = "None" } };
        using var game = tour.Start(setup);
        game.Run(1f);
        tour.Snap("services-banner-and-lobby-ad");

        // The callback does nothing, since only the look of the ad is wanted. The loop below
        // photographs it at 0.7, 1.4 and 2.1 seconds.
        YALTAdsManager.showRewarded(YALTAdsManager.dj_mfzs, _ => { });
        for (var shot = 1; shot <= 3; shot++)
        {
            game.Run(0.7f);
            tour.Snap($"services-rewarded-{shot}");
        }

        // The ride must wait for the clip to end, as the world is suspended until then.
        game.WaitUntil(() => !game.World.IsSuspended, "the clip to end");
        game.StartRide().For(1f);
        game.Tap<InGameView>(view => view.BtnRestart);
        game.WaitUntil(() => game.World.IsSuspended, "the interstitial");
        // Closes the interstitial; the pause panel with its native ad is photographed two seconds
        // later.
        game.Press(Key.Escape);
        game.Run(2f);
        tour.Snap("services-native-ad-pause");
        game.Tap<PauseView>(view => view.CancelBtn);

        game.Services.Publisher.ScriptedVideo = VideoResult.Watched;
        game.RideToFinish();
        // Suspension alone would not show which moment this is. Asking for the win screen as well
        // ties the picture to the end of the race.
        game.WaitUntil(() => game.World.IsSuspended && World.Find<DebreifingView>() is not null, "the interstitial");
        tour.Snap("services-interstitial");
        game.Press(Key.Escape);
        game.Run(2f);
        tour.Snap("services-native-ad-win");
    }

    private static void VisitTools(Tour tour)
    {
        using var game = tour.Start(new PlaytestSetup { IsTestBuild = true });
        game.Restart(away: TimeSpan.FromHours(2)).Run(1f);
        tour.Snap("services-reminder");
        game.Tap("Reminder card");

        VisitPage("privacy", CoreManager.Instance.OpenPrivacyPolicy);
        VisitPage("terms", CoreManager.Instance.OpenUserAgreementByWeb);
        VisitPage("more-games", PayManager.Instance.OpenMoreGame);

        // The last page was closed by its own Escape, so this press reaches the game itself and
        // brings up the exit popup.
        game.Press(Key.Escape);
        tour.Snap("services-exit");
        game.Tap<ExitView>(view => view.CancelBtn);

        game.Press(Key.Backquote);
        game.TapInConsole("_Debug/ShowRemoteConfigsContent", "Execute");
        // Runs the command with a word where an amount belongs, ahead of the console's picture.
        // The 2500 that follows is only typed in, so it stands in the field.
        game.Execute("_Cheats/AddMoney", "MoneyAmount", "lots");
        game.TypeInConsole("_Cheats/AddMoney", "MoneyAmount", "2500");
        tour.Snap("services-console");
        game.Tap("Cheats tab");
        game.TapInConsole("解锁所有车子", "UnlockAllBicycles");
        game.Run(0.5f);
        tour.Snap("services-cheats");

        // Draws one frame between opening and taking the picture, so the page is on screen. The
        // Escape leaves the game clear for the next page.
        void VisitPage(string name, Action open)
        {
            open();
            game.Frame();
            tour.Snap($"services-{name}");
            game.Press(Key.Escape);
        }
    }
}
