namespace Cranksprint.Framework.States;

/// <summary>The states and transitions that an agent starts with.</summary>
public sealed record HiveFsmPreset(
    string Name, IReadOnlyList<HiveFsmPreset.StateItem> States, IReadOnlyList<HiveFsmPreset.TransitionItem> Transitions)
{
    public enum PropKind
    {
        Bool,
        Int,
        Float,
        Trigger,
    }

    /// <summary>For the states to read; the agent does not.</summary>
    public IReadOnlyList<PropItem> Properties { get; init; } = [];

    public sealed record StateItem(string Name, Template? Prefab, bool IsDefault = false);

    public readonly record struct TransitionItem(int FromStateIndex, int ToStateIndex);

    public sealed record PropItem(string Name, PropKind Kind, bool BoolValue = false, int IntValue = 0, float FloatValue = 0f);
}
