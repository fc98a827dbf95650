/*
 * Plays one game from loading to just after the finish. It calls Launch, not Start, because Start
 * waits for the track and would miss the loading screen.
 */
namespace Cranksprint.Playtesting.Tours;

/// <summary>From the loading screen through the first race.</summary>
public sealed class FirstRaceChapter : ITourChapter
{
    public void Visit(Tour tour)
    {
        using var game = tour.Launch(new PlaytestSetup());
        game.Run(0.4f);
        tour.Snap("first-1-loading");
        game.WaitForTrack().Run(1f);
        tour.Snap("first-2-lobby");

        var ride = game.StartRide().For(4f);
        tour.Snap("first-3-race");
        ride.Until(() => ride.SecondsToGate is not null);
        tour.Snap("first-4-gate");
        ride.ToEnd();
        game.Run(2.5f);
        tour.Snap("first-5-finish");
    }
}
