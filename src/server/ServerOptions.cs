namespace Encore.Server;

/// <summary>How a <see cref="LocalServer"/> is set up.</summary>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>The port to listen on; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Makes every roll repeatable. Tokens and cookies stay unpredictable.</summary>
    public int? Seed { get; init; }

    public ServerClock Clock { get; init; } = new();

    /// <summary>New roles start played-in, and so past the tutorial.</summary>
    public bool Veteran { get; init; }

    /// <summary>New roles start where a player who has finished the tutorial stands, in place of at its beginning.</summary>
    public bool PastTutorial { get; init; }

    /// <summary>When set, an account without a role gets one of this name as it logs in, and so skips role creation.</summary>
    public string? ReadyRoleName { get; init; }

    /// <summary>
    /// The key that signs the sandbox platform's tickets. Unset, the server makes one at the first ticket and keeps it
    /// with its data.
    /// </summary>
    public string? PlatformKey { get; init; }

    /// <summary>The files of the download host; "downloads" in the data folder when unset.</summary>
    public string? DownloadFolder { get; init; }

    /// <summary>
    /// The content that the game ships with, from which the server serves the pictures of its help centre. A published
    /// copy has it beside the executable; the build's executables share artifacts/content.
    /// </summary>
    public string PackagedContent { get; init; } =
        Directory.Exists(Path.Combine(AppContext.BaseDirectory, "content"))
            ? Path.Combine(AppContext.BaseDirectory, "content")
            : Path.GetFullPath("../../../content", AppContext.BaseDirectory);

    /// <summary>
    /// Downloads that a server without a hot fix of its own offers from its start: the files are copied into
    /// <see cref="Downloads"/>. The build makes the sample extension pack in <see cref="BuiltSamplePack"/>.
    /// </summary>
    public string? FirstDownloads { get; init; }

    /// <summary>Where the build puts the downloads of the small extension pack that ./play's and ./dev server's fresh servers offer.</summary>
    public static string BuiltSamplePack =>
        Directory.Exists(Path.Combine(AppContext.BaseDirectory, "samplepack"))
            ? Path.Combine(AppContext.BaseDirectory, "samplepack")
            : Path.GetFullPath("../../../samplepack", AppContext.BaseDirectory);

    /// <summary>
    /// The key with which the account service signs the tokens that the customer service takes as proof of an account.
    /// Unless it is set, each start of a server makes a new one, and the tokens of the one before end with it.
    /// </summary>
    public string ServiceKey
    {
        get => LazyInitializer.EnsureInitialized(ref field, Secrets.Create);
        init;
    }

    /// <summary>How many connections the server keeps open, and what their requests and reads may take.</summary>
    internal ServerLimits Limits { get; init; } = ServerLimits.Standard;

    /// <summary>How often the answers kept for requests are swept once their hour is over.</summary>
    internal TimeSpan SweepEvery { get; init; } = Hosting.KeptAnswers.SweptEvery;

    /// <summary>Told of every exception that a handler did not mean to throw.</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;

    /// <summary>Where the files of the download host lie.</summary>
    public string Downloads => Path.GetFullPath(DownloadFolder ?? Path.Combine(DataFolder, LocalServer.DownloadRoot));

    /// <summary>Holds the key, in hex, that verifies the scripts of this server's hot fixes, once there are any.</summary>
    public string ScriptPublicKeyFile => Path.Combine(DataFolder, "script-key.pub");

    /// <summary>None until a script has been signed.</summary>
    public string? ScriptPublicKey => File.Exists(ScriptPublicKeyFile) ? File.ReadAllText(ScriptPublicKeyFile) : null;

    /// <summary>For the server that runs inside the game and keeps its data in the game's folder.</summary>
    public static ServerOptions Beside(string gameDataFolder) => new(Path.Combine(gameDataFolder, "Server"));
}
