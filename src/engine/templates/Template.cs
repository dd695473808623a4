namespace Encore.Engine.Templates;

/// <summary>
/// A tree of nodes, a material or an animator graph, described in XML. The content build has already resolved its
/// includes, styles and repeats.
/// </summary>
public sealed class Template(MarkupElement root)
{
    /// <summary>The attribute that holds the file and line of an element.</summary>
    public const string Place = "source";

    private object? _made;

    public MarkupElement Root => root;

    /// <exception cref="InvalidDataException">The bytes are not XML.</exception>
    public static Template Parse(byte[] xml) => new(MarkupElement.Load(xml));

    /// <summary>
    /// What the template describes, if that is a <typeparamref name="T"/>. A tree of nodes is dormant: it is in no
    /// scene and its components are never created, so that it can be cloned any number of times.
    /// </summary>
    /// <exception cref="TemplateException">The template has a mistake.</exception>
    public T? As<T>()
        where T : class
    {
        if (_made is null or SceneObject { IsDestroyed: true })
            _made = Make();
        return _made as T;
    }

    private object Make() =>
        root.Name switch
        {
            "Material" => TemplateException.Blame(root, () => Values.Material(root.Attribute("value") ?? "")),
            "Animator" => TreeBuilder.GraphOf(root),
            _ => TreeBuilder.Build(root, Shelf()),
        };

    private static SceneObject Shelf()
    {
        var shelf = new SceneObject("Templates", active: false);
        Scene.RootList.Remove(shelf);
        return shelf;
    }
}
