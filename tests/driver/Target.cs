using System.Text.RegularExpressions;

namespace Encore.Tests.Driver;

/// <summary>
/// Finds what a journey names. A target is a path of steps, each anywhere below the one before: "GetBtn",
/// "MailView/GetBtn". A step is a node's name ("(Clone)" may be left off) or a text in single quotes, and may pick one of
/// the shown matches in reading order: "List/Item[2]/'Claim'". Runs inside the client.
/// </summary>
internal static partial class Target
{
    /// <summary>The matches that can be seen, in reading order.</summary>
    public static List<SceneObject> Shown(string target) => InReadingOrder(All(target));

    /// <summary>The matches, hidden ones too.</summary>
    public static IEnumerable<SceneObject> All(string target)
    {
        IEnumerable<SceneObject>? found = null;
        foreach (Match step in Step().Matches(target))
        {
            var below = found?.SelectMany(node => node.Children) ?? Scene.Roots;
            found = below.SelectMany(node => node.SelfAndDescendants()).Where(Matcher(step)).Distinct();
            if (step.Groups["index"] is { Success: true } index)
                found = InReadingOrder(found).Skip(int.Parse(index.Value)).Take(1);
        }
        return found ?? [];
    }

    private static Func<SceneObject, bool> Matcher(Match step)
    {
        var (name, clone, text) = (
            step.Groups["name"].Value,
            step.Groups["name"].Value + "(Clone)",
            step.Groups["text"].Value
        );
        return step.Groups["text"].Success
            ? node => node.TryGetComponent<Text>() is { } label && Sight.Plain(label) == text
            : node => node.Name == name || node.Name == clone;
    }

    private static List<SceneObject> InReadingOrder(IEnumerable<SceneObject> nodes) =>
        [
            .. nodes
                .Where(Sight.IsShown)
                .OrderByDescending(node => MathF.Round(Sight.AreaOf(node).Center.Y))
                .ThenBy(node => Sight.AreaOf(node).Center.X),
        ];

    [GeneratedRegex(@"(?:'(?<text>.*?)'|(?<name>[^/]+?))(?:\[(?<index>\d+)\])?(?:/|$)", RegexOptions.Singleline)]
    private static partial Regex Step();
}
