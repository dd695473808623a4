namespace Encore.Content;

/// <summary>The sources below <c>content/</c>, which has one folder per feature.</summary>
public sealed class ContentFolder(string repository)
{
    private readonly string[] _paths =
    [
        .. Directory
            .EnumerateFiles(Path.Combine(repository, "content"), "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Select(path => Path.GetRelativePath(repository, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public string Repository => repository;

    /// <summary>The files below every feature's folder of this name, named by their path from there.</summary>
    public IEnumerable<SourceFile> Files(string folder) =>
        from path in _paths
        let parts = path.Split('/', 4)
        where parts.Length == 4 && parts[2] == folder
        select new SourceFile(repository, path, parts[3]);

    /// <summary>Every file of this name, whichever feature has it.</summary>
    public IEnumerable<SourceFile> Named(string fileName) =>
        from path in _paths
        where Path.GetFileName(path) == fileName
        select new SourceFile(repository, path, fileName);

    /// <summary>The rows of every file of this name.</summary>
    public IEnumerable<Row> Rows(string fileName) => Named(fileName).SelectMany(file => file.Rows());
}
