using System.Runtime.InteropServices;

namespace Cranksprint.Desktop.Sound;

/// <summary>Linux's sound library, which prints dozens of lines to the terminal when it finds no sound card.</summary>
internal static unsafe class Alsa
{
    /// <summary>The library stays loaded from here on, so Raylib gets this same, quiet copy.</summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    // The real handler takes a message and its arguments. In C the caller clears those away, so they can be left out.
    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
