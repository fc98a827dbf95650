namespace Cranksprint.Framework.Engine;

/// <summary>
/// A list walked from its last entry to its first, whose entries may change it when visited. A walk visits once each entry
/// that was there when it began and has not been removed since; an error in one visit is logged and the walk goes on.
/// </summary>
internal sealed class WalkedList<T>
{
    private readonly List<Entry> _entries = [];

    /// <summary>The entries still to visit. A walk inside a walk stacks its own on top.</summary>
    private readonly Stack<Entry> _due = [];

    public int Count => _entries.Count;

    public T this[int index] => _entries[index].Item;

    public void Add(T item) => Insert(Count, item);

    public void Insert(int index, T item) => _entries.Insert(index, new Entry(item));

    public void RemoveAt(int index)
    {
        _entries[index].IsRemoved = true;
        _entries.RemoveAt(index);
    }

    /// <summary>Removes the first occurrence, if there is one.</summary>
    public void Remove(T item)
    {
        for (var i = 0; i < Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(this[i], item))
            {
                RemoveAt(i);
                return;
            }
        }
    }

    public void Clear()
    {
        _entries.ForEach(static entry => entry.IsRemoved = true);
        _entries.Clear();
    }

    public void Walk(Action<T> visit)
    {
        var outer = _due.Count;
        foreach (var entry in _entries)
        {
            _due.Push(entry);
        }

        while (_due.Count > outer)
        {
            try
            {
                if (_due.Pop() is { IsRemoved: false } entry)
                {
                    visit(entry.Item);
                }
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private sealed class Entry(T item)
    {
        public T Item { get; } = item;

        public bool IsRemoved { get; set; }
    }
}
