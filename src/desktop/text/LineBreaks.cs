using System.Globalization;

namespace Cranksprint.Desktop.Text;

/// <summary>How good a place is for starting a new line, from worst to best.</summary>
internal enum Break
{
    Never,
    InsideWord,
    BetweenSyllables,
    BetweenWords,
    Forced,
}

/// <summary>Judges the place between two characters as the start of a line.</summary>
internal static class LineBreaks
{
    private const string NeverStartsLine = "，。、！？：；）」』》】…ー・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)%ะาำๆฯ";
    private const string NeverEndsLine = "（「『《【(เแโใไ";
    private const string StartsThaiSyllable = "เแโใไ";
    private const string EndsThaiSyllable = "ะำๆฯ์";

    public static Break Between(int before, int after)
    {
        if (before == '\n')
        {
            return Break.Forced;
        }

        if (after is ' ' or '\n' || Holds(NeverStartsLine, after) || Holds(NeverEndsLine, before)
            || CharUnicodeInfo.GetUnicodeCategory(after) == UnicodeCategory.NonSpacingMark)
        {
            return Break.Never;
        }

        if (before is ' ' or '\u200B' || (before == '-' && after > '9') || Scripts.IsIdeographic(before) || Scripts.IsIdeographic(after))
        {
            return Break.BetweenWords;
        }

        // Thai has spaces only between phrases. Without a dictionary, these vowels are the sure signs of a boundary.
        return Holds(StartsThaiSyllable, after) || Holds(EndsThaiSyllable, before) ? Break.BetweenSyllables : Break.InsideWord;
    }

    private static bool Holds(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
