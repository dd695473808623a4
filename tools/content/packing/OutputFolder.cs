/*
 * Keeps the packaged files together with a table of the keys they were made from, so that a later
 * run can skip unchanged ones. The constructor loads the table, Write and KeepOnly update it along
 * with the files, and SaveState must follow for the next run to see the changes.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Encore.Content.Packing;

/// <summary>The packaged folder, and a record beside it of what each file was made from.</summary>
internal sealed class OutputFolder
{
    private readonly string _root;
    private readonly ConcurrentDictionary<string, string> _keys = [];

    public OutputFolder(string root)
    {
        _root = Directory.CreateDirectory(root).FullName;
        // Only the first space splits a line, so a path may contain spaces.
        foreach (var line in File.Exists(StatePath) ? File.ReadLines(StatePath) : [])
            if (line.Split(' ', 2) is [var key, var path])
                _keys[path] = key;
    }

    /// <summary>
    /// Lies beside the folder, where KeepOnly does not delete it.
    /// </summary>
    private string StatePath => _root + ".state";

    /// <summary>Writes a file so that nobody ever reads half of it.</summary>
    public static void WriteWhole(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The unique name keeps simultaneous writers apart, and sharing the target's folder lets
        // the move be a rename.
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    public bool IsCurrent(string path, string key) => _keys.GetValueOrDefault(path) == key && File.Exists(Path.Combine(_root, path));

    public void Write(string path, string key, byte[] bytes)
    {
        WriteWhole(Path.Combine(_root, path), bytes);
        _keys[path] = key;
    }

    public void KeepOnly(IEnumerable<string> paths)
    {
        var present = Directory.GetFiles(_root, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(_root, file).Replace('\\', '/'));
        foreach (var path in present.Except(paths))
        {
            File.Delete(Path.Combine(_root, path));
            _keys.TryRemove(path, out _);
        }
    }

    public void SaveState() => WriteWhole(StatePath, Encoding.UTF8.GetBytes(string.Join('\n', _keys.Select(file => $"{file.Value} {file.Key}"))));
}
