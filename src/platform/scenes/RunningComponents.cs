namespace Cranksprint.Platform.Scenes;

/// <summary>A walk over the running components of one type, for <c>foreach</c>.</summary>
public struct RunningComponents<T>
    where T : class
{
    private readonly List<Component> _components;
    private int _index = -1;

    internal RunningComponents(List<Component> components) => _components = components;

    public readonly T Current => (T)(object)_components[_index];

    public readonly RunningComponents<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++_index < _components.Count)
        {
            if (_components[_index].IsRunning)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The one that was added last, if there is any.</summary>
    public T? Newest()
    {
        T? newest = null;
        while (MoveNext())
        {
            newest = Current;
        }

        return newest;
    }
}
