namespace Encore.Engine.Characters;

/// <summary>Something that a <see cref="MotionQueue"/> plays on a model's parameters.</summary>
public interface IModelMotion
{
    /// <summary>In seconds, like the fades.</summary>
    float Duration { get; }

    float FadeIn { get; }

    float FadeOut { get; }

    void Apply(LayeredModel model, float time, float weight);
}
