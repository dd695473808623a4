namespace Encore.Engine.Characters;

/// <summary>Swings a parameter, such as hair, by how far a weight on a spring trails behind other parameters.</summary>
/// <param name="Inputs">How much each parameter pulls.</param>
public sealed record Spring(Dictionary<string, float> Inputs, string Output, float Stiffness, float Damping)
{
    // Longer steps would make the spring fly apart.
    private const float LongestStep = 1 / 20f;

    private float _position;
    private float _velocity;

    public void Apply(LayeredModel model, float seconds)
    {
        var anchor = 0f;
        foreach (var (parameter, pull) in Inputs)
            anchor += model.GetParameter(parameter) * pull;
        var step = Math.Min(seconds, LongestStep);
        _velocity += ((anchor - _position) * Stiffness - _velocity * Damping) * step;
        _position += _velocity * step;
        model.AddToParameter(Output, _position - anchor);
    }
}
