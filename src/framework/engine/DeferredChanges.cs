namespace Cranksprint.Framework.Engine;

public enum PendingChange
{
    Add,
    Remove,
}

/// <summary>A counted lock that holds back additions and removals while a collection is being walked.</summary>
internal sealed class DeferredChanges<T>(Action<T> add, Action<T> remove)
{
    private readonly Queue<(T Item, PendingChange Change)> _pending = [];
    private int _lockCount;

    public bool IsLocked => _lockCount > 0;

    /// <summary>False when nothing is locked, and the caller is to make the change now.</summary>
    public bool TryDefer(T item, PendingChange change)
    {
        if (IsLocked)
        {
            _pending.Enqueue((item, change));
        }

        return IsLocked;
    }

    public void Lock() => _lockCount++;

    public void Unlock()
    {
        _lockCount = Math.Max(_lockCount - 1, 0);
        if (!IsLocked)
        {
            ApplyPending();
        }
    }

    public void ApplyPending()
    {
        for (var due = _pending.Count; due > 0 && _pending.TryDequeue(out var next); due--)
        {
            (next.Change == PendingChange.Add ? add : remove)(next.Item);
        }
    }
}
