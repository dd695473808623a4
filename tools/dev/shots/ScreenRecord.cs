using System.Text;

namespace Encore.Dev.Shots;

/// <summary>
/// Which journey took each screen of a folder of pictures, so that a run of some journeys counts as lost only the
/// screens that those journeys took before: the guide's parts, for one, all take pictures in guide/.
/// </summary>
/// <remarks>
/// A line of the file is a screen's name, as "guide/affection-shown", a tab and the full name of the journey's class;
/// the journeys add lines as they take pictures, and the last line of a screen tells whose it is.
/// </remarks>
public static class ScreenRecord
{
    public const string FileName = "screens.txt";

    /// <summary>
    /// Notes that <paramref name="owner"/> took the screen <paramref name="name"/> in the folder. The parts of a run
    /// write to the record side by side, each holding it alone while it adds its line.
    /// </summary>
    public static void Note(string folder, string name, string owner)
    {
        var line = Encoding.UTF8.GetBytes($"{name.Replace('\\', '/')}\t{owner}\n");
        for (var attempt = 1; ; attempt++)
            try
            {
                using var record = new FileStream(
                    Path.Combine(folder, FileName),
                    FileMode.Append,
                    FileAccess.Write,
                    FileShare.None
                );
                record.Write(line);
                return;
            }
            catch (IOException) when (attempt < 500)
            {
                Thread.Sleep(10);
            }
    }

    /// <summary>The journey's class that took each screen last, by the screen's name.</summary>
    public static Dictionary<string, string> Read(DirectoryInfo folder)
    {
        var path = Path.Combine(folder.FullName, FileName);
        var owners = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path))
            return owners;
        foreach (var line in File.ReadLines(path))
            if (line.Split('\t') is [var name, var owner] && name.Length > 0)
                owners[name] = owner;
        return owners;
    }

    /// <summary>Writes the record again with one line a screen, for the screens whose pictures are there.</summary>
    public static void Compact(DirectoryInfo folder) =>
        File.WriteAllLines(
            Path.Combine(folder.FullName, FileName),
            Read(folder)
                .Where(screen => File.Exists(Path.Combine(folder.FullName, screen.Key + ".png")))
                .OrderBy(screen => screen.Key, StringComparer.Ordinal)
                .Select(screen => $"{screen.Key}\t{screen.Value}")
        );

    /// <summary>
    /// The screens of an earlier run that this one, begun at <paramref name="started"/>, did not take again: of a whole
    /// run, every one; of a run of one feature's journeys, those that the feature's journeys had taken.
    /// </summary>
    public static string[] Lost(
        DirectoryInfo folder,
        IReadOnlyDictionary<string, string> earlier,
        DateTime started,
        string? feature
    ) =>
        [
            .. folder
                .GetDirectories()
                .SelectMany(each => Pictures(each, SearchOption.AllDirectories))
                .Where(shot => shot.LastWriteTimeUtc < started)
                .Select(shot => NameOf(folder, shot))
                .Where(name => feature is null || earlier.TryGetValue(name, out var owner) && IsOf(owner, feature))
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>The screens of a folder, without the sheets of the folders within it.</summary>
    public static FileInfo[] Pictures(DirectoryInfo folder, SearchOption depth = SearchOption.TopDirectoryOnly) =>
        [
            .. folder
                .GetFiles("*.png", depth)
                .Where(file => !Directory.Exists(Path.ChangeExtension(file.FullName, null)))
                .OrderBy(file => file.Name),
        ];

    // As the runner's filter of the class, which the run of a feature's journeys gives it, reads the name.
    private static bool IsOf(string owner, string feature) =>
        owner.StartsWith($"{JourneyParts.Journeys}.{feature}", StringComparison.Ordinal);

    /// <summary>The name of a screen's picture in the folder: its path within it, without ".png".</summary>
    public static string NameOf(DirectoryInfo folder, FileInfo picture) =>
        Path.ChangeExtension(Path.GetRelativePath(folder.FullName, picture.FullName), null).Replace('\\', '/');
}
