/*
 * Adds constant offsets, so it ignores the time, and its endless duration means that a queue drops
 * it only once replaced and faded out, or when stopped outright.
 */
namespace Encore.Engine.Characters;

/// <summary>Adds to parameters until another expression replaces it.</summary>
public sealed record ModelExpression(Dictionary<string, float> Offsets) : IModelMotion
{
    private const float Fade = 0.25f;

    float IModelMotion.Duration => float.PositiveInfinity;

    float IModelMotion.FadeIn => Fade;

    float IModelMotion.FadeOut => Fade;

    public void Apply(LayeredModel model, float time, float weight)
    {
        foreach (var (parameter, offset) in Offsets)
            model.AddToParameter(parameter, offset * weight);
    }
}
