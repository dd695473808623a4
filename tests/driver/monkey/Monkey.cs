using System.Reflection;
using Encore.Server;
using Encore.Server.Guide;

namespace Encore.Tests.Driver.RandomPlay;

/// <summary>
/// Plays at random on whatever is visible. It fails on an exception, on a screen from which it finds no way back to
/// the main screen, and when the client's holdings differ from the server's.
/// </summary>
public sealed class Monkey : IDisposable
{
    /// <summary>A control that only the main screen shows.</summary>
    internal const string HomeMark = "MailBtn";

    private const int StepsKept = 25;
    private const int StepsPerPicture = 20;
    private const int StepsPerKill = 400;
    private const int LongestOuting = 250;
    private const int LongestWayHome = 500;
    private const int LongestWayHomeInTutorial = 2000;
    private static readonly TimeSpan LongestCover = TimeSpan.FromSeconds(10);

    private static readonly string[] WaysOn = ["/BackBtn", "/TouristLoginBtn", "/OnClickGotoGame"];

    // What moves a story or a concert on, to its end: the cards fill the concert's slots.
    private static readonly string[] PlaysOn =
    [
        "StoryModule/StoryView",
        "StoryView/DialogFrame",
        "DialogSelection/Selection1",
        "DialogSelection/Selection2",
        "DialogSelection/Selection3",
        "/StartWorkBtn",
        "Supporter/Container/OkBtn",
        "BattleView/Fans",
        "/SmallHeroCard",
        "BgTop/OkBtn",
        "/NextBtn",
        "/FinishBtn",
        "/LevelUpWindow/Button",
    ];
    private static readonly string[] Words =
    [
        "",
        " ",
        "-",
        "0",
        "10001",
        "99999999999",
        "Robin",
        "Sam",
        "晚安",
        "\"{0}\\",
        "<b>%s",
        new('w', 80),
    ];

    private readonly int _seed;
    private readonly Random _random;
    private readonly Player _player;
    private readonly Saboteur? _saboteur;
    private readonly Queue<string> _lastSteps = new();

    // What it has tapped where, what it has seen where, and where the taps that changed the module led.
    private readonly Dictionary<string, int> _uses = [];
    private readonly Dictionary<string, HashSet<string>> _seen = [];
    private readonly Dictionary<string, string> _leadsTo = [];
    private (string Key, string Module)? _lastTap;
    private int _step;
    private int _stepsAway;
    private DateTimeOffset? _coveredSince;

    /// <summary>
    /// Odd seeds play a veteran; seeds of 2 mod 4 a newcomer, in the tutorial; the other even ones a new role past it.
    /// A new role plays on a new device, which shows its tours.
    /// </summary>
    public Monkey(int seed, bool withFaults)
        : this(Start(seed), seed, withFaults) { }

    /// <summary>Takes the player over, wherever it stands.</summary>
    internal Monkey(Player player, int seed, bool withFaults = false)
    {
        (_player, _seed, _random) = (player, seed, new Random(seed));
        _saboteur = withFaults ? new Saboteur(_player, _random) : null;
    }

    private static Player Start(int seed) =>
        (seed % 4) switch
        {
            1 or 3 => Player.Veteran(new() { Seed = seed }),
            2 => Player.Newcomer(new() { Seed = seed, Tours = true }),
            _ => Player.New(new() { Seed = seed, Tours = true }),
        };

    public SortedSet<string> ModulesReached { get; } = [];

    public SortedSet<string> WindowsReached { get; } = [];

    /// <summary>The modules of the game that the play has not reached.</summary>
    public IReadOnlyList<string> ModulesMissed =>
        [.. _player.Read(AllModules).Where(module => !ModulesReached.Contains(module))];

    /// <summary>The tutorial's stages that the play went through, in their order.</summary>
    public SortedSet<GuideStage> StagesReached { get; } = [];

    /// <summary>The tutorial's steps that the server keeps: the main one and its record.</summary>
    public (int Step, int Record) TutorialSteps =>
        _player.Server.Read(role =>
        {
            var steps = role.State<GuideProgress>().Steps;
            return (
                steps.GetValueOrDefault(GuideTypePB.MainGuide),
                steps.GetValueOrDefault(GuideTypePB.MainGuideRecord)
            );
        });

    /// <summary>The client's log, with the monkey's steps among its lines.</summary>
    public IReadOnlyCollection<string> LogLines => _player.LogLines;

    /// <exception cref="JourneyException">Tells the seed and the last steps.</exception>
    public void Play(int taps)
    {
        try
        {
            for (_step = 1; _step <= taps; _step++)
                TakeStep();
            GoHome();
            if (_saboteur != null)
                CompareAfterLogin();
        }
        catch (Exception failure)
        {
            var steps = string.Join("\n  ", _lastSteps);
            throw new JourneyException(
                $"Seed {_seed}, step {_step}: {(failure is JourneyException ? failure.Message : failure)}\nLast steps:\n  {steps}"
            );
        }
        finally
        {
            _saboteur?.Rest();
        }
    }

    public void Dispose() => _player.Dispose();

    private void TakeStep()
    {
        _saboteur?.Work();
        var glance = Look();
        if (glance.IsHome && _saboteur == null)
            _player.AssertHoldingsMatchServer();

        _stepsAway = glance.IsHome ? 0 : _stepsAway + 1;
        if (_stepsAway > LongestOuting)
            GoHome();
        else if (_saboteur != null && _random.Next(StepsPerKill) == 0)
            Kill();
        else
            Act(glance);

        if (_step % StepsPerPicture == 0)
            _player.Draw();
    }

    private Glance Look()
    {
        if (_player.HasQuit)
            Relaunch("start again after quitting");
        var glance = _player.Read(Glance.Take);
        if (_lastTap is var (key, module) && glance.Module != module)
            _leadsTo[key] = glance.Module;
        _lastTap = null;
        ModulesReached.Add(glance.Module);
        ModulesReached.UnionWith(glance.Loaded ?? []);
        Seen(glance.Module).UnionWith(glance.Spots.Select(spot => spot.Path));
        WindowsReached.UnionWith(glance.Windows);
        if (glance.Stage is { } stage)
            StagesReached.Add(stage);
        WatchCover(glance);
        return glance;
    }

    /// <summary>Fails on a screen that something covers, with nothing to tap, while nothing is awaited.</summary>
    private void WatchCover(Glance glance)
    {
        if (glance.Cover == null)
            _coveredSince = null;
        else if (_coveredSince is not { } since)
            _coveredSince = _player.Now;
        else if (_player.Now - since >= LongestCover)
            throw _player.Failure(
                $"Nothing to tap for {LongestCover.TotalSeconds} s: {glance.Cover} covers {glance.Module}."
            );
    }

    private void Act(Glance glance)
    {
        var spot = glance.Spots is [] || _random.Next(12) == 0 ? Anywhere() : Choose(glance.Module, glance.Spots);
        switch (_random.Next(100))
        {
            case < 2:
                Note("press the back key");
                _player.PressBackKey();
                break;
            case < 8:
                Note($"hold {spot.Path}");
                _player.Press(spot.Point).Wait(0.5f + _random.NextSingle() * 2).Release(spot.Point);
                break;
            case < 18:
                Note($"drag {spot.Path}");
                _player.Sweep(spot.Point, (Anywhere().Point - spot.Point) / 2, restFrames: _random.Next(2) * 4);
                break;
            case < 32:
                Note($"double-tap {spot.Path}");
                _player.DoubleTapAt(spot.Point);
                break;
            default:
                Tap(spot);
                _lastTap = (Key(glance.Module, spot.Path), glance.Module);
                break;
        }
        // Half of the steps come too soon for anything to have settled.
        _player.Frames(_random.Next(2) == 0 ? 0 : _random.Next(20));
    }

    private void Tap(Glance.Spot spot)
    {
        Note($"tap {spot.Path}");
        _player.Press(spot.Point).Release(spot.Point);
        if (!spot.TakesTyping)
            return;
        var word = Words[_random.Next(Words.Length)];
        Note($"type \"{word}\"");
        _player.Press(EditKey.SelectAll).Press(EditKey.Backspace).Do(() => TextInput.Type(word));
    }

    /// <summary>
    /// Favours what it has not tried yet on this screen, then the ways that it has found into screens with untried
    /// things of their own, or that lead to a screen it has never seen; it seldom takes one that leads only to what it
    /// has tried. So it gets deep into the screens, and to every module.
    /// </summary>
    private Glance.Spot Choose(string module, Glance.Spot[] spots)
    {
        var kind = spots
            .GroupBy(spot => spot.Path)
            .MinBy(alike => _random.NextDouble() * Reluctance(module, alike.Key))!;
        var key = Key(module, kind.Key);
        _uses[key] = _uses.GetValueOrDefault(key) + 1;
        return kind.ElementAt(_random.Next(kind.Count()));
    }

    private double Reluctance(string module, string path)
    {
        var key = Key(module, path);
        var uses = _uses.GetValueOrDefault(key);
        if (uses == 0)
            return 1;
        var worn = Math.Sqrt(1 + uses);
        if (_leadsTo.GetValueOrDefault(key) is not { } next || next == module)
            return 3 * worn;
        return Untried(next) > 0 ? 1.5 + worn / 4 : 6 * worn;
    }

    /// <summary>How many of the things seen on a module have not been tapped there; a module never seen counts as many.</summary>
    private int Untried(string module) =>
        _seen.TryGetValue(module, out var seen) ? seen.Count(path => !_uses.ContainsKey(Key(module, path))) : 100;

    private HashSet<string> Seen(string module) => _seen.TryGetValue(module, out var seen) ? seen : _seen[module] = [];

    private static string Key(string module, string path) => $"{module}|{path}";

    /// <summary>Runs inside the client: the modules that the game can enter by name.</summary>
    internal static string[] AllModules() =>
        [
            .. typeof(ModuleConfig)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral && field.Name.StartsWith("MODULE_", StringComparison.Ordinal))
                .Select(field => (string)field.GetRawConstantValue()!)
                .Where(ModuleRegistry.Has)
                .Distinct()
                .Order(StringComparer.Ordinal),
        ];

    private static Glance.Spot[] Matching(Glance.Spot[] spots, string[] ends) =>
        Array.FindAll(spots, spot => ends.Any(spot.Path.EndsWith));

    private Glance.Spot AnyOf(Glance.Spot[] spots) => spots[_random.Next(spots.Length)];

    private Glance.Spot Anywhere()
    {
        var point = new Vector2(_random.Next(Screen.Width), _random.Next(Screen.Height));
        return new($"{point}", point, false);
    }

    /// <summary>Taps patiently, mostly on what leads back or logs in, while the server behaves.</summary>
    private void GoHome()
    {
        _saboteur?.Rest();
        _stepsAway = 0;
        for (var tries = 0; Look() is { IsHome: false } glance; tries++)
        {
            // Out of energy for the level that they lead to, the tutorial's guides may hold a player away from home
            // for a long while: a step that shows is a way on.
            if (tries >= LongestWayHome && InTutorial(glance) && glance.GuideSpots is not [])
                return;
            if (tries == (InTutorial(glance) ? LongestWayHomeInTutorial : LongestWayHome))
                throw _player.Failure($"There is no way out of {glance.Module} {string.Join(", ", glance.Windows)}.");
            // Where a screen offers several, any may be the one: the account hub's back button leads away from home.
            // While a guide shows a step, what it points at is the way on.
            // In the tutorial a story or a concert that a guide led to is the way on: its guides lead back to it.
            var waysOn =
                glance.GuideSpots is not [] ? glance.GuideSpots
                : InTutorial(glance) && Matching(glance.Spots, PlaysOn) is [_, ..] playOn ? playOn
                : Matching(glance.Spots, WaysOn);
            if (waysOn is not [] && _random.Next(8) > 0)
                Tap(AnyOf(waysOn));
            else
                Tap(glance.Spots is [] || _random.Next(4) == 0 ? Anywhere() : AnyOf(glance.Spots));
            _player.Wait(0.7f);
        }
    }

    /// <summary>
    /// Whether the tutorial holds the way: past a guided level its guides lead back into it, so the way home goes
    /// through the story or the concert that it asks for, and Back is seldom the way on.
    /// </summary>
    private static bool InTutorial(Glance glance) => glance.Stage is not (null or GuideStage.Over);

    private void Kill()
    {
        if (_random.Next(2) == 0)
            CompareAfterLogin();
        else
            Relaunch("kill");
    }

    private void CompareAfterLogin()
    {
        _saboteur?.Rest();
        Relaunch("kill and log in");
        GoHome();
        _player.AssertHoldingsMatchServer();
    }

    private void Relaunch(string why)
    {
        Note(why);
        _player.Relaunch();
    }

    private void Note(string step)
    {
        _player.Remark(step);
        _lastSteps.Enqueue(step);
        if (_lastSteps.Count > StepsKept)
            _lastSteps.Dequeue();
    }
}
