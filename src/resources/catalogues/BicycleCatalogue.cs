/*
 * Turns two JSON tables into the unlock rules and the upgrade price tables of the bicycles. Load
 * reads and checks the rows once, when the class is first used, and both public properties are
 * projections of those rows. The grade tables are shared by all bicycles, and a row's price factor
 * makes them dearer or cheaper for its own.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Upgrades;
using Cranksprint.Resources.Data;
using Cranksprint.Resources.Models.Icons;

namespace Cranksprint.Resources.Catalogues;

/// <summary>How each bicycle is unlocked, and what its upgrades cost.</summary>
public static class BicycleCatalogue
{
    private const string Path = "bicycle_catalogue.json";
    private const string GradesPath = "upgrade_grades.json";
    /// <summary>
    /// Prices are whole multiples of this.
    /// </summary>
    private const int PriceRounding = 5;

    /// <summary>
    /// Must stay above Config and Upgrades: static initialisers run in textual order, and both of
    /// those read it.
    /// </summary>
    private static readonly Row[] Rows = Load();

    public static BicyclesConfig Config { get; } = new(Rows.Select(ToEntry));

    public static IReadOnlyDictionary<CycleId, ImprovementConfig> Upgrades { get; } = LoadUpgrades();

    /// <summary>
    /// A broken rule throws while the class is being initialised, so the first use of any member
    /// fails with a TypeInitializationException around the InvalidDataException.
    /// </summary>
    private static Row[] Load()
    {
        var rows = DataFile.Read<Row[]>(Path);
        // Going through the enum and not the rows also catches a bicycle that is absent. It
        // guarantees unique ids as well, which ToDictionary in LoadUpgrades needs.
        foreach (var id in Enum.GetValues<CycleId>())
        {
            DataFile.Check(rows.Count(row => row.Id == id) == 1, Path, $"{id}", "must be listed exactly once");
        }

        foreach (var row in rows)
        {
            Check(row.Track >= 0 && row.PriceFactor > 0f, "needs a track of 0 or more and a price factor above 0");
            // Comparing the two conditions refuses both mistakes: a video unlock with 0 videos,
            // and a count of 3 on a bicycle that is unlocked some other way.
            Check((row.Unlock == BicycleUnlockType.RVUnlock) == (row.Videos > 0), "needs videos if, and only if, videos unlock it");
            // A level unlock on track 0 may leave the trial price out; on a later track it must
            // have one.
            Check(row.Unlock != BicycleUnlockType.LevelUnlock || row.Track == 0 || row.TrialPrice > 0, "needs a trial price");

            // The selection is stored as a position, which the boss bicycle's coming and going must not shift.
            Check(row.Unlock != BicycleUnlockType.Boss || rows.Count(other => other.Track >= row.Track) == 1, "must sort last");

            void Check(bool holds, string complaint) => DataFile.Check(holds, Path, $"{row.Id}", complaint);
        }

        return rows;
    }

    private static BicycleUnlock ToEntry(Row row) => new()
    {
        BicycleType = row.Id,
        bicycleUnlockType = row.Unlock,
        TrackToUnlock = row.Track,
        CoinsUnlockCost = row.TrialPrice,
        needRVTime = row.Videos,
        IsBossBicycle = row.Unlock == BicycleUnlockType.Boss,
        bicycleIconName = ModelIcons.Name(row.Id),
    };

    private static Dictionary<CycleId, ImprovementConfig> LoadUpgrades()
    {
        var grades = DataFile.Read<GradeTables>(GradesPath);
        DataFile.Check(grades.Grades > 0, GradesPath, "grades", "must be above 0");
        return Rows.ToDictionary(row => row.Id, row => new ImprovementConfig
        {
            MaxSpeed = grades.MaxSpeed.Table(grades.Grades, row.PriceFactor),
            Handling = grades.Handling.Table(grades.Grades, row.PriceFactor),
            FinishBonus = grades.FinishBonus.Table(grades.Grades, row.PriceFactor),
        });
    }

    private sealed record Row(CycleId Id, BicycleUnlockType Unlock, int Track, float PriceFactor, int TrialPrice = 0, int Videos = 0);

    private sealed record GradeTables(int Grades, Ladder MaxSpeed, Ladder Handling, Ladder FinishBonus);

    /// <summary>Every grade adds the same gain, and costs a step more than the one before until the highest price.</summary>
    private sealed record Ladder(float Gain, int FirstPrice, int PriceStep, int HighestPrice)
    {
        /// <summary>
        /// The index in the result is the grade, so there is one entry more than there are grades,
        /// and entry 0 has a gain of 0.
        /// </summary>
        public DataPair[] Table(int grades, float priceFactor) =>
            [.. Enumerable.Range(0, grades + 1).Select(grade => new DataPair(Price(grade, priceFactor), Gain * grade))];

        /// <summary>
        /// The cap comes before the factor, so a factor above 1 can lift a price over HighestPrice.
        /// With a first price of 100, a step of 40 and a factor of 1.3, grade 3 costs 180 * 1.3 =
        /// 234, which is 46.8 fives and rounds to 235.
        /// </summary>
        private int Price(int grade, float factor) =>
            Scalar.Round(Math.Min(FirstPrice + (PriceStep * (grade - 1)), HighestPrice) * factor / PriceRounding) * PriceRounding;
    }
}
