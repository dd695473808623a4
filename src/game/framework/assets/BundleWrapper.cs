/*
 * Carries what a load produced under one name and answers asset queries from it. One Init overload
 * stores a bundle, the other a single object. A bundle takes precedence in LoadAsset, and the bulk
 * loads and Unload act on a bundle only.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Assets;

/// <summary>The outcome of a bundle load: a bundle, a single object in its place, or nothing.</summary>
public class BundleWrapper
{
    public AssetBundle? Bundle;
    public object? Resource;
    public string BundleName = null!;

    [MemberNotNull(nameof(BundleName))]
    public void Init(string bundleName, AssetBundle? bundle) => (BundleName, Bundle) = (bundleName, bundle);

    [MemberNotNull(nameof(BundleName))]
    public void Init(string bundleName, object resource) => (BundleName, Resource) = (bundleName, resource);

    public AssetBundle? GetBundle() => Bundle;

    public object? GetResource() => Resource;

    /// <summary>
    /// Without a bundle the list is just BundleName, even when there is no object either.
    /// </summary>
    public IReadOnlyList<string> GetAllAssetNames() => Bundle?.AssetNames ?? [BundleName];

    /// <summary>
    /// Without a bundle the name is ignored: the stored object comes back if it is a T, else null.
    /// </summary>
    public T? LoadAsset<T>(string name)
        where T : class => Bundle != null ? Bundle.Load<T>(name) : Resource as T;

    public IReadOnlyList<object>? LoadAllAssets() => Bundle?.LoadAll();

    public IReadOnlyList<T>? LoadAllAssets<T>()
        where T : class => Bundle?.LoadAll<T>();

    public Operation? LoadAllAssetsAsync() => Bundle?.LoadAllAsync();

    public void Unload(bool withObjects) => Bundle?.Unload(withObjects);

    public bool IsEmpty() => Bundle == null && Resource == null;
}
