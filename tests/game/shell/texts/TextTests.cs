/*
 * Checks the localization table from both ends: TextTable, which reads and joins the rows and
 * refuses faulty ones, and TextLoader, which answers lookups in the current language. The shipped
 * table is tested for gaps, while small hand-made rows show how lookups treat duplicates and
 * missing texts.
 */
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Resources.Data;

namespace Cranksprint.Tests.Gameplay.Shell.Texts;

public sealed class TextTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_games_table_passes_its_checks_and_has_every_text_id_in_every_language()
    {
        var texts = Loader([.. TextTable.Load().DataArray]);

        foreach (var language in Enum.GetValues<LanguageId>())
        {
            texts.Language = language;
            // A lookup that finds nothing returns the key between percent signs, so equality with
            // that form reveals a gap.
            Assert.All(Enum.GetValues<TextId>(), id => Assert.NotEqual($"%{id}%", texts.Get(id)));
        }
    }

    [Fact]
    public void The_first_row_of_a_key_answers_and_a_gap_shows_the_key_rather_than_another_language()
    {
        var texts = Loader(new() { ID = "7", Key = "Track", English = "first" }, new() { Key = "Track", English = "second", Thai = "x" });

        // A row is found by its key or by its ID, and the case of a key matters: "track" misses
        // the row "Track".
        Assert.Equal(("first", "first", "%track%"), (texts.Get(TextId.Track), texts.Get("7"), texts.GetByKey("track")));
        // Characters are listed once, in order of first appearance, across both rows: "second"
        // adds just "econd", as its s is already in "first".
        Assert.Equal("firstecond", texts.CollectChars(LanguageId.English));
        texts.Language = LanguageId.Thai;
        // The second row has a Thai text, but the first row of the key decides and has none.
        Assert.Equal("%Track%", texts.Get(TextId.Track));
    }

    [Fact]
    public void Only_a_real_change_of_language_is_announced()
    {
        var texts = Loader();
        var changes = 0;
        texts.EventLanguageChanged += () => changes++;

        // English is the language at the start, so this assignment must raise no event.
        texts.Language = LanguageId.English;
        texts.Language = LanguageId.Japanese;

        Assert.Equal((1, "ja"), (changes, _test.World.Screen.LanguageTag));
    }

    [Theory]
    [InlineData("Other", "", "there is no Korean text")]
    [InlineData("Other", "{0}", "the Korean placeholders differ")]
    [InlineData("Title", "fine", "this key is already in texts/a.json")]
    public void A_faulty_row_is_refused_with_its_file_and_key(string key, string korean, string complaint)
    {
        var sound = TextTable.Load().DataArray.First(row => row.Key == "Title");
        // The copy differs from a sound row in key and Korean text alone, so the complaint can
        // come from nothing else.
        var faulty = sound with { Key = key, Korean = korean };

        var error = Assert.Throws<InvalidDataException>(() => TextTable.Join([("texts/a.json", [sound]), ("texts/b.json", [faulty])]));

        Assert.Contains($"texts/b.json, \"{key}\": {complaint}", error.Message);
    }

    private static TextLoader Loader(params RELocalizationData[] rows) =>
        new SceneObject("Game").Add(new TextLoader { Localization = new RELocalization { DataArray = rows } });
}
