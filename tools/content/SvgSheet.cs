/*
 * Cuts single elements out of SVG files and turns each into a picture that can be drawn again and
 * again. The constructor reads all files once, into a table of elements by id and one of colour
 * variables. Picture then calls Record on first use, which gathers the element with all that it
 * refers to, writes a small document from that, fills in the variables and records the drawing.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Encore.Content;

/// <summary>SVG files that share ids and "var(--name)" colours, and whose elements are drawn one by one.</summary>
public sealed partial class SvgSheet
{
    /// <summary>
    /// Filled by the constructor and only read afterwards, as are the variables, so Picture needs
    /// no lock around them.
    /// </summary>
    private readonly Dictionary<string, XElement> _elements = [];
    private readonly Dictionary<string, string> _variables = [];
    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> _pictures = [];

    /// <param name="palette">The class whose variables count besides those of ":root".</param>
    /// <param name="paths">Where two files define one id or variable, the later holds.</param>
    public SvgSheet(string palette, params string[] paths)
    {
        foreach (var element in paths.SelectMany(path => XDocument.Load(path).Descendants()))
        {
            if (element.Attribute("id") is { } id)
                _elements[id.Value] = element;
            if (element.Name.LocalName == "style")
                ReadVariables(element.Value, palette);
        }
    }

    public bool Has(string id) => _elements.ContainsKey(id);

    /// <summary>
    /// An unknown variable throws, as does a value that is not a hex colour.
    /// </summary>
    public SKColor Color(string variable) => SKColor.Parse(_variables[variable]);

    /// <summary>
    /// Threads that ask for one id together may each create a Lazy, but only the stored one is
    /// used, so Record runs once. If it throws, the Lazy keeps the exception for later calls.
    /// </summary>
    public SKPicture Picture(string id) => _pictures.GetOrAdd(id, _ => new(() => Record(id))).Value;

    /// <summary>
    /// Matches a rule's opening and the unbroken run of variables after it, with one capture for
    /// each; another kind of declaration ends the run.
    /// </summary>
    [GeneratedRegex(@"(?::root|\.(?<class>[\w-]+))\s*\{(?:\s*--(?<name>[\w-]+):\s*(?<value>[^;]+);)*")]
    private static partial Regex Rule();

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex Variable();

    [GeneratedRegex(@"(?:href=""|url\()#([\w-]+)")]
    private static partial Regex Reference();

    private void ReadVariables(string style, string palette)
    {
        // A rule without a class is ":root". Later rules overwrite earlier ones, so the palette's
        // class must come after ":root" to win.
        foreach (var rule in Rule().Matches(style).Select(match => match.Groups))
            if (!rule["class"].Success || rule["class"].Value == palette)
                foreach (var (name, value) in rule["name"].Captures.Zip(rule["value"].Captures))
                    _variables[name.Value] = value.Value;
    }

    // Parsing is the slow step, so the document holds only what the element needs.
    private SKPicture Record(string id)
    {
        HashSet<XElement> needed = [];
        Gather(id, needed);
        // An element's text includes its children, so a needed element inside another needed one
        // would be written twice, with its id.
        var definitions = string.Concat(needed.Where(element => !element.Ancestors().Any(needed.Contains)));
        var document = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="5000" height="5000">
            <defs>{definitions}</defs><use href="#{id}" x="2000" y="2000"/></svg>
            """;
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        // The element is placed at 2000, 2000 so that parts left of or above its origin stay
        // inside the document, and the canvas is moved back by as much. A point at -50 lands on
        // 1950 and is recorded at -50 again.
        var canvas = recorder.BeginRecording(SKRect.Create(-2000, -2000, 5000, 5000), useRTree: true);
        canvas.Translate(-2000, -2000);
        svg.FromSvg(Variable().Replace(document, use => _variables[use.Groups[1].Value]))!.Playback(canvas);
        return recorder.EndRecording();
    }

    private void Gather(string id, HashSet<XElement> needed)
    {
        var element = _elements.GetValueOrDefault(id) ?? throw new InvalidDataException($"No SVG element has the id '{id}'.");
        // Add is false for an element already gathered, which ends circles of references. The text
        // searched includes the children, so their references are followed as well.
        if (needed.Add(element))
            foreach (Match reference in Reference().Matches(element.ToString()))
                Gather(reference.Groups[1].Value, needed);
    }
}
