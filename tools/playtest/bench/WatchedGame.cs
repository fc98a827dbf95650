using System.Diagnostics;
using Cranksprint.Desktop;
using Cranksprint.Desktop.Graphics;
using Cranksprint.Desktop.Sound;
using Cranksprint.Desktop.Windowing;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Playtesting.Windows;

namespace Cranksprint.Playtesting.Bench;

/// <summary>What one frame took, from the last buffer swap to its own.</summary>
/// <param name="SimMs">The share of it that went on input and the world, before any drawing.</param>
/// <param name="Runtime">What the game's thread, the collector and the compiler did meanwhile.</param>
/// <param name="Uploads">Meshes and textures that went to the driver.</param>
public readonly record struct FrameCost(double Ms, double SimMs, int Triangles, RuntimeWork Runtime, Uploads Uploads);

/// <summary>
/// A playtest with all that the executable has: the window, the sound and a profile on disk. Every frame is drawn and timed.
/// Each stands for a sixtieth of a second however quick it was, so a faster machine is not handed lighter frames.
/// </summary>
public sealed class WatchedGame : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("cranksprint");
    private readonly GameWindow _window;
    private readonly Profile _profile;
    private readonly SoundOutput _sound;
    private long _lastSwap;
    private RuntimeWork _lastRuntime;
    private Uploads _lastUploads;

    public WatchedGame(VirtualScreen screen, PlaytestSetup? setup = null)
    {
        _profile = Profile.Open(_folder.FullName, Console.Error.WriteLine);
        Game = Playtest.Launch((setup ?? new PlaytestSetup()) with { Size = Benchmark.Size, IsDrawn = true, Profile = _profile });
        Rehearsal.Begin(Game.World.Content);
        _window = screen.OpenWindow(Benchmark.Size);
        _sound = new SoundOutput(Game.World, listener => new DeafSpeaker(listener));
        Game.FrameEnded += Draw;
        (_lastSwap, _lastRuntime, _lastUploads) = (Stopwatch.GetTimestamp(), RuntimeWork.SoFar, _window.Uploads);
        Game.WaitForTrack().WaitFor<LobbyView>();
    }

    public event Action<FrameCost>? FrameShown;

    public Playtest Game { get; }

    /// <summary>Hands every frame of some play to a watcher.</summary>
    public void Watch(Action play, Action<FrameCost> watcher)
    {
        FrameShown += watcher;
        play();
        FrameShown -= watcher;
    }

    /// <summary>Plays at the game's own frame rate, as a player gets it.</summary>
    /// <returns>How many cores the process kept busy meanwhile: its processor time over the time that passed.</returns>
    public double CoresWhileCapped(Action play)
    {
        using var process = Process.GetCurrentProcess();
        var (busy, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        _window.IsFrameCapped = true;
        play();
        _window.IsFrameCapped = false;
        process.Refresh();
        return Math.Round((process.TotalProcessorTime - busy) / clock.Elapsed, 2);
    }

    /// <summary>Times each pass of the frames of some play, and counts their calls to the driver. The frames are slower for it.</summary>
    public PassClock TimePasses(Action play)
    {
        var clock = new PassClock();
        _window.Clock = clock;
        play();
        _window.Clock = null;
        return clock;
    }

    public void Dispose()
    {
        _sound.Dispose();
        Game.Dispose();
        _window.Dispose();
        _profile.Dispose();
        _folder.Delete(recursive: true);
    }

    private void Draw()
    {
        _window.WaitForFrame(Game.World);
        var simulated = Stopwatch.GetElapsedTime(_lastSwap);
        _window.Draw(Game.World);
        _window.Feed(Game.World);
        var (now, runtime, uploads) = (Stopwatch.GetTimestamp(), RuntimeWork.SoFar, _window.Uploads);
        var whole = Stopwatch.GetElapsedTime(_lastSwap, now);
        var triangles = _window.Triangles + _window.ShadowTriangles;
        var cost = new FrameCost(whole.TotalMilliseconds, simulated.TotalMilliseconds, triangles, runtime - _lastRuntime, uploads - _lastUploads);
        (_lastSwap, _lastRuntime, _lastUploads) = (now, runtime, uploads);
        FrameShown?.Invoke(cost);
    }
}
