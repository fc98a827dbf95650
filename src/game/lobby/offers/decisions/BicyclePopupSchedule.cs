using System.Text.RegularExpressions;

namespace Cranksprint.Gameplay.Lobby.Offers.Decisions;

/// <summary>On which tracks <see cref="BicyclePopupDefaultDecision"/> is meant to make its offer.</summary>
public sealed record BicyclePopupSchedule(
    bool IsShowingAtStart,
    bool IsShowingBetweenTracks,
    int TrackIdForShowingAtStart,
    int TrackIdForShowingBetweenTracks,
    int SkippedAmountBetweenTracks)
{
    private const string Format = "^PR:[0-1]{1}:[0-1]{1}:[0-9]{1,2}:[0-9]{1,2}:[0-9]{1,2}$";

    public bool IsValid =>
        TrackIdForShowingAtStart is >= 0 and <= 99
        && TrackIdForShowingBetweenTracks is >= 0 and <= 99
        && SkippedAmountBetweenTracks is >= 0 and <= 99;

    /// <summary>Reads a text such as "PR:1:0:5:3:2"; null for anything else.</summary>
    public static BicyclePopupSchedule? Parse(string? text)
    {
        if (text is null || !Regex.IsMatch(text, Format))
        {
            return null;
        }

        var fields = Array.ConvertAll(text.Split(':')[1..], int.Parse);
        return new BicyclePopupSchedule(fields[0] != 0, fields[1] != 0, fields[2], fields[3], fields[4]);
    }

    /// <param name="race">The race's number, bonus tracks included, from 1.</param>
    /// <param name="trace">Is told the working.</param>
    public bool IsNotSkipped(int race, Action<string>? trace = null)
    {
        if (SkippedAmountBetweenTracks == 0)
        {
            return true;
        }

        var (racesBefore, period) = (Math.Max(TrackIdForShowingBetweenTracks - 1, 0), SkippedAmountBetweenTracks + 1);
        var isDue = (race - racesBefore) % period == 1;
        trace?.Invoke($"levelWithBonusCounter: {race}");
        trace?.Invoke($"delta: {racesBefore}, levelWithBonusCounter: {race - racesBefore}");
        trace?.Invoke($"lengthFull:{period}, skipped:{SkippedAmountBetweenTracks}, isActive:{isDue}");
        return isDue;
    }
}
