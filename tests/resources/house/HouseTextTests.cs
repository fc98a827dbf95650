/*
 * Builds the house ads and reminders in every language and lets the Proofreader look for faults in
 * what the world shows. BuildAll fills one widget per language, and the misprints are gathered and
 * reported together at the end. The second test feeds the Proofreader single labels with known
 * faults, so that an empty result in the first one means something.
 */
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Platform.Services;
using Cranksprint.Playtesting.Tours;
using Cranksprint.Resources.Data;
using Cranksprint.Resources.House;

namespace Cranksprint.Tests.Resources.House;

public sealed class HouseTextTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the test world exists before the UI root is
    /// created; keep this order.
    /// </summary>
    private readonly TestWorld _test = new();
    private readonly UIRoot _screen = UIRoot.Create("UI");

    public void Dispose() => _test.Dispose();

    // The tour meets only the first few ads and one reminder.
    [Fact]
    public void Every_ad_page_and_reminder_can_be_read_in_every_language()
    {
        var house = new HouseContent();
        var texts = new SceneObject("Game").Add(new TextLoader { Localization = TextTable.Load() });
        var misprints = new List<Misprint>();
        foreach (var language in Enum.GetValues<LanguageId>())
        {
            // The language has to be set before building, as the texts are looked up while the
            // widgets are made.
            texts.Language = language;
            var shown = _screen.Owner.Child($"{language}").Add(new Widget());
            _test.World.Scenes.Build(() => BuildAll(house, shown, texts));
            // Guards against a hollow pass: if nothing were shown, there would be no misprints
            // either.
            Assert.Contains(_test.World.Widgets.Shown(), each => (each.Widget as Label)?.Text == texts.GetByKey("SloganSpeed"));
            misprints.AddRange(Proofreader.Read(_test.World));
            // The Proofreader reads the whole world, so this language is hidden before the next
            // one is built.
            shown.Owner.SetActive(false);
        }

        Assert.True(misprints.Count == 0, string.Join('\n', misprints.Distinct()));
    }

    [Theory]
    [InlineData("+10% or 20%", null)]
    [InlineData("%Track% 5", "text table")]
    [InlineData("\U0010FFFD", "glyph")]
    [InlineData("Far too many words for so small a label", "shrink")]
    public void The_proofreader_finds_keys_missing_glyphs_and_tiny_letters(string text, string? fault)
    {
        _screen.Owner.Child("Label").Add(new Label { Text = text, Width = 300, Height = 60 });

        var found = Proofreader.Read(_test.World);

        // A null fault expects no misprint at all, and the check below then has nothing to go
        // through. Any other row expects exactly one, so a text with two faults would fail.
        Assert.Equal(fault is null ? 0 : 1, found.Count);
        Assert.All(found, misprint => Assert.Contains(fault ?? "", misprint.Fault));
    }

    private static void BuildAll(HouseContent house, Widget screen, TextLoader texts)
    {
        house.BuildBanner(screen);
        // Each poster is built as a clip, a native ad and every kind of page, all onto the same
        // widget.
        for (var edition = 0; edition < house.Posters.Count; edition++)
        {
            house.BuildClip(screen, edition);
            house.BuildNativeAd(screen.Owner.Child("Native ad").Add(new Widget { Width = 220, Height = 220 }), edition);
            foreach (var kind in Enum.GetValues<HousePageKind>())
            {
                house.BuildPage(screen, kind, edition);
            }
        }

        foreach (var name in new[] { "Push1", "Push3", "Push4" })
        {
            var (title, text) = (texts.GetByKey($"{name}Header"), texts.GetByKey($"{name}Text"));
            house.BuildReminderCard(screen, new Reminder(title, text, TimeSpan.Zero, "", "", ""));
        }
    }
}
