using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Encore.Content.Views;

/// <summary>The edits that templates, includes and styles make to one another's XML.</summary>
internal static partial class Markup
{
    public const string Place = Engine.Templates.Template.Place;

    /// <summary>Attributes that say the same thing in different ways: overriding one drops the others.</summary>
    private static readonly string[][] Rivals =
    [
        ["at", "stretch"],
        ["key", "text"],
        ["icon", "picture"],
    ];

    /// <summary>Parses a file, and marks every element with its place so that mistakes can be traced.</summary>
    public static XElement Load(SourceFile file)
    {
        try
        {
            var root = XElement.Parse(file.ReadText(), LoadOptions.SetLineInfo);
            root.DescendantNodes().Where(node => node is not XElement).Remove();
            foreach (var element in root.DescendantsAndSelf())
                element.SetAttributeValue(Place, $"{file.Path}({((IXmlLineInfo)element).LineNumber})");
            return root;
        }
        catch (XmlException error)
        {
            throw new ContentException($"{file.Path}({error.LineNumber})", error.Message);
        }
    }

    public static string? Get(this XElement element, string attribute) => (string?)element.Attribute(attribute);

    /// <summary>Reads an attribute and removes it.</summary>
    public static string? Take(this XElement element, string attribute)
    {
        var value = element.Get(attribute);
        element.SetAttributeValue(attribute, null);
        return value;
    }

    public static string[] Words(string? text) => text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static ContentException Fault(this XElement element, string message) => new(element.Get(Place)!, message);

    /// <summary>Lays the attributes of <paramref name="above"/> over the element's; styles and scripts add up.</summary>
    public static void Override(this XElement element, XElement above)
    {
        foreach (var rivals in Rivals.Where(rivals => rivals.Any(name => above.Get(name) is not null)))
            element.Attributes().Where(attribute => rivals.Contains(attribute.Name.LocalName)).Remove();
        foreach (var attribute in above.Attributes())
        {
            var inherited = attribute.Name.LocalName is "style" or "script" ? element.Get(attribute.Name.LocalName) : null;
            element.SetAttributeValue(attribute.Name, inherited is null ? attribute.Value : $"{inherited} {attribute.Value}");
        }
    }

    /// <summary>Fills the "$name" values in some elements from the attributes of their user, which gives those up.</summary>
    public static void FillParameters(IEnumerable<XElement> elements, XElement user)
    {
        var used = new HashSet<string>();
        foreach (var element in elements.DescendantsAndSelf().ToList())
        {
            if (element.Take("if") is { } wanted && Words(wanted).All(name => user.Get(name.TrimStart('$')) is null))
                element.SetAttributeValue("remove", "true");
            foreach (var attribute in element.Attributes().ToList())
            {
                if (Parameter().Match(attribute.Value) is not { Success: true, Groups: [_, var name, var fallback] })
                    continue;
                used.Add(name.Value);
                element.SetAttributeValue(attribute.Name, user.Get(name.Value) ?? (fallback.Success ? fallback.Value : null));
            }
        }
        user.Attributes().Where(attribute => used.Contains(attribute.Name.LocalName)).Remove();
    }

    /// <summary>The copies that an element's "repeat" asks for, or the element itself.</summary>
    public static IEnumerable<XElement> Unroll(XElement element) =>
        element.Take("repeat") is { } repeat ? Items(repeat).Select(item => CopyFor(element, item)) : [element];

    private static IEnumerable<string> Items(string repeat)
    {
        var bounds = repeat.Contains("..") ? repeat.Split("..") : ["1", repeat];
        return int.TryParse(bounds[0], out var first) && int.TryParse(bounds[1], out var last)
            ? Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(number => number.ToString())
            : Words(repeat);
    }

    private static XElement CopyFor(XElement element, string item)
    {
        var copy = new XElement(element);
        // An inner repeat has a {i} of its own.
        var own = copy.DescendantsAndSelf().Where(node => node.AncestorsAndSelf().All(outer => outer.Get("repeat") is null));
        foreach (var attribute in own.Attributes())
            attribute.Value = attribute.Value.Replace("{i}", item);
        return copy;
    }

    [GeneratedRegex(@"^\$([A-Za-z]\w*)(?:\|(.*))?$")]
    private static partial Regex Parameter();
}
