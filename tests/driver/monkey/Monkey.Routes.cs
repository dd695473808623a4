using Encore.Server;

namespace Encore.Tests.Driver.RandomPlay;

/// <summary>
/// Late in a run, while modules that are open to the player are still unreached, random play now and then plans a
/// route to one: over the ways that it knows, from earlier runs and from this one, by the fewest taps from where it
/// stands to the module from which a way leads in, and it taps that way. Between routes it plays at random.
/// </summary>
public sealed partial class Monkey
{
    // From this share of its taps on, while modules are unreached, it takes routes to them.
    private const double RouteShare = 0.6;

    // A route takes at most so many steps, and so many steps of random play follow it.
    private const int LongestRoute = 15;
    private const int StepsBetweenRoutes = 15;

    // A way into an unreached module that led nowhere so many times is set aside until a level or a story step opens
    // something: the same button may lead in for another lead, or once the time of a visit comes round.
    private const int TriesPerWay = 4;

    // Within a screen, how many taps deep it looks for what brings a way into sight, such as a level's popup.
    private const int DeepestReveal = 3;

    // Late, it looks so often whether a level or a story step has opened something, wherever it stands.
    private const int StepsPerGateLook = 10;

    // What asks once, as it is done, whether to go and see what it opened, such as a card's first evolution the leads'
    // screen: late, that may be the only way left into a module. The question comes within so many steps.
    private static readonly string[] Invitations = ["EvolutionWindow/EvoBtn"];
    private const int StepsInvited = 5;

    // A way inside a list that shows only part of it: a drag of the list may bring it into sight.
    private const string Scrolled = "a way out of sight";
    private const float ScrollLength = 300;

    /// <summary>
    /// The ways into modules that earlier runs took, as <c>Entrances.txt</c> lists them: the module it stood on, the
    /// thing's path, the module that opened.
    /// </summary>
    private static readonly (string Key, string Module)[] Known =
    [
        .. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "driver/monkey/Entrances.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split('\t'))
            .Select(cells => (Key(cells[0], cells[1]), cells[2])),
    ];

    private readonly Dictionary<string, int> _failures = [];
    private HashSet<string> _missed = [];
    private HashSet<string> _openedByNextLevels = [];
    private int _routeSteps;
    private int _routesTaken;
    private int _stepsToRest;
    private string? _aim;
    private int _aimedTaps;
    private int _invitedUntil = -1;

    /// <summary>The modules between which the ways known from earlier runs lead.</summary>
    internal static IEnumerable<(string From, string To)> KnownWays =>
        Known.Select(way => (ModuleOf(way.Key), way.Module));

    private bool IsLateForRoutes => _step >= _taps * RouteShare;

    private bool IsRouting => IsLateForRoutes && (_missed.Count > 0 || _openedByNextLevels.Count > 0);

    /// <summary>
    /// Takes the next step of a route to an unreached module, where one is under way or due and it knows a way. A
    /// route ends once it taps its way, or after so many steps; then it plays at random for a while.
    /// </summary>
    private bool FollowsRoute(Glance glance)
    {
        if (!IsRouting || glance.IsOpening || glance.AsksToQuit || _isAsked)
            return false;
        if (_stepsToRest > 0)
        {
            _stepsToRest--;
            return false;
        }
        if (++_routeSteps > LongestRoute)
        {
            EndRoute();
            return false;
        }
        // While it knows ways to unreached modules, every other route goes on through the main line instead.
        if (_openedByNextLevels.Count > 0 && (_routesTaken % 2 == 1 || !KnowsWayToMissed()))
            return HeadsForNextLevels(glance);
        var (spot, way) = NextOnRoute(glance);
        if (way == null)
            return false;
        if (spot != null && way == Scrolled)
        {
            Note($"drag {spot.Path} to bring a way into sight");
            var (x, y) = _random.Next(4) switch
            {
                0 => (1, 0),
                1 => (-1, 0),
                2 => (0, 1),
                _ => (0, -1),
            };
            _player.Sweep(spot.Point, new Vector2(x, y) * ScrollLength, restFrames: 4);
            return true;
        }
        if (spot == null)
        {
            Note($"head home for {way}");
            GoHome();
            return true;
        }
        Note($"head for {way}");
        Tap(spot);
        var key = Key(glance.Module, spot.Path);
        _uses[key] = _uses.GetValueOrDefault(key) + 1;
        _lastTap = (key, glance.Module, glance.Spots);
        _aim = key;
        _stepsSinceNew = 0;
        AwaitTap(glance);
        return true;
    }

    /// <summary>
    /// A way may wait for a reply before its module comes in: it gives the tap a moment to show what it does rather
    /// than tap something else meanwhile, which would be taken for what the way did.
    /// </summary>
    private void AwaitTap(Glance before)
    {
        for (var waited = 0f; waited < LongestLoading; waited += LoadingLook)
        {
            _player.Wait(LoadingLook);
            var glance = _player.Read(Glance.Take);
            if (
                glance.Module != before.Module
                || glance.IsOpening
                || !glance.Windows.SequenceEqual(before.Windows)
                || glance.Spots.Length != before.Spots.Length
            )
                return;
        }
    }

    /// <summary>
    /// Late, what asks whether to go and see what a tap opened it always answers yes, once the question comes up after
    /// its reply, within a few steps.
    /// </summary>
    private void WatchInvitation(string key)
    {
        if (IsLateForRoutes && Invitations.Any(key.EndsWith))
            _invitedUntil = _step + StepsInvited;
    }

    private bool AcceptsInvitation(Glance glance)
    {
        if (
            _step > _invitedUntil
            || Array.Find(glance.Spots, spot => spot.Path.EndsWith(Yes, StringComparison.Ordinal)) is not { } yes
        )
            return false;
        _invitedUntil = -1;
        Note("accept the invitation");
        Tap(yes);
        _lastTap = (Key(glance.Module, yes.Path), glance.Module, glance.Spots);
        AwaitTap(glance);
        return true;
    }

    private void EndRoute() =>
        (_routeSteps, _stepsToRest, _aim, _routesTaken) = (0, StepsBetweenRoutes, null, _routesTaken + 1);

    private bool KnowsWayToMissed() => Ways().Any(way => _missed.Contains(way.To) && !ModulesReached.Contains(way.To));

    /// <summary>
    /// Where the last tap was one that a route aimed at, it sees whether it led on: a way that led nowhere, and did not
    /// ask something first, counts as a failure; one that entered an unreached module ends the route.
    /// </summary>
    private void WatchAim(string key, string before, Glance glance)
    {
        if (_aim != key)
            return;
        _aim = null;
        if (glance.Module != before)
        {
            if (_missed.Contains(glance.Module) || IsTarget(key))
                EndRoute();
            return;
        }
        var asks =
            _reveals.TryGetValue(key, out var shown) && shown.Any(path => path.EndsWith(Yes, StringComparison.Ordinal));
        if (!asks && (IsTarget(key) || _leadsTo.ContainsKey(key) || Known.Any(way => way.Key == key)))
            _failures[key] = _failures.GetValueOrDefault(key) + 1;
        if (IsTarget(key))
            EndRoute();
    }

    private bool IsTarget(string key) => Target(key) != null;

    /// <summary>The unreached module that a way leads into, unless it has set the way aside.</summary>
    private string? Target(string key)
    {
        if (_failures.GetValueOrDefault(key) >= TriesPerWay)
            return null;
        return WayTo(key) is { } module && _missed.Contains(module) && !ModulesReached.Contains(module) ? module : null;
    }

    private string? WayTo(string key) =>
        _leadsTo.TryGetValue(key, out var module) ? module
        : Array.Find(Known, way => way.Key == key) is { Key: not null } known ? known.Module
        : null;

    /// <summary>
    /// The ways between modules that it knows: those it took itself, and those of earlier runs, also where it saw the
    /// same thing lead elsewhere (a tap taken while the screen was changing may teach it a way that is none); none that
    /// it has set aside.
    /// </summary>
    private IEnumerable<(string Key, string From, string To)> Ways() =>
        _leadsTo
            .Select(way => (way.Key, way.Value))
            .Concat(Known)
            .Distinct()
            .Select(way => (way.Key, From: ModuleOf(way.Key), To: way.Item2))
            .Where(way =>
                way.From != way.To && _failures.GetValueOrDefault(way.Key) < TriesPerWay && !LeadsBack(way.Key)
            );

    /// <summary>
    /// A back button, or a tap beside every thing, leads back to where the screen was opened from: the shop, opened
    /// from the visits' screen by the top bar, went back there once, and a route that took that for a way from the shop
    /// went round between the main screen and the shop.
    /// </summary>
    private static bool LeadsBack(string key) =>
        key[(key.IndexOf('|') + 1)..] is var path && (path.StartsWith('<') || WaysOn.Any(path.EndsWith));

    /// <summary>
    /// The thing to tap next on the fewest taps to an unreached module, with that module; a null spot where the way
    /// lies through the main screen and none that shows is nearer. Null where it knows no way that it can take here.
    /// </summary>
    private (Glance.Spot? Spot, string? Module) NextOnRoute(Glance glance)
    {
        var module = glance.Module;
        var ways = Ways().ToArray();
        var targets = ways.Where(way => _missed.Contains(way.To) && !ModulesReached.Contains(way.To)).ToArray();
        if (targets is [])
            return (null, null);
        var here = Array.FindAll(targets, way => way.From == module);
        foreach (var target in here)
            if (Revealing(module, target.Key, glance.Spots) is { } spot)
                return (spot, target.To);
        foreach (var target in here)
            if (Scroller(target.Key, glance.Spots) is { } list)
                return (list, Scrolled);
        // On a module from which a way leads, with nothing that brings it into sight, it plays at random.
        if (here is not [])
            return (null, null);
        var distances = targets.Select(way => way.From).Distinct().ToDictionary(from => from, _ => 0);

        // How many taps from each module to one from which a way leads in.
        for (var shorter = true; shorter; )
        {
            shorter = false;
            foreach (var (_, from, to) in ways)
                if (
                    distances.TryGetValue(to, out var there)
                    && there + 1 < distances.GetValueOrDefault(from, int.MaxValue)
                )
                    (distances[from], shorter) = (there + 1, true);
        }
        var goal = targets.MinBy(way => distances.GetValueOrDefault(way.From, int.MaxValue)).To;
        // Only a way that brings it nearer: where the next way does not show, one back would go round in a circle.
        var ahead = distances.GetValueOrDefault(module, int.MaxValue);
        var home =
            module != ModuleConfig.MODULE_GAME_MAIN
            && distances.TryGetValue(ModuleConfig.MODULE_GAME_MAIN, out var fromHome)
            && fromHome < ahead
                ? fromHome + 1
                : int.MaxValue;
        var next = ways.Where(way => way.From == module).ToLookup(way => way.Key, way => way.To);
        var best = glance
            .Spots.Select(spot =>
                (
                    Spot: spot,
                    Length: next[Key(module, spot.Path)]
                        .Select(to => distances.TryGetValue(to, out var there) ? there + 1 : int.MaxValue)
                        .DefaultIfEmpty(int.MaxValue)
                        .Min()
                )
            )
            .Where(tap => tap.Length < int.MaxValue && tap.Length <= ahead)
            .OrderBy(tap => tap.Length)
            .FirstOrDefault();
        if (best.Spot != null && best.Length <= home)
            return (Rotated(glance.Spots, best.Spot), goal);
        return home < int.MaxValue ? (null, goal) : (null, null);
    }

    /// <summary>
    /// The way itself, where it shows; otherwise what brought it into sight before, up to a few taps deep, such as a
    /// lead on the visits' screen and then one of his levels. Of several, it takes each in turn: a lead whose visits
    /// are spent, or whose card the player lacks, leads nowhere.
    /// </summary>
    private Glance.Spot? Revealing(string module, string key, Glance.Spot[] spots)
    {
        var sought = new HashSet<string> { key[(key.IndexOf('|') + 1)..] };
        for (var depth = 0; depth <= DeepestReveal; depth++)
        {
            var shown = Array.FindAll(spots, spot =>
                sought.Contains(spot.Path) && IsWayFrom(module, Key(module, spot.Path))
            );
            if (shown is not [])
                return shown[_aimedTaps++ % shown.Length];
            sought =
            [
                .. _reveals
                    .Where(reveal => ModuleOf(reveal.Key) == module && reveal.Value.Overlaps(sought))
                    .Select(reveal => reveal.Key[(reveal.Key.IndexOf('|') + 1)..]),
            ];
            if (sought.Count == 0)
                return null;
        }
        return null;
    }

    /// <summary>What holds the way and can be dragged, such as the list of the games hub: the nearest that shows.</summary>
    private static Glance.Spot? Scroller(string key, Glance.Spot[] spots)
    {
        var path = key[(key.IndexOf('|') + 1)..];
        return spots
            .Where(spot => path.StartsWith(spot.Path + "/", StringComparison.Ordinal))
            .MaxBy(spot => spot.Path.Length);
    }

    /// <summary>
    /// Of several things with the same path, such as the leads on the visits' screen, it takes them in turn: a lead
    /// whose visits are spent, or whose card the player lacks, leads nowhere.
    /// </summary>
    private Glance.Spot Rotated(Glance.Spot[] spots, Glance.Spot spot)
    {
        var alike = Array.FindAll(spots, other => other.Path == spot.Path);
        return alike[_aimedTaps++ % alike.Length];
    }

    /// <summary>
    /// Where the main line's next few levels open a module, it heads for the next level by the way the tutorial's push
    /// takes, and plays it through: a level in play counts as one step of the route. Out of the level's way, it goes
    /// home, from where the way starts; in a story or a concert whose way does not show yet, it plays at random.
    /// </summary>
    private bool HeadsForNextLevels(Glance glance)
    {
        var ways = glance.GuideSpots is not [] ? glance.GuideSpots : Matching(glance.Spots, TutorialWays);
        var opens = string.Join(", ", _openedByNextLevels.Order(StringComparer.Ordinal));
        if (ways is [])
        {
            if (glance.Module is ModuleConfig.MODULE_BATTLE or ModuleConfig.MODULE_STORY || glance.IsHome)
                return false;
            Note($"head home for the main line's next level, on to {opens}");
            GoHome();
            return true;
        }
        var spot = AnyOf(ways);
        Note($"head for the main line's next level, on to {opens}");
        Tap(spot);
        if (MovesOn(spot.Path))
            _routeSteps--;
        _stepsSinceNew = 0;
        _player.Wait(0.5f);
        return true;
    }

    /// <summary>
    /// Late, it looks which modules are unreached and open to the player, and which the main line's next few levels open.
    /// </summary>
    private void WatchMissed()
    {
        _missed = [.. ModulesMissed];
        _openedByNextLevels =
        [
            .. _player.Server.Read(role => OpenedByNextLevels(role)).Where(module => !ModulesReached.Contains(module)),
        ];
    }
}
