namespace Cranksprint.Platform.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that escaped a callback.</summary>
    Fault,
}

/// <summary>One line of the log. A fault also carries its exception.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The object that the line is about, if the writer named one.</summary>
    public object? Context { get; init; }
}

/// <summary>A world's log. It keeps nothing itself: the log file, the console and the tests listen to it.</summary>
public sealed class LogBook
{
    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry) => Written?.Invoke(entry);
}
