/*
 * Plays from an ordinary race into the bonus track and pictures four moments on the way. Each step
 * relies on the screen that the step before has left open, so their order is fixed.
 */
using Cranksprint.Gameplay.RaceScreens.Bonus;
using Cranksprint.Gameplay.RaceScreens.Win;

namespace Cranksprint.Playtesting.Tours;

/// <summary>The full meter, and the bonus track with a crash, a revive and its finish.</summary>
public sealed class BonusScreensChapter : ITourChapter
{
    public void Visit(Tour tour)
    {
        // The meter starts at 0.8, so that the one race ridden next is enough to bring up the
        // bonus screen.
        using var game = tour.Start(new PlaytestSetup { Level = 5, Stored = store => store.SetFloat("bonusTrackProgress", 0.8f) });
        game.RideToResults();
        game.Tap<DebreifingView>(view => view.BtnNoThanksRef);
        game.WaitFor<BonusTrackView>();
        game.Run(1.5f);
        tour.Snap("bonus-1-meter-full");
        game.Tap<BonusTrackView>(view => view.BtnPlayRef);

        game.WaitForTrack().RideIntoObstacle(after: 0.3f);
        game.Run(3f);
        tour.Snap("bonus-2-crash");
        game.Tap<BonusFailView>(view => view.BtnReviveRef);
        game.WaitForTrack().StartRide().For(3f);
        tour.Snap("bonus-3-hud");

        game.RideToFinish();
        game.WaitFor<BonusDebreifingView>();
        game.Run(3.7f);
        tour.Snap("bonus-4-finish");
    }
}
