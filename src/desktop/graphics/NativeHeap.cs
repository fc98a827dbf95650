using System.Runtime.InteropServices;

namespace Cranksprint.Desktop.Graphics;

/// <summary>The C library's heap, from which the graphics driver takes its memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The software renderer takes and frees some megabytes in every frame. Left to itself, glibc hands them back to
    /// the system each time, and fetching them again takes as long as all the geometry.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is var address and not 0)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 32 * Megabyte);
            setOption(MapThreshold, 2 * Megabyte);

            // Or every thread would keep that much for itself.
            setOption(MostArenas, 1);
        }
    }

    public static void GiveBackFreedMemory()
    {
        if (Find("malloc_trim") is var address and not 0)
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    /// <returns>0 where the C library is not glibc.</returns>
    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
