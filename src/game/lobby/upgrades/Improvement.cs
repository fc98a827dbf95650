namespace Cranksprint.Gameplay.Lobby.Upgrades;

public enum ImprovementType
{
    Speed = 0,
    Handling = 1,
    FinishBonus = 2,
}

public interface IImprovement
{
    string Description { get; }
}

/// <summary>The store's offer for the next grade of one kind of upgrade.</summary>
public abstract class Improvement : IImprovement
{
    /// <summary>The selected bicycle may be ridden, and so upgraded.</summary>
    public bool IsAvailable { get; internal set; }

    /// <summary>The grade that a purchase would reach; -1 when none is offered.</summary>
    public int GradeLevel { get; internal set; }

    public int Price { get; internal set; }

    /// <summary>It is paid for with a rewarded video.</summary>
    public bool RewardedRequired { get; internal set; }

    public abstract string Description { get; }

    /// <summary>What the publisher's statistics call this kind.</summary>
    internal abstract string Attribute { get; }

    internal abstract int GradeOf(CycleModel model);

    internal abstract void AddGrade(CycleModel model);

    internal abstract bool TryGetRow(ImprovementConfig config, int grade, out DataPair row);
}

public sealed class ImprovementSpeed : Improvement
{
    public override string Description => "Увеличение скорости велосипеда.";

    internal override string Attribute => "speed";

    internal override int GradeOf(CycleModel model) => model.maxSpeed;

    internal override void AddGrade(CycleModel model) => model.maxSpeed++;

    internal override bool TryGetRow(ImprovementConfig config, int grade, out DataPair row) => config.TryGetMaxSpeed(grade, out row);
}

public sealed class ImprovementHandling : Improvement
{
    public override string Description => "Улучшение управляемости.";

    internal override string Attribute => "balance";

    internal override int GradeOf(CycleModel model) => model.handling;

    internal override void AddGrade(CycleModel model) => model.handling++;

    internal override bool TryGetRow(ImprovementConfig config, int grade, out DataPair row) => config.TryGetHandling(grade, out row);
}

public sealed class ImprovementFinishBonus : Improvement
{
    public override string Description => "Увеличение награды за финишную линейку/дартс.";

    internal override string Attribute => "reward";

    internal override int GradeOf(CycleModel model) => model.finishBonus;

    internal override void AddGrade(CycleModel model) => model.finishBonus++;

    internal override bool TryGetRow(ImprovementConfig config, int grade, out DataPair row) => config.TryGetFinishBonus(grade, out row);
}

/// <summary>The three offers for the selected bicycle. The same objects are refilled for as long as the store lives.</summary>
public sealed class ImprovementsStoreShowCase
{
    public ImprovementSpeed ImprovementSpeed { get; } = new();

    public ImprovementFinishBonus ImprovementFinishBonus { get; } = new();

    public ImprovementHandling ImprovementHandling { get; } = new();
}
