/*
 * Builds a node tree from markup in passes over one shared list of settings. Create walks the
 * elements depth first, making each node with its components and recording its NodeSettings,
 * parents before children. Build then sets the values of all nodes and only afterwards places
 * them. Each step runs under TemplateException.Blame, so that an unreadable value is reported with
 * its element.
 */
namespace Encore.Engine.Templates;

/// <summary>Makes the nodes of a template. All exist before any value is set, so a value may name any of them.</summary>
internal sealed class TreeBuilder
{
    private readonly List<NodeSettings> _nodes = [];

    public static SceneObject Build(MarkupElement root, SceneObject parent)
    {
        var builder = new TreeBuilder();
        var tree = builder.Create(root, parent);
        builder._nodes.ForEach(node => TemplateException.Blame(node.Element, node.SetValues));
        // Placement needs its own pass because it asks about the parent's layout and the node's
        // finished values.
        builder._nodes.ForEach(node => TemplateException.Blame(node.Element, node.Place));
        return tree;
    }

    public static AnimatorGraph GraphOf(MarkupElement animator)
    {
        // The place attributes are stripped from a copy, since Blame still needs the one on the
        // given element to report a mistake.
        var plain = animator.Copy();
        foreach (var element in plain.DescendantsAndSelf())
            element.RemoveAttributes(Template.Place);
        return TemplateException.Blame(animator, () => AnimatorGraph.Parse(plain));
    }

    private SceneObject Create(MarkupElement element, SceneObject parent)
    {
        var name = element.Attribute("name") ?? element.Name;
        var node = new SceneObject(
            name,
            parent,
            TemplateException.Blame(element, () => element.Flag("active") ?? true)
        );
        var settings = new NodeSettings(element, node);
        _nodes.Add(settings);
        TemplateException.Blame(element, settings.AddComponents);

        foreach (var child in element.Elements().Where(child => child.Name != "Animator"))
            Create(child, node);
        // Animators wait until the children exist, because Animate looks up the node paths of
        // their keys and throws if one is missing.
        foreach (var animator in element.Elements("Animator"))
            Animate(node, animator);
        return node;
    }

    private static void Animate(SceneObject node, MarkupElement element)
    {
        foreach (var keys in element.Descendants("Keys"))
        {
            // Keys without a "node" attribute skip this check.
            if (keys.Attribute("node") is { } path && node.TryFind(path) is null)
                throw new TemplateException(keys, $"there is no node '{path}' to animate");
        }
        var animator = node.GetOrAddComponent<Animator>();
        animator.Graph = GraphOf(element);
        animator.Enabled = TemplateException.Blame(element, () => element.Flag("enabled") ?? true);
    }
}
