using System.Globalization;
using Cranksprint.Gameplay.Shell;

namespace Cranksprint.Gameplay.Lobby.Boss;

/// <summary>A moment of the boss event that is kept in the store. One that is missing or unreadable lies in the remotest past.</summary>
public abstract class BossTimer(string storeKey, string logName) : TracingComponent
{
    /// <summary>The stored number is the instant in UTC ticks, under two bits that say it came from a local clock.</summary>
    private const long TicksMask = (1L << 62) - 1;
    private const long LocalKindBits = long.MinValue;

    /// <summary>Leaves room to add any of the event's periods.</summary>
    private static readonly long LatestTicks = DateTime.MaxValue.AddYears(-1).Ticks;

    /// <summary>In UTC.</summary>
    protected DateTime GetLastDate()
    {
        var isNumber = long.TryParse(World.Store.GetString(storeKey), NumberStyles.AllowLeadingSign, null, out var packed);
        var ticks = isNumber && (packed & TicksMask) <= LatestTicks ? packed & TicksMask : 0;
        var date = new DateTime(ticks, DateTimeKind.Utc);
        Trace($"[Boss] {logName} -> GetLastDate: date={date}");
        return date;
    }

    protected void StoreNow(string logStep)
    {
        var text = (Time.UtcNow.Ticks | LocalKindBits).ToString();
        World.Store.SetString(storeKey, text);
        Trace($"[Boss] {logName} -> {logStep}: nowTimeString={text}");
    }

    protected bool Traced(string logStep, bool result)
    {
        Trace($"[Boss] {logName} -> {logStep}: result={result}");
        return result;
    }
}
