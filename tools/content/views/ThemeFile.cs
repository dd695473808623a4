/*
 * Reads theme.xml into a palette and a table of styles, and lays those styles under an element's
 * own attributes. The constructor fills both; Apply then gathers the styles through WithBases and
 * merges them with Markup.Override, where the later layer wins.
 */
using System.Xml.Linq;
using Encore.Engine.Templates;

namespace Encore.Content.Views;

/// <summary>The theme as the build uses it: its palette, and the styles that it applies to elements.</summary>
internal sealed class ThemeFile
{
    private readonly Dictionary<string, XElement> _styles = [];

    public ThemeFile(ContentFolder content)
    {
        var theme = Markup.Load(content.Named("theme.xml").Single());
        foreach (var style in theme.Elements("Style"))
            if (!_styles.TryAdd(style.Take("name") ?? "", style))
                throw style.Fault("a style of this name is already defined");
        PaletteXml = new XElement("Theme", theme.Elements().Where(entry => entry.Name != "Style"));
        PaletteXml.Elements().Attributes(Markup.Place).Remove();
        Palette = new Palette(MarkupElement.Parse(PaletteXml.ToString()));
    }

    public XElement PaletteXml { get; }

    public Palette Palette { get; }

    /// <summary>The element with its styles applied: first the one named like its tag, then those that it names.</summary>
    public XElement Apply(XElement element)
    {
        var tag = element.Name.LocalName;
        var names = Markup.Words(element.Take("style"));
        // A base that two styles share is laid once, at its first place.
        var styles = (_styles.ContainsKey(tag) ? names.Prepend(tag) : names).SelectMany(name => WithBases(name, element, 0)).Distinct().ToList();

        var styled = new XElement(tag, styles.Elements());
        foreach (var layer in styles.Append(element))
            styled.Override(layer);
        styled.Take("style");
        styled.Name = styled.Take("is") ?? tag;
        Markup.FillParameters(styled.Elements(), styled);
        // Added after the parameters are filled, so that a '$name' in the element's own children
        // is left alone.
        styled.Add(element.Elements());
        return styled;
    }

    private IEnumerable<XElement> WithBases(string name, XElement user, int depth)
    {
        if (!_styles.TryGetValue(name, out var style))
            throw user.Fault($"the theme has no style '{name}'");
        // A chain without a loop can't go deeper than the number of styles.
        if (depth > _styles.Count)
            throw style.Fault($"the style '{name}' builds on itself");
        // Bases come before the style, so that it overrides them.
        return Markup.Words(style.Get("style")).SelectMany(inner => WithBases(inner, style, depth + 1)).Append(style);
    }
}
