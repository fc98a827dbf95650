using Cranksprint.Desktop.Graphics;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Playtesting.Bench;

/// <summary>
/// Where one terrain's frames go: the mean of each pass, timed one after another instead of overlapping, and the mean
/// number of calls of each kind that the 3D passes of a frame made to the driver.
/// </summary>
/// <param name="Ms">Together more than a frame takes in play.</param>
/// <param name="Calls">Counts, which do not depend on how busy the machine is.</param>
public sealed record PassFigures(string Terrain, IReadOnlyDictionary<FramePass, double> Ms, IReadOnlyDictionary<DriverCall, double> Calls)
{
    public static PassFigures Measure(WatchedGame session, TrackRecipe recipe)
    {
        session.Game.LoadTrack(recipe.ToSceneTrack());
        var clock = session.TimePasses(() => RaceFigures.RideThroughPack(session.Game));
        return new PassFigures(recipe.Terrain.ToString(), clock.MeanMs(), clock.MeanCalls());
    }
}
