namespace Cranksprint.Gameplay.Race;

/// <summary>Hands out a pool's items in turn, whatever they are doing by then.</summary>
internal sealed class RoundRobin
{
    private int _index;

    public T Next<T>(IReadOnlyList<T> items)
    {
        var item = items[_index];
        _index = (_index + 1) % items.Count;
        return item;
    }
}
