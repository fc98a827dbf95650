namespace Cranksprint.Framework;

/// <summary>Hands a message to the world's log as it is: no filter, no decoration.</summary>
public static class SafeDebug
{
    public static void Log(object? message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void LogWarning(object? message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void LogError(object? message, object? context = null) => Write(LogLevel.Error, message, context);

    internal static void Write(LogLevel level, object? message, object? context) =>
        World.Current.Log.Write(new LogEntry(level, message?.ToString() ?? "") { Context = context });
}
