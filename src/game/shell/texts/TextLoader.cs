namespace Cranksprint.Gameplay.Shell.Texts;

/// <summary>Answers with texts in the player's language. A gap in the table shows on screen as "%Key%" instead of failing.</summary>
public sealed class TextLoader : Component
{
    /// <summary>The tags of the languages, in the order of <see cref="LanguageId"/>.</summary>
    private static readonly string[] LanguageTags = ["en", "ru", "es", "de", "fr", "it", "pt", "zh", "ja", "ko", "th", "ar"];

    public delegate void TextDelegate();

    public event TextDelegate? EventLanguageChanged;

    public required RELocalization Localization { get; init; }

    public LanguageId Language
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            World.Screen.LanguageTag = LanguageTags.ElementAtOrDefault((int)value) ?? LanguageTags[0];
            EventLanguageChanged?.Invoke();
        }
    }

    /// <summary><paramref name="uniqueChars"/>, followed by the characters of <paramref name="source"/> that it lacks.</summary>
    public static string AddUniqueCharsFrom(string uniqueChars, string source) => uniqueChars + string.Concat(source.Except(uniqueChars));

    public string Get<T>(T enumKey)
        where T : struct, Enum => GetByKey(enumKey.ToString());

    public string Get(string uid) => TextOf(Find(uid, static row => row.ID), uid);

    public string GetByKey(string key) => TextOf(Find(key, static row => row.Key), key);

    public bool Has(string uid) => Find(uid, static row => row.ID) is not null;

    public bool HasKey(string key) => Find(key, static row => row.Key) is not null;

    public string GetString(int index, LanguageId language) => Localization.DataArray[index].In(language);

    /// <summary>Every character of a language's texts, once, in order of first appearance.</summary>
    public string CollectChars(LanguageId language) =>
        Localization.DataArray.Aggregate("", (found, row) => AddUniqueCharsFrom(found, row.In(language)));

    private string TextOf(RELocalizationData? row, string name) => row?.In(Language) is { Length: > 0 } text ? text : $"%{name}%";

    private RELocalizationData? Find(string name, Func<RELocalizationData, string> nameOf)
    {
        var rows = Localization.DataArray;
        for (var i = 0; i < rows.Count; i++)
        {
            if (nameOf(rows[i]) == name)
            {
                return rows[i];
            }
        }

        return null;
    }
}
