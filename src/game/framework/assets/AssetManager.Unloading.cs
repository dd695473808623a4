namespace Encore.Game.Framework.Assets;

// The ways out of the cache: with a module, at the next showing of the main screen, or by name.
public partial class AssetManager
{
    /// <summary>The name by which callers ask for the template at a path inside its bundle.</summary>
    public static string GetModuleAssetShortName(string assetPath) =>
        "module/" + Path.ChangeExtension(assetPath.Replace(ModulePrefix, ""), null);

    /// <summary>Unloads a module's templates. What they share with other screens is left for the later flush.</summary>
    public void UnloadModuleBundles(string moduleName, bool autoUnloadAtlas = true)
    {
        if (autoUnloadAtlas)
            UnloadModuleAtlas(moduleName);

        foreach (var template in TemplatesOf(moduleName))
        {
            UnloadCacheBundle(template.Name);
            foreach (var dependency in template.Dependencies)
                ReleaseDependency(dependency);
        }
    }

    public void UnloadModuleAtlas(string moduleName) => UnloadAtlas(ModuleAtlasPrefix + moduleName);

    /// <summary>Unloads an atlas, even a resident one; an atlas that is not cached is loaded to be unloaded.</summary>
    public void UnloadAtlas(string assetName)
    {
        var bundleName = assetName.ToLowerInvariant() + AtlasExt;
        LoadBundle(bundleName).Unload(true);
        _cachedBundles.Remove(bundleName);
        Log.Info($"<color='#ff5566'>UnloadAtlas {bundleName}</color>");
    }

    /// <summary>Unloads the bundle of a single-file asset, even a resident one.</summary>
    public void UnloadBundle(string assetName)
    {
        var bundleName = assetName.ToLowerInvariant() + BytesExt;
        if (!_cachedBundles.TryGetValue(bundleName, out var bundle))
            return;
        if (bundle.IsUnloaded)
            Log.Error($"the prefab is using error singleFile:{bundleName}");
        else
        {
            bundle.Unload(true);
            _cachedBundles.Remove(bundleName);
        }
        Log.Info($"<color='#00ffee'>UnloadModuleBundles </color>{bundleName}");
    }

    /// <summary>Unloads a bundle unless it is resident, and forgets its templates.</summary>
    public void UnloadCacheBundle(string bundleName)
    {
        if (_residentBundleList.Contains(bundleName) || !_cachedBundles.TryGetValue(bundleName, out var bundle))
            return;

        var assets = bundle.AssetNames.ToList();
        if (!Evict(bundleName))
            return;
        foreach (var path in assets)
            _loadedAssets.Remove(GetModuleAssetShortName(path));
        Log.Info(
            $"<color='#00ffff'>UnloadModuleBundles {bundleName}</color>"
                + $"<color='#00ff88'>  Loaded Module asset count:{assets.Count}</color>"
        );
    }

    /// <summary>Queues a bundle, or the single-file asset of that name, for the later flush.</summary>
    public void AddToLaterUnload(string bundleName)
    {
        if (!_residentBundleList.Contains(bundleName))
            _laterUnloadDict.Add(bundleName);
    }

    public void UnloadSingleFileBundleLater()
    {
        foreach (var name in _laterUnloadDict)
            UnloadCacheBundle(_cachedBundles.ContainsKey(name) ? name : name.ToLowerInvariant() + BytesExt);
        _laterUnloadDict.Clear();
    }

    /// <summary>Has a single-file asset unloaded together with the module named by the domain.</summary>
    public void MarkSingleFileBundle(string bundleName, string domainName)
    {
        _singleFileDict.TryAdd(domainName, []);
        _singleFileDict[domainName].Add(bundleName);
    }

    public void UnloadSingleFileBundle(string domain)
    {
        if (!_singleFileDict.Remove(domain, out var names))
            return;
        foreach (var name in names)
            if (name.EndsWith(AudioExt, StringComparison.Ordinal) || name.EndsWith(PrefabExt, StringComparison.Ordinal))
                UnloadCacheBundle(name);
            else
                UnloadBundle(name);
    }

    private void ReleaseDependency(string bundleName)
    {
        if (bundleName.StartsWith("gamemain/") || bundleName.StartsWith("module/gamemain/"))
            return;
        if (bundleName.StartsWith("module/"))
            UnloadCacheBundle(bundleName);
        else
            AddToLaterUnload(bundleName);
    }

    private bool Evict(string bundleName)
    {
        if (!_cachedBundles.TryGetValue(bundleName, out var bundle))
            return false;
        if (bundle.IsUnloaded)
        {
            Log.Error($"the prefab is using error singleFile:{bundleName}");
            return false;
        }
        bundle.Unload(true);
        return _cachedBundles.Remove(bundleName);
    }
}
