using System.Xml.Linq;

namespace Encore.Content.Views;

/// <summary>Resolves includes, styles, overrides and repeats, so that the engine is left with plain nodes.</summary>
/// <param name="templates">The parsed sources, by the name that an include gives.</param>
internal sealed class TemplateExpander(ThemeFile theme, IReadOnlyDictionary<string, XElement> templates)
{
    private const int DeepestNesting = 64;

    /// <summary>The client's label that shows a text of the language table.</summary>
    private const string KeyedText = "TextI18N";

    public XElement Expand(XElement source)
    {
        var root = new XElement(source);
        Markup.FillParameters([root], new XElement("Nobody"));
        return Expand(root, 0);
    }

    private XElement Expand(XElement element, int depth)
    {
        if (depth > DeepestNesting)
            throw element.Fault("this includes itself");
        if (element.Name == "Include")
            return Expand(Included(element), depth + 1);

        var node = theme.Apply(element);
        if (node.Name == "Text" && node.Get("key") is not null)
            node.Name = KeyedText;
        node.ReplaceNodes(ChildrenOf(node).Select(child => Expand(child, depth + 1)).ToList());
        return node;
    }

    private XElement Included(XElement include)
    {
        var name = include.Take("src") ?? throw include.Fault("an Include needs a src");
        var root = new XElement(templates.GetValueOrDefault(name) ?? throw include.Fault($"there is no template {name}"));
        Markup.FillParameters([root], include);
        root.Override(include);
        root.Add(include.Elements());
        return root;
    }

    private static IEnumerable<XElement> ChildrenOf(XElement node)
    {
        var children = new List<XElement>();
        foreach (var child in node.Elements().Where(IsKept).SelectMany(Markup.Unroll).ToList())
        {
            if (child.Name == "Set")
                ApplySet(child, children);
            else
                children.Add(child);
        }
        return children.Where(IsKept);
    }

    private static bool IsKept(XElement element) => element.Name == "Set" || element.Get("remove") != "true";

    /// <summary>Applies a Set to the child that it names, or hands it down when its path goes deeper.</summary>
    private static void ApplySet(XElement set, List<XElement> children)
    {
        var path = (set.Take("path") ?? throw set.Fault("a Set needs a path")).Split('/', 2);
        var target = children.Find(child => NameOf(child) == path[0]) ?? throw set.Fault($"there is no node {path[0]} to set");
        if (path is [_, var rest])
        {
            set.SetAttributeValue("path", rest);
            target.Add(set);
            return;
        }
        target.Name = set.Take("is") ?? target.Name;
        target.Override(set);
        target.Add(set.Elements());
    }

    private static string NameOf(XElement element) => element.Get("name") ?? Path.GetFileName(element.Get("src")) ?? element.Name.LocalName;
}
