/*
 * Run puts a loader on an object of its own and starts Load, which reads each bundle file through
 * a file address, hands it to its wrap and stores the assets one by one. The list must already be
 * in dependency order, as bundles are loaded in the order given.
 */
using System.Collections;
using Encore.Engine.Net;

namespace Encore.Sdk.Framework.Assets;

/// <summary>Loads one batch of bundles, a bundle per frame, and then removes itself.</summary>
public sealed class VeskSDKAssetBundleLoader : Component
{
    private List<VeskSDKAssetBundleWrap> _collection = [];
    private Action<int, int>? _progress;
    private Action _done = () => { };
    private string _fileUrl = "";

    internal static void Run(
        List<VeskSDKAssetBundleWrap> bundles,
        string folder,
        Action<int, int>? progress,
        Action done
    )
    {
        var loader = new SceneObject("AssetLoader") { OutlivesScene = true }.AddComponent<VeskSDKAssetBundleLoader>();
        (loader._collection, loader._progress, loader._done) = (bundles, progress, done);
        loader._fileUrl = new Uri(Path.GetFullPath(folder) + Path.DirectorySeparatorChar).AbsoluteUri;
        loader.StartRoutine(loader.Load());
    }

    private IEnumerator Load()
    {
        yield return null;
        foreach (var (index, wrap) in _collection.Index())
        {
            // The wrap may have been filled by a direct load since the list was made.
            if (!wrap.IsEmpty)
                throw new InvalidOperationException("资源已缓存，请务重复操作！");
            var request = HttpRequest.Get(_fileUrl + wrap.Name);
            yield return request.Send();
            if (request.Failed)
                throw new IOException(request.Error);
            var bundle = AssetBundle.FromBytes(request.Body)
                ?? throw new InvalidDataException($"The bundle {request.Url} is damaged.");
            wrap.Take(bundle);
            request.Dispose();
            foreach (var name in bundle.AssetNames)
            {
                var load = bundle.LoadAsync(name);
                yield return load;
                // Only the first asset under a name is kept; a name that yields none is skipped.
                if (load.Assets is [var asset, ..])
                    wrap.Store(name, asset);
            }
            if (bundle.AssetNames.Length == 0)
                bundle.Unload(releaseAssets: true);
            // The index starts at 0, so a batch of three reports 0, 1 and 2 of 3.
            _progress?.Invoke(index, _collection.Count);
        }
        // No yield follows, so the callback still runs in this step.
        SceneObject.Destroy();
        _done();
    }
}
