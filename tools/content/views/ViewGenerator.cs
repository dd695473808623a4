using System.Globalization;
using System.Text;
using System.Xml.Linq;
using Encore.Content.Icons;
using Encore.Engine.Assets;

namespace Encore.Content.Views;

/// <summary>Every template and scene, the icons that they name, and the theme's palette.</summary>
internal sealed class ViewGenerator : IGenerator
{
    private const int IconSize = 192;

    public IEnumerable<string> Uses => ["tools/content/icons/Glyph.cs"];

    public IEnumerable<Asset> Assets(ContentFolder content)
    {
        var theme = new ThemeFile(content);
        var sources = content
            .Files("views")
            .Select(file => Load(file, "module/"))
            .Concat(content.Files("resources").Where(file => file.Extension == ".xml").Select(file => Load(file, BundleNames.ResourceFolder)))
            .ToList();
        var byName = sources.DistinctBy(source => source.Name).ToDictionary(source => source.Name, source => source.Root);
        var expander = new TemplateExpander(theme, byName);
        var icons = new Dictionary<string, Asset>(StringComparer.OrdinalIgnoreCase);

        yield return Asset.Ready(AssetKind.Text, BundleNames.ResourceFolder + "Theme", BytesOf(theme.PaletteXml));
        foreach (var (prefix, name, root) in sources)
        {
            var template = expander.Expand(root);
            foreach (var icon in template.DescendantsAndSelf().Where(node => node.Get("icon") is not null).Select(node => ReplaceIcon(node, theme)))
                icons.TryAdd(icon.Name, icon);
            // A shared piece seen alone has no icon to draw, and so no size to draw it at.
            template.DescendantsAndSelf().Attributes("native").Remove();
            yield return Asset.Ready(AssetKind.Template, prefix + name, BytesOf(template)) with
            {
                Pictures = [.. template.DescendantsAndSelf().Attributes("picture").Select(picture => picture.Value)],
            };
        }
        foreach (var icon in icons.Values)
            yield return icon;
    }

    private static (string Prefix, string Name, XElement Root) Load(SourceFile file, string prefix)
    {
        var root = Markup.Load(file);
        root.SetAttributeValue("name", root.Get("name") ?? Path.GetFileName(file.NameWithoutExtension));
        return (prefix, file.NameWithoutExtension, root);
    }

    /// <summary>
    /// Points the node at a picture of its icon, and returns that picture. A "native" size draws the picture at that
    /// size, for code that sets the image to its picture's own size.
    /// </summary>
    private static Asset ReplaceIcon(XElement node, ThemeFile theme)
    {
        try
        {
            var glyph = new Glyph(node.Take("icon")!);
            var stops = theme.Palette.Stops(node.Take("paint") ?? "#ffffff");
            var native = node.Take("native");
            var size = native is null ? IconSize : int.Parse(native, CultureInfo.InvariantCulture);
            var name = $"Icons/{glyph.Name}{string.Concat(stops).Replace('#', '-')}{(native is null ? "" : $"@{size}")}";
            node.SetAttributeValue("picture", name);
            return Asset.Picture(name, "", () => Pictures.Draw(size, size, canvas => glyph.Draw(canvas, new(0, 0, size, size), stops)));
        }
        catch (FormatException error)
        {
            throw node.Fault(error.Message);
        }
    }

    private static byte[] BytesOf(XElement xml) => Encoding.UTF8.GetBytes(xml.ToString(SaveOptions.DisableFormatting));
}
