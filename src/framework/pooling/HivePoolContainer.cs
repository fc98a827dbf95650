namespace Cranksprint.Framework.Pooling;

/// <summary>One pool of copies of a template. The last object put back is the first one taken again.</summary>
public sealed class HivePoolContainer
{
    private readonly Stack<HivePoolable> _objects = [];
    private readonly HivePoolPreset.Item _item;
    private readonly Transform _parent;

    public HivePoolContainer(HivePoolPreset.Item aItem, Transform aParent)
    {
        (_item, _parent) = (aItem, aParent);
        for (var i = 0; i < aItem.InitialSize; i++)
        {
            Add(Make());
        }
    }

    public string Name => _item.Prefab.Name;

    /// <summary>How many objects it has made, the first filling included.</summary>
    public int GrowCount { get; private set; }

    private bool MayGrow => _item.IsGrow && (!_item.IsLimitCapacity || GrowCount < _item.MaxCapacity);

    /// <summary>Null when none is free and the pool may not grow.</summary>
    public HivePoolable? Get()
    {
        var poolable = _objects.TryPop(out var free) ? free : MayGrow ? Make() : null;
        poolable?.SetInUse(true);
        return poolable;
    }

    public void Add(HivePoolable? aPoolable)
    {
        if (aPoolable is null)
        {
            A.Editor.Warning("Can't add object into pool because it is null!");
            return;
        }

        aPoolable.SetInUse(false);
        _objects.Push(aPoolable);
    }

    /// <summary>A pool with no free object makes one to look at.</summary>
    internal bool Holds<T>()
        where T : class
    {
        if (_objects.Count == 0)
        {
            Add(Make());
        }

        return _objects.TryPeek(out var next) && next.Owner.Get<T>() is not null;
    }

    private HivePoolable? Make()
    {
        GrowCount++;
        var copy = _item.Prefab.Create(_parent);
        var poolable = copy.Get<HivePoolable>();
        poolable?.Pool = this;
        if (poolable is null)
        {
            A.Editor.Warning($"Component `HivePoolable` not found for the prefab `{Name}`.");
            copy.Destroy();
        }

        return poolable;
    }
}
