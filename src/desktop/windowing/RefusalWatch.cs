using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cranksprint.Desktop.Windowing;

/// <summary>
/// Raylib 5.5 does not check that its platform layer started: when the display refuses the window, it goes on and calls
/// OpenGL through pointers that it never loaded. It says so in its log first, and that is the last moment at which the game
/// can end with a word instead of a signal.
/// </summary>
internal static unsafe class RefusalWatch
{
    public const string Refusal = "The display refused the window.";

    // How Raylib words both of GLFW's failures: "... GLFW" and "... Window".
    private const string FailedStart = "GLFW: Failed to initialize";
    private const int Failure = 1;

    private static Action<string>? _lastWords;
    private static NativeErrors.Silence? _silence;

    /// <summary>
    /// Opens the window, with the native libraries' own complaints silenced. If the display refuses it, the process ends with
    /// status 1 right after the last words.
    /// </summary>
    public static void Open(Action open, Action<string> lastWords)
    {
        _lastWords = lastWords;
        _silence = NativeErrors.Hush();
        Raylib.SetTraceLogCallback(&Listen);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        try
        {
            open();
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            Raylib.SetTraceLogCallback(null);
            _silence.Dispose();
            _lastWords = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Listen(int level, sbyte* format, sbyte* arguments)
    {
        if (Marshal.PtrToStringUTF8((nint)format)?.StartsWith(FailedStart, StringComparison.Ordinal) == true)
        {
            _silence?.Dispose();
            Interlocked.Exchange(ref _lastWords, null)?.Invoke(Refusal);
            Environment.Exit(Failure);
        }
    }
}
