namespace Encore.Engine.Platform;

/// <summary>The running application and what it was started with.</summary>
public static class App
{
    static App() => Loop.Resetting += Reset;

    public static IHost Host { get; set; } = new HeadlessHost();

    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>A file whose settings replace those of the packaged start-up configuration.</summary>
    public static string? ConfigFile { get; set; }

    /// <summary>Values that the host lays over those of the start-up configuration file.</summary>
    public static IReadOnlyDictionary<string, string> Settings =>
        SettingsSource?.Invoke() ?? new Dictionary<string, string>();

    /// <summary>Asked only when the settings are needed, so the host has the time of the splash to work them out.</summary>
    public static Func<IReadOnlyDictionary<string, string>>? SettingsSource { get; set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit()
    {
        IsQuitting = true;
        Preferences.Save();
    }

    private static void Reset()
    {
        (Host, IsDevelopmentBuild, ConfigFile, IsQuitting) = (new HeadlessHost(), false, null, false);
        SettingsSource = null;
    }
}
