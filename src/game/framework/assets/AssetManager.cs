using System.Collections;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Assets;

/// <summary>
/// Loads templates, pictures, texts, sounds and atlases from bundles. All callers share one cache, and nothing counts
/// references: a bundle stays until one of the unloads takes it out.
/// </summary>
public partial class AssetManager : Component
{
    private const string ModulePrefix = "assets/bundleassets/module/";
    private const string AtlasExt = ".atlas";
    private const string PrefabExt = ".prefab";
    private const string BytesExt = ".bytes";
    internal const string AudioExt = ".music";

    private const string ModuleAtlasPrefix = "UIAtlas_";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static AssetManager _instance = null!;
    private Dictionary<string, BundleItem> _prefabDict = [];
    private readonly Dictionary<string, AssetItem> _loadedAssets = [];
    private readonly Dictionary<string, AssetBundle> _cachedBundles = [];
    private readonly string _platformBundlePath = PathUtil.PlatfromBundlePath();
    private readonly Dictionary<string, HashSet<string>> _singleFileDict = [];

    // Texts are drawn with the system's fonts, so the four font bundles need not exist.
    private readonly string[] _residentBundleList =
    [
        "fonts/huawenyuanti.bytes",
        "fonts/lantinghei.bytes",
        "fonts/lantingtehei.bytes",
        "fonts/fzltzhjw.bytes",
        "head/playerhead/playerhead.bytes",
    ];
    private BundleManifest _manifest = null!;
    private readonly HashSet<string> _laterUnloadDict = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private AssetBundle? manifestBundle;

    public static AssetManager Instance => _instance;

    public string PlatformBundlePath => _platformBundlePath;

    public int BundleCount => _cachedBundles.Count;

    public static void Initialize() =>
        new SceneObject(nameof(AssetManager)).AddComponent<AssetManager>().InitManifest();

    /// <summary>The loading screen's pictures are single files: they need no manifest and load before it is read.</summary>
    protected override void Awake()
    {
        _instance = this;
        SpriteAtlas.Requested += OnLoadSpriteAtlas;
        LoadingProgress.Instance.SetBg();
    }

    /// <summary>Reads the manifest, again after a hot fix. Bundles that are loaded already stay in use.</summary>
    [MemberNotNull(nameof(_manifest))]
    public void InitManifest()
    {
        var watch = Stopwatch.StartNew();
        manifestBundle?.Unload(true);
        manifestBundle = OpenBundle(BundleNames.Manifest);
        var manifest = _manifest = manifestBundle?.Load<BundleManifest>(BundleFile.Manifest)
            ?? throw new InvalidDataException("The bundle manifest is missing or damaged.");
        _prefabDict = manifest
            .AllBundles.Where(name => name.Contains(PrefabExt))
            .ToDictionary(name => name, name => new BundleItem(name, BundleType.Module, manifest.DependenciesOf(name)));
        Log.Warning($"manifestBundle======>处理时间：{watch.ElapsedMilliseconds}");
        LoadFont();
    }

    /// <summary>Empty when the file does not load; it is then tried again at the next request.</summary>
    public BundleWrapper LoadBundle(string bundleName)
    {
        if (!_cachedBundles.TryGetValue(bundleName, out var bundle) && (bundle = OpenBundle(bundleName)) != null)
            _cachedBundles[bundleName] = bundle;

        var wrapper = new BundleWrapper();
        wrapper.Init(bundleName, bundle);
        return wrapper;
    }

    public BundleWrapper LoadBundle<T>(string bundleName) => LoadBundle(bundleName);

    public void LoadDependencies(IEnumerable<string> dependencies)
    {
        foreach (var name in dependencies)
            LoadBundle(name);
    }

    /// <summary>The asset of a template bundle, with its dependencies loaded; none when the manifest lacks it.</summary>
    public T? GetAsset<T>(string assetName)
        where T : class
    {
        var name = assetName.ToLowerInvariant();
        var listed = _prefabDict.GetValueOrDefault(name + PrefabExt);
        if (!_loadedAssets.TryGetValue(name, out var asset))
        {
            if (listed == null || LoadBundle(listed.Name).Bundle is not { AssetNames: [var path, ..] } bundle)
                return null;
            _loadedAssets[name] = asset = new AssetItem(path, bundle, name);
        }
        LoadDependencies(_manifest.DependenciesOf(name + PrefabExt));
        return asset.AssetBundle.Load<T>(asset.AssetPath);
    }

    /// <summary>None for an empty or absent name, without loading anything.</summary>
    public Texture? GetTexture(string? assetName) =>
        string.IsNullOrEmpty(assetName) ? null : GetSingle<Texture>(assetName, BytesExt);

    public Sprite? GetSprite(string assetName) => GetSingle<Sprite>(assetName, BytesExt);

    public TextAsset? GetTextAsset(string assetName) => GetSingle<TextAsset>(assetName, BytesExt);

    /// <summary>A behaviour tree is stored as its text.</summary>
    public TextAsset? GetBehaviorTreeAsset(string assetName) => GetTextAsset(assetName);

    public AudioClip? GetAudioClip(string assetName) => GetSingle<AudioClip>(assetName, AudioExt);

    /// <summary>The sprite of that full name, such as "UIAtlas_Common_newSR", or none.</summary>
    public Sprite? GetSpriteAtlas(string assetName) => LoadAtlas(assetName)?.GetSprite(assetName);

    /// <summary>The atlas named by the first two parts of a sprite's name, or none.</summary>
    public SpriteAtlas? LoadAtlas(string assetName)
    {
        var bundle = LoadAtlasBundle(assetName);
        bundle.LoadAllAssets();
        return FirstOf<SpriteAtlas>(bundle);
    }

    /// <summary>Calls back in a later frame, with none when there is no such atlas.</summary>
    public void LoadAtlasAsync(string assetName, Action<SpriteAtlas?> finishCallBack) =>
        StartRoutine(LoadAtlasSteps(assetName, finishCallBack));

    public void LoadModuleAtlas(string moduleName) => LoadAtlas(ModuleAtlasPrefix + moduleName);

    public void LoadModuleAtlasAsync(string moduleName, Action finish) =>
        LoadAtlasAsync(ModuleAtlasPrefix + moduleName, _ => finish());

    /// <summary>The memory of every asset of every cached bundle; -1 outside a development build.</summary>
    public long GetBundleTotalMemory()
    {
        if (!App.IsDevelopmentBuild)
            return -1;

        var total = _cachedBundles.Values.Sum(bundle =>
        {
            bundle.LoadAll();
            return bundle.MemorySize;
        });
        Log.Info($"<color='#aaffee'>CachedBundles GetRuntimeMemorySizeLong:{Util.GetSizeUnit(total)}</color>");
        return total;
    }

    public void LogMessage()
    {
        Log.Info($"<color='#aaffee'>CachedBundles:{BundleCount}</color>");
        if (AppConfig.Instance.isTestMode)
            GetBundleTotalMemory();
    }

    // An editor build reads assets from the project's folders; a device has none, and these find nothing.
    public string GetAssetPathByAssetName<T>(string name) => "";

    public void AddAssetBundleNameDic(string assetPath, string bundleName) { }

    public object? GetResourceByBundleNameEditor(string bundleName) => null;

    public T? GetResourceByBundleNameEditor<T>(string bundleName)
        where T : class => null;

    // The two fonts of the resident bundles.
    private void LoadFont() => LoadDependencies(_residentBundleList.Take(2));

    private AssetBundle? OpenBundle(string bundleName) =>
        AssetBundle.Open(PathUtil.GetPath(PlatformBundlePath + bundleName, AssetLoader.ExternalHotfixPath));

    private IEnumerable<BundleItem> TemplatesOf(string moduleName)
    {
        var prefix = $"module/{moduleName.ToLowerInvariant()}/";
        return _prefabDict.Values.Where(item => item.Name.StartsWith(prefix));
    }

    private T? GetSingle<T>(string assetName, string extension)
        where T : class => FirstOf<T>(LoadBundle(assetName.ToLowerInvariant() + extension));

    // The only asset of a single-file bundle, none when the bundle did not load.
    private static T? FirstOf<T>(BundleWrapper wrapper)
        where T : class =>
        !wrapper.IsEmpty() && wrapper.GetAllAssetNames() is [var first, ..] ? wrapper.LoadAsset<T>(first) : null;

    private BundleWrapper LoadAtlasBundle(string assetName) =>
        LoadBundle(string.Join('_', assetName.Split('_').Take(2)).ToLowerInvariant() + AtlasExt);

    private IEnumerator LoadAtlasSteps(string assetName, Action<SpriteAtlas?> finish)
    {
        var bundle = LoadAtlasBundle(assetName);
        if (bundle.LoadAllAssetsAsync() is not { } loading)
        {
            var atlas = LoadAtlas(assetName);
            // A module without pictures of its own opens as one with them does, in the next frame, which need not wait for
            // its turn: a step that only waits for the next frame would wait for a whole frame's time.
            yield return AssetLoad.Nothing();
            finish(atlas);
            yield break;
        }
        yield return loading;
        finish(FirstOf<SpriteAtlas>(bundle));
    }

    private void OnLoadSpriteAtlas(string atlasTag, Action<SpriteAtlas?> action)
    {
        action(LoadAtlas(atlasTag));
        Log.Info($"<color='#00CAFF'>OnLoadSpriteAtlas===>{atlasTag}</color>");
    }
}
