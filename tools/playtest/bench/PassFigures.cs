using Cranksprint.Desktop.Graphics;
using Cranksprint.Resources.Tracks.Recipes;

namespace Cranksprint.Playtesting.Bench;

/// <summary>Where one terrain's frames go: the mean of each pass, timed one after another instead of overlapping.</summary>
/// <param name="Ms">Together more than a frame takes in play.</param>
public sealed record PassFigures(string Terrain, IReadOnlyDictionary<FramePass, double> Ms)
{
    public static PassFigures Measure(WatchedGame session, TrackRecipe recipe)
    {
        session.Game.LoadTrack(recipe.ToSceneTrack());
        return new PassFigures(recipe.Terrain.ToString(), session.TimePasses(() => RaceFigures.RideThroughPack(session.Game)));
    }
}
