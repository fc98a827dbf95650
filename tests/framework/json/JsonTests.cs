/*
 * Checks the JSON reader by parsing short texts and asking the resulting tree for values by key,
 * index and dotted path. It separates two ways to look something up: the indexer can add the node
 * it is asked for, whereas a query leaves the tree as it was. Values are also written into a
 * parsed tree and read back, and broken texts must fail in both the throwing and the trying
 * parser.
 */
using Cranksprint.Framework.Json;

namespace Cranksprint.Tests.Framework.Json;

public sealed class JsonTests
{
    [Fact]
    public void Every_value_becomes_text_and_a_missing_one_is_empty()
    {
        const string Text = """{ "media_source": "a, {b}: \"c\" \u0041", "deep": {"n": -1.5, "on": true}, "list": ["x", 7], "none": "" }""";

        var root = Assert.IsType<HiveJSONObject>(HiveJSON.Parse(Text));

        Assert.Equal("a, {b}: \"c\" A", root["media_source"].Value);
        Assert.Equal((-1.5f, true), (root["deep"]["n"]?.AsFloat, root["deep"]["on"]?.AsBool));
        // Index 5 lies past the two entries, yet it must give a node with empty text: a null node
        // would make the last item null, not "".
        Assert.Equal((2, 7, ""), (root["list"].NumChildren, root["list"][1]?.AsInt, root["list"][5]?.Value));
        // Tuple items are evaluated left to right, so the two counts differ: the empty "none" is
        // not counted after parsing, and asking for it by key adds it, taking 3 to 4.
        Assert.Equal((3, "", 4), (root.NumChildren, root["none"].Value, root.NumChildren));
    }

    [Fact]
    public void A_path_finds_a_node_without_making_one_and_what_is_written_reads_back()
    {
        var root = Assert.IsType<HiveJSONObject>(HiveJSON.Parse("""{ "gates": [{"at": [1, -2.5, 3]}], "tint": "1,0.5,0" }"""));

        Assert.Equal(new Vector3(1f, -2.5f, 3f), root.Query("gates.0.at")?.AsVector3);
        Assert.Equal(new Color(1f, 0.5f, 0f), root["tint"].AsColor);
        Assert.Equal((false, false, 2), (root.QueryCheck("gates.1.at"), root.QueryCheck("none"), root.NumChildren));

        // Replaces the second child, "tint", by position; "size" is new and therefore lands at
        // index 2.
        root[1] = new HiveJSONData { AsInt = 7 };
        root["size"] = new HiveJSONData { AsVector2 = new Vector2(0.5f, 2f) };
        Assert.Equal((7, new Vector2(0.5f, 2f)), (root["tint"].AsInt, root[2].AsVector2));
    }

    [Theory]
    [InlineData("}", "To many closing brackets.")]
    [InlineData("{\"a\": \"b}", "Quotation marks seems to be missed up.")]
    [InlineData("{\"a\": \"\\u00", "cut short")]
    public void A_broken_text_is_refused(string text, string complaint)
    {
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => HiveJSON.Parse(text)).Message);
        Assert.False(HiveJSON.TryParse(text, out _));
    }
}
