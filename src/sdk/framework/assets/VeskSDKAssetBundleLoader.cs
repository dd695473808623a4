using System.Collections;

namespace Encore.Sdk.Framework.Assets;

/// <summary>Loads one batch of bundles, a bundle per frame, and then removes itself.</summary>
public sealed class VeskSDKAssetBundleLoader : Component
{
    private List<VeskSDKAssetBundleWrap> _collection = [];
    private Action<int, int>? _progress;
    private Action _done = () => { };
    private string _fileUrl = "";

    public static void Run(List<VeskSDKAssetBundleWrap> bundles, string folder, Action<int, int>? progress, Action done)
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
            // A look-up may have loaded it meanwhile, which costs this batch nothing.
            if (wrap.IsEmpty)
                wrap.Fill(AssetBundle.Open(new Uri(_fileUrl + wrap.Name).LocalPath));
            yield return wrap.Bundle?.LoadAllAsync();
            Log.Guard(() => _progress?.Invoke(index, _collection.Count));
        }
        SceneObject.Destroy();
        _done();
    }
}
