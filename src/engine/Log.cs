namespace Encore.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The engine's log. Lines may come from any thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>What only someone who follows the program's course needs: nothing went wrong.</summary>
    public static void Debug(string message) => Written?.Invoke(new(LogLevel.Debug, message));

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    /// <summary>A line at the level its caller gives, which carries the fault behind it.</summary>
    public static void Info(string message, Exception exception) =>
        Written?.Invoke(new(LogLevel.Info, message, exception));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Warning(string message, Exception exception) =>
        Written?.Invoke(new(LogLevel.Warning, message, exception));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null)
            Guard(callback, static action => action());
    }

    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
