/*
 * Reports malformed animator markup as a FormatException that names the offending element.
 */
namespace Encore.Engine.Motion;

/// <summary>Checks shared by the readers of an animator's elements.</summary>
internal static class AnimatorXml
{
    /// <summary>
    /// Only null counts as missing, so an empty value passes.
    /// </summary>
    public static string Required(this MarkupElement element, string attribute) =>
        element.Attribute(attribute) ?? throw new FormatException($"<{element.Name}> needs \"{attribute}\".");

    public static void AllowChildren(this MarkupElement element, params string[] names)
    {
        // Without names, the first child of whatever kind throws.
        if (element.Elements().FirstOrDefault(child => !names.Contains(child.Name)) is { } stranger)
            throw new FormatException($"<{stranger.Name}> does not belong in <{element.Name}>.");
    }
}
