using System.Collections;

namespace Encore.Sdk.Framework.Assets;

/// <summary>Loads one batch of bundles, a bundle per frame, and then removes itself.</summary>
public sealed class VeskSDKAssetBundleLoader : Component
{
    public static void Run(List<VeskSDKAssetBundleWrap> bundles, string folder, Action<int, int>? progress, Action done)
    {
        var loader = new SceneObject("AssetLoader") { OutlivesScene = true }.AddComponent<VeskSDKAssetBundleLoader>();
        loader.StartRoutine(loader.Load(bundles, folder, progress, done));
    }

    private IEnumerator Load(
        List<VeskSDKAssetBundleWrap> bundles,
        string folder,
        Action<int, int>? progress,
        Action done
    )
    {
        yield return null;
        foreach (var (index, wrap) in bundles.Index())
        {
            // A look-up may have loaded it meanwhile.
            if (wrap.IsEmpty)
                wrap.Fill(AssetBundle.Open(Path.Join(folder, wrap.Name)));
            yield return wrap.Bundle?.LoadAllAsync();
            Log.Guard(() => progress?.Invoke(index, bundles.Count));
        }
        SceneObject.Destroy();
        done();
    }
}
