using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using Encore.Game.Update.Downloads;
using Encore.Game.Update.Hotfix;
using Encore.Game.Update.Packs.Indexes;
using Encore.Game.Update.Scripts;
using Encore.Server;

namespace Encore.Dev.Pack;

/// <summary>Puts content packs, and the hot fix that carries their indexes, among a local server's downloads.</summary>
public sealed class Publisher(ServerOptions server, int appVersion)
{
    private const string ScriptFolder = "LuaFiles/";
    private const string ScriptExtension = ".lua.txt";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, WriteIndented = true };

    private readonly Dictionary<string, ResIndex> _indexes = [];
    private readonly Dictionary<string, byte[]> _hotFix = [];

    /// <summary>Whether the server already offers a hot fix for this app version.</summary>
    public bool HasHotFix => Directory.Exists(HotFixFolder(1));

    public string PackFolder => Path.Combine(server.Downloads, "packs", $"{appVersion}");

    /// <summary>Publishes files, named from <paramref name="releasePath"/> on, as one archive.</summary>
    public ResPack AddArchive(
        string index,
        string key,
        string releasePath,
        IReadOnlyDictionary<string, byte[]> files
    ) => AddArchive(index, key, releasePath, files, Zip(files));

    /// <summary>The same for an archive that is already made.</summary>
    public ResPack AddArchive(
        string index,
        string key,
        string releasePath,
        IReadOnlyDictionary<string, byte[]> files,
        byte[] archive
    )
    {
        var pack = List(index, key, releasePath, files);
        (pack.packageType, pack.downloadPath) = (FileType.Zip, $"{index}/{key}.zip");
        (pack.packageSize, pack.packageMd5) = (archive.Length, Md5Of(archive));
        AtomicFile.Write(Path.Combine(PackFolder, pack.downloadPath), archive);
        return pack;
    }

    /// <summary>Publishes files that the client fetches one by one.</summary>
    public ResPack AddPlainFiles(
        string index,
        string key,
        string releasePath,
        IReadOnlyDictionary<string, byte[]> files
    )
    {
        var pack = List(index, key, releasePath, files);
        (pack.packageType, pack.downloadPath) = (FileType.Original, $"{index}/{key}");
        foreach (var (path, bytes) in files)
            AtomicFile.Write(Path.Combine(PackFolder, pack.downloadPath, path), bytes);
        return pack;
    }

    /// <summary>Adds a file to the hot fix under its path in the packaged content. A script gets signed when it is published.</summary>
    public Publisher AddFile(string path, byte[] bytes)
    {
        _hotFix[path] = bytes;
        return this;
    }

    /// <summary>Writes the hot fix under the next free number, which the server announces from then on.</summary>
    /// <returns>The path of its index.</returns>
    public string PublishHotFix()
    {
        foreach (var (name, packs) in _indexes)
            AddFile($"IndexFiles/{name}.json", JsonSerializer.SerializeToUtf8Bytes(packs, Json));

        var number = Enumerable.Range(1, int.MaxValue).First(n => !Directory.Exists(HotFixFolder(n)));
        SignScripts(new(appVersion, number));
        var index = new HotfixIndexFile();
        foreach (var (path, bytes) in _hotFix)
        {
            AtomicFile.Write(Path.Combine(HotFixFolder(number), path), bytes);
            index.FileItems.Add(
                new()
                {
                    Path = path,
                    Size = bytes.Length,
                    Md5 = Md5Of(bytes),
                    FileType = FileType.Original,
                }
            );
            index.FileTotalSize += bytes.Length;
        }

        var indexPath = Path.Combine(HotFixFolder(number), $"HotfixConfig_v{number}.zip");
        index.GenerateBin(indexPath, HotfixFileFormat.None, number);
        return indexPath;
    }

    /// <summary>For this hot fix alone: the client refuses a script of an earlier one once a later one has run.</summary>
    private void SignScripts(ScriptSignature.Published release)
    {
        var scripts = _hotFix.Where(file =>
            file.Key.StartsWith(ScriptFolder, StringComparison.Ordinal)
            && file.Key.EndsWith(ScriptExtension, StringComparison.Ordinal)
        );
        if (!scripts.Any())
            return;
        using var key = SigningKey.Open(server);
        foreach (var (path, bytes) in scripts.ToList())
        {
            var module = path[ScriptFolder.Length..^ScriptExtension.Length];
            _hotFix[path + ScriptSignature.Extension] = ScriptSignature.Sign(key, module, release, bytes);
        }
    }

    private static string Md5Of(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    private static byte[] Zip(IReadOnlyDictionary<string, byte[]> files)
    {
        var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files)
            {
                using var entry = archive.CreateEntry(path, CompressionLevel.Fastest).Open();
                entry.Write(bytes);
            }
        }
        return buffer.ToArray();
    }

    private string HotFixFolder(int number) =>
        Path.Combine(server.Downloads, "hotfix", $"hotfix_{appVersion}", $"v{number}");

    private ResPack List(string index, string key, string releasePath, IReadOnlyDictionary<string, byte[]> files)
    {
        var items = files.Select(file => new ResItem
        {
            Path = file.Key,
            Size = file.Value.Length,
            Md5 = Md5Of(file.Value),
            FileType = FileType.Original,
        });
        _indexes.TryAdd(index, new ResIndex { belong = index });
        return _indexes[index].packageDict[key] = new ResPack
        {
            id = key,
            releasePath = releasePath,
            items = [.. items],
        };
    }
}
