/*
 * Reads the text files in alphabetical order and joins their rows into one table, stopping at the
 * first row that breaks a rule. Load does this once and then hands out the same table, while Join
 * works on whatever rows it is given and keeps nothing between calls.
 */
using System.Text.RegularExpressions;
using Cranksprint.Gameplay.Shell.Texts;

namespace Cranksprint.Resources.Data;

/// <summary>Joins the files of data/texts into the game's one text table.</summary>
public static class TextTable
{
    private const string Folder = "texts";

    /// <summary>
    /// Takes only the brace and the number, so {0} and {0:N0} count as the same placeholder.
    /// </summary>
    private static readonly Regex Placeholder = new(@"\{\d+");
    private static readonly Lazy<RELocalization> Table = new(() => Join(DataFile.In(Folder).Select(ReadFile)));

    public static RELocalization Load() => Table.Value;

    /// <summary>Checks that keys are unique, and that each row has every language, with the same placeholders in all.</summary>
    public static RELocalization Join(IEnumerable<(string Path, RELocalizationData[] Rows)> files)
    {
        var homes = new Dictionary<string, string>();
        var table = new List<RELocalizationData>();
        foreach (var (path, rows) in files)
        {
            foreach (var row in rows)
            {
                // The message is built even when the check holds. That works because TryAdd runs
                // first: by then the key is present, with this file's path or that of the earlier
                // one.
                DataFile.Check(homes.TryAdd(row.Key, path), path, row.Key, $"this key is already in {homes[row.Key]}");
                CheckTranslations(row, path);
                // IDs are positions counted from 1, so a row added early on shifts those after it.
                // The key is the stable name.
                table.Add(row with { ID = $"{table.Count + 1}" });
            }
        }

        return new RELocalization { SheetName = "Cranksprint", WorksheetName = Folder, DataArray = table };
    }

    private static (string, RELocalizationData[]) ReadFile(string path) => (path, DataFile.Read<RELocalizationData[]>(path));

    private static void CheckTranslations(RELocalizationData row, string path)
    {
        var expected = PlaceholdersOf(row.English);
        foreach (var language in Enum.GetValues<LanguageId>())
        {
            var text = row.In(language);
            DataFile.Check(!string.IsNullOrWhiteSpace(text), path, row.Key, $"there is no {language} text");
            DataFile.Check(PlaceholdersOf(text) == expected, path, row.Key, $"the {language} placeholders differ from the English");
        }
    }

    /// <summary>
    /// Sorting lets a translation change the word order: "{1} of {0}" and "{0}: {1}" both give
    /// "{0{1". Repeats count, so using {0} twice differs from using it once.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        text.Contains('{') ? string.Concat(Placeholder.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)) : "";
}
