/*
 * Loads the track recipes from the data file and hands them on only when each rule holds. Load
 * applies the rules about the whole set, which are unique names and exactly one track of each kind
 * but Normal, and passes each recipe to Check for the rules about a single track. Check can also
 * be called alone, but then says nothing about the set.
 */
using Cranksprint.Resources.Data;
using Cranksprint.Resources.Tracks.Layout;

namespace Cranksprint.Resources.Tracks.Recipes;

/// <summary>Reads the track recipes, and refuses one that could not be ridden.</summary>
public static class TrackTable
{
    private const string Path = "tracks.json";
    private const float LeastWidth = 10f;
    private const float MostWidth = 18f;
    private const float LeastSection = 50f;
    private const float LeastFork = 130f;
    private const float LeastRadius = 60f;
    private const float MostSlope = 16f;

    /// <summary>The ground is laid out in rows across the track's main direction, which would fold over beyond this.</summary>
    private const float MostHeading = 50f;

    public static IReadOnlyList<TrackRecipe> Load()
    {
        var recipes = DataFile.Read<TrackRecipe[]>(Path);
        foreach (var recipe in recipes)
        {
            // The count includes the recipe itself, so 1 means that no other has its name.
            DataFile.Check(recipes.Count(other => other.Name == recipe.Name) == 1, Path, recipe.Name, "the name is used twice");
            Check(recipe);
        }

        foreach (var kind in Enum.GetValues<TrackKind>().Where(kind => kind != TrackKind.Normal))
        {
            DataFile.Check(
                recipes.Count(recipe => recipe.Kind == kind) == 1, Path, kind.ToString(), "there must be one track of this kind");
        }

        return recipes;
    }

    /// <exception cref="InvalidDataException">The recipe breaks a rule; the message says which, and where.</exception>
    public static void Check(TrackRecipe recipe)
    {
        Demand(recipe.Width is >= LeastWidth and <= MostWidth, $"the width must be from {LeastWidth} to {MostWidth} m");
        Demand(recipe.Sections.Count > 0, "it has no sections");
        Demand(recipe.Rivals >= 0, "the number of rivals is negative");
        // Turns add up from the start line: 30° and then 30° more is refused at the second
        // section, as 60° is over the limit, while 30° and then -30° ends straight ahead again.
        var heading = 0f;
        foreach (var (index, section) in recipe.Sections.Index())
        {
            var where = $"section {index + 1}";
            heading += section.Turn;
            Demand(section.Length >= (section.Has(Feature.Fork) ? LeastFork : LeastSection), $"{where} is too short");
            Demand(CentreLine.TightestRadius(section) >= LeastRadius, $"{where} bends tighter than a radius of {LeastRadius} m");
            Demand(MathF.Abs(heading) <= MostHeading, $"{where} ends more than {MostHeading}° off the starting direction");
            Demand(MathF.Abs(section.Slope) <= MostSlope, $"{where} is steeper than {MostSlope}%");
        }

        // Adds the file and the recipe's name to each complaint.
        void Demand(bool holds, string complaint) => DataFile.Check(holds, Path, recipe.Name, complaint);
    }
}
