namespace Encore.Engine.Motion;

/// <summary>The states of an <see cref="Animator"/> and the ways between them. Many animators can share one.</summary>
/// <example>
/// <code><![CDATA[
/// <Animator default="Idle">
///   <State name="Idle" />
///   <State name="Pop" next="Idle">
///     <Keys node="Card/Glow" scale="0: 1; 0.3: 1.2 OutExpo" Image.FillAmount="0: 0; 0.5: 1" />
///     <Event time="0.3" call="ShowPrize" />
///   </State>
///   <Go to="Pop" when="Tapped !Busy Step=2" />
/// </Animator>
/// ]]></code>
/// </example>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, AnimatorState> _states = [];

    private AnimatorGraph(MarkupElement element)
    {
        element.AllowChildren("State", "Go");
        foreach (var state in element.Elements("State").Select(state => new AnimatorState(state)))
        {
            if (!_states.TryAdd(state.Name, state))
                throw new FormatException($"The animator has two states named \"{state.Name}\".");
        }

        FromAnyState = [.. element.Elements("Go").Select(Transition.Parse)];
        DefaultState = Require(element.Attribute("default") ?? _states.Keys.FirstOrDefault() ?? "");
        foreach (var transition in _states.Values.SelectMany(state => state.Transitions).Concat(FromAnyState))
            Require(transition.To);
    }

    /// <summary>The state named by "default", or else the first.</summary>
    internal AnimatorState DefaultState { get; }

    internal Transition[] FromAnyState { get; }

    /// <exception cref="FormatException">The element does not describe an animator.</exception>
    public static AnimatorGraph Parse(MarkupElement element) => new(element);

    internal AnimatorState? Find(string name) => _states.GetValueOrDefault(name);

    private AnimatorState Require(string name) =>
        Find(name) ?? throw new FormatException($"The animator has no state named \"{name}\".");
}
