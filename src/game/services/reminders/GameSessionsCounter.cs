using System.Globalization;

namespace Cranksprint.Gameplay.Services.Reminders;

public interface IGameSessionsCounter
{
    /// <summary>Which run of the game this is, counted from 1.</summary>
    int SessionCounter { get; }

    /// <summary>In UTC.</summary>
    DateTime FirstStartDateTime { get; }
}

/// <summary>Counts the runs of the game, and remembers when the first began.</summary>
public sealed class GameSessionsCounter : Component, IGameSessionsCounter
{
    private const string DateFormat = "yyyy-MM-ddTHH:mm:ss.fffZ";
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private int? _sessionCounter;

    public required IStoreKeys StoreKeys { get; init; }

    public int SessionCounter => Load();

    /// <summary>A date that is missing or cannot be read counts as now.</summary>
    public DateTime FirstStartDateTime
    {
        get
        {
            Load();
            var stored = World.Store.GetString(KeyOf(StoreKeyTypes.GameFirstStartDate));
            return DateTime.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, AsUtc, out var date) ? date : Time.UtcNow;
        }
    }

    protected override void OnFirstFrame() => Load();

    private int Load() => _sessionCounter ??= CountThisRun();

    private int CountThisRun()
    {
        var key = KeyOf(StoreKeyTypes.GameSessionCounter);
        if (!World.Store.TryGetInt(key, out var earlierRuns))
        {
            World.Store.SetString(KeyOf(StoreKeyTypes.GameFirstStartDate), Time.UtcNow.ToString(DateFormat, CultureInfo.InvariantCulture));
        }

        var run = Math.Clamp(earlierRuns, 0, int.MaxValue - 1) + 1;
        World.Store.SetInt(key, run);
        return run;
    }

    private string KeyOf(StoreKeyTypes type) =>
        StoreKeys.TryGetKeyByType(type, out var key) ? key : throw new InvalidOperationException($"There is no stored key for {type}.");
}
