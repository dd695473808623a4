/*
 * Offers hand-written files as assets under three naming rules. Data files keep their full name
 * and bytes, art and bundled files lose their extension, and resources other than .xml also gain
 * the resource folder's prefix.
 */
using Encore.Content.Packing;
using Encore.Engine.Assets;

namespace Encore.Content.Files;

/// <summary>The assets that are each one hand-written file: art, data, text assets and packaged resources.</summary>
internal sealed class FileGenerator : IGenerator
{
    /// <summary>
    /// SVG pictures depend on this source too, which the fingerprint of their own bytes does not
    /// cover.
    /// </summary>
    public IEnumerable<string> Uses => ["tools/content/Pictures.cs"];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        [
            .. content.Files("data").Select(file => Asset.Ready(AssetKind.File, file.Name, file.ReadBytes())),
            .. content.Files("art").Concat(content.Files("bundled")).Select(file => ByExtension(file, "")),
            .. content.Files("resources").Where(file => file.Extension != ".xml").Select(file => ByExtension(file, BundleNames.ResourceFolder)),
        ];

    private static Asset ByExtension(SourceFile file, string prefix)
    {
        var name = prefix + file.NameWithoutExtension;
        var bytes = file.ReadBytes();
        // Only an SVG is converted, and only when its callback runs; the rest pass their bytes
        // through.
        return file.Extension switch
        {
            ".svg" => Asset.Picture(name, Fingerprint.Of(bytes), () => Pictures.FromSvg(file.ReadText())),
            ".png" => Asset.Ready(AssetKind.Picture, name, bytes),
            _ => Asset.Ready(AssetKind.Text, name, bytes),
        };
    }
}
