/*
 * Checks how a starting server fills its downloads folder from the first downloads. Two servers
 * share one source folder, and only one of them has a hot fix of its own beforehand.
 */
using Encore.Server;

namespace Encore.Tests.Server;

public sealed class FirstDownloadsTests
{
    private const string HotFix = "hotfix/hotfix_1000000/v1/HotfixConfig_v1.zip";
    private const string Pack = "packs/1000000/Extend/Extend.zip";

    [Fact]
    public void A_server_without_a_hot_fix_offers_the_first_downloads_and_one_with_a_hot_fix_keeps_its_own()
    {
        using var folder = new TempFolder();
        var first = folder.File("first");
        Write(first, HotFix, "sample");
        Write(first, Pack, "pack");
        var fresh = new ServerOptions(folder.File("fresh")) { FirstDownloads = first };
        var published = new ServerOptions(folder.File("published")) { FirstDownloads = first };
        Write(published.Downloads, HotFix, "own");

        // Starting is enough to trigger the copying, so each server is closed at once and its
        // folder is read afterwards.
        foreach (var options in new[] { fresh, published })
            LocalServer.Start(options).Dispose();

        // The published server keeps its own hot fix and does not get the pack either: the first
        // downloads are taken as a whole or not at all.
        Assert.Equal(
            ("sample", "pack", "own", false),
            (
                Read(fresh, HotFix),
                Read(fresh, Pack),
                Read(published, HotFix),
                File.Exists(Path.Combine(published.Downloads, Pack))
            )
        );
        // The names are sorted because GetDirectories promises no order.
        Assert.Equal(["hotfix", "packs"], Directory.GetDirectories(fresh.Downloads).Select(Path.GetFileName).Order());
    }

    private static void Write(string root, string path, string text)
    {
        // WriteAllText does not create missing folders, so they are made first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, path))!);
        File.WriteAllText(Path.Combine(root, path), text);
    }

    private static string Read(ServerOptions server, string path) =>
        File.ReadAllText(Path.Combine(server.Downloads, path));
}
