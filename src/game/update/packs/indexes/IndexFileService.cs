/*
 * Parses the JSON text at the path given by SetPath, which has to be called before Execute, and
 * keeps the resulting index only if it is well formed.
 */
using System.Diagnostics;

namespace Encore.Game.Update.Packs.Indexes;

/// <summary>Reads one index file at once. An empty or malformed file gives no index.</summary>
public class IndexFileService : LocalService<ResIndex?>
{
    public IndexFileService SetPath(string path)
    {
        resPath = path;
        return this;
    }

    protected override void OnExecute() => useAsync = false;

    protected override void ProcessData(object data)
    {
        var watch = Stopwatch.StartNew();
        var text = (string)data;
        var index = text.Length == 0 ? null : JsonFile.Parse<ResIndex>(text, resPath);
        // One null pack, item list or item rejects the whole index, so callers can walk the packs
        // without null checks. An empty dictionary passes.
        _data = index?.packageDict?.Values.All(IsWellFormed) == true ? index : null;
        Log.Info($"{resPath} IndexFileService ProcessData time：{watch.ElapsedMilliseconds}");
    }

    private static bool IsWellFormed(ResPack? pack) => pack?.items?.All(item => item != null) == true;
}
