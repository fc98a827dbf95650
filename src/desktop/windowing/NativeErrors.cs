using System.Runtime.InteropServices;

namespace Cranksprint.Desktop.Windowing;

/// <summary>
/// The standard error, where native libraries print as they please: Xlib prints there why a server refused a connection,
/// beside the line that the game says itself.
/// </summary>
internal static class NativeErrors
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    /// <summary>Until the silence is disposed, whatever is written to the standard error is lost, the game's own lines too.</summary>
    public static Silence Hush()
    {
        var saved = dup(StandardError);
        var nowhere = open("/dev/null", WriteOnly);
        if (saved >= 0 && nowhere >= 0)
        {
            _ = dup2(nowhere, StandardError);
        }

        if (nowhere >= 0)
        {
            _ = close(nowhere);
        }

        return new Silence(saved);
    }

    [DllImport("libc")]
    private static extern int dup(int file);

    [DllImport("libc")]
    private static extern int dup2(int file, int replaced);

    [DllImport("libc")]
    private static extern int open(string path, int flags);

    [DllImport("libc")]
    private static extern int close(int file);

    /// <summary>Gives the standard error back; a second dispose does nothing.</summary>
    public sealed class Silence(int saved) : IDisposable
    {
        private int _saved = saved;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _saved, -1) is var file and >= 0)
            {
                _ = dup2(file, StandardError);
                _ = close(file);
            }
        }
    }
}
