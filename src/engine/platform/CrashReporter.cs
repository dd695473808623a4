namespace Encore.Engine.Platform;

/// <summary>Records failures that the application has handled. The reports are kept in the log file.</summary>
public static class CrashReporter
{
    static CrashReporter() => Loop.Resetting += () => UserId = "";

    /// <summary>Who was playing, named in every later report.</summary>
    public static string UserId { get; set; } = "";

    public static void Report(string name, string? reason, string? stack) =>
        Log.Warning($"Report \"{name}\" (user \"{UserId}\"): {reason}\n{stack}");
}
