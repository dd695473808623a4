namespace Encore.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <param name="IsFault">
/// Whether the line tells of a fault of the program's own, such as a damaged asset or a template that lacks what the code
/// asks of it, which tests and random play fail on; so does every entry that carries an exception.
/// </param>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null, bool IsFault = false)
{
    public bool IsFault { get; init; } = IsFault || Exception is not null;
}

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

    /// <summary>
    /// A fault of the program's own that it gets over, such as a damaged asset, at the level given: unlike a plain line
    /// at any level, it fails a test or a random play that meets it.
    /// </summary>
    public static void Fault(string message, LogLevel level = LogLevel.Error) =>
        Written?.Invoke(new(level, message, IsFault: true));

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
