/*
 * Holds the text table as rows with one text for each language, and lets a row pick its text by
 * LanguageId. TextLoader finds a row by ID or Key and turns an empty result into the visible
 * "%name%" form.
 */
namespace Cranksprint.Gameplay.Shell.Texts;

/// <summary>The text table.</summary>
public sealed class RELocalization
{
    public string SheetName { get; init; } = "";

    public string WorksheetName { get; init; } = "";

    /// <summary>
    /// Order matters: TextLoader returns the first row that matches, and its GetString takes a
    /// position in this list.
    /// </summary>
    public IReadOnlyList<RELocalizationData> DataArray { get; init; } = [];
}

/// <summary>One row of the text table. A text that is not translated is empty.</summary>
public sealed record RELocalizationData
{
    public string ID { get; init; } = "";

    public required string Key { get; init; }

    public string English { get; init; } = "";

    public string Russian { get; init; } = "";

    public string Spanish { get; init; } = "";

    public string German { get; init; } = "";

    public string French { get; init; } = "";

    public string Italian { get; init; } = "";

    public string Portuguese { get; init; } = "";

    public string Chinesesimp { get; init; } = "";

    public string Japanese { get; init; } = "";

    public string Korean { get; init; } = "";

    public string Thai { get; init; } = "";

    public string Arabic { get; init; } = "";

    /// <summary>
    /// A new language needs an arm here as well as a property. Without the arm it falls to the
    /// empty default, and a row found by the key "Boss" would show as "%Boss%".
    /// </summary>
    public string In(LanguageId language) => language switch
    {
        LanguageId.English => English,
        LanguageId.Russian => Russian,
        LanguageId.Spanish => Spanish,
        LanguageId.German => German,
        LanguageId.French => French,
        LanguageId.Italian => Italian,
        LanguageId.Portuguese => Portuguese,
        LanguageId.ChineseSimp => Chinesesimp,
        LanguageId.Japanese => Japanese,
        LanguageId.Korean => Korean,
        LanguageId.Thai => Thai,
        LanguageId.Arabic => Arabic,
        _ => "",
    };
}
