using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace Encore.Tests.Driver.RealWindow;

/// <summary>Plays the real program in real time, in a window on a virtual display, with an X mouse and keyboard.</summary>
public sealed class WindowPlayer : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan Blink = TimeSpan.FromMilliseconds(120);

    private readonly VirtualDisplay _display = new(Width, Height);
    private readonly TempFolder _data = new();
    private readonly string[] _options;
    private readonly IReadOnlyDictionary<string, string> _environment;
    private Process _game;
    private Task<string> _complaints;

    public WindowPlayer(params string[] options)
        : this(_ => { }, options) { }

    /// <param name="furnish">Fills the data folder before the first start.</param>
    public WindowPlayer(Action<string> furnish, params string[] options)
        : this(furnish, new Dictionary<string, string>(), options) { }

    /// <param name="furnish">Fills the data folder before the first start.</param>
    /// <param name="environment">Variables that the program starts with, beside those it always has.</param>
    public WindowPlayer(
        Action<string> furnish,
        IReadOnlyDictionary<string, string> environment,
        params string[] options
    )
    {
        furnish(_data.Path);
        _options = ["--data", _data.Path, "--size", $"{Width}x{Height}", .. options];
        _environment = environment;
        Launch();
    }

    /// <summary>The running program's process, as the system numbers it.</summary>
    public int ProcessId => _game.Id;

    public double ResidentMegabytes
    {
        get
        {
            _game.Refresh();
            return _game.WorkingSet64 / 1e6;
        }
    }

    /// <summary>The time that all of the program's threads have run on a processor, its local server's included.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            _game.Refresh();
            return _game.TotalProcessorTime;
        }
    }

    /// <summary>The <see cref="Stopwatch"/> timestamp just before the program was started.</summary>
    public long LaunchedAt { get; private set; }

    /// <summary>The timestamp just before the last tap was sent.</summary>
    public long TappedAt { get; private set; }

    /// <summary>Calls a static method of the tests inside the program, between two frames. The answer travels as JSON.</summary>
    public T Ask<T>(Func<string, T> question, string argument = "")
    {
        _game.StandardInput.WriteLine($"{question.Method.MetadataToken} {argument}");
        var answer = _game.StandardOutput.ReadLineAsync();
        return answer.Wait(Patience) && answer.Result is { } line
            ? JsonSerializer.Deserialize<T>(line)!
            : throw Failure("The game has stopped.");
    }

    public bool Sees(string target) => Look(target).Text != null;

    public bool CanTap(string target) => Look(target).Obstacle == null;

    public string Text(string target) => WaitFor(target).Look(target).Text ?? "";

    public WindowPlayer WaitFor(string target) => WaitOut(() => Sees(target) ? null : Look(target).Obstacle ?? target);

    /// <summary>Waits until the target can be hit and has come to rest, or has had time enough to.</summary>
    public WindowPlayer Tap(string target)
    {
        const int mostLooks = 5;
        var (sighting, looks) = (Look(target), 0);
        WaitOut(() =>
        {
            (var last, sighting) = (sighting, Look(target));
            return sighting.Obstacle
                ?? (looks++ == 0 || sighting != last && looks < mostLooks ? "It keeps moving." : null);
        });
        return Click(sighting);
    }

    /// <summary>Taps a point of the stage, whatever lies there. Y is up.</summary>
    public WindowPlayer TapAt(Vector2 point) => Click(new(point.X, point.Y, null, null));

    /// <summary>Taps whichever of the <paramref name="ways"/> is first on offer, again and again, until the goal can be tapped.</summary>
    public WindowPlayer TapUntil(string goal, params string[] ways) =>
        WaitOut(() =>
        {
            var obstacle = Look(goal).Obstacle;
            if (obstacle != null && ways.Select(Look).FirstOrDefault(way => way.Obstacle == null) is { } open)
                Click(open);
            return obstacle;
        });

    /// <summary>Drags from the target by window pixels (y is down) in a third of a second, and lets go while moving.</summary>
    public WindowPlayer Swipe(string target, int y) => Swipe(target, 0, y);

    /// <summary>Drags from the target by window pixels (y is down) in a third of a second, and lets go while moving.</summary>
    public WindowPlayer Swipe(string target, int x, int y)
    {
        const int steps = 20;
        var moves = string.Concat(
            Enumerable.Repeat($"sleep 0.016 mousemove_relative -- {x / steps} {y / steps} ", steps)
        );
        return Do($"{MoveTo(WaitFor(target).Look(target))} mousedown 1 {moves} mouseup 1");
    }

    public WindowPlayer Type(string field, string text) => Tap(field).Do("key ctrl+a").Do($"type {text}");

    public WindowPlayer PressBackKey() => Do("key Escape");

    public WindowPlayer PressKey(Key key) => Do($"keydown {KeyName(key)}");

    public WindowPlayer ReleaseKey(Key key) => Do($"keyup {KeyName(key)}");

    public WindowPlayer TapKey(Key key) => Do($"key {KeyName(key)}");

    private static string KeyName(Key key) =>
        key switch
        {
            Key.Escape => "Escape",
            Key.Enter => "Return",
            Key.Space => "space",
            Key.A or Key.S or Key.D => key.ToString().ToLowerInvariant(),
            _ => key.ToString(),
        };

    /// <summary>Keeps a picture of the window as "feature/screen", but only under <c>./dev shots</c>.</summary>
    public WindowPlayer Shot(string name)
    {
        if (Player.ShotFolder != null)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            SavePicture(Path.Combine(Player.ShotFolder, name + ".png"));
        }
        return this;
    }

    /// <summary>Has the program end in good order, as closing its window does; <see cref="StartAgain"/> then waits for it.</summary>
    public WindowPlayer Close()
    {
        _game.AskToEnd();
        return this;
    }

    /// <summary>Waits for the program to end of itself, without a complaint, and starts it again on the same data.</summary>
    public WindowPlayer StartAgain()
    {
        if (
            !_game.WaitForExit(Patience)
            || _game.ExitCode != 0
            || GameProcess.OwnComplaints(_complaints.Result).Length > 0
        )
            throw Failure("The game did not end cleanly.");
        _game.Dispose();
        Launch();
        return this;
    }

    public void Dispose()
    {
        _game.Kill();
        _game.WaitForExit();
        _game.Dispose();
        _display.Dispose();
        _data.Dispose();
    }

    private void Launch()
    {
        var start = GameProcess.StartInfo(_display.Name, _options);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(Lookout).Assembly.Location;
        foreach (var (name, value) in _environment)
            start.Environment[name] = value;
        LaunchedAt = Stopwatch.GetTimestamp();
        _game = Process.Start(start)!;
        _complaints = _game.StandardError.ReadToEndAsync();
    }

    private Lookout.Sighting Look(string target) => Ask(Lookout.Look, target);

    private WindowPlayer Click(Lookout.Sighting spot)
    {
        TappedAt = Stopwatch.GetTimestamp();
        return Do($"{MoveTo(spot)} click 1");
    }

    private static string MoveTo(Lookout.Sighting spot)
    {
        const float scale = (float)Width / Screen.Width;
        return $"mousemove {(int)(spot.X * scale)} {(int)(Height - spot.Y * scale)}";
    }

    private WindowPlayer Do(string command)
    {
        _display.Do(command);
        Thread.Sleep(Blink);
        return this;
    }

    private WindowPlayer WaitOut(Func<string?> obstacle)
    {
        for (var clock = Stopwatch.StartNew(); obstacle() is { } reason; Thread.Sleep(Blink))
        {
            if (clock.Elapsed > Patience)
                throw Failure(reason);
        }
        return this;
    }

    private JourneyException Failure(string what)
    {
        var picture = SavePicture(Path.Combine(AppContext.BaseDirectory, "failures", "window.png"));
        _game.Kill();
        var log = Path.ChangeExtension(picture, "log");
        File.Copy(_data.File("encore.log"), log, overwrite: true);
        return new JourneyException($"{what}\nPicture: {picture}\nLog: {log}\n{_complaints.Result}");
    }

    private string SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var picture = _display.Screenshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
