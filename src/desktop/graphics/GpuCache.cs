using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cranksprint.Desktop.Graphics;

/// <summary>Uploads things when they are first drawn, and frees those that go undrawn from one sweep to the next.</summary>
internal sealed class GpuCache<TSource, TUploaded>(Func<TSource, TUploaded> upload) : IDisposable
    where TSource : notnull
    where TUploaded : IDisposable
{
    private readonly Dictionary<TSource, (TUploaded Uploaded, int LastSweep)> _entries = [];
    private int _sweep;

    public TUploaded this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, source);
            if (Unsafe.IsNullRef(ref entry))
            {
                return (_entries[source] = (upload(source), _sweep)).Uploaded;
            }

            entry.LastSweep = _sweep;
            return entry.Uploaded;
        }
    }

    public void Sweep()
    {
        foreach (var (source, (uploaded, lastSweep)) in _entries)
        {
            if (lastSweep != _sweep)
            {
                uploaded.Dispose();
                _entries.Remove(source);
            }
        }

        _sweep++;
    }

    public void Clear()
    {
        _sweep++;
        Sweep();
    }

    public void Dispose() => Clear();
}
