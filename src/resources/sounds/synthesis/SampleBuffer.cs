using System.Runtime.InteropServices;

namespace Cranksprint.Resources.Sounds.Synthesis;

/// <summary>
/// Samples outside the managed heap. An ambience goes through tens of megabytes of layers, often while the race has begun,
/// and collecting them would stop the game.
/// </summary>
internal sealed unsafe class SampleBuffer : IDisposable
{
    private float* _first;
    private int _length;
    private int _capacity;
    private bool _isDisposed;

    /// <summary>Good until the buffer grows or is disposed.</summary>
    public Span<float> Samples => _isDisposed ? throw new ObjectDisposedException(nameof(SampleBuffer)) : new(_first, _length);

    /// <summary>Adds silence at the end, unless it is that long already.</summary>
    public void GrowTo(int length)
    {
        var filled = Samples.Length;
        if (length > _capacity)
        {
            // With room to spare, or each note that rings past the end would copy megabytes.
            _capacity = length + (length / 4);
            _first = (float*)NativeMemory.Realloc(_first, (nuint)_capacity * sizeof(float));
        }

        _length = Math.Max(filled, length);
        Samples[filled..].Clear();
    }

    public void Dispose()
    {
        NativeMemory.Free(_first);
        _first = null;
        _isDisposed = true;
    }
}
