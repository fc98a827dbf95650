/*
 * Plays a single game through four visits, whose order matters because each starts from the state
 * the one before leaves. The roulette ends with the race running, the crash ends with a revival
 * and a track ready to ride, and closing the gift leads to the win screen. The waits between them
 * are for views or states to appear, while the fixed runs choose the moment of an animation to
 * photograph.
 */
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Race.Pickups;
using Cranksprint.Gameplay.Race.Rivals.Falls;
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Gift;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.RaceScreens.Lose;
using Cranksprint.Gameplay.RaceScreens.Roulette;
using Cranksprint.Gameplay.RaceScreens.Win;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Playtesting.Tours;

/// <summary>An ordinary race and its screens: the roulette, the pause panel, a crash, a gift, the win and the bonus meter.</summary>
public sealed class RaceScreensChapter : ITourChapter
{
    public void Visit(Tour tour)
    {
        using var game = tour.Start(new PlaytestSetup
        {
            Level = 4,
            Coins = 1250,
            Remote = { [AbTestId.AbilityPopup] = "043123101505" },
            Stored = store => store.SetFloat("bonusTrackProgress", 0.4f),
        });
        VisitRoulette(tour, game);
        VisitPauseAndCrash(tour, game);
        VisitGift(tour, game);
        VisitWin(tour, game);
    }

    private static void VisitRoulette(Tour tour, Playtest game)
    {
        game.WaitFor<LobbyView>();
        game.TapAt(game.World.Screen.Center);
        var view = game.WaitFor<AbilitiesView>();
        game.Run(0.5f);
        tour.Snap("race-01-roulette-spinning");
        // The slots are photographed spinning at 0.5 seconds and again at 4.5, before the first
        // one is tapped.
        game.Run(4f);
        tour.Snap("race-02-roulette");
        game.Tap(view.Roulette.Slots[0].TriggerRef);
        game.Run(0.25f);
        tour.Snap("race-03-roulette-taken");
        // The next visit starts a ride straight away, so this one must not return before the race
        // is on.
        game.WaitUntil(() => game.IsRacing, "the race to start");
    }

    private static void VisitPauseAndCrash(Tour tour, Playtest game)
    {
        var ride = game.StartRide();
        // The result is not checked, so the picture is taken even if three rivals have not fallen
        // in time.
        ride.Until(() => World.Require<IRivalKnockedCounter>().Counter >= 3, seconds: 8f);
        ride.For(0.3f);
        tour.Snap("race-04-hud");
        game.Tap<InGameView>(hud => hud.BtnRestart);
        tour.Snap("race-05-pause");
        // The pause must be cancelled before the rider can be sent into an obstacle.
        game.Tap(PauseView.instance.CancelBtn);
        game.RideIntoObstacle();
        game.Run(3f);
        tour.Snap("race-06-lose");
        game.Tap<FailView>(view => view.BtnReviveRef);
        // The gift visit rides on to the finish from here, so the revived game needs its track
        // ready first.
        game.WaitForTrack();
    }

    private static void VisitGift(Tour tour, Playtest game)
    {
        // Collected directly instead of by riding to a box, and before the finish, after which the
        // gift screen is awaited.
        World.Require<ICollectedItems>().Collect(CollectedType.RandomItem);
        game.RideToFinish();
        var view = game.WaitFor<GiftView>();
        game.Run(2.5f);
        tour.Snap("race-07-gift");
        game.Tap(view.BtnClaim.Trigger);
        game.Run(0.6f);
        tour.Snap("race-08-gift-open");
        // Completing the gift lets the game move on to the win screen, which the next visit waits
        // for.
        game.Tap(view.BtnComplete.Trigger);
    }

    private static void VisitWin(Tour tour, Playtest game)
    {
        var view = game.WaitFor<DebreifingView>();
        game.Run(0.4f);
        tour.Snap("race-09-win");
        game.Run(3.3f);
        tour.Snap("race-10-win-late");
        game.Tap(view.BtnClaimRef.Trigger);
        // Short enough to catch the coins in flight; the wait for the bonus screen comes only
        // after their picture.
        game.Run(1.85f);
        tour.Snap("race-11-flying-coins");
        game.WaitFor<BonusTrackView>();
        game.Run(3.3f);
        tour.Snap("race-12-bonus-meter");
    }
}
