using Encore.Content.Packing;
using Encore.Engine.Assets;

namespace Encore.Content.Files;

/// <summary>
/// The assets that are each one hand-written file: art, data, text assets, packaged resources, and each feature's
/// "rules.json" as "Rules/&lt;feature&gt;.json", the tables that the server plays by and the client reads its part of.
/// </summary>
internal sealed class FileGenerator : IGenerator
{
    private const string RulesFolder = "Rules";

    public IEnumerable<string> Uses => ["tools/content/Pictures.cs"];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        [
            .. content.Files("data").Select(file => Asset.Ready(AssetKind.File, file.Name, file.ReadBytes())),
            .. content.Named("rules.json").Where(IsFeatureRules).Select(file => Asset.Ready(AssetKind.File, RulesName(file), file.ReadBytes())),
            .. content.Files("art").Concat(content.Files("bundled")).Select(file => ByExtension(file, "")),
            .. content.Files("resources").Where(file => file.Extension != ".xml").Select(file => ByExtension(file, BundleNames.ResourceFolder)),
        ];

    // content/<feature>/rules.json; a file of that name deeper down is some other table.
    private static bool IsFeatureRules(SourceFile file) => file.Path.Split('/').Length == 3;

    private static string RulesName(SourceFile file) => $"{RulesFolder}/{file.Path.Split('/')[1]}.json";

    private static Asset ByExtension(SourceFile file, string prefix)
    {
        var name = prefix + file.NameWithoutExtension;
        var bytes = file.ReadBytes();
        return file.Extension switch
        {
            ".svg" => Asset.Picture(name, Fingerprint.Of(bytes), () => Pictures.FromSvg(file.ReadText())),
            ".png" => Asset.Ready(AssetKind.Picture, name, bytes),
            _ => Asset.Ready(AssetKind.Text, name, bytes),
        };
    }
}
