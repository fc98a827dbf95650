using System.Diagnostics;
using Cranksprint.Desktop.Canvas;
using Cranksprint.Desktop.Drawing;
using Cranksprint.Desktop.Graphics;
using Cranksprint.Desktop.Sprites;
using Raylib_cs;

namespace Cranksprint.Desktop.Windowing;

/// <summary>No window can be opened here. The message is the one line to show the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>
/// The native window: it feeds a world input, focus and its size, and draws it. A process has at most one at a time,
/// used only by the thread that opened it.
/// </summary>
public sealed class GameWindow : NativeOwner
{
    public const string Title = "Cranksprint";
    private const int MinimisedFrameRate = 10;

    private readonly SceneRenderer _scene;
    private readonly WidgetRenderer _widgets;
    private readonly InputFeed _input;
    private readonly Housekeeper _housekeeper = new();
    private World? _world;
    private Viewport _viewport;
    private long _lastFrame = Stopwatch.GetTimestamp();
    private long _nextFrame;

    /// <param name="size">In pixels. Null opens a portrait window that fits the monitor.</param>
    /// <param name="isFrameCapped">When false, frames run as fast as they can.</param>
    /// <param name="lastWords">
    /// Hears the one line to show the player when the display refuses the window; the process ends with status 1 right
    /// after it, and nothing is disposed. Without it, the line goes to the standard error.
    /// </param>
    /// <exception cref="NoDisplayException">There is nothing to open it on.</exception>
    public GameWindow(WindowSize? size = null, bool isFrameCapped = true, Action<string>? lastWords = null)
    {
        if (OperatingSystem.IsLinux() && !X11.TryHoldDisplay(out var obstacle))
        {
            throw new NoDisplayException(obstacle);
        }

        IsFrameCapped = isFrameCapped;
        NativeHeap.KeepFreedMemory();
        try
        {
            Open(size, isFrameCapped ? ConfigFlags.VSyncHint : 0, lastWords ?? Console.Error.WriteLine);
        }
        finally
        {
            X11.LetGo();
        }

        _input = new InputFeed();
        _scene = new SceneRenderer();
        _widgets = new WidgetRenderer(shown => _scene.DrawModel(shown, _viewport));
        if (OperatingSystem.IsLinux())
        {
            X11.WhenDisplayIsLost(() => DisplayLost?.Invoke());
        }
    }

    /// <summary>The process ends as soon as this has been handled, and nothing is disposed.</summary>
    public event Action? DisplayLost;

    public bool IsCloseRequested { get; private set; }

    /// <summary>Whether <see cref="WaitForFrame"/> holds frames to the game's rate.</summary>
    public bool IsFrameCapped { get; set; }

    /// <summary>Drawn in the last frame, not counting the widgets and the shadows.</summary>
    public int Triangles => _scene.Triangles;

    /// <summary>Drawn into the shadow map in the last frame.</summary>
    public int ShadowTriangles => _scene.ShadowTriangles;

    /// <summary>The scene's meshes and textures that have gone to the driver so far.</summary>
    public Uploads Uploads => _scene.Uploads;

    /// <summary>Times each pass of the frames drawn while it is set, at some cost to them. Null leaves frames untimed.</summary>
    public PassClock? Clock
    {
        get => _scene.Clock;
        set => _scene.Clock = value;
    }

    /// <summary>Plays one frame in real time: waits until it is due, feeds the world, advances it and draws it.</summary>
    public void RunFrame(World world)
    {
        Feed(world);
        WaitForFrame(world);
        var now = Stopwatch.GetTimestamp();
        world.Advance((float)Stopwatch.GetElapsedTime(_lastFrame, now).TotalSeconds);
        _lastFrame = now;
        Draw(world);
    }

    /// <summary>Passes on the mouse, the keys, the focus and the window's size.</summary>
    public void Feed(World world)
    {
        Show(world);
        _input.Poll(world, _viewport);
        IsCloseRequested |= Raylib.WindowShouldClose();
        world.SetFocus(Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized());
        Show(world);
    }

    /// <summary>Draws the world as it stands, and puts the picture on the screen.</summary>
    public void Draw(World world)
    {
        if (!Raylib.IsWindowMinimized())
        {
            Paint(world);
            Raylib.SwapScreenBuffer();
            Clock?.End(FramePass.Swap);
        }

        _housekeeper.AfterFrame(world);
    }

    /// <summary>Draws the world as it stands, and reads the picture back.</summary>
    public Picture Capture(World world)
    {
        Paint(world);
        var picture = WindowReader.Read(_viewport.Width, _viewport.WindowHeight);
        Raylib.SwapScreenBuffer();
        return picture;
    }

    /// <summary>Draws the world as it stands into a PNG file.</summary>
    public void SaveScreenshot(World world, string path) => Capture(world).SavePng(path);

    /// <summary>Waits until the next frame is due, passing on input meanwhile.</summary>
    public void WaitForFrame(World world)
    {
        if (!IsFrameCapped)
        {
            return;
        }

        // Waking a little early leaves the last word to the monitor's own beat, where there is one.
        var margin = Stopwatch.Frequency / 500;
        while (Stopwatch.GetTimestamp() < _nextFrame - margin)
        {
            Thread.Sleep(1);
            Feed(world);
        }

        var frameRate = Raylib.IsWindowMinimized() ? MinimisedFrameRate : Math.Max(world.Clock.TargetFrameRate, 1);
        _nextFrame = Math.Max(_nextFrame, Stopwatch.GetTimestamp() - margin) + (Stopwatch.Frequency / frameRate);
    }

    protected override void Release()
    {
        Forget(_world);
        _widgets.Dispose();
        _scene.Dispose();
        Raylib.CloseWindow();
    }

    private static void Open(WindowSize? size, ConfigFlags flags, Action<string> lastWords)
    {
        Raylib.SetConfigFlags(
            flags | ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        var (width, height) = size ?? WindowSize.Preferred;
        RefusalWatch.Open(() => Raylib.InitWindow(width, height, Title), lastWords);
        Raylib.SetExitKey(KeyboardKey.Null);

        // The monitor can only be asked about once there is a window.
        var monitor = Raylib.GetCurrentMonitor();
        var room = new WindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        (width, height) = size ?? WindowSize.PortraitWithin(room);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(new Vector2(room.Width - width, room.Height - height) / 2f, default);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    private void Show(World world)
    {
        ThrowIfDisposed();
        world.MakeCurrent();
        if (world != _world)
        {
            Forget(_world);
            _world = world;
            WindowIcon.Set(world.Content);
            world.Scenes.ReleasingUnusedAssets += _scene.ReleaseUnusedAssets;
            world.Scenes.ReleasingUnusedAssets += _housekeeper.ExpectTrack;
        }

        // A minimised window may have no size at all; the game keeps the last one.
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (width > 0 && height > 0)
        {
            world.Screen.Fit(width, height);
            _viewport = Viewport.Fit(world.Screen, width, height);
        }
    }

    /// <summary>A world that is shown no more, or outlives the window, must not call back into it.</summary>
    private void Forget(World? world)
    {
        if (world is not null)
        {
            world.Scenes.ReleasingUnusedAssets -= _scene.ReleaseUnusedAssets;
            world.Scenes.ReleasingUnusedAssets -= _housekeeper.ExpectTrack;
        }
    }

    private void Paint(World world)
    {
        Show(world);
        Clock?.Begin();
        Raylib.BeginDrawing();
        _scene.Draw(_viewport);
        _widgets.Draw(world, new Rectangle(0f, _viewport.Bar, _viewport.Width, _viewport.Height));
        Rlgl.DrawRenderBatchActive();
        Clock?.End(FramePass.Widgets);
    }
}
