using System.Diagnostics;
using System.Drawing;
using System.Text.Json;
using Encore.Desktop.Window;
using SkiaSharp;

namespace Encore.Tests.Driver.RealWindow;

/// <summary>Plays the real program in real time, in a window on a virtual display, with an X mouse and keyboard.</summary>
public sealed class WindowPlayer : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan DoubleClickGap = TimeSpan.FromMilliseconds(120);
    private static readonly TimeSpan Blink = TimeSpan.FromMilliseconds(120);

    private readonly VirtualDisplay _display;

    // Whether the window fills the display from its corner, as it does at the size that the display has; otherwise
    // where it lies and how large it is are asked of the display at each tap.
    private readonly bool _fillsDisplay;
    private readonly TempFolder _data = new();
    private readonly string[] _options;
    private readonly IReadOnlyDictionary<string, string> _environment;

    // How long after a tap the next one waits, so that a program that counts double clicks as a desktop does, within
    // half a second, does not count two of the driver's taps as one.
    private readonly TimeSpan _tapSpacing;
    private Process _game = null!;
    private Task<string> _complaints = null!;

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
        : this(new Size(Width, Height), new Size(Width, Height), false, furnish, environment, options) { }

    /// <summary>Plays on a display of <paramref name="screen"/>'s size, the window as large as the program makes it there, or of <paramref name="window"/>'s.</summary>
    /// <param name="environment">Variables that the program starts with, beside those it always has.</param>
    public WindowPlayer(
        Size screen,
        Size? window,
        IReadOnlyDictionary<string, string> environment,
        params string[] options
    )
        : this(screen, window, false, _ => { }, environment, options) { }

    /// <summary>
    /// Plays on a display of <paramref name="screen"/>'s size whose windows a window manager frames and places, as a
    /// player's desktop does, the window as large as the program makes it there, or of <paramref name="window"/>'s.
    /// </summary>
    public static WindowPlayer Managed(Size screen, Size? window, params string[] options) =>
        Managed(screen, window, new Dictionary<string, string>(), options);

    /// <inheritdoc cref="Managed(Size, Size?, string[])"/>
    /// <param name="environment">Variables that the program starts with, beside those it always has.</param>
    public static WindowPlayer Managed(
        Size screen,
        Size? window,
        IReadOnlyDictionary<string, string> environment,
        params string[] options
    ) => new(screen, window, true, _ => { }, environment, options);

    private WindowPlayer(
        Size screen,
        Size? window,
        bool managed,
        Action<string> furnish,
        IReadOnlyDictionary<string, string> environment,
        string[] options
    )
    {
        _display = new VirtualDisplay(screen.Width, screen.Height, managed);
        _fillsDisplay = !managed && window == screen && screen == new Size(Width, Height);
        furnish(_data.Path);
        string[] size = window is { } asked ? ["--size", $"{asked.Width}x{asked.Height}"] : [];
        _options = ["--data", _data.Path, .. size, .. options];
        _environment = environment;
        if (environment.TryGetValue("SDL_MOUSE_DOUBLE_CLICK_TIME", out var doubleClick))
            _tapSpacing = TimeSpan.FromMilliseconds(int.Parse(doubleClick) + 50);
        Launch();
    }

    /// <summary>The running program's process, as the system numbers it.</summary>
    public int ProcessId => _game.Id;

    /// <summary>Whether the program still runs.</summary>
    public bool IsRunning => !_game.HasExited;

    /// <summary>Where the window lies on the display, and its size.</summary>
    public Rectangle WindowArea
    {
        get
        {
            if (_fillsDisplay)
                return new Rectangle(0, 0, Width, Height);
            var area = Rectangle.Empty;
            // While the window goes fullscreen or back, it may be out of sight for a moment.
            WaitOut(() => (area = FindWindow()) == Rectangle.Empty ? "The window is not shown." : null);
            return area;
        }
    }

    private Rectangle FindWindow()
    {
        if (_display.Ask("search --onlyvisible --name ^Encore$ getwindowgeometry --shell") is not { } shell)
            return Rectangle.Empty;
        var values = shell
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .GroupBy(pair => pair[0])
            .ToDictionary(group => group.Key, group => long.Parse(group.Last()[1]));
        // Where xdotool places a window that a window manager has framed is off by the height of the frame's title bar,
        // and taps landed that far below what they aimed at; the server itself tells where the window's area begins.
        return _display.Origin(values["WINDOW"]) is { } origin
            ? new Rectangle(origin.X, origin.Y, (int)values["WIDTH"], (int)values["HEIGHT"])
            : Rectangle.Empty;
    }

    /// <summary>Sizes the window as a player's drag of its corner would, and waits until the program has seen it.</summary>
    public WindowPlayer Resize(Size size)
    {
        Do($"search --onlyvisible --name ^Encore$ windowsize --sync {size.Width} {size.Height}");
        return WaitOut(() => WindowArea.Size == size ? null : $"The window is still {WindowArea.Size}, not {size}.");
    }

    /// <summary>Presses F11, which takes the window to fullscreen or back.</summary>
    public WindowPlayer ToggleFullscreen() => Do("key F11");

    /// <summary>Waits until one of the targets is shown.</summary>
    public WindowPlayer WaitForAny(params string[] targets) =>
        WaitOut(() => targets.Any(Sees) ? null : $"None of {string.Join(", ", targets)} shows.");

    /// <summary>Has the program end in good order and waits for it; fails unless it ended cleanly.</summary>
    public void End()
    {
        _game.AskToEnd();
        if (!EndedCleanly())
            throw Failure($"The game did not end cleanly (exit code {(_game.HasExited ? _game.ExitCode : "none")}).");
    }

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
    public WindowPlayer Tap(string target) => Click(AtRest(target));

    /// <summary>
    /// Clicks the feature's own control that the guide's step asks for at the middle of what shows of it, as
    /// <see cref="Player.FollowGuide"/> taps it: fails unless the guide's mark takes a click anywhere on the control and
    /// none beside it, and the one hand's fingertip comes onto the control (where <paramref name="hand"/> says the step
    /// shows one).
    /// </summary>
    public WindowPlayer FollowGuide(string control, string? shot = null, bool hand = true)
    {
        WaitFor(control);
        // As the headless player does, so that the mark and the hand have come in.
        Thread.Sleep(TimeSpan.FromSeconds(0.6));
        Func<string, Lookout.GuideSighting> look = hand ? Lookout.GuideStep : Lookout.HandlessGuideStep;
        var step = Ask(look, control);
        WaitOut(() => (step = Ask(look, control)).IsReady ? null : step.Refusal);
        if (step.Refusal != null)
            throw Failure(step.Refusal);
        if (shot != null)
            Shot(shot);
        return Click(new(step.X, step.Y, null, null));
    }

    /// <summary>Clicks the target twice, 120 ms apart, as a hand's double click.</summary>
    public WindowPlayer DoubleTap(string target)
    {
        var spot = AtRest(target);
        Space();
        TappedAt = Stopwatch.GetTimestamp();
        return Do($"{MoveTo(spot)} click --repeat 2 --delay {(int)DoubleClickGap.TotalMilliseconds} 1");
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

    /// <summary>Taps a point of the stage, whatever lies there, again and again, until the goal can be tapped.</summary>
    public WindowPlayer TapAtUntil(string goal, Vector2 point) =>
        WaitOut(() =>
        {
            var obstacle = Look(goal).Obstacle;
            if (obstacle != null)
                TapAt(point);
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

    /// <summary>
    /// Keeps a picture of the window as "feature/screen", but only under <c>./dev shots</c>: of its own area, as the
    /// player sees it, also where it stands small on a larger desktop.
    /// </summary>
    public WindowPlayer Shot(string name)
    {
        if (Player.ShotFolder != null)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            SavePicture(Path.Combine(Player.ShotFolder, name + ".png"), WindowArea);
            Player.NoteShot(name);
        }
        return this;
    }

    /// <summary>
    /// Keeps a picture as <see cref="Shot"/> does, at once while the target is out of sight: for a scene whose
    /// figures cross it within the second that <see cref="Shot"/> gives the window to settle.
    /// </summary>
    public WindowPlayer ShotWhileUnseen(string target, string name)
    {
        if (Player.ShotFolder == null)
            return this;
        // A target that comes into sight while the picture is taken may be in it: the picture is taken again.
        WaitOut(() =>
        {
            if (Sees(target))
                return $"{target} is in sight.";
            SavePicture(Path.Combine(Player.ShotFolder, name + ".png"), WindowArea);
            return Sees(target) ? $"{target} came into sight while its picture was taken." : null;
        });
        Player.NoteShot(name);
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
        if (!EndedCleanly())
            throw Failure("The game did not end cleanly.");
        _game.Dispose();
        Launch();
        return this;
    }

    /// <summary>Waits for the program to end, and tells whether it did so of itself, well and without a complaint.</summary>
    private bool EndedCleanly() =>
        _game.WaitForExit(Patience) && _game.ExitCode == 0 && GameProcess.OwnComplaints(_complaints.Result).Length == 0;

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

    private Lookout.Sighting AtRest(string target)
    {
        const int mostLooks = 5;
        var (sighting, looks) = (Look(target), 0);
        WaitOut(() =>
        {
            (var last, sighting) = (sighting, Look(target));
            return sighting.Obstacle
                ?? (looks++ == 0 || sighting != last && looks < mostLooks ? "It keeps moving." : null);
        });
        return sighting;
    }

    private Lookout.Sighting Look(string target) => Ask(Lookout.Look, target);

    private WindowPlayer Click(Lookout.Sighting spot)
    {
        Space();
        TappedAt = Stopwatch.GetTimestamp();
        return Do($"{MoveTo(spot)} click 1");
    }

    private void Space()
    {
        var since = Stopwatch.GetElapsedTime(TappedAt);
        if (TappedAt != 0 && since < _tapSpacing)
            Thread.Sleep(_tapSpacing - since);
    }

    private string MoveTo(Lookout.Sighting spot)
    {
        var area = WindowArea;
        var point = new Letterbox(area.Width, area.Height).ToWindow(new Vector2(spot.X, spot.Y));
        return $"mousemove {area.X + (int)point.X} {area.Y + (int)point.Y}";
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
            if (clock.Elapsed > Patience || _game.HasExited)
                throw Failure(_game.HasExited ? $"The game has stopped: {reason}" : reason);
        }
        return this;
    }

    private JourneyException Failure(string what)
    {
        var picture = SavePicture(Path.Combine(AppContext.BaseDirectory, "failures", "window.png"));
        _game.Kill();
        var log = Path.ChangeExtension(picture, "log");
        if (File.Exists(_data.File("encore.log")))
            File.Copy(_data.File("encore.log"), log, overwrite: true);
        return new JourneyException($"{what}\nPicture: {picture}\nLog: {log}\n{_complaints.Result}");
    }

    private string SavePicture(string path, Rectangle? area = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var screen = _display.Screenshot();
        var shown = Rectangle.Intersect(
            area ?? new Rectangle(0, 0, screen.Width, screen.Height),
            new(0, 0, screen.Width, screen.Height)
        );
        using var picture = new SKBitmap();
        if (
            shown.IsEmpty || !screen.ExtractSubset(picture, SKRectI.Create(shown.X, shown.Y, shown.Width, shown.Height))
        )
            screen.CopyTo(picture);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
