using Encore.Game.Framework.Assets;
using Encore.Game.Update.Packs.Indexes;

namespace Encore.Dev.Pack;

/// <summary>Cuts a pack for each download that the screens offer out of the packaged content, and adds the packaged scripts.</summary>
public static class SamplePacks
{
    private static readonly string Bundles = PathUtil.PlatfromBundlePath().TrimEnd('/');

    // The shipped content, also while the engine's tests point Folders.Packaged at a sandbox of theirs.
    private static string Shipped => Folders.DefaultPackaged;

    public static void AddTo(Publisher publisher)
    {
        AddArchive(ResPath.AppStart, ResPath.AppStart, "background/");
        AddArchive(ResPath.Extend, ResPath.Extend, "live2d/");
        AddArchive(ResPath.Backend, "battle", "battle/");
        AddArchive(ResPath.Backend, "figures", "spine/");
        AddArchive(ResPath.MainStoryIndex, "1", "story/dubbing/vardel", "story/dubbing/brisko");
        AddArchive(ResPath.MainStoryIndex, "2", "story/dubbing/calvex", "story/dubbing/dromel");
        AddArchive(ResPath.AllAudioIndex, "AllAudio", "story/dubbing/", "music/mainplay/");
        // The phone's voices, a pack for each lead, numbered as the leads are.
        foreach (var (lead, name) in new[] { "vardel", "brisko", "calvex", "dromel" }.Index())
            AddArchive(ResPath.PhoneAudioPackageIndex, $"{lead + 1}", $"music/phonedialogs/{name}_");
        publisher.AddPlainFiles(ResPath.Special, "lovediary", Bundles, BundlesUnder("music/mainplay/"));
        foreach (var (path, bytes) in FileTree.Read(Shipped, "LuaFiles/"))
            publisher.AddFile(path, bytes);

        void AddArchive(string index, string key, params string[] prefixes) =>
            publisher.AddArchive(index, key, Bundles, BundlesUnder(prefixes));
    }

    /// <summary>
    /// What a fresh local server offers: one lead's model as the extension pack, which the main screen offers once the
    /// tutorial reaches its download step.
    /// </summary>
    public static ResPack AddDefault(Publisher publisher) =>
        publisher.AddArchive(ResPath.Extend, ResPath.Extend, Bundles, BundlesUnder(DefaultExtension));

    /// <summary>Below the platform's bundles.</summary>
    public const string DefaultExtension = "live2d/animation/12101/";

    private static Dictionary<string, byte[]> BundlesUnder(params string[] prefixes) =>
        FileTree.Read(Path.Combine(Shipped, Bundles), prefixes);
}
