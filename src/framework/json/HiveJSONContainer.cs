using Cranksprint.Framework.Extensions;

namespace Cranksprint.Framework.Json;

/// <summary>A node with children, in the order in which they were added.</summary>
public abstract class HiveJSONContainer : HiveJSONItem
{
    public override IReadOnlyList<HiveJSONItem> Children => Items;

    protected List<HiveJSONItem> Items { get; } = [];

    public override HiveJSONItem this[string aKey] => IndexOf(aKey) is >= 0 and var index ? Items[index] : new HiveJSONFactory(this, aKey);

    /// <summary>Setting replaces the child in that place, under the same key; outside the list it appends.</summary>
    public override HiveJSONItem this[int aIndex]
    {
        get => Items.Holds(aIndex) ? Items[aIndex] : new HiveJSONFactory(this);
        set
        {
            if (Items.Holds(aIndex))
            {
                value.Key = Items[aIndex].Key;
                Items[aIndex] = value;
            }
            else
            {
                Add(value);
            }
        }
    }

    public override HiveJSONItem? Remove(string aKey) => Remove(IndexOf(aKey));

    public override HiveJSONItem? Remove(HiveJSONItem aItem) => Remove(Items.IndexOf(aItem));

    public override HiveJSONItem? Remove(int aIndex) => Items.Pop(aIndex);

    protected abstract int IndexOf(string key);
}

/// <summary>Children without keys.</summary>
public sealed class HiveJSONArray : HiveJSONContainer
{
    public override void Add(string aKey, HiveJSONItem aItem) => Items.Add(aItem);

    protected override int IndexOf(string key) => -1;
}

/// <summary>Children by key; a later one replaces an earlier one of the same key.</summary>
public sealed class HiveJSONObject : HiveJSONContainer
{
    public override void Add(string aKey, HiveJSONItem aItem)
    {
        aItem.Key = aKey.Length > 0 ? aKey : UnusedKey();
        if (IndexOf(aItem.Key) is >= 0 and var index)
        {
            Items[index] = aItem;
        }
        else
        {
            Items.Add(aItem);
        }
    }

    protected override int IndexOf(string key) => Items.FindIndex(item => item.Key == key);

    private string UnusedKey() => Enumerable.Range(Items.Count, Items.Count + 1).Select(n => $"#{n}").First(key => IndexOf(key) < 0);
}
