/*
 * Turns the attributes of one element into components and member values on its node, in three
 * steps that TreeBuilder calls in order. AddComponents derives the component types from the tag,
 * the "script" attribute and dotted attribute names. SetValues then writes the attributes that are
 * neither structural nor part of the layout box, through a few short forms or by a member lookup.
 * Place comes last, because Placement looks at components and values that the earlier steps have
 * put on the node and its parent.
 */
namespace Encore.Engine.Templates;

/// <summary>Gives one node the components and the values that its element asks for.</summary>
internal sealed class NodeSettings(MarkupElement element, SceneObject node)
{
    /// <summary>
    /// SetValues skips these names because other code reads them; without this they would reach
    /// SetMember and fail as unknown members.
    /// </summary>
    private static readonly string[] Structural = [Template.Place, "name", "active", "script", .. Placement.Attributes];
    private static readonly string[] ShapeForms = ["fill", "border", "shadow"];

    /// <summary>Members of the layout box, which refine what the short forms have placed.</summary>
    private static readonly string[] BoxMembers =
    [
        "pivot",
        "anchorMin",
        "anchorMax",
        "anchoredPosition",
        "sizeDelta",
        "offsetMin",
        "offsetMax",
    ];

    public MarkupElement Element => element;

    private bool WantsShape => ShapeForms.Any(name => element.Attribute(name) != null);

    private bool IsOperated => node.Components.Any(component => component is Control or ScrollView);

    /// <summary>
    /// Takes the tag first, then the words of "script", then the prefixes of dotted attributes, so
    /// Image.color asks for an Image. A type that the node already has is not added again.
    /// </summary>
    public void AddComponents()
    {
        var tag = element.Name;
        var owners = element.Attributes.Select(OwnerOf).OfType<string>();
        var names = Values.Words(element.Attribute("script")).Concat(owners);
        foreach (var type in (tag is "Node" or "Scene" ? names : names.Prepend(tag)).Select(ComponentTypes.Named))
        {
            if (node.TryGetComponent(type) is null)
                node.AddComponent(type == typeof(Image) && WantsShape ? typeof(Shape) : type);
        }
        // A node that already has a graphic gets no implied one, so a fill on a graphic other than
        // a Shape ends in the error of RequireShape.
        if (node.TryGetComponent<Graphic>() is null && ImpliedGraphic() is { } graphic)
            node.AddComponent(graphic);
    }

    public void SetValues()
    {
        // A control's value goes last, because its other settings limit it.
        var settings = element.Attributes.Where(attribute =>
            !Structural.Contains(attribute.Name) && !IsBoxMember(attribute)
        );
        // False sorts before true and the sort is stable, so the other attributes keep their
        // written order.
        foreach (var attribute in settings.OrderBy(attribute => attribute.Name == "value"))
            Set(attribute);
        // Runs after the attributes, so it overrides a RaycastTarget set there. A graphic exists
        // by now, since AddComponents gives an operated node a HitArea if nothing else draws.
        if (IsOperated)
            node.GetComponent<Graphic>().RaycastTarget = true;
    }

    public void Place()
    {
        if (element.Name == "Scene")
            return;
        new Placement(element, node).Apply();
        // Box members come after the short forms so that they overwrite single values of the box
        // and leave the rest.
        foreach (var attribute in element.Attributes.Where(IsBoxMember))
            Set(attribute);
    }

    private static bool IsBoxMember(MarkupAttribute attribute) => BoxMembers.Contains(attribute.Name);

    /// <summary>
    /// Takes what precedes the last dot: "Image.color" gives "Image", while a name with no dot, or
    /// only a leading one, gives null.
    /// </summary>
    private static string? OwnerOf(MarkupAttribute attribute) =>
        attribute.Name.LastIndexOf('.') is > 0 and var dot ? attribute.Name[..dot] : null;

    private Type? ImpliedGraphic() =>
        WantsShape ? typeof(Shape)
        : element.Attribute("picture") != null ? typeof(Image)
        : IsOperated ? typeof(HitArea)
        : null;

    private void Set(MarkupAttribute attribute)
    {
        var text = attribute.Value;
        switch (attribute.Name)
        {
            case "scale":
                node.LocalScale = Values.Read<Vector2>(text, node);
                break;
            case "angle":
                node.Rotation = Values.Read<float>(text, node);
                break;
            case "angleY":
                node.RotationY = Values.Read<float>(text, node);
                break;
            case "fill":
                RequireShape().Paint(text);
                break;
            // Without a Shape on the node the guard fails, and "radius" is looked up as an
            // ordinary member of its components.
            case "radius" when node.TryGetComponent<Shape>() is { } shape:
                shape.Radius = Theme.Size(text);
                break;
            case "border":
                SetBorder(RequireShape(), Values.Words(text));
                break;
            case "shadow":
                SetShadow(RequireShape(), Values.Words(text));
                break;
            default:
                SetMember(attribute);
                break;
        }
    }

    private Shape RequireShape() =>
        node.TryGetComponent<Shape>()
        ?? throw new FormatException($"a {element.Name} cannot have a fill, border or shadow; put it in a Panel");

    private void SetBorder(Shape shape, string[] words)
    {
        if (words is not [var color, var width])
            throw new FormatException("'border' takes a colour and a width");
        (shape.BorderColor, shape.BorderWidth) = (Theme.Color(color), Theme.Size(width));
        // With a border but no fill, the inside is made clear so that only the outline shows.
        if (element.Attribute("fill") is null)
            shape.Fill = Color.Clear;
    }

    private static void SetShadow(Shape shape, string[] words)
    {
        // Three words are refused because an offset needs both x and y: "night 4 0 -2" is a blur
        // of 4 and an offset of (0, -2).
        if (words.Length is not (1 or 2 or 4))
            throw new FormatException("'shadow' takes a colour, then perhaps a blur, then perhaps x and y");
        shape.ShadowColor = Theme.Color(words[0]);
        if (words is [_, var blur, ..])
            shape.ShadowBlur = Theme.Size(blur);
        if (words is [_, _, var x, var y])
            shape.ShadowOffset = new(Theme.Size(x), Theme.Size(y));
    }

    private void SetMember(MarkupAttribute attribute)
    {
        // Leading underscores are dropped here as they are in the keys of Member, so "_speed" and
        // "speed" find the same field.
        var name = attribute.Name.Split('.')[^1].TrimStart('_');
        var candidates = OwnerOf(attribute) is { } owner
            ? [node.TryGetComponent(ComponentTypes.Named(owner))!]
            : node.Components;
        // The first component that has the member takes the value and the search stops; a dotted
        // prefix is the way to reach a later one.
        foreach (var component in candidates)
        {
            if (Member.Of(component, name) is not { } member)
                continue;
            // An exception from a property setter arrives wrapped in a TargetInvocationException,
            // which TemplateException.Blame unwraps and reports against the element.
            member.Set(component, Values.Read(member.Type, attribute.Value, node));
            return;
        }
        throw new FormatException($"nothing on this {element.Name} has a '{name}' to set");
    }
}
