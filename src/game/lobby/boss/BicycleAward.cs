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

    public bool IsTestValues { get; init; }

    public WinStatus WinStatus => StoredStatus.Read() ?? WinStatus.DidNotWin;

    public bool CheckAwardActive() => Traced("CheckDayLimit", GetLastDate() + (IsTestValues ? TestLimit : Limit) >= Time.UtcNow);

    public void SetWinStatus(WinStatus status)
    {
        StoredStatus.Write(status);
        if (status == WinStatus.WonAndReceivedAnAward)
        {
            StoreNow("ResetDate");
        }
    }
}
