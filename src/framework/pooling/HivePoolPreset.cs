namespace Cranksprint.Framework.Pooling;

/// <summary>A set of pools to make together.</summary>
public sealed record HivePoolPreset(IReadOnlyList<HivePoolPreset.Item> Items)
{
    /// <summary>One pool. The objects of its first filling count towards its capacity.</summary>
    public sealed record Item(Template Prefab, int InitialSize, bool IsGrow = false, bool IsLimitCapacity = false, int MaxCapacity = 0);
}
