/*
 * Rides the boss race three times in one game, and pictures the challenge, each ending and the
 * claimed prize. The restart button of each failed race leads into the next attempt, so the win
 * has to come last.
 */
using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.RaceScreens.Lose;

namespace Cranksprint.Playtesting.Tours;

/// <summary>The boss's challenge, and the three ends of his race: crashed, beaten and won.</summary>
public sealed class BossScreensChapter : ITourChapter
{
    public void Visit(Tour tour)
    {
        using var game = tour.Start(new PlaytestSetup { Level = 9, Coins = 640, OfferCode = PlaytestSetup.BossOffer });
        game.Run(3.5f);
        tour.Snap("boss-1-challenge");
        game.Tap<BossLobbyView>(view => view.BtnStartRace);

        game.WaitForTrack().RideIntoObstacle();
        game.Run(3f);
        tour.Snap("boss-2-crash");
        game.Tap<FailView>(view => view.ButtonRestart2);

        // Riding slowly is how this attempt is lost: the view awaited next is the one for a beaten
        // rider.
        game.WaitForTrack().StartRide().Slowly();
        game.WaitFor<BossDebriefingFailView>();
        tour.Snap("boss-3-lost");
        game.Tap<BossDebriefingFailView>(view => view.ButtonRestart);

        game.WaitForTrack().RideToFinish();
        game.WaitFor<BossDebriefingView>();
        game.Run(2.5f);
        tour.Snap("boss-4-won");
        game.Tap<BossDebriefingView>(view => view.BtnClaim);
        game.Run(1f);
        tour.Snap("boss-5-claimed");
    }
}
