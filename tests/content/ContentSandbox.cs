using Encore.Content;
using Encore.Content.Files;
using Encore.Content.Icons;
using Encore.Content.Packing;
using Encore.Content.Sounds;
using Encore.Content.Views;

namespace Encore.Tests.Content;

/// <summary>A checkout that holds only the real theme and what a test writes, built by the real builder.</summary>
public sealed class ContentSandbox : IDisposable
{
    private const string ThemePath = "kit/theme.xml";

    private readonly TempFolder _folder = new();

    public ContentSandbox() => Write(ThemePath, File.ReadAllText(Path.Combine(ContentBuild.ThisRepository, "content", ThemePath)));

    public string Output => _folder.File("artifacts/content");

    /// <summary>The cache folder; two sandboxes can be given the same one.</summary>
    public string Cache
    {
        get => field ?? _folder.File("cache");
        init;
    }

    public string Source(string path) => _folder.File("content/" + path);

    public string BundlePath(string name) => Path.Combine(Output, BundleNames.Folder, name);

    public ContentSandbox Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
        return this;
    }

    public IReadOnlyList<string> Build(params IGenerator[] more) =>
        new ContentBuild(_folder.Path)
        {
            Cache = new AssetCache(Cache),
            Generators = [new FileGenerator(), new TextGenerator(), new ViewGenerator(), new IconGenerator(), new SoundGenerator(), .. more],
        }.Run();

    public void Dispose() => _folder.Dispose();
}
