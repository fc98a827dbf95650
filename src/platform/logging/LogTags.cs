using System.Text.RegularExpressions;

namespace Cranksprint.Platform.Logging;

/// <summary>The colour, bold, italic and size tags of log lines.</summary>
public static class LogTags
{
    /// <summary>Matches one tag; group "end" holds its slash, "name" its name and "value" what follows the equals sign.</summary>
    public static readonly Regex Pattern = new("<(?<end>/?)(?<name>color|size|b|i)(=(?<value>[^<>]*))?>");

    /// <summary>Other text in angle brackets stays: call traces are full of it.</summary>
    public static string Strip(string line) => line.Contains('<') ? Pattern.Replace(line, "") : line;
}
