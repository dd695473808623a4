/*
 * Looks through the download folder for the newest hot fix of one app version and describes it for
 * the client. Latest reads the numbers from the folder names, keeps those whose index file exists,
 * and returns the highest with the MD5 of that file.
 */
using System.Globalization;
using System.Security.Cryptography;
using Encore.Proto.Versioning;

namespace Encore.Server.Update;

/// <summary>Finds the hot fixes among the downloads: "hotfix/hotfix_VERSION/vN/HotfixConfig_vN.zip" is the index of number N.</summary>
internal static class HotFixShelf
{
    private const string Folder = "hotfix";

    /// <summary>The highest-numbered hot fix of an app version, if it has any.</summary>
    public static HotVersionPB? Latest(LocalServer server, int appVersion)
    {
        var shelf = new DirectoryInfo(Path.Combine(server.DownloadFolder, Folder, $"hotfix_{appVersion}"));
        if (!shelf.Exists)
            return null;

        // Zero stands for no hot fix: DefaultIfEmpty supplies it when no folder has its index,
        // where Max would otherwise throw.
        var number = shelf
            .EnumerateDirectories("v*")
            .Select(NumberOf)
            .Where(n => File.Exists(Index(shelf, n)))
            .DefaultIfEmpty()
            .Max();
        if (number == 0)
            return null;
        return new HotVersionPB
        {
            Version = appVersion,
            HotVersion = number,
            Addr = $"{server.DownloadAddress}/{Folder}/",
            Md5 = Convert.ToHexString(MD5.HashData(File.ReadAllBytes(Index(shelf, number)))),
        };
    }

    /// <summary>
    /// Only plain digits after the "v" count: "v12" gives 12, while "v1a" and "v" give 0.
    /// </summary>
    private static int NumberOf(DirectoryInfo folder) =>
        int.TryParse(folder.Name[1..], NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static string Index(DirectoryInfo shelf, int number) =>
        Path.Combine(shelf.FullName, $"v{number}", $"HotfixConfig_v{number}.zip");
}
