using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cranksprint.Desktop.Graphics;

/// <summary>How many things went to the driver, counting those that went again, and how long making and sending them took.</summary>
public readonly record struct Uploads(int Count, TimeSpan Time)
{
    public static Uploads operator +(Uploads a, Uploads b) => new(a.Count + b.Count, a.Time + b.Time);

    public static Uploads operator -(Uploads later, Uploads earlier) => new(later.Count - earlier.Count, later.Time - earlier.Time);
}

/// <summary>Uploads things when they are first drawn, and frees those that go undrawn from one sweep to the next.</summary>
internal sealed class GpuCache<TSource, TUploaded>(Func<TSource, TUploaded> upload) : IDisposable
    where TSource : notnull
    where TUploaded : IDisposable
{
    private readonly Dictionary<TSource, (TUploaded Uploaded, int LastSweep)> _entries = [];
    private int _sweep;

    /// <summary>So far.</summary>
    public Uploads Uploads { get; private set; }

    public TUploaded this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, source);
            if (Unsafe.IsNullRef(ref entry))
            {
                var start = Stopwatch.GetTimestamp();
                var uploaded = upload(source);
                Uploads += new Uploads(1, Stopwatch.GetElapsedTime(start));
                return (_entries[source] = (uploaded, _sweep)).Uploaded;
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
