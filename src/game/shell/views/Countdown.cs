using System.Globalization;
using Cranksprint.Gameplay.Shell.Texts;

namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>How the time left is written: "2h 0m 9s", "5m 9s" or "9s".</summary>
public sealed record Countdown(
    string RemainingTimeFormatHours = "{0}h {1}m {2}s",
    string RemainingTimeFormatMins = "{0}m {1}s",
    string RemainingTimeFormatSeconds = "{0}s")
{
    /// <summary>With the units of the player's language.</summary>
    public static Countdown From(TextLoader texts) =>
        new(texts.GetByKey("CountdownHours"), texts.GetByKey("CountdownMinutes"), texts.GetByKey("CountdownSeconds"));

    public string Format(int hours, int minutes, int seconds) =>
        hours >= 1 ? string.Format(CultureInfo.InvariantCulture, RemainingTimeFormatHours, hours, minutes, seconds)
        : minutes >= 1 ? string.Format(CultureInfo.InvariantCulture, RemainingTimeFormatMins, minutes, seconds)
        : string.Format(CultureInfo.InvariantCulture, RemainingTimeFormatSeconds, seconds);
}
