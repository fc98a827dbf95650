/*
 * Builds a tree of HiveJSONItem nodes in one forward pass over the text. Parse hands quoted
 * stretches to ReadQuoted and single bare characters to ReadBare. Both collect text in one token
 * buffer, which a colon turns into the pending key and a comma or closing bracket into a leaf of
 * the current container. The stack holds the containers still open, the current one on top. Each
 * Parse makes its own reader, so calls share no state.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Cranksprint.Framework.Json;

/// <summary>A tolerant JSON reader. Every value becomes a leaf of text, quoted or not; an empty one is not stored.</summary>
public sealed class HiveJSON
{
    private const int CodeLength = 4;

    private readonly Stack<HiveJSONItem> _open = [];
    private readonly StringBuilder _token = new();
    private HiveJSONItem? _current;
    private string _key = "";

    private HiveJSON()
    {
    }

    /// <summary>The root object or array; null for a text without a bracket.</summary>
    /// <exception cref="FormatException">Too many brackets close, a quotation does not, or an escape is broken.</exception>
    public static HiveJSONItem? Parse(string aText)
    {
        var reader = new HiveJSON();
        for (var i = 0; i < aText.Length; i++)
        {
            switch (aText[i])
            {
                case '"': i = reader.ReadQuoted(aText, i + 1); break;
                case '\\': i++; break;
                default: reader.ReadBare(aText[i]); break;
            }
        }

        return reader._current;
    }

    /// <summary>
    /// Gives false for a FormatException and also for a text without a bracket, where Parse returns
    /// null without throwing.
    /// </summary>
    public static bool TryParse(string aText, [NotNullWhen(true)] out HiveJSONItem? aRoot)
    {
        try
        {
            aRoot = Parse(aText);
        }
        catch (FormatException)
        {
            aRoot = null;
        }

        return aRoot is not null;
    }

    /// <summary>Leaves <paramref name="index"/> on the last character of the escape.</summary>
    private static char Unescape(string text, ref int index)
    {
        if (text[index] != 'u')
        {
            return text[index] switch { 'b' => '\b', 'f' => '\f', 'n' => '\n', 'r' => '\r', 't' => '\t', var other => other };
        }

        // Moves from the u to the last of the four digits: with the u at 5, the slice covers 6 to
        // 9 and index ends at 9. Digits that are not hexadecimal make ushort.Parse throw a
        // FormatException as well.
        index += CodeLength;
        return index < text.Length
            ? (char)ushort.Parse(text.AsSpan(index - CodeLength + 1, CodeLength), NumberStyles.AllowHexSpecifier)
            : throw new FormatException("HiveJSON Parse: a character code is cut short.");
    }

    /// <summary>Returns the index of the closing quotation mark.</summary>
    private int ReadQuoted(string text, int start)
    {
        for (var i = start; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '"': return i;
                case '\n' or '\r': break;
                case '\\' when i + 1 < text.Length:
                    i++;
                    _token.Append(Unescape(text, ref i));
                    break;
                default: _token.Append(text[i]); break;
            }
        }

        throw new FormatException("HiveJSON Parse: Quotation marks seems to be missed up.");
    }

    private void ReadBare(char character)
    {
        switch (character)
        {
            case '{': Open(new HiveJSONObject()); break;
            case '[': Open(new HiveJSONArray()); break;
            case '}' or ']': Close(); break;
            case ',': EndValue(_key); break;
            case ':':
                _key = _token.ToString();
                _token.Clear();
                break;
            case ' ' or '\t' or '\n' or '\r': break;
            default: _token.Append(character); break;
        }
    }

    private void Open(HiveJSONItem container)
    {
        // Joins the parent before _current moves on, under the key read ahead of the bracket; a
        // root has no parent yet.
        _current?.Add(_key.Trim(), container);
        _open.Push(_current = container);
        _key = "";
        _token.Clear();
    }

    private void Close()
    {
        if (!_open.TryPop(out _))
        {
            throw new FormatException("HiveJSON Parse: To many closing brackets.");
        }

        // Stores a last value that no comma followed, while _current is still the container being
        // closed. Closing the root empties the stack, so _current stays on it for Parse to return.
        EndValue(_key.Trim());
        _current = _open.TryPeek(out var outer) ? outer : _current;
    }

    private void EndValue(string key)
    {
        // An empty token is normal: the comma after a nested container's closing bracket finds
        // nothing to store.
        if (_token.Length > 0)
        {
            _current?.Add(key, _token.ToString());
        }

        _key = "";
        _token.Clear();
    }
}
