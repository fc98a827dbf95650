/*
 * Fills CycleDB with the stored grades and CycleConfigDB with the price tables on creation; the
 * static price query reads both, so it needs that step to have run. After that, the store drives
 * everything: it asks for prices through the query and reports a purchase through SaleImprovement,
 * whose handler raises and saves the grade. The subscription lasts only while the component is
 * enabled.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;

namespace Cranksprint.Gameplay.Lobby.Upgrades;

public interface IImprovementController
{
    event Action? UpdateImprovementFinishBonus;

    event Action? UpdateImprovementSpeed;
}

/// <summary>Prices the next grade, records a sold one, and tells the race when a grade that it feels has changed.</summary>
public sealed class ImprovementController : Component, IImprovementController
{
    private const int TunedGrade = 9;

    private static readonly CycleId[] ComeTuned = [CycleId.Extra_Cycle_1, CycleId.Extra_Cycle_2];

    private IImprovementsStore _store = null!;

    public event Action? UpdateImprovementFinishBonus;

    public event Action? UpdateImprovementSpeed;

    public required IReadOnlyDictionary<CycleId, ImprovementConfig> Tables { get; init; }

    public static bool TryGetNextImprovementsGradePrice(CycleId bicycleId, Improvement improvement, out int price, out int gradeIndex)
    {
        var grade = improvement.GradeOf(CycleDB.LoadCycle(bicycleId));
        // The row asked for is that of the grade to be reached. Past the end the last row answers:
        // with 3 rows, grade 4 asks for row 5 and gets row 2's price.
        var isOffered = improvement.TryGetRow(CycleConfigDB.Get(bicycleId), grade + 1, out var row);

        // The upgrade tutorial has the player buy the first speed grade, whatever is in the wallet.
        var isFree = improvement is ImprovementSpeed && grade == 0;
        price = isOffered && !isFree ? row.price : 0;
        gradeIndex = isOffered ? grade + 1 : 0;
        return isOffered;
    }

    public static ImprovementConfig GetImprovementConfigByBicycle(CycleId id) => CycleConfigDB.Get(id);

    public static void ResetCycleDB() => CycleDB.Reset();

    protected override void OnCreate()
    {
        _store = World.Require<IImprovementsStore>();
        CycleDB.Preload();
        CycleConfigDB.Init();
        foreach (var (id, config) in Tables)
        {
            CycleConfigDB.Add(id, config);
        }

        // Grades are only ever raised here: a stored 4 becomes 9 and a 12 stays 12, so repeating
        // this at each creation takes nothing bought away.
        foreach (var model in ComeTuned.Select(CycleDB.LoadCycle))
        {
            model.maxSpeed = Math.Max(model.maxSpeed, TunedGrade);
            model.finishBonus = Math.Max(model.finishBonus, TunedGrade);
            model.handling = Math.Max(model.handling, TunedGrade);
            CycleDB.SaveCycle(model);
        }
    }

    protected override void OnEnable() => _store.SaleImprovement += RecordSale;

    protected override void OnDisable() => _store.SaleImprovement -= RecordSale;

    private void RecordSale(object? sender, SaledImprovementsArgs sale)
    {
        var model = CycleDB.LoadCycle(sale.BicycleId);
        sale.Improvement.AddGrade(model);
        CycleDB.SaveCycle(model);
        // Chosen and raised after the save, so listeners that load the bicycle find the new grade.
        // A handling sale is saved too, but raises neither event.
        var announcement = sale.Improvement switch
        {
            ImprovementSpeed => UpdateImprovementSpeed,
            ImprovementFinishBonus => UpdateImprovementFinishBonus,
            _ => null,
        };
        announcement?.Invoke();
    }
}
