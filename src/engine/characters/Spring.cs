namespace Encore.Engine.Characters;

/// <summary>Swings a parameter, such as hair, by how far a weight on a spring trails behind other parameters.</summary>
/// <param name="Inputs">How much each parameter pulls.</param>
public sealed record Spring(Dictionary<string, float> Inputs, string Output, float Stiffness, float Damping)
{
    // Longer steps would make the spring fly apart.
    private const float LongestStep = 1 / 20f;

    // A longer gap, as after a pause, is not played out.
    private const float LongestTime = 1;

    private float _position;
    private float _velocity;

    public void Apply(LayeredModel model, float seconds)
    {
        var anchor = 0f;
        foreach (var (parameter, pull) in Inputs)
            anchor += model.GetParameter(parameter) * pull;
        // A picture can stand for several frames, when the character is drawn at its own pace.
        for (var left = Math.Min(seconds, LongestTime); left > 0; left -= LongestStep)
        {
            var step = Math.Min(left, LongestStep);
            _velocity += ((anchor - _position) * Stiffness - _velocity * Damping) * step;
            _position += _velocity * step;
        }
        model.AddToParameter(Output, _position - anchor);
    }
}
