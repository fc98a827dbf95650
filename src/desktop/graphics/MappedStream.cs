namespace Cranksprint.Desktop.Graphics;

/// <summary>
/// One large buffer, kept mapped, into which indices or vertices are written for the draw that follows. A software
/// renderer takes every write to a buffer as a sign that a texture may have changed, and copies some 33 kB of state
/// for the next draw; through memory that stays mapped, the data reach it unannounced.
/// </summary>
/// <typeparam name="T">What one item of the buffer is: an index, or a vertex.</typeparam>
internal sealed unsafe class MappedStream<T> : NativeOwner
    where T : unmanaged
{
    private const int Segments = 8;

    private const int CopyWriteBuffer = 0x8F37;
    private const int Version = 0x1F02;
    private const int MapWrite = 0x0002;
    private const int MapPersistent = 0x0040;
    private const int MapCoherent = 0x0080;
    private const int CommandsComplete = 0x9117;
    private const int FlushCommands = 0x0001;
    private const int TimeoutExpired = 0x911B;
    private const ulong WaitNanoseconds = 100_000_000;

    private readonly T* _memory;
    private readonly nint[] _fences = new nint[Segments];
    private readonly Calls _gl;
    private readonly int _segmentItems;
    private int _cursor;
    private int _segment;

    private MappedStream(Calls gl, int segmentItems)
    {
        _gl = gl;
        _segmentItems = segmentItems;
        var bytes = (nint)Segments * segmentItems * sizeof(T);
        uint buffer;
        _gl.GenBuffers(1, &buffer);
        Buffer = buffer;
        _gl.BindBuffer(CopyWriteBuffer, Buffer);
        const int flags = MapWrite | MapPersistent | MapCoherent;
        _gl.BufferStorage(CopyWriteBuffer, bytes, null, flags);
        _memory = (T*)_gl.MapBufferRange(CopyWriteBuffer, 0, bytes, flags);
        _gl.BindBuffer(CopyWriteBuffer, 0);
    }

    /// <summary>A write may take at most this many items.</summary>
    public int MostItems => _segmentItems * (Segments / 2);

    private int Capacity => Segments * _segmentItems;

    /// <summary>To be bound as the index or vertex buffer of each vertex array that draws from it.</summary>
    public uint Buffer { get; }

    /// <param name="mostItems">How many items a write may take; a quarter of them fill one of the ring's fenced segments.</param>
    /// <returns>Null where the driver cannot keep a buffer mapped while it draws from it (before OpenGL 4.4).</returns>
    public static MappedStream<T>? TryOpen(int mostItems)
    {
        if (Calls.Find() is not { } gl || !IsAtLeast(4, 4))
        {
            return null;
        }

        var stream = new MappedStream<T>(gl, Math.Max(1, (mostItems + (Segments / 2) - 1) / (Segments / 2)));
        if (stream._memory is null)
        {
            stream.Dispose();
            return null;
        }

        return stream;
    }

    /// <returns>Where they start in the buffer, counted in items.</returns>
    public int Write(ReadOnlySpan<T> items)
    {
        ThrowIfDisposed();
        if (items.Length > MostItems)
        {
            throw new ArgumentOutOfRangeException(nameof(items), items.Length, $"A write takes at most {MostItems} items.");
        }

        if (_cursor + items.Length > Capacity)
        {
            _cursor = 0;
        }

        EnterSegment((_cursor + items.Length - 1) / _segmentItems);
        var start = _cursor;
        items.CopyTo(new Span<T>(_memory + start, items.Length));
        _cursor += items.Length;
        return start;
    }

    /// <summary>
    /// Draws triangles through the bound vertex array's own 16-bit indices, which count from the vertex of this stream
    /// at <paramref name="firstVertex"/>: so a mesh keeps its indices while its vertices move on through the ring.
    /// </summary>
    public void DrawTriangles(int firstVertex, int indexCount)
    {
        ThrowIfDisposed();
        _gl.DrawElementsBaseVertex(OpenGl.Triangles, indexCount, OpenGl.UnsignedShort, null, firstVertex);
    }

    protected override void Release()
    {
        foreach (var fence in _fences)
        {
            if (fence != 0)
            {
                _gl.DeleteSync(fence);
            }
        }

        var buffer = Buffer;
        _gl.DeleteBuffers(1, &buffer);
    }

    private static bool IsAtLeast(int major, int minor)
    {
        // "4.5 (Core Profile) Mesa 22.3.6", or "OpenGL ES 3.2 …", which this never runs on.
        var text = OpenGl.Text(Version) ?? "";
        var parts = text.Split(' ')[0].Split('.');
        return parts.Length >= 2 && int.TryParse(parts[0], out var hasMajor) && int.TryParse(parts[1], out var hasMinor)
            && (hasMajor > major || (hasMajor == major && hasMinor >= minor));
    }

    /// <summary>
    /// Moves on through the segments up to this one. Each that is left behind is fenced, and each that is entered is
    /// first waited for, so nothing is overwritten that a draw may still read.
    /// </summary>
    private void EnterSegment(int segment)
    {
        while (_segment != segment)
        {
            _fences[_segment] = _gl.FenceSync(CommandsComplete, 0);
            _segment = (_segment + 1) % Segments;
            if (_fences[_segment] is var fence and not 0)
            {
                while (_gl.ClientWaitSync(fence, FlushCommands, WaitNanoseconds) == TimeoutExpired)
                {
                }

                _gl.DeleteSync(fence);
                _fences[_segment] = 0;
            }
        }
    }

    /// <summary>OpenGL calls beyond those that Raylib passes on, where the system's library exports them by name.</summary>
    private sealed class Calls
    {
        public required delegate* unmanaged<int, uint*, void> GenBuffers { get; init; }

        public required delegate* unmanaged<int, uint*, void> DeleteBuffers { get; init; }

        public required delegate* unmanaged<int, uint, void> BindBuffer { get; init; }

        public required delegate* unmanaged<int, nint, void*, int, void> BufferStorage { get; init; }

        public required delegate* unmanaged<int, nint, nint, int, void*> MapBufferRange { get; init; }

        public required delegate* unmanaged<int, int, nint> FenceSync { get; init; }

        public required delegate* unmanaged<nint, int, ulong, int> ClientWaitSync { get; init; }

        public required delegate* unmanaged<nint, void> DeleteSync { get; init; }

        public required delegate* unmanaged<int, int, int, void*, int, void> DrawElementsBaseVertex { get; init; }

        public static Calls? Find()
        {
            var addresses = Array.ConvertAll(
                [
                    "glGenBuffers", "glDeleteBuffers", "glBindBuffer", "glBufferStorage", "glMapBufferRange", "glFenceSync",
                    "glClientWaitSync", "glDeleteSync", "glDrawElementsBaseVertex",
                ],
                OpenGl.Find);
            if (addresses.Contains(0))
            {
                return null;
            }

            return new Calls
            {
                GenBuffers = (delegate* unmanaged<int, uint*, void>)addresses[0],
                DeleteBuffers = (delegate* unmanaged<int, uint*, void>)addresses[1],
                BindBuffer = (delegate* unmanaged<int, uint, void>)addresses[2],
                BufferStorage = (delegate* unmanaged<int, nint, void*, int, void>)addresses[3],
                MapBufferRange = (delegate* unmanaged<int, nint, nint, int, void*>)addresses[4],
                FenceSync = (delegate* unmanaged<int, int, nint>)addresses[5],
                ClientWaitSync = (delegate* unmanaged<nint, int, ulong, int>)addresses[6],
                DeleteSync = (delegate* unmanaged<nint, void>)addresses[7],
                DrawElementsBaseVertex = (delegate* unmanaged<int, int, int, void*, int, void>)addresses[8],
            };
        }
    }
}
