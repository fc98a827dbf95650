/*
 * Checks small helpers for text, paths, colours, numbers, collections, random values and
 * components, mostly by pairs of input and expected result. Tests that need a random source or
 * scene objects open a TestWorld first.
 */
using Cranksprint.Framework.Extensions;
using Cranksprint.Framework.Numbers;

namespace Cranksprint.Tests.Framework.Extensions;

public sealed class HelperTests
{
    /// <summary>
    /// Each capital starts a new word, even within an abbreviation, while digits stay together. An
    /// underscore becomes a space without a capital after it, and null gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("playerName", "Player Name")]
    [InlineData("max_speed", "Max speed")]
    [InlineData("level22", "Level 22")]
    [InlineData("NPCName", "N P C Name")]
    [InlineData(null, "")]
    public void Identifiers_become_words(string? identifier, string words) => Assert.Equal(words, identifier.Nicify());

    /// <summary>
    /// A trailing slash stays on the parent but not on the name. Only the last extension is
    /// dropped, and a dot in a folder is none. Without a part to split off, both results are the
    /// input.
    /// </summary>
    [Theory]
    [InlineData("a/b/c", "a/b", "c")]
    [InlineData("a/b/c/", "a/b/", "c")]
    [InlineData("a.b/c", "a.b", "c")]
    [InlineData("dir\\file.tar.gz", "dir", "file.tar")]
    [InlineData("abc", "abc", "abc")]
    [InlineData("/", "/", "/")]
    public void Paths_come_apart(string path, string parent, string name) =>
        Assert.Equal((parent, name), (path.Parent(), path.FileOrDirectoryName()));

    /// <summary>
    /// Short forms double each digit, so F80 is FF8800 and FF80 is FFFF88 with alpha 0. Alpha comes
    /// last, and a lone seventh digit is ignored.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 0xFF8000, 255)]
    [InlineData("F80", 0xFF8800, 255)]
    [InlineData("ff800080", 0xFF8000, 128)]
    [InlineData("FF80", 0xFFFF88, 0)]
    [InlineData("FF80001", 0xFF8000, 255)]
    public void Colours_are_read_in_long_and_short_form(string text, uint rgb, int alpha) =>
        Assert.Equal(Color.Hex(rgb, alpha / 255f), text.HexToColor());

    /// <summary>
    /// Text that is present but not accepted gives 0, not the default; that includes a negative
    /// number and a decimal comma.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("-1.5", 0f)]
    [InlineData("1,5", 0f)]
    [InlineData("", 3f)]
    public void Only_a_missing_number_gives_the_default(string text, float expected) => Assert.Equal(expected, text.ToFloat(3f));

    [Fact]
    public void A_member_path_gives_its_value_or_the_default()
    {
        Assert.Equal(2f, "Size.Y".EvalAsProperty<float>(new Rect(Vector2.Zero, new Vector2(1f, 2f))));
        Assert.Equal(int.MaxValue, "System.Int32.MaxValue".EvalAsProperty<int>());
        // An unknown type and a member of the wrong type, here a vector asked for as an int, both
        // give the default.
        Assert.Equal((0, 0), ("No.Such.Type".EvalAsProperty<int>(), "Size".EvalAsProperty<int>(new Rect())));
    }

    [Fact]
    public void Pops_leave_what_they_cannot_reach_and_never_touch_the_old_array()
    {
        int[] original = [1, 2, 3];
        var array = original;
        List<int> list = [1];

        // The calls run from left to right: [1, 2, 3] becomes [2, 3], then [2], and index 1 is
        // then out of reach, so it gives 0 and removes nothing.
        Assert.Equal((1, 3, 0), (ArrayEx.PopFirst(ref array), ArrayEx.PopLast(ref array), ArrayEx.Pop(ref array, 1)));
        Assert.Equal((0, 1, 0), (list.Pop(-1), list.PopLast(), list.PopRandom()));
        Assert.Equal([2], array);
        // Each pop puts a new array into the variable, so others who hold the old one see no
        // change.
        Assert.Equal([1, 2, 3], original);
    }

    [Fact]
    public void A_random_integer_reaches_both_ends_half_as_often_as_the_middle()
    {
        using var test = new TestWorld();

        var counts = Enumerable.Range(0, 4000).CountBy(_ => HiveRandom.Range(1, 3)).OrderBy(pair => pair.Key);

        // Of 4000 draws about 1000, 2000 and 1000 are expected. Rounding to thousands forgives a
        // deviation of nearly 500.
        Assert.Equal([(1, 1), (2, 2), (3, 1)], counts.Select(pair => (pair.Key, Scalar.Round(pair.Value / 1000f))));
    }

    [Fact]
    public void The_default_tolerance_includes_its_own_bound() =>
        Assert.Equal((true, false), (HiveMath.Equal(1f, 1.00001f), HiveMath.Equal(1f, 1.0001f)));

    [Fact]
    public void A_copied_component_has_the_values_but_not_the_object_of_the_original()
    {
        using var test = new TestWorld();
        var parent = new SceneObject("Parent");
        var original = parent.Add(new Camera { FieldOfView = 33f });

        var copy = original.CopyTo(parent.Child("Child"));

        Assert.Equal((33f, "Child"), (copy.FieldOfView, copy.Owner.Name));
        // The search skips the parent's own camera, or there would be two.
        Assert.Same(copy, parent.GetOnlyComponentInChildren<Camera>());
    }
}
