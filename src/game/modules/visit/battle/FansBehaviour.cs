using System.Globalization;
using System.Text.Json;

namespace Encore.Game.Modules.Visit.Battle;

/// <summary>
/// Runs one fan by a small table that names, for each value of its state variable, the action to do: the stage only
/// sets the state, and the fan keeps doing what the table says until the state changes or the action ends.
/// </summary>
public sealed class FansBehaviour : Component
{
    private static readonly Dictionary<string, Table> Tables = [];

    private Table _table = Table.Empty;
    private int _state;
    private FansAction? _action;

    public VisitFansSpineItem Item { get; set; } = null!;

    /// <summary>Reads the table from a text asset, once for all fans.</summary>
    public void Load(string asset, string owner)
    {
        if (!Tables.TryGetValue(asset, out var table))
            Tables[asset] = table = Table.Parse(ResourceManager.Load<TextAsset>(asset, owner)?.Text);
        _table = table;
    }

    public void SetVariable(string name, int value)
    {
        if (name == _table.Variable)
            _state = value;
    }

    protected override void Update()
    {
        var wanted = _table.Actions.TryGetValue(_state, out var action) ? action : null;
        if (wanted != _action?.Name)
        {
            _action = FansAction.Of(wanted, Item);
            _action?.OnStart();
        }
        if (_action?.OnUpdate() == true)
        {
            var done = _action;
            _action = null;
            done.OnEnd();
        }
    }

    private sealed record Table(string Variable, Dictionary<int, string> Actions)
    {
        public static Table Empty { get; } = new("", []);

        public static Table Parse(string? json)
        {
            if (json == null)
            {
                Log.Warning("The fans' behaviour is missing; they stand still.");
                return Empty;
            }
            var root = JsonDocument.Parse(json).RootElement;
            // A plain loop: a sequence helper over the document's entries would be compiled in the frame that
            // brings the first fans.
            var actions = new Dictionary<int, string>();
            foreach (var entry in root.GetProperty("actions").EnumerateObject())
                actions[int.Parse(entry.Name, CultureInfo.InvariantCulture)] = entry.Value.GetString() ?? "";
            return new(root.GetProperty("variable").GetString() ?? "", actions);
        }
    }
}

/// <summary>One thing a fan can be doing. Its update tells when it is over.</summary>
public abstract class FansAction(VisitFansSpineItem item)
{
    protected VisitFansSpineItem item = item;

    public string Name => GetType().Name;

    public static FansAction? Of(string? name, VisitFansSpineItem item) =>
        name switch
        {
            nameof(Moving) => new Moving(item),
            nameof(Waiting) => new Waiting(item),
            nameof(Waving) => new Waving(item),
            _ => null,
        };

    public abstract void OnStart();

    public abstract bool OnUpdate();

    public virtual void OnEnd() { }
}

/// <summary>Walks the fan's path to its place at the venue.</summary>
public sealed class Moving(VisitFansSpineItem item) : FansAction(item)
{
    public override void OnStart() => item.StartMoving();

    public override bool OnUpdate() => item.DoMoving();

    public override void OnEnd() => item.CurState = FunsState.Idel;
}

/// <summary>Stands, until the fan is told otherwise.</summary>
public sealed class Waiting(VisitFansSpineItem item) : FansAction(item)
{
    public override void OnStart() => item.StartWaiting();

    public override bool OnUpdate() => item.DoWaiting();
}

/// <summary>Waves, until the fan is told otherwise.</summary>
public sealed class Waving(VisitFansSpineItem item) : FansAction(item)
{
    public override void OnStart() => item.StartWaveing();

    public override bool OnUpdate() => item.DoWaveing();
}
