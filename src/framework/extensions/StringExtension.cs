using System.Globalization;
using System.Reflection;
using System.Text;

namespace Cranksprint.Framework.Extensions;

/// <summary>Helpers for texts, paths and member names.</summary>
public static class StringExtension
{
    public static bool IsNullOrEmpty(this string? aStr, bool aTrimSpaces = true) =>
        aTrimSpaces ? string.IsNullOrWhiteSpace(aStr) : string.IsNullOrEmpty(aStr);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static Color HexToColor(this string aHex)
    {
        var hex = aHex.StartsWith('#') ? aHex[1..] : aHex;
        var width = hex.Length > 5 ? 2 : 1;
        return new Color(Channel(0), Channel(1), Channel(2), hex.Length == 4 * width ? Channel(3) : 1f);

        float Channel(int index) => ((HexToInt(hex[index * width]) * 16) + HexToInt(hex[((index + 1) * width) - 1])) / 255f;
    }

    public static int HexToInt(this char aHexValue) => int.Parse([aHexValue], NumberStyles.AllowHexSpecifier);

    /// <summary>An identifier as words: "playerName" becomes "Player Name".</summary>
    public static string Nicify(this string? aStr)
    {
        var words = new StringBuilder();
        foreach (var (index, letter) in (aStr ?? "").Index())
        {
            if (index > 0 && aStr?[index - 1] is { } before and not (' ' or '_')
                && (char.IsUpper(letter) || (char.IsDigit(letter) && !char.IsDigit(before))))
            {
                words.Append(' ');
            }

            words.Append(index == 0 ? char.ToUpperInvariant(letter) : letter == '_' ? ' ' : letter);
        }

        return words.ToString();
    }

    /// <summary>Reads digits and one point. Only a missing text gives the default; a wrong one gives 0.</summary>
    public static float ToFloat(this string? aStr, float aDefaultValue = 0f) =>
        string.IsNullOrEmpty(aStr) ? aDefaultValue
        : float.TryParse(aStr, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number) ? number
        : 0f;

    /// <summary>A path that ends in a separator has a parent that ends in one too.</summary>
    public static string Parent(this string aDir)
    {
        var last = aDir.LastIndexOfAnySlash();
        if (last < 0 || last < aDir.Length - 1)
        {
            return last < 0 ? aDir : aDir[..last];
        }

        var before = aDir[..last].LastIndexOf(aDir[last]);
        return before < 0 ? aDir : aDir[..(before + 1)];
    }

    /// <summary>The last element of a path, without its last extension.</summary>
    public static string FileOrDirectoryName(this string aPath)
    {
        if (aPath.Length < 2)
        {
            return aPath;
        }

        var (slash, dot) = (aPath.LastIndexOfAnySlash(), aPath.LastIndexOf('.'));
        var path = dot > slash ? aPath[..dot] : aPath;
        path = slash >= 0 && path.Length == slash + 1 ? path[..slash] : path;
        return path[(path.LastIndexOfAnySlash() + 1)..];
    }

    /// <summary>Backslashes count only in a text without a forward slash.</summary>
    public static int LastIndexOfAnySlash(this string aStr) => aStr.LastIndexOf(aStr.Contains('/') ? '/' : '\\');

    /// <summary>Follows a dotted path of public members from an object; without one, reads "Full.TypeName.StaticMember".</summary>
    public static T? EvalAsProperty<T>(this string aStr, object? aObj = null, bool aLogErrors = false)
    {
        try
        {
            var parts = aStr.Split('.');
            var value = aObj is null
                ? Read(FindType(string.Join('.', parts[..^1])), parts[^1], BindingFlags.Static, owner: null)
                : parts.Aggregate((object?)aObj, (owner, name) => Read(owner?.GetType(), name, BindingFlags.Instance, owner));
            return value is null ? default : (T)value;
        }
        catch (Exception failure)
        {
            if (aLogErrors)
            {
                A.Error($"EvalAsProperty error ({failure.Message})\n{failure.StackTrace}", nameof(StringExtension));
            }

            return default;
        }
    }

    private static Type FindType(string name) =>
        AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is not null)
        ?? throw new TypeLoadException($"Type {name} could not be found in any of the domain assemblies");

    private static object? Read(Type? type, string name, BindingFlags kind, object? owner) =>
        type?.GetProperty(name, BindingFlags.Public | kind) is { } property ? property.GetValue(owner)
        : type?.GetField(name, BindingFlags.Public | kind) is { } field ? field.GetValue(owner)
        : throw new MissingMemberException(type?.Name ?? "nothing", name);
}
