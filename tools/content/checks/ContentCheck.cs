/*
 * Runs the content checks in stages and returns their messages, an empty list meaning that nothing
 * was found. The build comes first, because the lookups need its assets, and its faults end the
 * run. After that come the templates, then the names in code, then the rhythm charts.
 */
using Encore.Content.Packing;
using Encore.Engine.Assets;
using Encore.Engine.Scenes;
using Encore.Engine.Templates;

namespace Encore.Content.Checks;

/// <summary>
/// Builds the content, makes every template, and looks up every name that templates and code spell out. The
/// program that runs this must have the game's assemblies beside it, since templates name their components.
/// </summary>
public static class ContentCheck
{
    private static readonly string[] CodeFolders = ["src/game", "src/sdk"];

    public static IReadOnlyList<string> Run(string repository)
    {
        var build = new ContentBuild(repository);
        // Matches a list of at least one fault and returns it alone, so later stages never work on
        // a failed build.
        if (build.Run() is [_, ..] buildFaults)
            return buildFaults;

        var content = new BuiltContent(build.Assets);
        // Distinct drops repeated messages, such as one missing name used twice on the same line
        // of code.
        return [.. content.Templates.SelectMany(name => TemplateFaults(name, content)).Concat(CodeFaults(repository, content)).Concat(ChartCheck.Faults(build.Assets)).Distinct()];
    }

    private static IEnumerable<string> TemplateFaults(string name, BuiltContent content)
    {
        var template = AssetFinder.FromTemplate<Template>(name)!;
        var elements = template.Root.DescendantsAndSelf().ToList();
        return
        [
            .. MakingFaults(template),
            .. Unknown(elements, "key", "language key", content.HasKey),
            .. Unknown(elements, "soundName", "sound", content.HasEffect),
        ];
    }

    private static string[] MakingFaults(Template template)
    {
        // Below an inactive object no script is created, so none needs the running game.
        var holder = new SceneObject("Check", active: false);
        // Cloning stops at the first exception, so a template gives at most one fault of this
        // kind. The holder is destroyed either way, and with it what was cloned below it.
        try
        {
            template.As<SceneObject>()?.Clone(holder);
            return [];
        }
        catch (TemplateException fault)
        {
            return [fault.Message];
        }
        finally
        {
            holder.DestroyNow();
        }
    }

    /// <summary>
    /// Compares only the part of an attribute's name after its last dot, so "Label.key" counts as
    /// "key". Empty values are passed over. The exception is never thrown; it only words the
    /// message for its element.
    /// </summary>
    private static IEnumerable<string> Unknown(List<MarkupElement> elements, string attribute, string kind, Func<string, bool> exists) =>
        from element in elements
        from name in element.Attributes
        where name.Name.Split('.')[^1].Equals(attribute, StringComparison.OrdinalIgnoreCase)
        where name.Value != "" && !exists(name.Value)
        select new TemplateException(element, $"there is no {kind} '{name.Value}'").Message;

    /// <summary>
    /// Sorting the paths by ordinal keeps the report's order the same whatever order the file
    /// system lists them in.
    /// </summary>
    private static IEnumerable<string> CodeFaults(string repository, BuiltContent content)
    {
        var check = new CodeCheck(content);
        return CodeFolders
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(repository, folder), "*.cs", SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal)
            .SelectMany(file => check.FaultsIn(Path.GetRelativePath(repository, file), File.ReadAllText(file)));
    }
}
