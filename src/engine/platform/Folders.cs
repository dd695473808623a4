namespace Encore.Engine.Platform;

/// <summary>The three places where the application's files live.</summary>
public static class Folders
{
    /// <summary>The read-only content that ships with the application.</summary>
    public static string Packaged { get; set; } = DefaultPackaged;

    /// <summary>Files that outlive a run: preferences, downloads, the log.</summary>
    public static string Persistent { get; private set; } = DefaultData;

    /// <summary>Files that may be gone at the next start.</summary>
    public static string Temporary => Directory.CreateDirectory(Path.Combine(Persistent, "Temp")).FullName;

    /// <summary>The application's place in the user's own data folder.</summary>
    public static string DefaultData =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Encore"
        );

    /// <summary>Keeps all persistent state in <paramref name="folder"/>. Throws when it cannot be written.</summary>
    public static void UseData(string folder)
    {
        var path = Directory.CreateDirectory(folder).FullName;
        File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        Persistent = path;
        Preferences.Open(Path.Combine(path, "preferences.json"));
    }

    /// <summary>
    /// The content that ships with the application, wherever <see cref="Packaged"/> has been pointed since. A
    /// published copy has it beside the executable; the build's executables share artifacts/content.
    /// </summary>
    public static string DefaultPackaged
    {
        get
        {
            var beside = Path.Combine(AppContext.BaseDirectory, "content");
            return Directory.Exists(beside) ? beside : Path.GetFullPath("../../../content", AppContext.BaseDirectory);
        }
    }
}
