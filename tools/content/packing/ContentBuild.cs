/*
 * Runs the content build: it collects asset descriptions from the generators, groups them into
 * packaged files with a manifest, and writes those whose key has changed. Run fixes the order:
 * unwanted files are removed, the rest compared, stale ones packed and written, and the folder's
 * state saved. Attempt turns an error into a queued fault, so one failing generator or file does
 * not stop the others.
 */
using System.Collections.Concurrent;
using Encore.Engine.Assets;

namespace Encore.Content.Packing;

/// <summary>Brings the packaged folder up to date with everything that the generators describe.</summary>
public sealed class ContentBuild(string repository)
{
    /// <summary>
    /// Concurrent, because generators and file writers report from several threads.
    /// </summary>
    private readonly ConcurrentQueue<string> _faults = [];

    public string Output { get; init; } = Path.Combine(repository, "artifacts", "content");

    public AssetCache Cache { get; init; } = AssetCache.OfUser();

    public IEnumerable<IGenerator> Generators { get; init; } = FindGenerators();

    /// <summary>Everything that the last run described, whether or not it had to be made.</summary>
    public IReadOnlyList<Asset> Assets { get; private set; } = [];

    /// <summary>The checkout that the running program was built in.</summary>
    public static string ThisRepository => Path.GetFullPath("../../../..", AppContext.BaseDirectory);

    /// <summary>Builds whatever can be built, and returns the mistakes that it met.</summary>
    public IReadOnlyList<string> Run()
    {
        var content = new ContentFolder(repository);
        // AsOrdered keeps the generators' order despite the parallel work, so the same one of two
        // twins wins in every run.
        var assets = Generators.AsParallel().AsOrdered().SelectMany(generator => Describe(generator, content)).ToList();
        Assets = [.. WithoutTwins(assets)];
        var files = PackagedFile.Gather(Assets);
        files.Add(ManifestOf(files));

        var folder = new OutputFolder(Output);
        folder.KeepOnly(files.Select(file => file.Path));
        // Listed in full before any writing starts, since Write changes the keys that IsCurrent
        // compares.
        var stale = files.Where(file => !folder.IsCurrent(file.Path, file.Key)).ToList();
        Parallel.ForEach(
            Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            file => Attempt(file.Path, () => folder.Write(file.Path, file.Key, file.Pack(Cache)))
        );
        // A file that failed has not had its new key recorded, so the next run finds it stale and
        // tries again.
        folder.SaveState();
        if (stale.Count > 0)
            Cache.DropUnused();
        return [.. _faults.Distinct().Order()];
    }

    /// <summary>
    /// A new generator needs no registration, only a concrete class in this assembly with a public
    /// constructor without parameters.
    /// </summary>
    private static IEnumerable<IGenerator> FindGenerators() =>
        from type in typeof(IGenerator).Assembly.GetTypes()
        where type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IGenerator))
        orderby type.FullName
        select (IGenerator)Activator.CreateInstance(type)!;

    private List<Asset> Describe(IGenerator generator, ContentFolder content)
    {
        var assets = new List<Asset>();
        Attempt(
            generator.GetType().Name,
            () =>
            {
                // The hash of the generator's folder and its Uses leads each recipe, so editing
                // that code gives its assets new fingerprints. Assets listed before an error are
                // still returned.
                var code = Fingerprint.OfFiles(repository, [FolderOf(generator), .. generator.Uses]);
                foreach (var asset in generator.Assets(content))
                    assets.Add(asset.IsReady ? asset : asset with { Recipe = code + asset.Recipe });
            }
        );
        return assets;
    }

    /// <summary>
    /// With IGenerator in Encore.Content, a generator in Encore.Content.Music yields
    /// "tools/content/music", so folders must follow the namespaces.
    /// </summary>
    private static string FolderOf(IGenerator generator) =>
        "tools/content" + generator.GetType().Namespace!.Replace(typeof(IGenerator).Namespace!, "").Replace('.', '/').ToLowerInvariant();

    private IEnumerable<Asset> WithoutTwins(List<Asset> assets)
    {
        // Names that differ only in case are twins, but the same name under another kind is not.
        var seen = new HashSet<(AssetKind, string)>();
        foreach (var asset in assets)
        {
            if (seen.Add((asset.Kind, asset.Name.ToLowerInvariant())))
                yield return asset;
            else
                _faults.Enqueue(new ContentException("content", $"{asset.Name} is defined twice").Message);
        }
    }

    private static PackagedFile ManifestOf(List<PackagedFile> files)
    {
        // The manifest tells for each bundle which other bundles hold the pictures its assets use;
        // names without a bundle in this build are left out. It therefore needs the complete list
        // of files.
        var bundles = files.Where(file => file.Path.StartsWith(BundleNames.Folder)).ToDictionary(file => file.Path[BundleNames.Folder.Length..]);
        var manifest = new BundleManifest(
            bundles.ToDictionary(
                bundle => bundle.Key,
                bundle => bundle.Value.Assets.SelectMany(asset => asset.Pictures).Select(BundleNames.OfPicture).Distinct().Where(bundles.ContainsKey).ToArray()
            )
        );
        var path = BundleNames.Folder + BundleNames.Manifest;
        var bytes = BundleFile.Write([new BundleEntry(BundleFile.Manifest, manifest.ToBytes())]);
        return new PackagedFile(path, [Asset.Ready(AssetKind.File, path, bytes)]);
    }

    private void Attempt(string subject, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            // A ContentException's message is used as it stands; other errors are wrapped with the
            // subject and their full text, stack trace included.
            _faults.Enqueue((error as ContentException ?? new ContentException(subject, error.ToString())).Message);
        }
    }
}
