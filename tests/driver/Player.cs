using System.Collections.Concurrent;
using Encore.Desktop;
using Encore.Server;

namespace Encore.Tests.Driver;

/// <summary>
/// Plays the whole client without a window, on a virtual clock, against a real local server of its own.
/// Any exception that either side logs, and any missing language key, fails the journey at its next step.
/// </summary>
public sealed partial class Player : IDisposable
{
    private const string MissingKeyWarning = "Missing language key";
    private const int RecentLogLines = 12;

    private readonly PlayerOptions _options;
    private readonly TempFolder _folder = new();
    private readonly ConcurrentQueue<string> _log = new();
    private readonly ConcurrentQueue<string> _faults = new();
    private readonly ConcurrentBag<string> _expectedFaults = [];
    private readonly ConcurrentBag<string> _typed = [];
    private ClientContext? _client;
    private bool _hasFailed;
    private bool _hasLaunched;

    // Journeys block their threads while they wait, and the server and the HTTP client draw on the same pool.
    static Player() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4, Environment.ProcessorCount);

    private Player(PlayerOptions options)
    {
        _options = options;
        _ticks = options.StartTime.UtcTicks;
        var server = new ServerOptions(_folder.File("server"))
        {
            Seed = options.Seed,
            Clock = new ServerClock(() => Now.ToUnixTimeMilliseconds()),
            OnError = error => _faults.Enqueue($"The server threw {error}"),
        };
        Server = LocalServer.Start(options.Server(server));
    }

    public LocalServer Server { get; private set; }

    /// <summary>The client's persistent folder.</summary>
    public string DataFolder => _folder.File("client");

    /// <summary>Every line that the client has logged, over all its starts.</summary>
    public IReadOnlyCollection<string> LogLines => _log;

    public bool HasQuit => Read(() => App.IsQuitting);

    /// <summary>Starts the client on empty data. It stands at its first frame.</summary>
    public static Player Start(PlayerOptions? options = null)
    {
        var player = new Player(options ?? new());
        try
        {
            player._options.Arrange?.Invoke(player);
            return player.Launch();
        }
        catch
        {
            player._hasFailed = true;
            player.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Evaluates a lambda inside the client, where the game's statics are. What it captures goes in as a copy and its
    /// result comes out as one, so return plain data: neither scene objects nor queries that have yet to run.
    /// </summary>
    public T Read<T>(Func<T> query) => (T)Client.Run(query)!;

    /// <summary>Runs a lambda inside the client, then lets it settle. Changes to captured variables stay there.</summary>
    public Player Do(Action action)
    {
        Client.Run(action);
        return Settle();
    }

    /// <summary>Kills the client, without the chance to save, and starts it again on the same data.</summary>
    public Player Relaunch(Action? meanwhile = null)
    {
        Kill();
        meanwhile?.Invoke();
        return Launch();
    }

    /// <summary>
    /// Stops the server as a kill would, cutting the requests under way, and starts it again on its data at the same
    /// address. The faults planned for it are gone with it.
    /// </summary>
    public Player RestartServer()
    {
        var options = Server.Options with { Port = Server.Port };
        Server.Dispose();
        Server = LocalServer.Start(options);
        return this;
    }

    public void Dispose()
    {
        Kill();
        Server.Dispose();
        _folder.Dispose();
        if (!_hasFailed)
            ThrowOnFault();
    }

    /// <summary>An exception that tells what went wrong and what the game was showing and saying.</summary>
    public JourneyException Failure(string what)
    {
        _hasFailed = true;
        var scene =
            _client == null ? "" : $"\nPicture: {SaveFailurePicture()}\nTappable: {Read(() => Sight.Overview())}";
        return new JourneyException($"{what}{scene}\nLog:\n  {string.Join("\n  ", _log.TakeLast(RecentLogLines))}");
    }

    /// <summary>Takes a fault whose line holds the text as one that the journey brings about on purpose.</summary>
    public Player Expect(string fault)
    {
        _expectedFaults.Add(fault);
        return this;
    }

    /// <summary>Puts a line of the test's own among the client's.</summary>
    internal void Remark(string line) => _log.Enqueue($"> {line}");

    private ClientContext Client => _client ?? throw new InvalidOperationException("The client is not running.");

    private Player Launch()
    {
        _client = new ClientContext(_options.GameAssembly);
        var (folder, now, server, options, log, faults) = (DataFolder, Now, Server, _options, _log, _faults);
        var toursSeen = !_hasLaunched && !options.Tours;
        _hasLaunched = true;
        Client.Run(() =>
        {
            Log.Written += entry => Record(entry, log, faults);
            I18NManager.Missed += key => faults.Enqueue($"{MissingKeyWarning}: {key}");
            GameTime.UseVirtualClock(now);
            Rng.Seed(options.Seed);
            Folders.UseData(folder);
            if (toursSeen)
                SeeTours();
            if (options.Scene is null)
                ClientBoot.Start(() => server);
            options.Prepare?.Invoke();
            options.Scene?.Invoke();
        });
        return Frames(1);
    }

    /// <summary>The guides that a device shows once, whichever account plays on it.</summary>
    private static readonly string[] Tours =
    [
        ModuleConfig.MODULE_VISIT,
        nameof(GuideEnumType.VISIT_BLESS),
        ModuleConfig.MODULE_SUPPORTER,
        ModuleConfig.MODULE_TAKEPHOTOSGAME,
    ];

    private static void SeeTours()
    {
        foreach (var tour in Tours)
            GuideManager.SetStepState(GuideStae.Close, tour);
    }

    private void Kill()
    {
        _client?.Run(() =>
        {
            SpinWait.SpinUntil(() => !MainThread.HasWorkers, Patience);
            Loop.Reset();
        });
        _client = null;
    }

    private static void Record(LogEntry entry, ConcurrentQueue<string> log, ConcurrentQueue<string> faults)
    {
        log.Enqueue(entry.Exception?.Message ?? entry.Message);
        if (entry.IsFault || entry.Message.StartsWith(MissingKeyWarning, StringComparison.Ordinal))
            faults.Enqueue(entry.Message);
    }

    private void ThrowOnFault()
    {
        while (_faults.TryDequeue(out var fault))
            if (!_expectedFaults.Any(fault.Contains))
                throw Failure(fault);
    }
}
