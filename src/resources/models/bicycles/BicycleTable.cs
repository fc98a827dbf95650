/*
 * Loads every bicycle's design from a JSON file on the first call to Of and keeps it for later
 * ones. Load turns each row into a BicycleDesign through Resolve, which looks up the layouts and
 * wheels that the row names and parses its colours. Faults in the data are reported through
 * DataFile.Check with the file and the bicycle concerned.
 */
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Resources.Data;
using Cranksprint.Resources.Models.Bicycles.Parts;

namespace Cranksprint.Resources.Models.Bicycles;

/// <summary>What every bicycle looks like.</summary>
public static class BicycleTable
{
    private const string Path = "bicycle_models.json";

    /// <summary>
    /// Lazy remembers an exception thrown by Load, so after a failed load each call to Of throws it
    /// again without rereading the file.
    /// </summary>
    private static readonly Lazy<Dictionary<CycleId, BicycleDesign>> Designs = new(Load);

    public static BicycleDesign Of(CycleId id) => Designs.Value[id];

    private static Dictionary<CycleId, BicycleDesign> Load()
    {
        var table = DataFile.Read<Table>(Path);
        var designs = new Dictionary<CycleId, BicycleDesign>();
        foreach (var row in table.Bicycles)
        {
            DataFile.Check(designs.TryAdd(row.Id, Resolve(row, table)), Path, $"{row.Id}", "it is listed twice");
        }

        // This lets Of index the dictionary without a test. A new CycleId therefore needs a row in
        // the file, or no bicycle loads.
        foreach (var id in Enum.GetValues<CycleId>())
        {
            DataFile.Check(designs.ContainsKey(id), Path, $"{id}", "it has no model");
        }

        return designs;
    }

    private static BicycleDesign Resolve(Row row, Table table)
    {
        // A row without RearWheel uses its Wheels at both ends, and one without Extras gets an
        // empty list, so those who draw it can loop without a null test.
        return new BicycleDesign
        {
            Id = row.Id,
            Layout = Named(table.Layouts, row.Layout, "layout"),
            Frame = row.Frame,
            Fork = row.Fork,
            Bar = row.Bar,
            SaddleStyle = row.Saddle,
            FrontWheel = Named(table.Wheels, row.Wheels, "wheel"),
            RearWheel = Named(table.Wheels, row.RearWheel ?? row.Wheels, "wheel"),
            Extras = row.Extras ?? [],
            Paint = Parse(row.Paint),
            Trim = Parse(row.Trim),
            Rim = Parse(row.Rim),
            Seat = Parse(row.Seat),
        };

        T Named<T>(Dictionary<string, T> choices, string name, string kind)
        {
            // Checked before the lookup, so that the error names the bicycle and the missing entry
            // instead of a bare key.
            DataFile.Check(choices.ContainsKey(name), Path, $"{row.Id}", $"there is no {kind} \"{name}\"");
            return choices[name];
        }

        Color Parse(string text)
        {
            DataFile.Check(Color.TryParse(text, out var color), Path, $"{row.Id}", $"\"{text}\" is not a colour");
            return color;
        }
    }

    private sealed record Table(Dictionary<string, Layout> Layouts, Dictionary<string, WheelStyle> Wheels, Row[] Bicycles);

    private sealed record Row(
        CycleId Id, string Layout, FrameStyle Frame, ForkStyle Fork, BarStyle Bar, SaddleStyle Saddle, string Wheels,
        string Paint, string Trim, string Rim, string Seat, string? RearWheel = null, Extra[]? Extras = null);
}
