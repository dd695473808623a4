namespace Encore.Engine.Typography;

/// <summary>How a text is set, apart from its box.</summary>
/// <param name="LineSpacing">The distance between lines as a multiple of the normal one.</param>
/// <param name="Rich">Whether colour, size and bold tags are read.</param>
internal readonly record struct TextStyle(float Size, bool Bold = false, float LineSpacing = 1, bool Rich = true);
