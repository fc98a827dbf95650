using System.Diagnostics;
using System.Runtime.InteropServices;
using Cranksprint.Desktop.Windowing;

namespace Cranksprint.Playtesting.Windows;

/// <summary>An X server without a monitor, on a free display, with a real mouse and keyboard to work.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // The fewest that Xvfb can be told to take, which leaves room for 63 clients.
    private const int FewestClients = 64;

    private readonly Process _server;
    private readonly List<nint> _connections = [];

    /// <summary>A server that this process holds as a client, so that it cannot outlive the process, however that ends.</summary>
    public VirtualScreen()
        : this(["-terminate"])
    {
        Hold();
    }

    private VirtualScreen(string[] options)
    {
        _server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "2560x1600x24", "-nolisten", "tcp", .. options]);
        _server.BeginErrorReadLine();
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; } = "";

    /// <summary>The main assembly of the game's executable as it was built with these instruments.</summary>
    public static string GameAssembly => typeof(GameWindow).Assembly.Location;

    /// <summary>
    /// A server as a test harness starts one: with no client, and resetting whenever its last client goes. Nothing stops it
    /// but <see cref="Dispose"/>.
    /// </summary>
    public static VirtualScreen Bare() => new([]);

    /// <summary>A held server that has room for only this many more clients, as when a desktop has too many programs open.</summary>
    public static VirtualScreen Crowded(int room)
    {
        var screen = new VirtualScreen(["-terminate", "-maxclients", $"{FewestClients}"]);
        using (NativeErrors.Hush())
        {
            while (screen.TryConnect())
            {
            }
        }

        for (; room > 0 && screen._connections.Count > 1; room--)
        {
            _ = XCloseDisplay(screen._connections[^1]);
            screen._connections.RemoveAt(screen._connections.Count - 1);
        }

        return screen;
    }

    /// <summary>Opens this process's window here, drawn by the software renderer, without a frame cap.</summary>
    public GameWindow OpenWindow(WindowSize size)
    {
        // The runtime keeps its own copy of the environment, which native libraries do not see.
        _ = setenv("DISPLAY", Display, overwrite: 1);
        return new GameWindow(size, isFrameCapped: false);
    }

    /// <summary>Starts the game's executable here. Its output and errors are redirected.</summary>
    public Process StartGame(params string[] arguments) => StartBuild(GameAssembly, arguments);

    /// <summary>Starts a build of the game here, from its main assembly. Its output and errors are redirected.</summary>
    public Process StartBuild(string assembly, params string[] arguments) => Start("dotnet", [assembly, .. arguments]);

    /// <summary>Waits for the game's window to appear, and gives its id.</summary>
    public string FindWindow() => Xdotool("search", "--sync", "--onlyvisible", "--limit", "1", "--name", GameWindow.Title);

    /// <summary>Moves the mouse to a pixel of the game's window, counted from its top left.</summary>
    public void MoveMouse(int x, int y) => Xdotool("mousemove", "--window", FindWindow(), $"{x}", $"{y}");

    /// <summary>Moves the mouse to the middle of a widget, in a window of this size that is not letterboxed.</summary>
    public void PointAt(Widget widget, WindowSize window)
    {
        var pixel = widget.PointerCenter * window.Height / widget.World.Screen.Height;
        MoveMouse((int)pixel.X, window.Height - (int)pixel.Y);
    }

    /// <summary>Presses and releases at once, far faster than a frame.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", "--window", FindWindow(), $"{x}", $"{y}", "click", "1");

    /// <returns>What it printed.</returns>
    public string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', arguments)} did not finish.");
        }

        return tool.ExitCode == 0
            ? tool.StandardOutput.ReadToEnd().Trim()
            : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed: {tool.StandardError.ReadToEnd()}");
    }

    /// <summary>Close any window of this process first.</summary>
    public void Dispose()
    {
        _connections.ForEach(connection => XCloseDisplay(connection));
        if (_connections.Count == 0)
        {
            _server.Kill();
        }

        if (!_server.WaitForExit(TimeSpan.FromSeconds(2)))
        {
            _server.Kill();
        }

        _server.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    private void Hold()
    {
        if (!TryConnect())
        {
            _server.Kill();
            throw new InvalidOperationException($"Xvfb started on {Display}, but refused to be connected to.");
        }
    }

    private bool TryConnect()
    {
        var connection = XOpenDisplay(Display);
        if (connection != 0)
        {
            _connections.Add(connection);
        }

        return connection != 0;
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }
}
