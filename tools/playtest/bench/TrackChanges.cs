using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Resources.Tracks;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Playtesting.Bench;

/// <summary>What changing the track costs, in time and in memory.</summary>
internal static class TrackChanges
{
    public const int Count = 100;

    /// <summary>
    /// The frames from the old track's unloading to the new one's first picture count whole. Those of the fades count by as
    /// much as they overran, so that work cannot hide in them.
    /// </summary>
    public static double MeasureMs(WatchedGame session, TrackRecipe recipe)
    {
        var loader = World.Require<AsyncScenesManager>();
        var (total, wasLoading) = (0.0, false);
        session.Watch(() => session.Game.LoadTrack(recipe.ToSceneTrack()).WaitFor<LobbyView>(), frame =>
        {
            total += loader.IsSceneLoading || wasLoading ? frame.Ms : Math.Max(frame.Ms - (Playtest.FrameSeconds * 1000), 0);
            wasLoading = loader.IsSceneLoading;
        });
        return total;
    }

    /// <summary>
    /// Goes round and round the normal tracks, with a short ride on each. The first round is the first sight of many, so the
    /// growth is that of the mean resident memory from the second round to the last.
    /// </summary>
    public static double MeasureGrowthMb(WatchedGame session)
    {
        var tracks = TrackCatalogue.Normal;
        var resident = new List<double>();
        for (var change = 0; change < Count; change++)
        {
            session.Game.LoadTrack(tracks[change % tracks.Count]).StartRide().For(seconds: 0.5f);
            session.Game.Release();
            resident.Add(Memory.ResidentMb);
        }

        return Math.Round(resident.TakeLast(tracks.Count).Average() - resident.Skip(tracks.Count).Take(tracks.Count).Average(), 1);
    }
}
