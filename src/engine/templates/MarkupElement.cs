using System.Xml;

namespace Encore.Engine.Templates;

/// <summary>An attribute of an element, with its value as the document gave it after references were replaced.</summary>
public readonly record struct MarkupAttribute(string Name, string Value);

/// <summary>
/// One element of a template or a theme: its name, its attributes in the order written, and its child elements.
/// Templates carry everything in attributes, so text between elements is not kept. Names are taken as written,
/// prefix and all; templates use no namespaces.
/// </summary>
public sealed class MarkupElement(string name)
{
    // A template is data that may come with a download: no document type, so no entities and nothing fetched.
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    private readonly List<MarkupAttribute> _attributes = [];
    private readonly List<MarkupElement> _children = [];

    public string Name => name;

    public MarkupElement? Parent { get; private set; }

    public IReadOnlyList<MarkupAttribute> Attributes => _attributes;

    /// <exception cref="InvalidDataException">The bytes are not well-formed XML, with the line and place of the fault.</exception>
    public static MarkupElement Load(byte[] xml) => Read(XmlReader.Create(new MemoryStream(xml), Settings));

    /// <exception cref="InvalidDataException">The text is not well-formed XML, with the line and place of the fault.</exception>
    public static MarkupElement Parse(string xml) => Read(XmlReader.Create(new StringReader(xml), Settings));

    /// <summary>The value of the attribute of this name, or null when there is none.</summary>
    public string? Attribute(string attribute)
    {
        foreach (var (key, value) in _attributes)
        {
            if (key == attribute)
                return value;
        }
        return null;
    }

    /// <summary>An attribute read as XML Schema writes a boolean: "true", "false", "1" or "0", in any case.</summary>
    /// <exception cref="FormatException">The value is none of these.</exception>
    public bool? Flag(string attribute) =>
        Attribute(attribute) is { } text ? XmlConvert.ToBoolean(text.ToLowerInvariant()) : null;

    /// <summary>An attribute read as XML Schema writes a float: invariant digits, an exponent, "INF", "-INF" or "NaN".</summary>
    /// <exception cref="FormatException">The value is no number.</exception>
    public float? Number(string attribute) => Attribute(attribute) is { } text ? XmlConvert.ToSingle(text) : null;

    /// <summary>Adds an attribute after the others; the reader has already refused a second of one name.</summary>
    internal void Add(MarkupAttribute attribute) => _attributes.Add(attribute);

    internal void Add(MarkupElement child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    public void RemoveAttributes(string attribute) => _attributes.RemoveAll(pair => pair.Name == attribute);

    public IEnumerable<MarkupElement> Elements() => _children;

    public IEnumerable<MarkupElement> Elements(string tag) => _children.Where(child => child.Name == tag);

    /// <summary>This element and all below it, each before its children.</summary>
    public IEnumerable<MarkupElement> DescendantsAndSelf()
    {
        var pending = new Stack<MarkupElement>([this]);
        while (pending.TryPop(out var element))
        {
            yield return element;
            for (var i = element._children.Count - 1; i >= 0; i--)
                pending.Push(element._children[i]);
        }
    }

    public IEnumerable<MarkupElement> Descendants(string tag) => DescendantsAndSelf().Skip(1).Where(e => e.Name == tag);

    /// <summary>A deep copy, with no parent.</summary>
    public MarkupElement Copy()
    {
        var copy = new MarkupElement(name);
        copy._attributes.AddRange(_attributes);
        foreach (var child in _children)
            copy.Add(child.Copy());
        return copy;
    }

    /// <summary>The document's elements and their attributes; its text, comments and instructions are passed over.</summary>
    private static MarkupElement Read(XmlReader reader)
    {
        using (reader)
        {
            try
            {
                MarkupElement? root = null;
                var open = new Stack<MarkupElement>();
                while (reader.Read())
                {
                    if (reader.NodeType == XmlNodeType.EndElement)
                        open.Pop();
                    if (reader.NodeType != XmlNodeType.Element)
                        continue;
                    var element = new MarkupElement(reader.Name);
                    var isEmpty = reader.IsEmptyElement;
                    while (reader.MoveToNextAttribute())
                        element.Add(new MarkupAttribute(reader.Name, reader.Value));
                    if (open.TryPeek(out var parent))
                        parent.Add(element);
                    root ??= element;
                    if (!isEmpty)
                        open.Push(element);
                }
                // The reader refuses a document without a root element.
                return root!;
            }
            catch (XmlException fault)
            {
                throw new InvalidDataException(fault.Message, fault);
            }
        }
    }
}
