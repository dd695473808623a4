using System.Reflection;

namespace Encore.Engine.Motion;

/// <summary>
/// Plays the states of an <see cref="AnimatorGraph"/> on its object and the nodes below. A field keeps the last
/// value that a clip gave it. Disabling the animator pauses it; deactivating its object starts it over.
/// </summary>
public sealed class Animator : Component
{
    // Slow, looping motion looks smooth at this many frames a second.
    private const float AmbientRate = 15;

    // Of a window pixel: a looping state holds a place until it has moved this far from where it was last shown.
    private const float LeastMove = 0.5f;

    private readonly Dictionary<string, int> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private readonly Dictionary<(string Node, string Field), Action<Vector4>?> _fields = [];
    private readonly Dictionary<Track, Vector4> _shown = [];
    private AnimatorState? _state;
    private double _time;
    private int _eventsRaised;

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            StartOver();
        }
    }

    public float Speed { get; set; } = 1;

    public string StateName => (_state ?? Graph?.DefaultState)?.Name ?? "";

    /// <summary>The time in the current state as a multiple of its length. It goes on counting past 1.</summary>
    public float NormalizedTime =>
        _state switch
        {
            null => 0,
            { Length: > 0 } => (float)(_time / _state.Length),
            _ => 1,
        };

    /// <summary>Jumps to a state and shows it at once, also while the animator is disabled.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Graph?.Find(state) is { } found)
            Enter(found, normalizedTime * found.Length);
        else
            Log.Fault($"{this} has no state \"{state}\".", LogLevel.Warning);
    }

    /// <summary>Holds until a transition uses it up.</summary>
    public void SetTrigger(string name)
    {
        _triggers.Add(name);
        SetBool(name, true);
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => _parameters[name] = value;

    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
            StartOver();
    }

    protected override void LateUpdate()
    {
        if (Graph is null)
            return;
        var state = _state ?? Enter(Graph.DefaultState, 0);
        if (NextState(Graph, state) is { } next)
            state = Enter(next, 0);
        // A state that loops on its own, such as a floating title or a pulsing ring, is scenery.
        using var pace = Pace.Ambient(AmbientRate, state.Loops);

        // A finished clip lets go of its fields, so that code can set them again.
        var isRunning = state.Loops || _time < state.Length;
        _time += GameTime.Delta * Speed;
        if (isRunning)
            Show(state, isExact: !state.Loops);
        RaiseEvents(state);
    }

    private void StartOver()
    {
        _state = null;
        _parameters.Clear();
    }

    private AnimatorState Enter(AnimatorState state, float time)
    {
        (_state, _time, _eventsRaised) = (state, time, 0);
        while (state.TimeOfEvent(_eventsRaised) < time)
            _eventsRaised++;
        Show(state);
        return state;
    }

    private AnimatorState? NextState(AnimatorGraph graph, AnimatorState state)
    {
        if (
            (FirstOpen(graph.FromAnyState, fromAnyState: true) ?? FirstOpen(state.Transitions, fromAnyState: false))
            is not { } taken
        )
            return null;

        foreach (var (parameter, _) in taken.Conditions)
            if (_triggers.Contains(parameter))
                SetBool(parameter, false);
        return graph.Find(taken.To);
    }

    private Transition? FirstOpen(Transition[] transitions, bool fromAnyState)
    {
        foreach (var transition in transitions)
        {
            var holds = !transition.AtEnd || NormalizedTime >= 1;
            var isTriggered = false;
            foreach (var (parameter, value) in transition.Conditions)
            {
                holds &= _parameters.GetValueOrDefault(parameter) == value;
                isTriggered |= _triggers.Contains(parameter);
            }

            // A parameter that stays set would otherwise restart the state it leads to on every frame.
            if (holds && (isTriggered || !fromAnyState || transition.To != StateName))
                return transition;
        }
        return null;
    }

    private void Show(AnimatorState state, bool isExact = true)
    {
        var time = (float)(state.Loops ? _time % state.Length : Math.Min(_time, state.Length));
        foreach (var track in state.Tracks)
        {
            var value = track.At(time);
            // Scenery that drifts, such as a floating title, moves on the window only once it has come half a pixel.
            if (!isExact && _shown.TryGetValue(track, out var shown) && IsNear(track, value, shown))
                continue;
            _shown[track] = value;
            FieldOf(track)?.Invoke(value);
        }
    }

    private static bool IsNear(Track track, Vector4 value, Vector4 shown) =>
        track.Field switch
        {
            "x" or "y" => MathF.Abs(value.X - shown.X) * Screen.PixelScale < LeastMove,
            "position" or "offset" => Vector2.Distance(value.AsVector2(), shown.AsVector2()) * Screen.PixelScale
                < LeastMove,
            _ => false,
        };

    private Action<Vector4>? FieldOf(Track track)
    {
        if (_fields.TryGetValue((track.Node, track.Field), out var field))
            return field;

        var node = track.Node == "" ? SceneObject : TryFind(track.Node);
        field = node is null ? null : AnimatedField.Bind(node, track.Field);
        if (field is null)
            Log.Fault($"{this} finds no \"{track.Field}\" on \"{track.Node}\".");
        return _fields[(track.Node, track.Field)] = field;
    }

    private void RaiseEvents(AnimatorState state)
    {
        while (_state == state && _time > 0 && state.TimeOfEvent(_eventsRaised) <= _time)
            Call(state.Events[_eventsRaised++ % state.Events.Length].Method);
    }

    private void Call(string method)
    {
        foreach (var component in SceneObject.Components)
        {
            if (FindMethod(component.GetType(), method) is not { } found)
                continue;
            Log.Guard(() => found.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null));
            return;
        }
        Log.Fault($"{this} finds no component with the method \"{method}\".", LogLevel.Warning);
    }

    private static MethodInfo? FindMethod(Type? type, string name) =>
        type is null
            ? null
            : type.GetMethod(
                name,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                Type.EmptyTypes
            ) ?? FindMethod(type.BaseType, name);
}
