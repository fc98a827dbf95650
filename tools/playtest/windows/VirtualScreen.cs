using System.Diagnostics;
using System.Runtime.InteropServices;
using Cranksprint.Desktop.Windowing;

namespace Cranksprint.Playtesting.Windows;

/// <summary>An X server without a monitor, on a free display, with a real mouse and keyboard to work.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process _server;
    private readonly nint _connection;

    public VirtualScreen()
    {
        // The server ends with its last client. We stay one, so it cannot outlive this process, however that ends.
        _server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "2560x1600x24", "-nolisten", "tcp", "-terminate"]);
        _server.BeginErrorReadLine();
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        _connection = XOpenDisplay(Display);
    }

    public string Display { get; } = "";

    /// <summary>Opens this process's window here, drawn by the software renderer, without a frame cap.</summary>
    public GameWindow OpenWindow(WindowSize size)
    {
        // The runtime keeps its own copy of the environment, which native libraries do not see.
        _ = setenv("DISPLAY", Display, overwrite: 1);
        return new GameWindow(size, isFrameCapped: false);
    }

    /// <summary>Starts the game's executable here. Its output and errors are redirected.</summary>
    public Process StartGame(params string[] arguments) => Start("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments]);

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
        _ = XCloseDisplay(_connection);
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

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }
}
