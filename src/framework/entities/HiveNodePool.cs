namespace Cranksprint.Framework.Entities;

/// <summary>A family's spare nodes; the last one returned is the first one reused.</summary>
public sealed class HiveNodePool<T>
    where T : new()
{
    private readonly Stack<T> _availList = [];

    public void Add(T aNode) => _availList.Push(aNode);

    public T Get() => _availList.TryPop(out var node) ? node : new T();
}
