using System.Globalization;
using System.Text;
using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Hotfix;

/// <summary>A small text file that records a state, usually the application version in which something was done.</summary>
public class FileMark(string path, string key)
{
    public string Path { get; } = path;

    public string Key { get; } = key;

    /// <summary>The text last read or written.</summary>
    public string Value { get; private set; } = "";

    /// <summary>Whether the file holds the running application's version.</summary>
    public bool IsMatch => ReadRecord() == AppVersion;

    private static string AppVersion => AppConfig.Instance.version.ToString(CultureInfo.InvariantCulture);

    // Keys come from indexes. One that leaves the folder has no file.
    private string? FilePath => SafePath.TryJoin(Path, Key);

    public string ReadRecord() => Value = FilePath is { } file ? FileUtil.ReadFileText(file) : "";

    public void UpdateRecord(string? value)
    {
        Value = value ?? Value;
        FileUtil.SaveBytesFile(Path, Key, Encoding.UTF8.GetBytes(Value));
    }

    /// <summary>Makes the mark match until the application's version changes.</summary>
    internal void RecordVersion() => UpdateRecord(AppVersion);

    public void Delete() => Disk.Delete(FilePath);
}
