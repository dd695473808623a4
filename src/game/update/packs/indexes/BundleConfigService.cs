/*
 * Loads the bundle table as binary data and turns it into a dictionary keyed by bundle name, or
 * null when the data is not a byte array or does not parse.
 */
using System.Diagnostics;

namespace Encore.Game.Update.Packs.Indexes;

/// <summary>Reads the bundle table: a name, a 64-bit size and an MD5 for each bundle, with length-prefixed texts.</summary>
public class BundleConfigService : LocalService<Dictionary<string, BundleStruct>?>
{
    protected override void OnExecute() =>
        (resPath, resType, useAsync) = (AssetLoader.GetBundleConfigPath(), ResType.Binary, false);

    protected override void ProcessData(object data)
    {
        var watch = Stopwatch.StartNew();
        _data = data is byte[] bytes ? Parse(bytes) : null;
        Log.Info($"{resPath} BundleConfigService解析时间：{watch.ElapsedMilliseconds / 1000f}s");
    }

    private static Dictionary<string, BundleStruct>? Parse(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        Dictionary<string, BundleStruct> table = [];
        try
        {
            // C# evaluates left to right, so name, size and MD5 are read in file order. A repeated
            // name keeps its last record, and empty input gives an empty table.
            while (reader.BaseStream.Position < bytes.Length)
                table[reader.ReadString()] = new(reader.ReadInt64(), reader.ReadString());
            return table;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            // A record cut short discards the records before it too.
            return null;
        }
    }
}
