/*
 * Samples its curves at the time it is given and keeps no playback position, leaving progress and
 * the fade weight to the caller.
 */
namespace Encore.Engine.Characters;

/// <summary>Moves parameters along curves over time, once.</summary>
public sealed record ModelMotion(float Duration, Dictionary<string, float[]> Curves) : IModelMotion
{
    public float FadeIn { get; set; }

    public float FadeOut { get; set; }

    public void Apply(LayeredModel model, float time, float weight)
    {
        foreach (var (parameter, keys) in Curves)
            model.SetParameter(parameter, Keys.Sample(keys, time, eased: true), weight);
    }
}
