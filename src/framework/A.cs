/*
 * Turns a message, its sender and its colour into one rich-text line and hands it to SafeDebug if
 * the verbosity lets it through. The shorthands, those of Editor and Important too, go through
 * Write, which has CompileMessage filter and build the line and then picks the log level. Assert
 * goes round both: it calls SafeDebug.LogError itself, so no verbosity hides it. The settings are
 * read through World.Shared at each use, not kept in static fields here.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Cranksprint.Framework;

/// <summary>
/// The order is no scale: None lets only forced lines through, while Verbose, right after it, lets
/// everything through. Passes matches by name, so a value without a case of its own there acts like
/// None.
/// </summary>
public enum Verbosity
{
    None,
    Verbose,
    Normal,
    ErrorsAndWarnings,
    Errors,
}

/// <summary>The rich-text logger: filters by verbosity, names the sender and adds the tags that the console draws.</summary>
public static class A
{
    private const string EditorPrefix = "[Editor] ";
    private const string Star = "<b><color=#f4c560><size=14>★ </size></color></b>";
    private const string VerboseColor = "666666";
    private const string SenderColor = "6b854a";
    private const string SenderColorImportant = "785814";

    /// <summary>
    /// Matches anything between angle brackets, not only the tags added here: with stripping on,
    /// "List&lt;int&gt; is full" becomes "List is full".
    /// </summary>
    private static readonly Regex AnyTag = new("<[^>]*>", RegexOptions.Multiline);

    public enum LogKind
    {
        Normal,
        Warning,
        Error,
    }

    /// <summary>
    /// The zero value is High, not None, so a default Importance gives the most striking line.
    /// </summary>
    public enum Importance
    {
        High,
        Important,
        None,
    }

    public static Verbosity verbosity { get => State.Verbosity; set => State.Verbosity = value; }

    public static Verbosity editorVerbosity { get => State.EditorVerbosity; set => State.EditorVerbosity = value; }

    /// <summary>False silences every line, even a forced one.</summary>
    public static bool enabled { get => State.IsEnabled; set => State.IsEnabled = value; }

    public static bool stripHtmlTags { get => State.StripsTags; set => State.StripsTags = value; }

    private static Settings State => World.Shared<Settings>();

    public static void Log(object? aMessage, object? aSender = null, object? aContext = null, string? aColor = null) =>
        Write(aMessage, aSender, aContext, aColor);

    public static void LogForce(object? aMessage, object? aSender = null, object? aContext = null, string? aColor = null) =>
        Write(aMessage, aSender, aContext, aColor, isForced: true);

    public static void Verbose(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(aMessage, aSender, aContext, isVerbose: true);

    public static void Warning(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(aMessage, aSender, aContext, kind: LogKind.Warning);

    public static void Error(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(aMessage, aSender, aContext, kind: LogKind.Error);

    /// <summary>Fires when <paramref name="aCondition"/> is TRUE. Only a test build writes it, and the caller always goes on.</summary>
    /// <remarks>With <paramref name="aBreak"/>, a test build also pauses in a debugger that is attached.</remarks>
    public static void Assert(bool aCondition, object? aMessage, object? aSender = null, object? aContext = null, bool aBreak = true)
    {
        if (!aCondition || !enabled || !World.Current.IsTestBuild)
        {
            return;
        }

        // This line has no colours, only a bold sender, but stripHtmlTags still applies to it
        // through Finish.
        SafeDebug.LogError(Finish(aSender is null ? $"{aMessage}" : $"<b>{aSender}</b> ► {aMessage}"), aContext);
        if (aBreak && Debugger.IsAttached)
        {
            Debugger.Break();
        }
    }

    /// <summary>
    /// Builds the line without writing it. When logging is off or the verbosity holds the line
    /// back, success is false and the message empty; aForce can get past the verbosity but not past
    /// a false enabled. With the sender "Hive", the message "ready", no importance and no colour,
    /// the result is "&lt;color=#6b854a&gt;Hive&lt;/color&gt; ► ready".
    /// </summary>
    public static LogResult CompileMessage(
        Importance aImportance,
        bool aIsEditor,
        LogKind aKind,
        object? aSender,
        object? aMessage,
        bool aIsVerbose,
        string? aColor,
        bool aForce)
    {
        if (!enabled || !Passes(aIsEditor ? editorVerbosity : verbosity, aKind, aIsVerbose, aForce))
        {
            return new LogResult(success: false, "");
        }

        // A verbose line keeps the plain sender colour, however important it is.
        var senderColor = aImportance == Importance.None || aIsVerbose ? SenderColor : SenderColorImportant;
        var sender = aSender is null ? "" : $"{Colored($"{aSender}", senderColor)} ► ";
        // The sender's colour tag sits inside the one for the whole line, and VerboseColor wins
        // over a colour that the caller gave.
        var line = Colored($"{(aIsEditor ? EditorPrefix : "")}{sender}{aMessage}", aIsVerbose ? VerboseColor : aColor);
        // The star stays outside the line's colour and keeps its own. High differs from Important
        // only in that the text is enlarged too.
        return new LogResult(success: true, Finish(aImportance switch
        {
            Importance.High => $"{Star}<size=14><b>{line}</b></size>",
            Importance.Important => $"{Star}<b>{line}</b>",
            _ => line,
        }));
    }

    /// <summary>
    /// A plain line passes at Verbose and Normal, a warning also at ErrorsAndWarnings, and an error
    /// at Errors as well. At None only a forced line does.
    /// </summary>
    private static bool Passes(Verbosity level, LogKind kind, bool isVerbose, bool isForced) => level switch
    {
        Verbosity.Verbose => true,
        Verbosity.Normal => !isVerbose,
        Verbosity.ErrorsAndWarnings => isForced || kind != LogKind.Normal,
        Verbosity.Errors => isForced || kind == LogKind.Error,
        _ => isForced,
    };

    /// <summary>
    /// Takes hex digits with or without the sign: "666666" and "#666666" both give
    /// "&lt;color=#666666&gt;". A colour name won't do, since "red" would become "#red". Null or
    /// empty leaves the text untagged.
    /// </summary>
    private static string Colored(string text, string? color) =>
        string.IsNullOrEmpty(color) ? text : $"<color={(color.StartsWith('#') ? "" : "#")}{color}>{text}</color>";

    /// <summary>
    /// Has to come last, when the line is complete, so that stripping also removes the tags added
    /// here.
    /// </summary>
    private static string Finish(string line) => stripHtmlTags ? AnyTag.Replace(line, "") : line;

    private static void Write(
        object? message,
        object? sender,
        object? context,
        string? color = null,
        LogKind kind = LogKind.Normal,
        Importance importance = Importance.None,
        bool isEditor = false,
        bool isVerbose = false,
        bool isForced = false)
    {
        if (CompileMessage(importance, isEditor, kind, sender, message, isVerbose, color, isForced) is { success: true } result)
        {
            // Only the kind sets the level: verbose, forced and important lines are written as
            // Info unless they are warnings or errors.
            var level = kind switch { LogKind.Error => LogLevel.Error, LogKind.Warning => LogLevel.Warning, _ => LogLevel.Info };
            SafeDebug.Write(level, result.message, context);
        }
    }

    public readonly record struct LogResult(bool success, string message);

    /// <summary>Lines for the game's makers, with a verbosity of their own.</summary>
    public static class Editor
    {
        /// <summary>
        /// The isEditor flag makes a line answer to editorVerbosity instead of verbosity and puts
        /// "[Editor] " before the sender.
        /// </summary>
        public static void Log(object? aMessage, object? aSender = null, object? aContext = null, string? aColor = null) =>
            Write(aMessage, aSender, aContext, aColor, isEditor: true);

        public static void LogForce(object? aMessage, object? aSender = null, object? aContext = null, string? aColor = null) =>
            Write(aMessage, aSender, aContext, aColor, isEditor: true, isForced: true);

        public static void Verbose(object? aMessage, object? aSender = null, object? aContext = null, string? aColor = null) =>
            Write(aMessage, aSender, aContext, aColor, isEditor: true, isVerbose: true);

        public static void Warning(object? aMessage, object? aSender = null, object? aContext = null) =>
            Write(aMessage, aSender, aContext, kind: LogKind.Warning, isEditor: true);

        public static void Error(object? aMessage, object? aSender = null, object? aContext = null) =>
            Write(aMessage, aSender, aContext, kind: LogKind.Error, isEditor: true);
    }

    /// <summary>Lines with a star in front.</summary>
    public static class Important
    {
        /// <summary>
        /// Importance only decorates and does not help a line past the filter: at
        /// ErrorsAndWarnings, of these four only the forced ones are written.
        /// </summary>
        public static void Log(object? aMessage, object? aSender = null, object? aContext = null, string? aColor = null) =>
            Write(aMessage, aSender, aContext, aColor, importance: Importance.Important);

        public static void LogForce(object? aMessage, object? aSender = null, object? aContext = null, string? aColor = null) =>
            Write(aMessage, aSender, aContext, aColor, importance: Importance.Important, isForced: true);

        public static void High(object? aMessage, object? aSender = null, object? aContext = null, string? aColor = null) =>
            Write(aMessage, aSender, aContext, aColor, importance: Importance.High);

        public static void HighForce(object? aMessage, object? aSender = null, object? aContext = null, string? aColor = null) =>
            Write(aMessage, aSender, aContext, aColor, importance: Importance.High, isForced: true);
    }

    /// <summary>
    /// Until something is set, logging is on, tags are kept, and both verbosities hold back only
    /// verbose lines.
    /// </summary>
    private sealed class Settings
    {
        public Verbosity Verbosity { get; set; } = Verbosity.Normal;

        public Verbosity EditorVerbosity { get; set; } = Verbosity.Normal;

        public bool IsEnabled { get; set; } = true;

        public bool StripsTags { get; set; }
    }
}
