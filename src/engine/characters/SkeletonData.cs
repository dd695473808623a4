namespace Encore.Engine.Characters;

/// <summary>Everything that a <see cref="SkeletonGraphic"/> needs to show one figure.</summary>
/// <param name="Atlas">The bones' pictures in the texture.</param>
/// <param name="DefaultMix">Seconds over which an animation takes over from the one before it.</param>
/// <param name="Scale">
/// Units per unit of the skeleton file. A file measured in pixels takes a hundredth, which the graphic's
/// <see cref="SkeletonGraphic.PixelsPerUnit"/> turns back into pixels of the stage.
/// </param>
public sealed record SkeletonData(
    string Name,
    Skeleton Skeleton,
    Dictionary<string, Cutout> Atlas,
    Texture Texture,
    float DefaultMix,
    float Scale = 1 / SkeletonGraphic.PixelsPerUnit
);
