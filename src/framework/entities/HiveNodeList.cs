/*
 * Holds the nodes that a HiveFamily adds and removes. Add and Remove first offer the change to
 * _pending, and only if it declines do they raise the event and then alter the list. Handlers of
 * EventNodeAdded thus find the node not yet listed, those of EventNodeRemoved find it still there.
 */
using Cranksprint.Framework.Engine;

namespace Cranksprint.Framework.Entities;

/// <summary>The live nodes of one type, in order of arrival. Its events are raised before the list changes.</summary>
public sealed class HiveNodeList<T>
{
    private readonly List<T> _nodes = [];
    private readonly DeferredChanges<T> _pending;

    /// <summary>
    /// Add and Remove double as the callbacks for deferred changes, so a change replayed through
    /// them raises its event too.
    /// </summary>
    public HiveNodeList() => _pending = new(Add, Remove);

    public delegate void NodeChangeDelegate(T aNode);

    public event NodeChangeDelegate? EventNodeAdded;

    public event NodeChangeDelegate? EventNodeRemoved;

    public int Count => _nodes.Count;

    public bool IsLocked => _pending.IsLocked;

    public T this[int aIndex] => _nodes[aIndex];

    public void Add(T aNode)
    {
        if (!_pending.TryDefer(aNode, PendingChange.Add))
        {
            EventNodeAdded?.Invoke(aNode);
            _nodes.Add(aNode);
        }
    }

    public void Remove(T aNode)
    {
        if (!_pending.TryDefer(aNode, PendingChange.Remove))
        {
            EventNodeRemoved?.Invoke(aNode);
            _nodes.Remove(aNode);
        }
    }

    public void Lock() => _pending.Lock();

    public void Unlock() => _pending.Unlock();
}
