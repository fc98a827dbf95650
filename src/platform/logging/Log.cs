namespace Cranksprint.Platform.Logging;

/// <summary>Writes to the current world's log. Lines may carry colour, bold and size tags.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Log.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => World.Current.Log.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => World.Current.Log.Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports an exception that was caught so that the frame could go on. Under test it fails the test.</summary>
    public static void Fault(Exception exception) => World.Current.Log.Write(new LogEntry(LogLevel.Fault, exception.ToString(), exception));

    /// <summary>Runs a callback whose failure must not stop its neighbours.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}
