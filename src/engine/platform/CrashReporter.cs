namespace Encore.Engine.Platform;

/// <summary>Which log entries the crash reporter reports by itself.</summary>
public enum CrashReportLevel
{
    None,

    /// <summary>Every entry that carries a fault.</summary>
    Exceptions,
}

/// <summary>
/// Records failures that the application has handled. The reports are kept in the log file. It has no debug output
/// and never ends the application itself.
/// </summary>
public static class CrashReporter
{
    static CrashReporter()
    {
        Loop.Resetting += () =>
        {
            (UserId, AppId) = ("", null);
            ExceptionHandler = false;
            AutoReportLevel = CrashReportLevel.None;
        };
        Log.Written += ReportAutomatically;
        AppDomain.CurrentDomain.UnhandledException += (_, args) =>
        {
            if (ExceptionHandler && args.ExceptionObject is Exception failure)
                Report(failure.GetType().FullName ?? "Exception", failure.Message, failure.StackTrace);
        };
    }

    /// <summary>The crash service's identifier of the application, once it has been started with one.</summary>
    public static string? AppId { get; private set; }

    /// <summary>Who was playing, named in every later report.</summary>
    public static string UserId { get; set; } = "";

    /// <summary>Whether a failure that nothing caught is reported before the application ends.</summary>
    public static bool ExceptionHandler { get; set; }

    /// <summary>Which log entries are reported as they are written.</summary>
    public static CrashReportLevel AutoReportLevel { get; set; }

    /// <summary>Files every later report under the crash service's identifier of the application.</summary>
    public static void Start(string appId) => AppId = appId;

    public static void Report(string name, string? reason, string? stack) =>
        Log.Warning(
            $"Report \"{name}\" ({(AppId is { } app ? $"app \"{app}\", " : "")}user \"{UserId}\"): {reason}\n{stack}"
        );

    private static void ReportAutomatically(LogEntry entry)
    {
        if (AutoReportLevel >= CrashReportLevel.Exceptions && entry.Exception is { } failure)
            Report(failure.GetType().FullName ?? "Exception", failure.Message, failure.StackTrace);
    }
}
