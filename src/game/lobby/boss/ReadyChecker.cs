using Cranksprint.Gameplay.Shell;

namespace Cranksprint.Gameplay.Lobby.Boss;

/// <summary>Decides whether the boss race may be offered: once a day, and again while its window is open and it is not won.</summary>
public sealed class ReadyChecker : TracingComponent
{
    public required DayLimitTimer DayLimitTimer { get; init; }

    public required BicycleAward BicycleAward { get; init; }

    public required OfferTimer OfferTimer { get; init; }

    public bool IsReadyCheck()
    {
        var isDayPassed = DayLimitTimer.IsDayPassed;
        var isAwardActive = BicycleAward.CheckAwardActive();
        var isOfferActive = OfferTimer.IsOfferActive;
        var result = !isAwardActive && (isDayPassed || (isOfferActive && BicycleAward.WinStatus == WinStatus.DidNotWin));
        Trace(
            $"[Boss] ReadyChecker -> IsReadyCheck: result={result}, _dayLimitTimer.IsDayPassed={isDayPassed}, " +
            $"_bicycleAward.IsAwardActive={isAwardActive}, _offerTimer.IsOfferActive={isOfferActive}");
        return result;
    }
}
