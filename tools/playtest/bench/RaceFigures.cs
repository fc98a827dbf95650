using System.Text.Json.Serialization;
using Cranksprint.Gameplay.Race.Rivals;
using Cranksprint.Gameplay.Race.Rivals.Places;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Playtesting.Bench;

/// <summary>One terrain's line of the benchmark: every frame from the press that starts a race until the pack is behind.</summary>
/// <param name="SimMs">The mean, since some frames have no physics step.</param>
/// <param name="Triangles">The mean, those drawn for shadows included.</param>
/// <param name="AllocBytesPerFrame">On all threads.</param>
/// <param name="Cores">Kept busy by the whole process at the game's own frame rate, in the first seconds of another ride.</param>
/// <param name="Hitches">The frames of the ride that stuttered, written apart.</param>
public sealed record RaceFigures(
    string Terrain,
    double MedianMs,
    double P99Ms,
    double SimMs,
    int Triangles,
    long AllocBytesPerFrame,
    double TrackLoadMs,
    double WorstMs,
    double Cores,
    [property: JsonIgnore] IReadOnlyList<Hitch> Hitches)
{
    private const int MostFrames = 10_000;
    private const float CappedSeconds = 10f;

    public static RaceFigures Measure(WatchedGame session, TrackRecipe recipe)
    {
        var loadMs = TrackChanges.MeasureMs(session, recipe);
        var frames = new List<FrameCost>(MostFrames);
        var allocated = -GC.GetTotalAllocatedBytes(precise: true);
        session.Watch(() => RideThroughPack(session.Game), frames.Add);
        allocated += GC.GetTotalAllocatedBytes(precise: true);

        session.Game.LoadTrack(recipe.ToSceneTrack());
        var cores = session.CoresWhileCapped(() => session.Game.StartRide().For(CappedSeconds));
        session.Game.Release();

        var sorted = frames.Select(frame => Math.Round(frame.Ms, 1)).Order().ToList();
        return new RaceFigures(
            recipe.Terrain.ToString(),
            MedianMs: sorted[sorted.Count / 2],
            P99Ms: sorted[sorted.Count * 99 / 100],
            SimMs: Math.Round(frames.Average(frame => frame.SimMs), 2),
            Triangles: (int)frames.Average(frame => frame.Triangles),
            AllocBytesPerFrame: allocated / frames.Count,
            TrackLoadMs: Math.Round(loadMs),
            WorstMs: sorted[^1],
            Cores: cores,
            Hitches: [.. Hitch.Among(recipe.Terrain.ToString(), frames)]);
    }

    /// <summary>Stops once the rider leads, as the empty trail beyond would flatter the figures. A duel is ridden to the gate.</summary>
    public static void RideThroughPack(Playtest game)
    {
        var hasPack = World.Require<IWayPathLoaderMover>().Enemies.Count > 1;
        var places = World.Require<ILeaderController>();
        var ride = game.StartRide().For(seconds: 1f);
        if (!ride.Until(() => ride.SecondsToGate is not null || (hasPack && places.CurrentPosition == 1)))
        {
            throw new PlaytestException($"The ride ended at {ride.Rider.Progress:P0} of the track.");
        }

        game.Release();
    }

    /// <param name="verdict">What the figures are held against.</param>
    /// <param name="isFirstRace">Whether this was the first race of the run, when nothing is warm yet.</param>
    public void Judge(Verdict verdict, bool isFirstRace)
    {
        verdict.AtMost(8, MedianMs, $"{Terrain}'s median_ms");
        verdict.AtMost(12, P99Ms, $"{Terrain}'s p99_ms");
        if (isFirstRace)
        {
            verdict.AtMost(Hitch.LeastMs, WorstMs, $"{Terrain}'s worst_ms in the first race");
        }

        verdict.AtMost(1, SimMs, $"{Terrain}'s sim_ms");
        verdict.AtMost(2048, AllocBytesPerFrame, $"{Terrain}'s alloc_bytes_per_frame");
        verdict.AtMost(500, TrackLoadMs, $"{Terrain}'s track_load_ms");
        verdict.AtMost(2, Cores, $"{Terrain}'s cores");
    }
}
