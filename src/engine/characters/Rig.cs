namespace Encore.Engine.Characters;

/// <summary>The bones of a character, from back to front, on a canvas whose y runs down.</summary>
/// <param name="Left">The x of the canvas's left edge.</param>
public sealed record Rig(float Left, float Width, float Height, Bone[] Bones);

/// <summary>A joint that turns about a point of the canvas, and carries the picture of its name if there is one.</summary>
public sealed record Bone(string Name, string? Parent, float X, float Y);

/// <summary>What can be animated on a bone. Offsets and angles (degrees, clockwise) add up; the rest multiply.</summary>
public enum BoneChannel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Opacity,
}
