using Cranksprint.Gameplay.Lobby.Cosmetics;
using Cranksprint.Gameplay.Shell;

namespace Cranksprint.Gameplay.Lobby.Inventory;

/// <summary>A list of items that is written to the store at every change. A record that cannot be read counts as missing.</summary>
public abstract class StoredItems(string storeKey) : TracingComponent
{
    /// <summary>A copy, in stored order.</summary>
    public List<PresenteditemType> Items => [.. Held];

    public required ItemCategoryConfig ItemCategoryConfig { get; init; }

    protected List<PresenteditemType> Held { get; private set; } = [];

    protected override void OnCreate() => Held = World.Store.GetRecord<Record>(storeKey)?._items ?? [];

    protected void Save()
    {
        World.Store.SetRecord(storeKey, new Record(Held));
        Trace($"{GetType().Name} -> Save. Json = {World.Store.GetString(storeKey)}");
    }

    private sealed record Record(List<PresenteditemType> _items);
}
