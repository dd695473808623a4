using System.Globalization;

namespace Encore.Engine.Motion;

/// <summary>A way into another state, taken when all its conditions hold.</summary>
/// <param name="AtEnd">Whether the current clip must have played through first.</param>
internal sealed record Transition(string To, (string Parameter, int Value)[] Conditions, bool AtEnd)
{
    public static Transition Parse(MarkupElement element)
    {
        var conditions = (element.Attribute("when") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var atEnd = element.Flag("atEnd") ?? conditions.Length == 0;
        return new Transition(element.Required("to"), [.. conditions.Select(ParseCondition)], atEnd);
    }

    private static (string, int) ParseCondition(string condition) =>
        condition.Split('=') switch
        {
            [var name, var value] => (name, int.Parse(value, CultureInfo.InvariantCulture)),
            _ when condition.StartsWith('!') => (condition[1..], 0),
            _ => (condition, 1),
        };
}
