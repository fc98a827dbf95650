using System.Globalization;

namespace Cranksprint.Desktop.Text;

/// <summary>
/// Unicode's rules for mixing directions, without the explicit embeddings that no text of ours uses. Letters get a
/// level: even levels run left to right, odd ones right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <returns>Whether the paragraph as a whole runs right to left.</returns>
    public static bool Resolve(ReadOnlySpan<Letter> paragraph, Span<byte> levels)
    {
        var kinds = paragraph.Length <= 256 ? stackalloc Kind[paragraph.Length] : new Kind[paragraph.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            kinds[i] = KindOf(paragraph[i].CodePoint);
        }

        var firstLetter = kinds.IndexOfAny(Kind.Left, Kind.Right);
        var direction = firstLetter < 0 ? Kind.Left : kinds[firstLetter];
        ResolveNumbers(paragraph, kinds, direction);
        ResolveNeutrals(kinds, direction);
        for (var i = 0; i < kinds.Length; i++)
        {
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && direction == Kind.Left ? 0 : 2);
        }

        return direction == Kind.Right;
    }

    /// <summary>Turns one line from reading order into the order in which it is seen, left to right.</summary>
    public static void Reorder(Span<ShapedGlyph> line)
    {
        for (var level = 2; level >= 1; level--)
        {
            var start = 0;
            for (var i = 0; i <= line.Length; i++)
            {
                if (i == line.Length || line[i].Level < level)
                {
                    line[start..i].Reverse();
                    start = i + 1;
                }
            }
        }
    }

    private static Kind KindOf(int codePoint) => CharUnicodeInfo.GetUnicodeCategory(codePoint) switch
    {
        UnicodeCategory.DecimalDigitNumber => Kind.Number,
        _ when Scripts.IsArabic(codePoint) => Kind.Right,
        <= UnicodeCategory.SpacingCombiningMark => Kind.Left,
        _ => Kind.Neutral,
    };

    /// <summary>Signs and separators stay with their number, so that "+0.5%" and "1,250" read the same in every language.</summary>
    private static void ResolveNumbers(ReadOnlySpan<Letter> paragraph, Span<Kind> kinds, Kind lastLetter)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            var follows = i > 0 && KindOf(paragraph[i - 1].CodePoint) == Kind.Number;
            var leads = i + 1 < kinds.Length && kinds[i + 1] == Kind.Number;
            var isAttached = paragraph[i].CodePoint switch
            {
                '.' or ',' or ':' or '/' => follows && leads,
                '+' or '-' or '#' or '×' => leads,
                '%' or '°' => follows,
                _ => false,
            };
            lastLetter = kinds[i] is Kind.Left or Kind.Right ? kinds[i] : lastLetter;
            if (isAttached || kinds[i] == Kind.Number)
            {
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
            }
        }
    }

    private static void ResolveNeutrals(Span<Kind> kinds, Kind direction)
    {
        var (start, before) = (0, direction);
        for (var i = 0; i <= kinds.Length; i++)
        {
            var after = i == kinds.Length ? direction : kinds[i] == Kind.Number ? Kind.Right : kinds[i];
            if (after != Kind.Neutral)
            {
                kinds[start..i].Fill(before == after ? after : direction);
                (start, before) = (i + 1, after);
            }
        }
    }
}
