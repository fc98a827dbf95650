using System.Text;

namespace Cranksprint.Desktop.Text;

/// <summary>A character with the styling that tags gave it. No colour means the label's own.</summary>
public readonly record struct Letter(int CodePoint, Color? Color, bool IsBold);

/// <summary>
/// Reads the tags in a text: <c>&lt;color=…&gt;</c> with a name or a #number, its short form <c>[RRGGBB]…[-]</c>, and
/// <c>&lt;b&gt;</c>. Italic and size tags are dropped; anything else is ordinary text.
/// </summary>
public sealed class RichText
{
    private const int LongestTag = 20;

    private readonly Stack<Color> _colors = [];
    private int _boldness;

    public List<Letter> Letters { get; } = [];

    public void Read(ReadOnlySpan<char> text, bool isBold)
    {
        Letters.Clear();
        _colors.Clear();
        _boldness = 0;
        while (!text.IsEmpty)
        {
            var length = ReadTag(text);
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                Add(rune, isBold || _boldness > 0);
            }

            text = text[length..];
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> name) => name.Trim('"') switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Hex(0x9AA3B8),
        "red" => Color.Hex(0xFF4F5E),
        "green" or "lime" => Color.Hex(0x4CD964),
        "blue" => Color.Hex(0x1FA2FF),
        "yellow" => Color.Hex(0xFFE14D),
        "orange" => Color.Hex(0xFF8A2B),
        "cyan" => Color.Hex(0x3DE0E8),
        "magenta" => Color.Hex(0xF06BFF),
        var number => Color.TryParse(number, out var color) ? color : null,
    };

    private void Add(Rune rune, bool isBold)
    {
        if (rune.Value is '\n' or '\t' || !Rune.IsControl(rune))
        {
            Letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, _colors.TryPeek(out var color) ? color : null, isBold));
        }
    }

    /// <returns>The length of the tag that starts the text, or 0.</returns>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        var length = text[0] is '<' or '[' ? text[..Math.Min(text.Length, LongestTag)].IndexOf(text[0] == '<' ? '>' : ']') + 1 : 0;
        return length > 0 && Apply(text[..length]) ? length : 0;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "</color>" or "[-]":
                return _colors.TryPop(out _) || tag is "</color>";
            case "<b>" or "</b>":
                _boldness += tag is "<b>" ? 1 : -1;
                return true;
            case ['[', .. var number, ']'] when number.Length == 6 && Color.TryParse(number, out var color):
                _colors.Push(color);
                return true;
            case ['<', ..] when tag.StartsWith("<color="):
                _colors.Push(ParseColor(tag["<color=".Length..^1]) ?? Color.White);
                return true;
            default:
                return tag is "<i>" or "</i>" or "</size>" || tag.StartsWith("<size=");
        }
    }
}
