using System.Text;

namespace Encore.Game.Update.Hotfix;

/// <summary>The list of a hot fix's files. On disk it is a short header followed by this object in MS-NRBF.</summary>
[Stored("Assets.Scripts.Module.Download.HotfixIndexFile")]
public class HotfixIndexFile
{
    public const string FileHeader = "HIF";

    private const int MarkLength = 4;
    private const int BodyOffset = 12;

    public int HotVersion = 1;
    public int FileVersion = 1;
    public List<HotfixFileItem> FileItems = [];
    public string? PackageFileName;
    public string? PackageFileMd5;
    public int PackageFileSize;
    public long FileTotalSize;
    public HotfixFileFormat HotfixFileFormat;

    /// <summary>None for anything but a well-formed index.</summary>
    public static HotfixIndexFile? Deserialize(byte[] bytes)
    {
        if (!Encoding.UTF8.GetString(bytes, 0, Math.Min(MarkLength, bytes.Length)).Contains(FileHeader))
        {
            Log.Error("HotfixIndexFile: File Format Error");
            return null;
        }

        try
        {
            var index = FileUtil.Bytes2Object(bytes.Length > BodyOffset ? bytes[BodyOffset..] : []) as HotfixIndexFile;
            return index?.FileItems?.TrueForAll(item => item?.Path != null) == true ? index : null;
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"HotfixIndexFile: {failure.Message}");
            return null;
        }
    }

    /// <summary>Writes the index, unless it is empty. The file carries the index's own format, whatever is passed.</summary>
    public void GenerateBin(string path, HotfixFileFormat format, int hotVersion)
    {
        HotVersion = hotVersion;
        if (FileItems is not { Count: > 0 })
            return;

        var body = FileUtil.Object2Bytes(this);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(FileHeader);
        writer.Write(FileVersion);
        writer.Write((int)HotfixFileFormat);
        writer.Write(HotfixFileFormat == HotfixFileFormat.EncryptZip ? Encrypt(body) : body);
    }

    /// <summary>Readers decode both formats alike, so the body stays as it is.</summary>
    public byte[] Encrypt(byte[] contentBuffer) => contentBuffer;
}
