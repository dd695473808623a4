using System.Xml.Linq;

namespace Encore.Engine.Templates;

/// <summary>Makes the nodes of a template. All exist before any value is set, so a value may name any of them.</summary>
internal sealed class TreeBuilder
{
    private readonly List<NodeSettings> _nodes = [];

    public static SceneObject Build(XElement root, SceneObject parent)
    {
        var builder = new TreeBuilder();
        var tree = builder.Create(root, parent);
        builder._nodes.ForEach(node => TemplateException.Blame(node.Element, node.SetValues));
        builder._nodes.ForEach(node => TemplateException.Blame(node.Element, node.Place));
        return tree;
    }

    public static AnimatorGraph GraphOf(XElement animator)
    {
        var plain = new XElement(animator);
        plain.DescendantsAndSelf().Attributes(Template.Place).Remove();
        return TemplateException.Blame(animator, () => AnimatorGraph.Parse(plain));
    }

    private SceneObject Create(XElement element, SceneObject parent)
    {
        var name = (string?)element.Attribute("name") ?? element.Name.LocalName;
        var node = new SceneObject(
            name,
            parent,
            TemplateException.Blame(element, () => (bool?)element.Attribute("active") ?? true)
        );
        var settings = new NodeSettings(element, node);
        _nodes.Add(settings);
        TemplateException.Blame(element, settings.AddComponents);

        foreach (var child in element.Elements().Where(child => child.Name != "Animator"))
            Create(child, node);
        foreach (var animator in element.Elements("Animator"))
            Animate(node, animator);
        return node;
    }

    private static void Animate(SceneObject node, XElement element)
    {
        if (
            element.Descendants("Keys").Attributes("node").FirstOrDefault(path => node.TryFind(path.Value) is null) is
            { } missing
        )
            throw new TemplateException(missing.Parent!, $"there is no node '{missing.Value}' to animate");
        var animator = node.GetOrAddComponent<Animator>();
        animator.Graph = GraphOf(element);
        animator.Enabled = TemplateException.Blame(element, () => (bool?)element.Attribute("enabled") ?? true);
    }
}
