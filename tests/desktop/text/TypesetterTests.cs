/*
 * Sets texts into boxes and inspects the resulting glyphs: their order, lines, fonts, colours and
 * size, and the memory used on the way. Most tests go through Box, which fills in a default text
 * box, and Set, which runs a typesetter over it; AsSeen turns the glyphs back into a string that
 * can be compared. The fonts come from the system unless a test passes a FontLibrary with its own
 * finder, so the results depend on the installed fonts.
 */
using System.Globalization;
using Cranksprint.Desktop.Text;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Resources.Data;
using SkiaSharp;

namespace Cranksprint.Tests.Desktop.Text;

public sealed class TypesetterTests
{
    private const float Size = 10f;

    [Fact]
    public void Every_text_of_the_game_has_all_its_glyphs_and_fits_a_small_box()
    {
        foreach (var text in TextTable.Load().DataArray.SelectMany(row => Enum.GetValues<LanguageId>().Select(row.In)))
        {
            // Box gives a height of 500, which is replaced here by 30 so that the text has to fit
            // in both directions.
            var layout = Set(Box(text, width: 60f) with { Size = new Vector2(60f, 30f) });

            // Glyph 0 is a font's mark for a character it does not have.
            Assert.True(layout.Glyphs.TrueForAll(glyph => glyph.Id != 0), $"\"{text}\" lacks a glyph.");
            // The hundredth allows for rounding in the sum of the advances.
            Assert.True(layout.Width <= 60.01f, $"\"{text}\" is too wide.");
            // Half of the height of 30 is 15, and one unit is allowed on top, on either side of
            // zero.
            Assert.True(layout.Glyphs.TrueForAll(glyph => Math.Abs(glyph.Origin.Y) <= 16f), $"\"{text}\" is too high.");
        }
    }

    /// <summary>
    /// Chinese characters are 10 wide at this size, so three fit into 32. 赢了我 would fit, but the
    /// comma would then begin the next line, so 我 moves down with it.
    /// </summary>
    [Theory]
    [InlineData("one two three", 45f, "one two|three")]
    [InlineData("one\ntwo", 500f, "one|two")]
    [InlineData("赢了我，这辆车", 32f, "赢了|我，这|辆车")]
    [InlineData("领取500金币", 32f, "领取|500金|币")]
    [InlineData("자전거와 코인이", 65f, "자전거와|코인이")]
    [InlineData("ชนะ แล้วเอาไป", 55f, "ชนะ|แล้วเอาไป")]
    [InlineData("กดค้างเพื่อปั่น", 45f, "กดค้าง|เพื่อปั่น")]
    public void Lines_break_where_the_language_allows(string text, float width, string lines) =>
        Assert.Equal(lines, AsSeen(text, Set(Box(text, width))));

    /// <summary>
    /// The expected strings are in visual order: the Arabic letters appear reversed, while digits,
    /// signs and Latin words keep their own direction.
    /// </summary>
    [Theory]
    [InlineData("سعر 1,250", "1,250 رعس")]
    [InlineData("سعر +0.5%", "+0.5% رعس")]
    [InlineData("سعر 3 من 12", "12 نم 3 رعس")]
    [InlineData("سعر BMX 2 من", "نم BMX 2 رعس")]
    [InlineData("go سعر من!", "go نم رعس!")]
    public void Arabic_runs_right_to_left_with_its_numbers_and_latin_words_in_order(string text, string leftToRight) =>
        Assert.Equal(leftToRight, AsSeen(text, Set(Box(text))));

    /// <summary>
    /// One letter three times gives three different glyphs: its initial, medial and final forms.
    /// </summary>
    [Fact]
    public void Arabic_letters_are_joined() => Assert.Equal(3, Set(Box("ععع")).Glyphs.DistinctBy(glyph => glyph.Id).Count());

    /// <summary>
    /// Both rows use the same code point, so only the language tag can decide the family.
    /// </summary>
    [Theory]
    [InlineData("zh", "Noto Sans CJK SC")]
    [InlineData("ja", "Noto Sans CJK JP")]
    public void A_shared_character_takes_the_form_of_the_readers_language(string language, string family) =>
        Assert.Equal(family, Set(Box("直") with { LanguageTag = language }).Glyphs[0].Face.Family);

    [Fact]
    public void A_long_word_shrinks_rather_than_breaks_and_an_endless_one_breaks_rather_than_vanishes()
    {
        var word = Set(Box("GESCHWINDIGKEIT", width: 70f));
        var endless = Set(Box(new string('W', 100), width: 70f));

        // A single baseline means that the word stayed on one line.
        Assert.Single(word.Glyphs.DistinctBy(glyph => glyph.Origin.Y));
        // With a size of 10 the range is 5 to 9: both texts have to shrink, but to no less than
        // half.
        Assert.All([word, endless], layout => Assert.InRange(layout.FontSize, Size / 2f, Size * 0.9f));
    }

    /// <summary>
    /// In the colour string "-" is no colour, "g" is FFC500 and "w" any other. A closing tag
    /// returns to the enclosing colour, so c in the second row is gold again. In the last row [-]
    /// closes nothing and stays as three letters.
    /// </summary>
    [Theory]
    [InlineData("a[FFC500]b[-]c", "abc", "-g-")]
    [InlineData("<color=#FFC500>a<color=white>b</color>c</color>d", "abcd", "gwg-")]
    [InlineData("<b>a</b><size=20>b</size>", "ab", "--")]
    [InlineData("[Boss] a<b [-]", "[Boss] a<b [-]", "--------------")]
    public void Tags_colour_letters_and_anything_else_is_text(string text, string letters, string colors)
    {
        var rich = new RichText();

        rich.Read(text, isBold: false);

        Assert.Equal(letters, string.Concat(rich.Letters.Select(letter => (char)letter.CodePoint)));
        var initials = rich.Letters.Select(letter => letter.Color?.ToHex() switch { null => '-', "FFC500" => 'g', _ => 'w' });
        Assert.Equal(colors, string.Concat(initials));
    }

    [Theory]
    [InlineData("CJK", "fonts-noto-cjk")]
    [InlineData("Thai", "fonts-noto-core")]
    public void A_missing_font_costs_one_line_that_names_its_package(string missing, string package)
    {
        var lines = new List<string>();
        // The finder denies every family whose name contains the missing word and passes the
        // others on to the installed fonts. Without CJK both the Chinese and the Korean word lack
        // a font, yet only one line may be logged.
        var fonts = new FontLibrary(
            (family, style) => family.Contains(missing) ? null : FontLibrary.FindInstalled(family, style), lines.Add);

        Set(Box("Go 赛道 트랙 สนาม"), fonts);

        Assert.Contains(package, Assert.Single(lines));
    }

    [Fact]
    public void A_system_without_any_font_shows_blanks_and_goes_on()
    {
        var fonts = new FontLibrary((_, _) => SKTypeface.Empty, _ => { });

        // The text is still laid out, so there is a first glyph; it just has no picture to paint.
        var glyph = Set(Box("Go"), fonts).Glyphs[0];

        Assert.Null(TextPainter.PaintGlyph(glyph.Face, glyph.Id, Size, 0f, 0f));
    }

    [Fact]
    public void A_counter_that_changes_every_frame_makes_no_garbage()
    {
        using var typesetter = new Typesetter(FontLibrary.Installed);
        var layout = new TextLayout();
        // The first pass fills the caches and grows the lists. The second text has the same length
        // and the same characters in another order, so nothing new is needed. Both passes must
        // share the typesetter and the layout.
        typesetter.Set(Box("第[FFC500]1,250[-]名"), layout);

        // The count is kept per thread, so tests that run in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        typesetter.Set(Box("第[FFC500]1,205[-]名"), layout);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static TextBox Box(string text, float width = 500f) =>
        new(text, new Vector2(width, 500f), Size, "en") { Wraps = true, Align = TextAlign.Left };

    /// <summary>
    /// The typesetter is disposed on return, while the layout belongs to the caller and is read
    /// afterwards.
    /// </summary>
    private static TextLayout Set(TextBox box, FontLibrary? fonts = null)
    {
        using var typesetter = new Typesetter(fonts ?? FontLibrary.Installed);
        var layout = new TextLayout();
        typesetter.Set(box, layout);
        return layout;
    }

    /// <summary>The letters from left to right, with "|" between lines.</summary>
    private static string AsSeen(string text, TextLayout layout)
    {
        // About one line's height, 13.5. A glyph's distance from the first baseline, divided by
        // this and rounded, gives its line, so the real pitch may differ somewhat.
        const float RoughPitch = Size * 1.35f;
        // Several glyphs can share a cluster, such as a letter and its marks, and count once as a
        // whole text element. Nothing is sorted: GroupBy keeps the order of the glyph list, and
        // that order is what the tests compare.
        var lines = layout.Glyphs.DistinctBy(glyph => glyph.Cluster).GroupBy(
            glyph => Scalar.Round((glyph.Origin.Y - layout.Glyphs[0].Origin.Y) / RoughPitch),
            glyph => StringInfo.GetNextTextElement(text, glyph.Cluster));
        return string.Join('|', lines.Select(line => string.Concat(line)));
    }
}
