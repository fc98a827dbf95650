/*
 * Compares the save with its own earlier readings and with a count of finishes. Read flattens
 * counters, bicycle grades and owned items into one table of numbers, and Compare reports whatever
 * is lower than in the table before. The finished level is followed apart from that, in _level,
 * which the Finish event raises and Check holds against the save in every frame. Both memories
 * outlast a restart of the app.
 */
using System.Text.Json.Nodes;
using Cranksprint.Gameplay.Lobby.Bicycles;

namespace Cranksprint.Playtesting.Soak.Watches;

/// <summary>What the save says that the player has reached or owns only ever grows, and a level takes a finish.</summary>
internal sealed class ProgressWatch(Playtest game, Diary diary) : IWatch
{
    private const int FramesBetweenReadings = 120;
    private const string LevelKey = "finishedLevelId";

    private static readonly string[] Bicycles = Enum.GetNames<CycleId>();
    private static readonly string[] Grades = ["maxSpeed", "handling", "finishBonus"];
    private static readonly (string Key, string Member)[] Collections =
        [("UserInventory_Items", "_items"), ("bicyclesUnlockedPermanently_", "BicycleTypes")];

    private static readonly string[] Counters =
    [
        "bonusTrackCompletedId", "player_moneyValue", "GameSessionCounter", "HasShownSwipeTuTorial", "HasShowTuTorial",
        .. Bicycles.Select(name => "RVUnlock" + name),
    ];

    private Dictionary<string, int> _reached = [];
    private int _level = game.Store.GetInt(LevelKey);

    public void Attach()
    {
        // Reads at once, so that progress lost between two starts is reported. On the first start
        // _reached is empty and nothing can have gone back.
        Compare();
        game.Player.Finish += (_, _) => _level += game.Level.IsBonusTrack ? 0 : 1;
        // With 4 levels finished, the track that becomes ready must be level 5. A bonus track adds
        // nothing to _level, so the same number holds for it.
        game.Level.Ready += () => diary.Require(game.Level.CurrentLevelId == _level + 1, "The level loaded is not the one reached.");
    }

    public void Check()
    {
        if (game.Store.GetInt(LevelKey) is var stored && stored != _level)
        {
            diary.Report(FindingKind.Violation, $"The save has level {stored} as finished, not {_level}.");
            // Takes over the stored level, so that one difference is reported once and not in
            // every later frame.
            _level = stored;
        }

        if (game.World.Clock.FrameCount % FramesBetweenReadings == 0)
        {
            Compare();
        }
    }

    private void Compare()
    {
        var now = Read();
        // A key that is gone reads as 0, so an item that leaves its list is reported as going from
        // 1 to 0.
        foreach (var (what, before) in _reached.Where(pair => now.GetValueOrDefault(pair.Key) < pair.Value))
        {
            diary.Report(FindingKind.Violation, $"Progress went back: {what} from {before} to {now.GetValueOrDefault(what)}.");
        }

        _reached = now;
    }

    private Dictionary<string, int> Read()
    {
        var progress = Counters.ToDictionary(key => key, key => game.Store.GetInt(key));
        foreach (var bicycle in Bicycles)
        {
            var record = Record(bicycle);
            Array.ForEach(Grades, grade => progress[$"{bicycle} {grade}"] = (int?)record?[grade] ?? 0);
        }

        foreach (var (key, member) in Collections)
        {
            foreach (var item in Record(key)?[member]?.AsArray() ?? [])
            {
                progress[$"{key} {item}"] = 1;
            }
        }

        return progress;
    }

    private JsonNode? Record(string key) => game.Store.TryGetString(key, out var json) ? JsonNode.Parse(json) : null;
}
