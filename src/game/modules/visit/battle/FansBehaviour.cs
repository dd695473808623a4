using System.Globalization;
using System.Text.Json;

namespace Encore.Game.Modules.Visit.Battle;

/// <summary>
/// Runs one fan by a small behaviour tree read from a text asset. The stage only sets the tree's variables; the tree
/// starts over on the frame after each pass completes, so its own nodes pace what the fan does between orders.
/// </summary>
/// <remarks>
/// A node is one of: <c>{"action": name}</c>, an action of the fan that ends when it says so;
/// <c>{"sequence": [nodes]}</c>, each in turn; <c>{"switch": variable, "cases": {value: node}, "default": node}</c>,
/// the case of the variable's value when the switch begins, or nothing; <c>{"hold": variable}</c>, running until the
/// variable changes from the value it had when the hold began; <c>{"interrupt": variable, "do": node}</c>, the node,
/// dropped without its end as soon as the variable changes from the value it had when the interrupt began.
/// </remarks>
public sealed class FansBehaviour : Component
{
    private static readonly Dictionary<string, Node?> Trees = [];

    private readonly Dictionary<string, int> _variables = [];
    private Node? _tree;
    private Pass? _pass;

    public VisitFansSpineItem Item { get; set; } = null!;

    /// <summary>Reads the tree from a text asset, once for all fans.</summary>
    public void Load(string asset, string owner)
    {
        if (!Trees.TryGetValue(asset, out var tree))
            Trees[asset] = tree = Parse(ResourceManager.Load<TextAsset>(asset, owner)?.Text);
        _tree = tree;
    }

    public void SetVariable(string name, int value) => _variables[name] = value;

    public int GetVariable(string name) => _variables.TryGetValue(name, out var value) ? value : 0;

    protected override void Update()
    {
        if (_tree == null)
            return;
        _pass ??= _tree.Begin(this);
        if (_pass.Tick())
            _pass = null;
    }

    private static Node? Parse(string? json)
    {
        if (json == null)
        {
            Log.Warning("The fans' behaviour is missing; they stand still.");
            return null;
        }
        return Node.Parse(JsonDocument.Parse(json).RootElement);
    }

    /// <summary>A node as the asset gives it, shared by every fan.</summary>
    private abstract record Node
    {
        public abstract Pass Begin(FansBehaviour tree);

        // Plain loops: a sequence helper over the document's entries would be compiled in the frame that brings the
        // first fans.
        public static Node Parse(JsonElement node)
        {
            if (node.TryGetProperty("action", out var action))
            {
                var name = action.GetString() ?? "";
                return FansAction.Exists(name)
                    ? new ActionNode(name)
                    : throw new JsonException($"The fans have no action {name}");
            }
            if (node.TryGetProperty("sequence", out var sequence))
            {
                var children = new List<Node>();
                foreach (var child in sequence.EnumerateArray())
                    children.Add(Parse(child));
                return new SequenceNode(children);
            }
            if (node.TryGetProperty("switch", out var variable))
            {
                var cases = new Dictionary<int, Node>();
                foreach (var entry in node.GetProperty("cases").EnumerateObject())
                    cases[int.Parse(entry.Name, CultureInfo.InvariantCulture)] = Parse(entry.Value);
                var otherwise = node.TryGetProperty("default", out var fallback) ? Parse(fallback) : null;
                return new SwitchNode(variable.GetString() ?? "", cases, otherwise);
            }
            if (node.TryGetProperty("hold", out var held))
                return new HoldNode(held.GetString() ?? "");
            if (node.TryGetProperty("interrupt", out var watched))
                return new InterruptNode(watched.GetString() ?? "", Parse(node.GetProperty("do")));
            throw new JsonException($"Not a node of the fans' behaviour: {node}");
        }
    }

    private sealed record ActionNode(string Name) : Node
    {
        public override Pass Begin(FansBehaviour tree)
        {
            var action = FansAction.Of(Name, tree.Item);
            action.OnStart();
            return new ActionPass(action);
        }
    }

    private sealed record SequenceNode(List<Node> Children) : Node
    {
        public override Pass Begin(FansBehaviour tree) => new SequencePass(tree, Children);
    }

    private sealed record SwitchNode(string Variable, Dictionary<int, Node> Cases, Node? Otherwise) : Node
    {
        public override Pass Begin(FansBehaviour tree) =>
            (Cases.TryGetValue(tree.GetVariable(Variable), out var chosen) ? chosen : Otherwise)?.Begin(tree)
            ?? Pass.Done;
    }

    private sealed record HoldNode(string Variable) : Node
    {
        public override Pass Begin(FansBehaviour tree) => new HoldPass(tree, Variable, tree.GetVariable(Variable));
    }

    private sealed record InterruptNode(string Variable, Node Child) : Node
    {
        public override Pass Begin(FansBehaviour tree)
        {
            var value = tree.GetVariable(Variable);
            return new InterruptPass(tree, Variable, value, Child.Begin(tree));
        }
    }

    /// <summary>A node while it runs for one fan. A tick tells whether it has completed.</summary>
    private abstract class Pass
    {
        public static Pass Done { get; } = new DonePass();

        public abstract bool Tick();

        private sealed class DonePass : Pass
        {
            public override bool Tick() => true;
        }
    }

    private sealed class ActionPass(FansAction action) : Pass
    {
        public override bool Tick()
        {
            if (!action.OnUpdate())
                return false;
            action.OnEnd();
            return true;
        }
    }

    private sealed class SequencePass(FansBehaviour tree, List<Node> children) : Pass
    {
        private int _index;
        private Pass? _current = children.Count > 0 ? children[0].Begin(tree) : null;

        public override bool Tick()
        {
            while (_current != null && _current.Tick())
                _current = ++_index < children.Count ? children[_index].Begin(tree) : null;
            return _current == null;
        }
    }

    private sealed class HoldPass(FansBehaviour tree, string variable, int value) : Pass
    {
        public override bool Tick() => tree.GetVariable(variable) != value;
    }

    private sealed class InterruptPass(FansBehaviour tree, string variable, int value, Pass child) : Pass
    {
        public override bool Tick() => tree.GetVariable(variable) != value || child.Tick();
    }
}

/// <summary>One thing a fan can be doing. Its update tells when it is over; by default at once.</summary>
public abstract class FansAction(VisitFansSpineItem item)
{
    protected VisitFansSpineItem item = item;

    private static readonly Dictionary<string, Func<VisitFansSpineItem, FansAction>> Actions = new()
    {
        [nameof(Moving)] = item => new Moving(item),
        [nameof(Waiting)] = item => new Waiting(item),
        [nameof(Waving)] = item => new Waving(item),
    };

    public static bool Exists(string name) => Actions.ContainsKey(name);

    public static FansAction Of(string name, VisitFansSpineItem item) => Actions[name](item);

    public abstract void OnStart();

    public virtual bool OnUpdate() => true;

    public virtual void OnEnd() { }
}

/// <summary>Walks the fan's path to its place at the venue, then stands.</summary>
public sealed class Moving(VisitFansSpineItem item) : FansAction(item)
{
    public override void OnStart() => item.StartMoving();

    public override bool OnUpdate() => item.DoMoving();

    public override void OnEnd() => item.CurState = FunsState.Idel;
}

/// <summary>Starts the fan standing, which goes on after the action.</summary>
public sealed class Waiting(VisitFansSpineItem item) : FansAction(item)
{
    public override void OnStart() => item.StartWaiting();

    public override bool OnUpdate()
    {
        item.DoWaiting();
        return true;
    }

    public override void OnEnd() => item.CurState = FunsState.None;
}

/// <summary>Starts the fan waving, which goes on after the action.</summary>
public sealed class Waving(VisitFansSpineItem item) : FansAction(item)
{
    public override void OnStart() => item.StartWaveing();

    public override void OnEnd() => item.CurState = FunsState.None;
}
