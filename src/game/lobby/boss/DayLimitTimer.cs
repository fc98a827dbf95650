/*
 * Compares a stored moment, which BossSystem renews when a new event opens and again when its race
 * finishes, with the current UTC time.
 */
namespace Cranksprint.Gameplay.Lobby.Boss;

/// <summary>Keeps a day between one boss event and the next.</summary>
public sealed class DayLimitTimer() : BossTimer("Cranksprint_Boss_DayChecker_LastBossTrackTime", "DayLimitChecker")
{
    private static readonly TimeSpan Limit = TimeSpan.FromDays(1);
    private static readonly TimeSpan TestLimit = TimeSpan.FromMinutes(5);

    public bool IsTestValues { get; init; }

    /// <summary>
    /// A missing date reads as tick 0, so the very first check passes.
    /// </summary>
    public bool IsDayPassed => Traced("CheckDayLimit", GetLastDate() + (IsTestValues ? TestLimit : Limit) <= Time.UtcNow);

    public void ResetDate() => StoreNow(nameof(ResetDate));
}
