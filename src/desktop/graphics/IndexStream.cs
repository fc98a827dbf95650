using System.Runtime.InteropServices;

namespace Cranksprint.Desktop.Graphics;

/// <summary>
/// One large index buffer, kept mapped, into which the triangle sieve writes for the draw that follows. A software
/// renderer takes every write to a buffer as a sign that a texture may have changed, and copies some 33 kB of state
/// for the next draw; through memory that stays mapped, the indices reach it unannounced.
/// </summary>
internal sealed unsafe class IndexStream : NativeOwner
{
    /// <summary>A draw may take at most this many indices from it.</summary>
    public const int MostIndices = SegmentIndices * (Segments / 2);

    private const int Segments = 8;
    private const int SegmentIndices = 1 << 18;
    private const int Capacity = Segments * SegmentIndices;

    private const int CopyWriteBuffer = 0x8F37;
    private const int Version = 0x1F02;
    private const int MapWrite = 0x0002;
    private const int MapPersistent = 0x0040;
    private const int MapCoherent = 0x0080;
    private const int CommandsComplete = 0x9117;
    private const int FlushCommands = 0x0001;
    private const int TimeoutExpired = 0x911B;
    private const ulong WaitNanoseconds = 100_000_000;

    private readonly ushort* _memory;
    private readonly nint[] _fences = new nint[Segments];
    private readonly Calls _gl;
    private int _cursor;
    private int _segment;

    private IndexStream(Calls gl)
    {
        _gl = gl;
        uint buffer;
        _gl.GenBuffers(1, &buffer);
        Buffer = buffer;
        _gl.BindBuffer(CopyWriteBuffer, Buffer);
        const int flags = MapWrite | MapPersistent | MapCoherent;
        _gl.BufferStorage(CopyWriteBuffer, Capacity * sizeof(ushort), null, flags);
        _memory = (ushort*)_gl.MapBufferRange(CopyWriteBuffer, 0, Capacity * sizeof(ushort), flags);
        _gl.BindBuffer(CopyWriteBuffer, 0);
    }

    /// <summary>To be bound as the index buffer of each vertex array that draws from it.</summary>
    public uint Buffer { get; }

    /// <returns>Null where the driver cannot keep a buffer mapped while it draws from it (before OpenGL 4.4).</returns>
    public static IndexStream? TryOpen()
    {
        if (Calls.Find() is not { } gl || !IsAtLeast(gl, 4, 4))
        {
            return null;
        }

        var stream = new IndexStream(gl);
        if (stream._memory is null)
        {
            stream.Dispose();
            return null;
        }

        return stream;
    }

    /// <returns>Where they start in the buffer, counted in indices.</returns>
    public int Write(ReadOnlySpan<ushort> indices)
    {
        ThrowIfDisposed();
        if (indices.Length > MostIndices)
        {
            throw new ArgumentOutOfRangeException(nameof(indices), indices.Length, $"A draw takes at most {MostIndices} indices.");
        }

        if (_cursor + indices.Length > Capacity)
        {
            _cursor = 0;
        }

        EnterSegment((_cursor + indices.Length - 1) / SegmentIndices);
        var start = _cursor;
        indices.CopyTo(new Span<ushort>(_memory + start, indices.Length));
        _cursor += indices.Length;
        return start;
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

    private static bool IsAtLeast(Calls gl, int major, int minor)
    {
        // "4.5 (Core Profile) Mesa 22.3.6", or "OpenGL ES 3.2 …", which this never runs on.
        var text = Marshal.PtrToStringUTF8(gl.GetString(Version)) ?? "";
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
        public required delegate* unmanaged<int, nint> GetString { get; init; }

        public required delegate* unmanaged<int, uint*, void> GenBuffers { get; init; }

        public required delegate* unmanaged<int, uint*, void> DeleteBuffers { get; init; }

        public required delegate* unmanaged<int, uint, void> BindBuffer { get; init; }

        public required delegate* unmanaged<int, nint, void*, int, void> BufferStorage { get; init; }

        public required delegate* unmanaged<int, nint, nint, int, void*> MapBufferRange { get; init; }

        public required delegate* unmanaged<int, int, nint> FenceSync { get; init; }

        public required delegate* unmanaged<nint, int, ulong, int> ClientWaitSync { get; init; }

        public required delegate* unmanaged<nint, void> DeleteSync { get; init; }

        public static Calls? Find()
        {
            var library = OpenGl.Library;
            nint Export(string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
            var addresses = new[]
            {
                Export("glGetString"), Export("glGenBuffers"), Export("glDeleteBuffers"), Export("glBindBuffer"),
                Export("glBufferStorage"), Export("glMapBufferRange"), Export("glFenceSync"), Export("glClientWaitSync"),
                Export("glDeleteSync"),
            };
            if (addresses.Contains(0))
            {
                return null;
            }

            return new Calls
            {
                GetString = (delegate* unmanaged<int, nint>)addresses[0],
                GenBuffers = (delegate* unmanaged<int, uint*, void>)addresses[1],
                DeleteBuffers = (delegate* unmanaged<int, uint*, void>)addresses[2],
                BindBuffer = (delegate* unmanaged<int, uint, void>)addresses[3],
                BufferStorage = (delegate* unmanaged<int, nint, void*, int, void>)addresses[4],
                MapBufferRange = (delegate* unmanaged<int, nint, nint, int, void*>)addresses[5],
                FenceSync = (delegate* unmanaged<int, int, nint>)addresses[6],
                ClientWaitSync = (delegate* unmanaged<nint, int, ulong, int>)addresses[7],
                DeleteSync = (delegate* unmanaged<nint, void>)addresses[8],
            };
        }
    }
}
