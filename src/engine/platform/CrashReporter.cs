namespace Encore.Engine.Platform;

/// <summary>Which log entries the crash reporter reports by itself.</summary>
public enum CrashReportLevel
{
    None,

    /// <summary>Every entry that carries a fault.</summary>
    Exceptions,
}

/// <summary>Records failures that the application has handled. The reports are kept in the log file.</summary>
public static class CrashReporter
{
    static CrashReporter()
    {
        Loop.Resetting += () =>
        {
            UserId = "";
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

    /// <summary>Who was playing, named in every later report.</summary>
    public static string UserId { get; set; } = "";

    /// <summary>Whether a failure that nothing caught is reported before the application ends.</summary>
    public static bool ExceptionHandler { get; set; }

    /// <summary>Which log entries are reported as they are written.</summary>
    public static CrashReportLevel AutoReportLevel { get; set; }

    public static void Report(string name, string? reason, string? stack) =>
        Log.Warning($"Report \"{name}\" (user \"{UserId}\"): {reason}\n{stack}");

    private static void ReportAutomatically(LogEntry entry)
    {
        if (AutoReportLevel >= CrashReportLevel.Exceptions && entry.Exception is { } failure)
            Report(failure.GetType().FullName ?? "Exception", failure.Message, failure.StackTrace);
    }
}
