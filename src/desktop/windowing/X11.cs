using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Cranksprint.Desktop.Windowing;

/// <summary>What Raylib cannot tell us on Linux: whether there is a display, when it goes, and every click.</summary>
internal static unsafe class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    // Xlib calls back with no room for a context, and there is only ever one window.
    private static readonly Queue<Click> Clicks = [];
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decode;
    private static Action? _lastWords;
    private static nint _held;

    /// <summary>
    /// Connects to the display and keeps the connection until <see cref="LetGo"/>, once the window has its own. Were it
    /// the display's only client, closing it would reset the server just as the window connects, and the window would be
    /// refused.
    /// </summary>
    /// <param name="obstacle">Why no window can be opened. Raylib would crash instead of saying so.</param>
    public static bool TryHoldDisplay([NotNullWhen(false)] out string? obstacle)
    {
        if (!NativeLibrary.TryLoad(Xlib, out _) || !NativeLibrary.TryLoad(Glx, out _))
        {
            obstacle = "The window needs the X11 and OpenGL libraries (on Debian: libx11-6, libgl1, libgl1-mesa-dri).";
            return false;
        }

        nint display;
        using (NativeErrors.Hush())
        {
            display = XOpenDisplay(0);
        }

        if (display == 0)
        {
            obstacle = "There is no display to open the window on: check the DISPLAY variable.";
            return false;
        }

        if (glXQueryExtension(display, out _, out _) == 0)
        {
            _ = XCloseDisplay(display);
            obstacle = "The display has no OpenGL (on Debian: libgl1-mesa-dri).";
            return false;
        }

        LetGo();
        _held = display;
        obstacle = null;
        return true;
    }

    /// <summary>Closes the connection that <see cref="TryHoldDisplay"/> kept, if it is still open.</summary>
    public static void LetGo()
    {
        if (Interlocked.Exchange(ref _held, 0) is var display and not 0)
        {
            _ = XCloseDisplay(display);
        }
    }

    /// <summary>
    /// Raylib keeps only a button's latest state, so a tap that begins and ends between two frames would never be
    /// seen. This listens in where Xlib decodes the open window's button events.
    /// </summary>
    public static Queue<Click> ListenForClicks()
    {
        var display = glXGetCurrentDisplay();
        _decode = XESetWireToEvent(display, ButtonPress, &Decode);
        _ = XESetWireToEvent(display, ButtonRelease, &Decode);
        Clicks.Clear();
        return Clicks;
    }

    /// <summary>When the display goes away, as on logging out, Xlib ends the process right after this action.</summary>
    public static void WhenDisplayIsLost(Action lastWords)
    {
        _lastWords = lastWords;
        _ = XSetIOErrorHandler(&SayLastWords);
    }

    [UnmanagedCallersOnly]
    private static int SayLastWords(nint display)
    {
        Interlocked.Exchange(ref _lastWords, null)?.Invoke();
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, ButtonEvent* decoded, nint wire)
    {
        var isWanted = _decode(display, decoded, wire);
        if (isWanted != 0 && decoded->Button == LeftButton)
        {
            Clicks.Enqueue(new Click(decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        }

        return isWanted;
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decode);

    [DllImport(Xlib)]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [DllImport(Glx)]
    private static extern int glXQueryExtension(nint display, out int errorBase, out int eventBase);

    [DllImport(Glx)]
    private static extern nint glXGetCurrentDisplay();

    /// <summary>Xlib's XButtonEvent.</summary>
    private readonly record struct ButtonEvent(
        int Type, nint Serial, int IsSent, nint Display, nint Window, nint Root, nint Subwindow, nint Time,
        int X, int Y, int RootX, int RootY, uint State, uint Button);
}
