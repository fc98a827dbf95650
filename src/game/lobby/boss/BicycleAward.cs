namespace Cranksprint.Gameplay.Lobby.Boss;

/// <summary>How the player fared against the boss. Saves hold the number.</summary>
public enum WinStatus
{
    DidNotWin = 0,
    Won = 1,
    WonAndReceivedAnAward = 2,
}

/// <summary>The result against the boss, and the day for which the boss's bicycle is lent.</summary>
public sealed class BicycleAward() : BossTimer("Cranksprint_Boss_BicycleAward_LastBicycleAwardTime", "BicycleAward")
{
    private static readonly TimeSpan Limit = TimeSpan.FromDays(1);
    private static readonly TimeSpan TestLimit = TimeSpan.FromMinutes(3);
    private static readonly StoredEnum<WinStatus> StoredStatus = new("Cranksprint_Boss_BicycleAward_WinStatus");

    /// <summary>Raised when the result changes, and with it whether the bicycle is lent and until when.</summary>
    public event Action? Changed;

    public bool IsTestValues { get; init; }

    public WinStatus WinStatus => StoredStatus.Read() ?? WinStatus.DidNotWin;

    /// <summary>In UTC: the end of the day for which the boss's bicycle is lent; null unless it was claimed.</summary>
    public DateTime? BicycleLentUntil => WinStatus == WinStatus.WonAndReceivedAnAward ? AwardEnds : null;

    private DateTime AwardEnds => GetLastDate() + (IsTestValues ? TestLimit : Limit);

    public bool CheckAwardActive() => Traced("CheckDayLimit", AwardEnds >= Time.UtcNow);

    public void SetWinStatus(WinStatus status)
    {
        StoredStatus.Write(status);
        if (status == WinStatus.WonAndReceivedAnAward)
        {
            StoreNow("ResetDate");
        }

        Changed?.Invoke();
    }
}
