using System.Reflection;
using Encore.Server;
using Encore.Server.Guide;
using Encore.Server.Mainline;
using Encore.Server.Supporter;

namespace Encore.Tests.Driver.RandomPlay;

/// <summary>
/// Plays at random on whatever is visible. It fails on an exception or another fault of the program's own, on a screen
/// from which it finds no way back to the main screen, and when the client's holdings differ from the server's.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>A control that only the main screen shows.</summary>
    internal const string HomeMark = "MailBtn";

    private const int StepsKept = 25;
    private const int StepsPerPicture = 20;
    private const int StepsPerKill = 400;

    private const int StepsPerTutorialLook = 50;
    private const int LongestOuting = 250;

    // Away from home, it goes back after so many steps that tried nothing new: there is more to find elsewhere.
    private const int LongestIdleOuting = 40;
    private const int LongestLateIdleOuting = 20;
    private const int LongestWayHome = 500;
    private const int LongestWayHomeInTutorial = 2000;
    private const int LongestStart = 600;

    // It says yes to one in so many questions whether to quit: each yes costs a start and a login.
    private const int QuitsAnswered = 20;

    // As a player does now and then, it closes the game wherever it stands and starts it again, once in so many steps.
    private const int StepsPerRestart = 1000;

    // It says no to one in so many of the questions that a start button asks, such as whether to buy more plays.
    private const int StartsDeclined = 4;

    // Where nothing on the screen is new, it mostly heads for the nearest screen that has something new.
    private const int HeadsOnOutOf = 4;

    // What a screen showed and it has not tried stays on its list for so many visits that do not show it.
    private const int VisitsRemembered = 3;

    // A module that it has visited so many times more lies a tap further away: new things keep coming up on some, and
    // the far ones would wait for ever.
    private const int VisitsPerTap = 4;

    // How much sooner it takes an untried thing of a kind that has led into a module elsewhere than another.
    private const double EntranceReluctance = 0.5;

    // From this share of its taps on, while some modules are still unreached, it heads for the screens' own things
    // that it has never tapped, however long ago it saw them, and for the entrances, rather than for what windows show.
    private const double LateShare = 0.5;
    private const int StepsPerLateLook = 50;

    // How much less, late, it takes an untried thing that is neither a screen's own nor of a kind that has led on.
    private const double LateReluctance = 2.5;

    // How long it mostly waits for a module that it has entered to show something, and how often it looks.
    private const float LongestLoading = 3;
    private const float LoadingLook = 0.2f;
    private const int ImpatientOutOf = 4;

    // The end of the name of a module's own screen object.
    private const string ScreenEnd = "Module";
    private static readonly TimeSpan LongestCover = TimeSpan.FromSeconds(10);

    private const string BackButton = "/BackBtn";
    private const string Yes = "ConfirmWindow/Buttons/OkBtn";
    private static readonly string[] WaysOn = [BackButton, "/TouristLoginBtn", "/OnClickGotoGame"];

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
        Glance.FrontierMark,
    ];

    // What leads from the main screen to the main line's next level, and on through it: in chapter two the tutorial's
    // guides point at nothing, and the level is the player's to find.
    private static readonly string[] TutorialWays =
    [
        "Buttons/StartBtn",
        "GameChooser/Viewport/Content/StoryBanner",
        .. PlaysOn,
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
    private readonly bool _hasSeenTours;

    // What it has tapped where, what it has seen where and on which visit last, where the taps that changed the
    // module led, and what the others brought into sight.
    private readonly Dictionary<string, int> _uses = [];
    private readonly Dictionary<string, Dictionary<string, int>> _seen = [];
    private readonly Dictionary<string, int> _visits = [];
    private readonly Dictionary<string, string> _leadsTo = [];
    private readonly Dictionary<string, HashSet<string>> _reveals = [];

    // The kinds of things that led into another module: the last two parts of their paths, such as a popup's start
    // button, which start a battle wherever such a popup shows.
    private readonly HashSet<string> _entrances = [];
    private (string Key, string Module, Glance.Spot[] Before)? _lastTap;
    private string? _lastModule;
    private bool _hasShownItsOwn;
    private bool _hasAwaited;
    private int _step;
    private int _taps;
    private bool _isLate;
    private bool _isAsked;
    private int _stepsAway;
    private int _stepsSinceNew;
    private bool _hasQuit;
    private readonly int _restartStep;
    private string? _gates;
    private readonly TutorialClock _tutorial = new();
    private DateTimeOffset? _coveredSince;
    private bool _isStartStuck;

    /// <summary>
    /// Odd seeds play a veteran; seeds of 2 mod 4 a newcomer, in the tutorial; the other even ones a new role past it.
    /// A new role plays on a new device, which shows its tours.
    /// </summary>
    public Monkey(int seed, bool withFaults)
        : this(Start(seed), seed, withFaults) => _hasSeenTours = IsVeteran(seed);

    /// <summary>Takes the player over, wherever it stands.</summary>
    internal Monkey(Player player, int seed, bool withFaults = false)
    {
        (_player, _seed, _random) = (player, seed, new Random(seed));
        _saboteur = withFaults ? new Saboteur(_player, _random) : null;
        _restartStep = _random.Next(StepsPerRestart);
    }

    private static Player Start(int seed) =>
        (seed % 4) switch
        {
            _ when IsVeteran(seed) => Player.Veteran(new() { Seed = seed }),
            2 or -2 => Player.Newcomer(new() { Seed = seed, Tours = true }),
            _ => Player.New(new() { Seed = seed, Tours = true }),
        };

    private static bool IsVeteran(int seed) => seed % 2 != 0;

    /// <summary>
    /// How many steps the tutorial's steps, as the server keeps them, may stand still before it fails. In a run that goes
    /// well they move on within a thousand, resting out of energy included.
    /// </summary>
    internal int LongestTutorialPause { get; init; } = 3000;

    public SortedSet<string> ModulesReached { get; } = [];

    public SortedSet<string> WindowsReached { get; } = [];

    /// <summary>The modules of the game, open to this player, that the play has not reached.</summary>
    public IReadOnlyList<string> ModulesMissed
    {
        get
        {
            var closed = ModulesClosed;
            return
            [
                .. _player
                    .Read(AllModules)
                    .Where(module => !ModulesReached.Contains(module) && !closed.ContainsKey(module)),
            ];
        }
    }

    /// <summary>The modules that the play has not reached and that are closed to this player, with the reason.</summary>
    public IReadOnlyDictionary<string, string> ModulesClosed =>
        _player
            .Read(() => ClosedModules(_hasSeenTours))
            .Where(closed => !ModulesReached.Contains(closed.Key))
            .ToDictionary();

    /// <summary>The tutorial's stages that the play went through, in their order.</summary>
    public SortedSet<GuideStage> StagesReached { get; } = [];

    /// <summary>The tutorial's steps that the server keeps: the main one and its record.</summary>
    public (int Step, int Record) TutorialSteps => _player.Server.Read(StepsOf);

    private static (int Step, int Record) StepsOf(Role role)
    {
        var steps = role.State<GuideProgress>().Steps;
        return (steps.GetValueOrDefault(GuideTypePB.MainGuide), steps.GetValueOrDefault(GuideTypePB.MainGuideRecord));
    }

    /// <summary>The client's log, with the monkey's steps among its lines.</summary>
    public IReadOnlyCollection<string> LogLines => _player.LogLines;

    /// <summary>The command that plays these steps again.</summary>
    public string Again => $"./dev monkey --seed {_seed} --taps {_taps}{(_saboteur != null ? " --faults" : "")}";

    /// <exception cref="JourneyException">Tells the seed, the step, the last steps and the command that plays them again.</exception>
    public void Play(int taps)
    {
        try
        {
            for ((_step, _taps) = (1, taps); _step <= taps; _step++)
                TakeStep();
            GoHome();
            if (_saboteur != null)
                CompareAfterLogin();
        }
        catch (Exception failure)
        {
            var steps = string.Join("\n  ", _lastSteps);
            throw new JourneyException(
                $"Seed {_seed}, step {_step}: {(failure is JourneyException ? failure.Message : failure)}\nLast steps:\n  {steps}\nAgain: {Again}"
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
        var glance = AwaitLoading(Look());
        if (_isStartStuck)
        {
            _isStartStuck = false;
            StartAgain();
            return;
        }
        if (glance.IsHome && _saboteur == null)
            _player.AssertHoldingsMatchServer();
        // Late, a module that a level opens has little time left: it looks out for that wherever it stands.
        if (glance.IsHome || IsLateForRoutes && _step % StepsPerGateLook == 0)
            WatchGates();
        WatchTapsLeft();
        WatchTutorial(glance);

        _stepsAway = glance.IsHome ? 0 : _stepsAway + 1;
        _stepsSinceNew = glance.IsHome ? 0 : _stepsSinceNew + 1;
        if (
            _stepsAway > LongestOuting
            || _stepsSinceNew > (_isLate ? LongestLateIdleOuting : LongestIdleOuting) && !InTutorial(glance)
        )
            GoHome();
        else if (_saboteur != null && _random.Next(StepsPerKill) == 0)
            Kill();
        else if (_step % StepsPerRestart == _restartStep)
            Relaunch("close the game and start it again");
        else if (!AcceptsInvitation(glance) && !PushesTutorialOn(glance) && !FollowsRoute(glance))
            Act(glance);

        if (_step % StepsPerPicture == 0)
            _player.Draw();
    }

    private Glance Look()
    {
        if (_player.HasQuit)
        {
            _hasQuit = true;
            Relaunch("start again after quitting");
        }
        var glance = _player.Read(Glance.Take);
        // Where the last tap leads shows once the module that it may have opened is in.
        if (_lastTap is var (key, module, before) && !glance.IsOpening)
        {
            if (glance.Module != module)
            {
                _leadsTo[key] = glance.Module;
                if (!WaysOn.Any(key.EndsWith))
                    _entrances.Add(Kind(key));
            }
            // What a tap brought into sight the last time: one that no longer shows anything new stops drawing it back.
            else
            {
                _reveals[key] = [.. glance.Spots.Select(spot => spot.Path).Except(before.Select(spot => spot.Path))];
                _isAsked = MovesOn(key) && _reveals[key].Any(path => path.EndsWith(Yes, StringComparison.Ordinal));
            }
            WatchAim(key, module, glance);
            WatchInvitation(key);
            _lastTap = null;
        }
        ModulesReached.Add(glance.Module);
        ModulesReached.UnionWith(glance.Loaded ?? []);
        if (glance.Module != _lastModule)
        {
            Note($"in {glance.Module}");
            _visits[glance.Module] = _visits.GetValueOrDefault(glance.Module) + 1;
            _hasShownItsOwn = _hasAwaited = false;
        }
        _lastModule = glance.Module;
        _hasShownItsOwn |= ShowsItsOwn(glance);
        var seen = Seen(glance.Module);
        foreach (var spot in glance.Spots)
            seen[spot.Path] = _visits[glance.Module];
        WindowsReached.UnionWith(glance.Windows);
        if (glance.Stage is { } stage)
            StagesReached.Add(stage);
        WatchCover(glance);
        return glance;
    }

    /// <summary>
    /// A module just entered that shows nothing of its own yet is loading, and its back button may be all that shows:
    /// mostly it waits a moment for the module, once a visit, rather than leave by that; now and then it taps on at
    /// once, as an impatient player does.
    /// </summary>
    private Glance AwaitLoading(Glance glance)
    {
        // A module on its way in mostly gets the moment it takes: a tap in that moment lands on the screen it leaves.
        if (glance.IsOpening && _random.Next(ImpatientOutOf) != 0)
            for (var waited = 0f; waited < LongestLoading && glance.IsOpening; waited += LoadingLook)
            {
                _player.Wait(LoadingLook);
                glance = Look();
            }
        if (_hasShownItsOwn || _hasAwaited || _random.Next(ImpatientOutOf) == 0)
            return glance;
        _hasAwaited = true;
        for (var waited = 0f; waited < LongestLoading && !_hasShownItsOwn; waited += LoadingLook)
        {
            _player.Wait(LoadingLook);
            glance = Look();
        }
        return glance;
    }

    /// <summary>
    /// Fails on a screen that something covers, with nothing to tap, while nothing is awaited, unless it is the start-up
    /// screen held by a fault.
    /// </summary>
    private void WatchCover(Glance glance)
    {
        if (glance.Cover == null)
            _coveredSince = null;
        else if (_coveredSince is not { } since)
            _coveredSince = _player.Now;
        else if (_player.Now - since >= LongestCover)
        {
            if (!IsStartHeld(glance))
                throw _player.Failure(
                    $"Nothing to tap for {LongestCover.TotalSeconds} s: {glance.Cover} covers {glance.Module}."
                );
            (_isStartStuck, _coveredSince) = (true, null);
        }
    }

    private void Act(Glance glance)
    {
        if (AnswersQuitting(glance))
            return;
        var chosen = glance.Spots is not [] && _random.Next(12) != 0;
        var spot = chosen ? Choose(glance.Module, glance.Spots) : Anywhere();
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
                // A tap while a module is on its way in is lost, or taken for what the one before did.
                if (glance.IsOpening)
                    break;
                var key = Key(glance.Module, spot.Path);
                var isNew = IsNew(glance.Module, spot.Path);
                // Only a tap tries a thing: held, dragged or tapped twice it may do nothing at all. A story or a
                // concert that moves on is as good as something new.
                if (chosen && ((_uses[key] = _uses.GetValueOrDefault(key) + 1) == 1 && isNew || MovesOn(spot.Path)))
                    _stepsSinceNew = 0;
                _lastTap = (key, glance.Module, glance.Spots);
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
    /// Favours what it has not tried yet on this screen, the entrances that it has not taken first, then the ways that
    /// it has found towards screens with untried things, the nearer the more, or to one it has never seen; it seldom
    /// takes one that leads only to what it has tried. Where nothing on the screen is new, it mostly takes the known way
    /// to the nearest untried thing. So it gets deep into the screens, and to every module.
    /// </summary>
    private Glance.Spot Choose(string module, Glance.Spot[] spots)
    {
        // What a start button asks, such as whether to buy more plays, it mostly answers yes: that starts the level.
        if (_isAsked && Array.Find(spots, spot => spot.Path.EndsWith(Yes, StringComparison.Ordinal)) is { } yes)
        {
            _isAsked = false;
            if (_random.Next(StartsDeclined) != 0)
                return yes;
        }
        var distances = StepsToUntried();
        if (
            !spots.Any(spot => IsNew(module, spot.Path) || MovesOn(spot.Path))
            && _random.Next(HeadsOnOutOf) != 0
            && WayOn(module, spots, distances) is { } way
        )
            return way;
        var kind = spots
            .GroupBy(spot => spot.Path)
            .MinBy(alike => _random.NextDouble() * Reluctance(module, alike.Key, distances))!;
        return kind.ElementAt(_random.Next(kind.Count()));
    }

    private double Reluctance(string module, string path, Dictionary<string, int> distances)
    {
        var key = Key(module, path);
        var uses = _uses.GetValueOrDefault(key);
        // Untried, a thing of a kind that has led into a module elsewhere most likely leads into one here too.
        if (uses == 0 && IsEntrance(path))
            return EntranceReluctance;
        if (uses == 0 && !IsNew(module, path))
            return LateReluctance;
        // A story or a concert takes the same taps again and again to reach its end, and what lies beyond it.
        if (uses == 0 || MovesOn(path))
            return 1;
        var worn = Math.Sqrt(1 + uses);
        if (!IsWayFrom(module, key) || _leadsTo.GetValueOrDefault(key) is not { } next || next == module)
            return RevealsUntried(module, key) ? 1.5 + worn / 4 : 3 * worn;
        return distances.TryGetValue(next, out var there) ? 1.5 + worn / 4 + there : 6 * worn;
    }

    /// <summary>
    /// The way that it knows, among what shows, to the nearest untried thing: on this screen, the tap that last brought
    /// one into sight; elsewhere, the first tap on the fewest taps to a module that has one. Null where it knows none.
    /// </summary>
    private Glance.Spot? WayOn(string module, Glance.Spot[] spots, Dictionary<string, int> distances)
    {
        var ways = spots
            .GroupBy(spot => spot.Path)
            .Select(alike =>
            {
                var key = Key(module, alike.Key);
                var length =
                    RevealsUntried(module, key) ? 0
                    : IsWayFrom(module, key)
                    && _leadsTo.GetValueOrDefault(key) is { } next
                    && next != module
                    && distances.TryGetValue(next, out var there)
                        ? 1 + there
                    : int.MaxValue;
                return (Spots: alike.ToArray(), Length: length);
            })
            .Where(way => way.Length < int.MaxValue)
            .ToArray();
        if (ways is [])
            return null;
        var shortest = ways.Min(way => way.Length);
        var chosen = ways.Where(way => way.Length == shortest).ToArray();
        return AnyOf(chosen[_random.Next(chosen.Length)].Spots);
    }

    /// <summary>
    /// What the main screen's top bar shows over another module leads from every screen to the same few, such as the
    /// shop, and on from there by buttons that are no way back: it is no way on from here.
    /// </summary>
    private static bool IsWayFrom(string module, string key) => ModuleOf(key) == module;

    private bool RevealsUntried(string module, string key) =>
        _reveals.TryGetValue(key, out var revealed) && revealed.Any(shown => IsUntried(module, shown));

    /// <summary>
    /// How many of the taps that it has found lead from each module to one with untried things, or to one it has never
    /// seen. Modules from which no known way leads there are left out.
    /// </summary>
    private Dictionary<string, int> StepsToUntried()
    {
        var distances = new Dictionary<string, int>();
        foreach (var module in _seen.Keys.Concat(_leadsTo.Values).Where(module => Untried(module) > 0))
            distances[module] = _visits.GetValueOrDefault(module) / VisitsPerTap;
        var ways = _leadsTo
            .Select(way => (From: ModuleOf(way.Key), To: way.Value))
            .Where(way => way.From != way.To)
            .Distinct()
            .ToArray();
        for (var shorter = true; shorter; )
        {
            shorter = false;
            foreach (var (from, to) in ways)
                if (
                    distances.TryGetValue(to, out var there)
                    && there + 1 < distances.GetValueOrDefault(from, int.MaxValue)
                )
                    (distances[from], shorter) = (there + 1, true);
        }
        return distances;
    }

    /// <summary>How many of the things seen on a module have not been tapped there; a module never seen counts as many.</summary>
    private int Untried(string module) =>
        _seen.TryGetValue(module, out var seen) ? seen.Keys.Count(path => IsUntried(module, path)) : 100;

    /// <summary>
    /// It has seen the thing on one of the module's last visits and not tapped it, or it is the main line's next level,
    /// which opens much of the game: what showed once long ago may never come back.
    /// </summary>
    private bool IsUntried(string module, string path) =>
        (!_uses.ContainsKey(Key(module, path)) || path.EndsWith(Glance.FrontierMark, StringComparison.Ordinal))
        && _seen.TryGetValue(module, out var seen)
        && seen.TryGetValue(path, out var visit)
        && (
            _isLate
                ? Holder(path) == module
                    || _visits.GetValueOrDefault(module) - visit < VisitsRemembered && IsEntrance(path)
                : _visits.GetValueOrDefault(module) - visit < VisitsRemembered
        );

    /// <summary>
    /// An untried thing is new, except late, while modules are still unreached: then only the screen's own are, and
    /// those of a kind that has led into a module elsewhere, not what the windows and bars over it show.
    /// </summary>
    private bool IsNew(string module, string path) =>
        !_uses.ContainsKey(Key(module, path)) && (!_isLate || Holder(path) == module || IsEntrance(path));

    private bool IsEntrance(string path) => _entrances.Contains(Kind(path));

    /// <summary>From half of its taps on, it looks now and then whether some module is still unreached.</summary>
    private void WatchTapsLeft()
    {
        if (_step < _taps * LateShare || _step % StepsPerLateLook != 0)
            return;
        var wasLate = _isLate;
        _isLate = ModulesMissed is not [];
        if (IsLateForRoutes)
            WatchMissed();
        if (_isLate && !wasLate)
            Note("head for what it has never tapped");
    }

    /// <summary>
    /// Once a level or a step of the story opens something, what it tapped to no effect may now lead on: it forgets
    /// having tried those. A locked entrance shows a notice, and what came up at the same time, such as a call, is no
    /// effect of its own: only what a tap brought up on its own screen counts.
    /// </summary>
    private void WatchGates()
    {
        var gates = _player.Read(() =>
            $"{GlobalData.PlayerModel.PlayerVo.Level} {string.Join(",", ClosedModules(_hasSeenTours).Keys)}"
        );
        if (_gates != null && gates != _gates)
        {
            foreach (var key in _uses.Keys.Where(key => !_leadsTo.ContainsKey(key) && !RevealsItsOwn(key)).ToList())
                _uses.Remove(key);
            _failures.Clear();
            if (IsLateForRoutes)
                WatchMissed();
        }
        _gates = gates;
    }

    /// <summary>
    /// Answers when the game asks whether to quit: yes the first time, and so sees the game start again; then mostly
    /// no, by the cancel button.
    /// </summary>
    private bool AnswersQuitting(Glance glance)
    {
        if (!glance.AsksToQuit)
            return false;
        var quits = !_hasQuit || _random.Next(QuitsAnswered) == 0;
        var button = quits ? Yes : "ConfirmWindow/Buttons/CancelBtn";
        if (Array.Find(glance.Spots, spot => spot.Path.EndsWith(button)) is not { } answer)
            return false;
        Note(quits ? "quit" : "decline to quit");
        Tap(answer);
        _player.Frames(_random.Next(20));
        return true;
    }

    private Dictionary<string, int> Seen(string module) =>
        _seen.TryGetValue(module, out var seen) ? seen : _seen[module] = [];

    private bool RevealsItsOwn(string key) =>
        _reveals.TryGetValue(key, out var revealed) && revealed.Any(path => Holder(path) == ModuleOf(key));

    /// <summary>
    /// A thing belongs to the module whose screen holds it: the main screen's bar at the top, which shows over other
    /// modules, is tried once for all of them.
    /// </summary>
    private static string Key(string module, string path) => $"{Holder(path) ?? module}|{path}";

    private static string ModuleOf(string key) => key[..key.IndexOf('|')];

    private static string Kind(string path) => string.Join('/', path.Split('/', '|').TakeLast(2));

    /// <summary>The module whose screen holds a thing, or null for one outside the modules' screens.</summary>
    private static string? Holder(string path) =>
        path.Split('/').FirstOrDefault(part => part.EndsWith(ScreenEnd, StringComparison.Ordinal)) is { } holder
        && holder.Length > ScreenEnd.Length
            ? holder[..^ScreenEnd.Length]
            : null;

    /// <summary>
    /// The module shows something on its screen, or something outside the modules' screens other than the back
    /// button, as the modules whose screens are windows do.
    /// </summary>
    private static bool ShowsItsOwn(Glance glance) =>
        glance.Spots.Any(spot =>
            Holder(spot.Path) is not { } holder
                ? !spot.Path.EndsWith(BackButton, StringComparison.Ordinal)
                : holder == glance.Module
        );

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

    /// <summary>
    /// The modules whose entrances open at a player level or after a main-line level. The task list's other way in,
    /// from a chapter that needs a higher player level, lies beyond the level that opens it.
    /// </summary>
    private static readonly (string Module, ModulePB Gate, FunctionIDPB Function)[] Gates =
    [
        (ModuleConfig.MODULE_VISIT, ModulePB.Visiting, FunctionIDPB.VisitingEntry),
        (ModuleConfig.MODULE_VISITBATTLE, ModulePB.Visiting, FunctionIDPB.VisitingEntry),
        (ModuleConfig.MODULE_SUPPORTERACTIVITY, ModulePB.EncourageAct, FunctionIDPB.EncourageActEntry),
        (ModuleConfig.MODULE_RECOLLECTION, ModulePB.CardMemories, FunctionIDPB.CardMemoriesEntry),
        (ModuleConfig.MODULE_LOVEDIARY, ModulePB.Love, FunctionIDPB.LoveDiary),
        (ModuleConfig.MODULE_ACHIEVEMENT, ModulePB.Mission, FunctionIDPB.MissionStar),
        (ModuleConfig.MODULE_MISSION, ModulePB.Mission, FunctionIDPB.MissionEntry),
        (ModuleConfig.MODULE_ACTIVITYFIRSTRECHARGE, ModulePB.Activity, FunctionIDPB.FirstRush),
        (ModuleConfig.MODULE_AIRBORNEGAME, ModulePB.Start, FunctionIDPB.DepartmentGame),
    ];

    // How many of the main line's levels it plays on for a module that they hold back: a veteran is two from the love
    // diary. One that opens near the end of the line would be one more that it misses.
    private const int NextLevels = 3;

    /// <summary>
    /// Runs on the server: the modules that only the main line's next few levels hold back, which the role can play
    /// on to; not those that wait for a player level too. The client knows the main line's levels only once it shows
    /// them.
    /// </summary>
    internal static string[] OpenedByNextLevels(Role role)
    {
        var career = role.State<Career>();
        return
        [
            .. Gates
                .Where(gate =>
                    !Unlocks.IsOpen(role, gate.Function)
                    && Unlocks.Entries.Single(entry => entry.FunctionId == gate.Function) is var entry
                    && role.Level >= entry.LevelBottom
                    && entry.PlotBottom != 0
                    && LevelChain
                        .All.TakeWhile(level => level.LevelId != entry.PlotBottom)
                        .Count(level => !career.HasPassed(level.LevelId)) < NextLevels
                )
                .Select(gate => gate.Module)
                .Distinct(),
        ];
    }

    private static readonly (string Module, ActivityTypePB Kind, string Name)[] Events =
    [
        (ModuleConfig.MODULE_ACTIVITYTEMPLATE, ActivityTypePB.ActivityDrawTemplate, "draw"),
        (ModuleConfig.MODULE_ACTIVITYCAPSULETEMPLATE, ActivityTypePB.ActivityCapsuleTemplate, "capsule"),
        (ModuleConfig.MODULE_ACTIVITYCAPSULEBATTLE, ActivityTypePB.ActivityCapsuleTemplate, "capsule"),
        (ModuleConfig.MODULE_ACTIVITYMUSICTEMPLATE, ActivityTypePB.ActivityMusicGame, "music"),
    ];

    /// <summary>Runs inside the client: the modules that this player cannot enter as it stands, and why.</summary>
    internal static Dictionary<string, string> ClosedModules(bool hasSeenTours)
    {
        var closed = new Dictionary<string, string>
        {
            [ModuleConfig.MODULE_BUYGEN] = "no screen enters it",
            [ModuleConfig.MODULE_PAY] = "no screen enters it",
            // The play hub's banner for the practice room only tells that it is coming; nothing sends the hub's
            // message that enters it.
            [ModuleConfig.MODULE_TRAININGROOM] = "no screen enters it",
            [ModuleConfig.MODULE_CREATE_USER] = "the role exists",
        };
        foreach (var (module, gate, function) in Gates.Where(gate => !GuideManager.IsOpen(gate.Gate, gate.Function)))
            closed[module] = GuideManager.GetOpenConditionDesc(gate, function);
        if (!GlobalData.MissionModel.IsShowPlayerBirthday())
            closed[ModuleConfig.MODULE_PLAYERBIRTHDAY] = "the birthday event is not on";
        if (!GlobalData.MissionModel.IsShowStarActivity())
            closed[ModuleConfig.MODULE_STAR_ACTIVITY] = "the star event is not on";
        else if (Locked(ModulePB.Mission, FunctionIDPB.SevenDaysAwardActivity) is { } starLock)
            closed[ModuleConfig.MODULE_STAR_ACTIVITY] = $"its entrance: {starLock}";
        // The leads' screen opens from its entrance on the main screen, from a visit that asks for more affection, and
        // from a card's first evolution where that unlocks voices: it asks then, and only then, whether to go and
        // hear them.
        if (
            Locked(ModulePB.Favorability, FunctionIDPB.FavorabilityView) is { } leadsLock
            && closed.ContainsKey(ModuleConfig.MODULE_VISIT)
            && !GlobalData.CardModel.UserCardList.Any(card =>
                card.Evolution >= EvolutionPB.Evo1
                && GlobalData.DiaryElementModel.GetDialogsByCardId(card.CardId) is [_, ..]
            )
        )
            closed[ModuleConfig.MODULE_FAVORABILITYMAIN] =
                $"its entrance: {leadsLock}; no card with voices has evolved";
        // An event's module opens from its entrance on the main screen, which shows while the role has the event.
        var events = GlobalData.ActivityModel;
        foreach (var (module, _, name) in Events.Where(shown => !events.IsShowActivityTemplateBtn(shown.Kind)))
            closed[module] = $"the role has no {name} event";
        if (closed.ContainsKey(ModuleConfig.MODULE_ACTIVITYMUSICTEMPLATE))
            closed[ModuleConfig.MODULE_MUSICRHYTHM] =
                "the role has no music event, and no screen enters the practice room";
        // The activities open from their bar on the main screen, and from the month card in the shop.
        if (
            Locked(ModulePB.Activity, FunctionIDPB.ActivityEntry) is { } activitiesLock
            && events.GetActivityVo(ActivityType.ActivityMonthCard) == null
        )
            closed[ModuleConfig.MODULE_ACTIVITY] = $"its bar: {activitiesLock}; no month card is on offer";
        // The wardrobe opens only from the leads' screen.
        if (closed.ContainsKey(ModuleConfig.MODULE_FAVORABILITYMAIN))
            closed[ModuleConfig.MODULE_RELOADING] = "the leads' screen is closed";
        else if (Locked(ModulePB.Favorability, FunctionIDPB.FavorabilityClothes) is { } clothesLock)
            closed[ModuleConfig.MODULE_RELOADING] = clothesLock;
        if (hasSeenTours)
            closed[ModuleConfig.MODULE_GUIDE] = "the device has seen the tours";
        return closed;
    }

    private static string? Locked(ModulePB module, FunctionIDPB function) =>
        GuideManager.IsOpen(module, function) ? null : GuideManager.GetOpenConditionDesc(module, function);

    private static bool MovesOn(string path) => PlaysOn.Any(path.EndsWith);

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
            if (AnswersQuitting(glance))
                continue;
            // Out of energy for the level that they lead to, the tutorial's guides may hold a player away from home
            // for a long while: a step that shows is a way on, and at the last so is the wait for the energy that a
            // play costs.
            if (tries >= LongestWayHome && InTutorial(glance) && glance.GuideSpots is not [])
                return;
            if (tries == LongestWayHomeInTutorial && InTutorial(glance) && IsOutOfEnergy())
                return;
            if (tries == (InTutorial(glance) ? LongestWayHomeInTutorial : LongestWayHome))
            {
                if (!IsStartHeld(glance))
                    throw _player.Failure(
                        $"There is no way out of {glance.Module} {string.Join(", ", glance.Windows)}."
                    );
                tries = 0;
                StartAgain();
                continue;
            }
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

    /// <summary>Whether the player has less energy than a play of a main-line level costs.</summary>
    private bool IsOutOfEnergy() =>
        _player.Read(() =>
            GlobalData.PlayerModel?.PlayerVo is { } player
            && player.Energy < GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.CAREER_POWER_NOMAL)
        );

    /// <summary>
    /// With faults let loose, the start-up screen stays as it is once its version request has failed, as it offers no
    /// retry: the player starts the game again.
    /// </summary>
    private bool IsStartHeld(Glance glance) => _saboteur != null && glance.Module == ModuleConfig.MODULE_UPDATE;

    private void StartAgain() => Relaunch("start again, as the start-up screen offers no retry");

    /// <summary>Fails on a tutorial whose steps have not moved on for a long while, wherever the play stands.</summary>
    private void WatchTutorial(Glance glance)
    {
        if (glance.Stage == GuideStage.Over)
            _tutorial.Stop();
        if (!InTutorial(glance) || _step % StepsPerTutorialLook != 0)
            return;
        var (role, steps) = _player.Server.Read(role => (role.Id, StepsOf(role)));
        _tutorial.Look(_step, role, steps);
        if (_tutorial.Standing(_step) is var standing && standing >= LongestTutorialPause)
            throw _player.Failure(
                $"The tutorial has not moved on for {standing} steps: step {steps.Step}, record {steps.Record}, stage {glance.Stage}."
            );
    }

    /// <summary>
    /// Where the tutorial has stood still for a third of the time that it may, mostly takes what a guide's step points
    /// at or else the way to the main line's next level and through it, as a player who wants to get on would.
    /// </summary>
    private bool PushesTutorialOn(Glance glance)
    {
        if (!InTutorial(glance) || glance.IsOpening || _tutorial.Standing(_step) < LongestTutorialPause / 3)
            return false;
        var ways = glance.GuideSpots is not [] ? glance.GuideSpots : Matching(glance.Spots, TutorialWays);
        if (ways is [] || _random.Next(8) == 0)
            return false;
        Note("push the tutorial on");
        Tap(AnyOf(ways));
        _player.Wait(0.5f);
        return true;
    }

    /// <summary>Kills the client, and logs in again to compare the holdings now and then, or kills the server.</summary>
    private void Kill()
    {
        switch (_random.Next(3))
        {
            case 0:
                CompareAfterLogin();
                break;
            case 1:
                Relaunch("kill");
                break;
            default:
                KillServer();
                break;
        }
    }

    /// <summary>The server starts again on its data, and the client carries on with the requests that it cut.</summary>
    private void KillServer()
    {
        Note("kill the server and start it again");
        _saboteur?.Rest();
        _player.RestartServer();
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
        WatchStart();
    }

    /// <summary>The start passes its modules in a moment, between two steps: it watches them frame by frame.</summary>
    private void WatchStart()
    {
        for (var frame = 0; frame < LongestStart; frame++, _player.Frames(1))
        {
            var module = _player.Read(() =>
                ModuleManager.Instance.IsAlive() ? ModuleManager.Instance.CurrentModule : null
            );
            if (module is ModuleConfig.MODULE_UPDATE or ModuleConfig.MODULE_LOGIN)
                ModulesReached.Add(module);
            if (module == ModuleConfig.MODULE_LOGIN)
                return;
        }
    }

    private void Note(string step)
    {
        _player.Remark(step);
        _lastSteps.Enqueue(step);
        if (_lastSteps.Count > StepsKept)
            _lastSteps.Dequeue();
    }
}
