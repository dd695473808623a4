namespace Encore.Engine.Characters;

/// <summary>Everything that a <see cref="SkeletonGraphic"/> needs to show one figure.</summary>
/// <param name="Atlas">The bones' pictures in the texture.</param>
/// <param name="DefaultMix">Seconds over which an animation takes over from the one before it.</param>
public sealed record SkeletonData(
    string Name,
    Skeleton Skeleton,
    Dictionary<string, Cutout> Atlas,
    Texture Texture,
    float DefaultMix
);
