using Cranksprint.Desktop.Graphics;

namespace Cranksprint.Desktop.Windowing;

/// <summary>
/// Gives memory back when a new track has had its first frame, still behind the loading screen. Left alone, the garbage of
/// the load would be collected in the middle of the race.
/// </summary>
internal sealed class Housekeeper
{
    private int _scenesWithoutTrack = int.MaxValue;

    public void ExpectTrack()
    {
        _scenesWithoutTrack = World.Current.Scenes.Loaded.Count;
        NativeHeap.GiveBackFreedMemory();
    }

    public void AfterFrame(World world)
    {
        if (world.Scenes.Loaded.Count > _scenesWithoutTrack)
        {
            _scenesWithoutTrack = int.MaxValue;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBackFreedMemory();
        }
    }
}
