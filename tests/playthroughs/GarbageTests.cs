/*
 * Measures the bytes allocated while a track is rebuilt and while it is raced, and holds both to a
 * budget.
 */
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class GarbageTests
{
    [Fact]
    public void Building_a_track_with_tunnels_leaves_little_garbage_and_racing_on_it_next_to_none()
    {
        const int frames = 600;
        using var game = Playtest.Start(new PlaytestSetup { Level = 6, IsDrawn = true });
        var loading = BytesOf(() => game.Restart());
        // This long ride and the short one after the restart come before the measurement, so what
        // is allocated on first use or at the start does not count against the racing frames.
        game.StartRide().For(seconds: 15f);
        var ride = game.Restart().StartRide().For(seconds: 1f);

        var racing = BytesOf(() => ride.For(frames * Playtest.FrameSeconds));

        // 35 << 20 is 35 MiB for the whole load; racing may average 2048 bytes a frame over 600
        // frames.
        Assert.InRange(loading, 0, 35 << 20);
        Assert.InRange(racing / frames, 0, 2048);
    }

    private static long BytesOf(Action play)
    {
        // The counter covers the current thread and does not fall when garbage is collected, so
        // the difference is what was allocated, not what is still held.
        var before = GC.GetAllocatedBytesForCurrentThread();
        play();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
