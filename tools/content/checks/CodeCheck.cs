/*
 * Runs a table of patterns over the text of a C# file and reports each captured name that the
 * matching lookup in the built content does not find. It works on plain text, so a name assembled
 * at run time is left out, or checked only by its beginning.
 */
using System.Text.RegularExpressions;

namespace Encore.Content.Checks;

/// <summary>Finds the templates, keys, pictures and sounds that C# code names in full and the content lacks.</summary>
internal sealed class CodeCheck(BuiltContent content)
{
    /// <summary>A whole first argument: a literal, or a choice between two.</summary>
    private const string Argument = """\(\s*(?:[^"(),;]*\?\s*"(?<name>[^"]+)"\s*:\s*)?"(?<name>[^"]+)"\s*[,)]""";

    /// <summary>
    /// Rejects a literal followed by a plus sign, which is only the start of a longer name.
    /// </summary>
    private const string NotJoined = @"(?!\s*\+)";

    /// <summary>
    /// The closing quote sits in a group of its own because a raw string cannot have a quote right
    /// before its closing quotes.
    /// </summary>
    private readonly (string Kind, Regex Pattern, Func<string, bool> Exists)[] _rules =
    [
        ("language key", new(@"(?:I18NManager\.Get|GetStringByKey)" + Argument), content.HasKey),
        ("template", new("""(?<!\+\s*)"(?<name>(?:\w+/)*Prefabs?/[\w/]*\w)(")""" + NotJoined), content.HasTemplate),
        ("picture", new("Load<(?:Texture|Sprite)>" + Argument), content.HasPicture),
        ("sprite", new("""(?<!Prefix\w* =\s*)"(?<name>UIAtlas_[A-Za-z0-9]+_\w*[A-Za-z0-9])(")""" + NotJoined), content.HasPicture),
        ("sprite beginning", new("""(")(?<name>UIAtlas_[A-Za-z0-9]+_\w*)(?:\{|"\s*\+)"""), content.HasPictureStarting),
        ("sound", new("(?:PlayEffect|GetSoundEffectById)" + Argument), content.HasEffect),
        ("sound", new("""SoundName = "(?<name>[^"]+)(")""" + NotJoined), content.HasEffect),
        ("music", new("GetBackgrounMusicById" + Argument), content.HasMusic),
    ];

    /// <summary>
    /// Reads captures, not just the group's last value, because a choice such as on ? "a" : "b"
    /// fills the group twice. The line number is the count of newlines before the name, plus one.
    /// </summary>
    public IEnumerable<string> FaultsIn(string path, string code) =>
        from rule in _rules
        from match in rule.Pattern.Matches(code)
        from name in match.Groups["name"].Captures
        where !rule.Exists(name.Value) && !IsInComment(code, name.Index)
        select $"{path}({code.AsSpan(0, name.Index).Count('\n') + 1}): there is no {rule.Kind} '{name.Value}'";

    /// <summary>
    /// On the first line LastIndexOf gives -1, so the slice starts at 0.
    /// </summary>
    private static bool IsInComment(string code, int index) => code.AsSpan(code.LastIndexOf('\n', index) + 1).TrimStart().StartsWith("//");
}
