/*
 * Reads the bundle index and answers asset requests from the bundles it lists. Init loads the
 * entries marked Cache through VeskSDKAssetBundleLoader over several frames; the others are read
 * at once by LoadFromFile when Serving first needs them. Both ways use GetAssetLoadList, which
 * puts dependencies first. Init has to run before requests, because it sets the folder and the
 * collection.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Framework.Assets;

/// <summary>The SDK's own bundles, listed in "res.json". Without that file there are none.</summary>
public sealed class VeskSDKAssetManager : Component
{
    /// <summary>
    /// Keeps the order of the index, which decides the bundle that Serving picks.
    /// </summary>
    private OrderedDictionary<string, VeskSDKAssetBundleWrap> _collection = [];
    /// <summary>
    /// True only while an asynchronous batch is running, not once the assets are there.
    /// </summary>
    private bool _loaded;
    private string _workDir = null!;

    public static VeskSDKAssetManager? Instance
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    /// <summary>
    /// Only the index is read from the packaged folder; the bundles themselves come from "Res" in
    /// the persistent one.
    /// </summary>
    internal static string IndexPath => Path.Join(Folders.Packaged, PlatformName, "res.json");

    private static string PlatformName =>
        Device.Platform switch
        {
            PlatformKind.Android => "Android",
            PlatformKind.Ios => "iOS",
            _ when OperatingSystem.IsWindows() => "Windows",
            _ when OperatingSystem.IsMacOS() => "OSX",
            _ => "",
        };

    public static void Initialize()
    {
        // The SDK's persistent object is made with its root, just before.
        if (Instance is null)
            VeskSDKMonoObject.Instance!.SceneObject.AddComponent<VeskSDKAssetManager>().Init(() => { });
    }

    [MemberNotNull(nameof(_workDir))]
    public void Init(Action? done)
    {
        _workDir = Path.Join(Folders.Persistent, "Res");
        _collection = VeskSDKAssetBundleWrap.GetCollection(VeskSDKUtil.ReadJSONFile(IndexPath));
        LoadAsync([.. _collection.Where(entry => entry.Value.Cache).Select(entry => entry.Key)], null, done);
    }

    public void LoadAsync(string[] bundleNames, Action<int, int>? progress, Action? done)
    {
        if (_loaded)
            throw new InvalidOperationException("正在加载资源，请务重复操作！");
        _loaded = true;
        var bundles = GetAssetLoadList(bundleNames, []);
        VeskSDKAssetBundleLoader.Run(bundles, _workDir, progress, () =>
        {
            // Cleared before the callback, so that the callback may start the next batch.
            _loaded = false;
            done?.Invoke();
        });
    }

    public void LoadFromFile(params string[] bundleNames)
    {
        // A file that cannot be read leaves its wrap empty, so a later request tries it again.
        foreach (var wrap in GetAssetLoadList(bundleNames, []).Where(wrap => wrap.IsEmpty))
            wrap.LoadFrom(Path.Join(_workDir, wrap.Name));
    }

    public T? GetAsset<T>(string assetName)
        where T : class => Serving(assetName)?.Load<T>(assetName);

    /// <summary>
    /// Each call makes a new sprite around the texture.
    /// </summary>
    public Sprite? GetSprite(string assetName) =>
        GetAsset<Texture>(assetName) is { } texture ? new Sprite(texture) : null;

    /// <summary>
    /// Null means that no bundle matches the path; an empty array means that the bundle has no such
    /// sprite.
    /// </summary>
    public Sprite[]? GetAllSprites(string assetName) =>
        Serving(assetName) is { } wrap ? [.. wrap.SpritesOf(assetName)] : null;

    public List<TextAsset> GetAllTextAssets(string path) =>
        Serving(path) is { } wrap ? [.. wrap.AllWithin<TextAsset>(path)] : [];

    /// <summary>
    /// The name is lowered before the lookup, so the keys in the index must be lower case.
    /// </summary>
    public VeskSDKAssetBundleWrap GetBundleWrap(string bundleName) =>
        _collection.GetValueOrDefault(bundleName.ToLowerInvariant())
        ?? throw new KeyNotFoundException($"无法获取资源:{bundleName}");

    public void LoadScene(string bundleName, string sceneName)
    {
        if (GetBundleWrap(bundleName).Bundle?.Load<SceneObject>(sceneName) is { } scene)
            Scene.Load(sceneName, () => scene.Clone());
    }

    /// <summary>Without the name of its bundle a scene cannot be found, so nothing is loaded.</summary>
    public void LoadScene(string sceneName) { }

    protected override void Awake() => Instance = this;

    /// <summary>The bundles still to be loaded, each once and after those it needs.</summary>
    private List<VeskSDKAssetBundleWrap> GetAssetLoadList(IEnumerable<string> names, List<VeskSDKAssetBundleWrap> list)
    {
        // The filter runs as each name is reached, so it sees bundles added by earlier ones. If A
        // needs B and C, and B needs C, the list is C, B, A.
        foreach (var wrap in names.Select(GetBundleWrap).Where(wrap => !list.Contains(wrap)))
        {
            // A wrap is listed only after this call returns, so the Usings in the index must not
            // form a circle.
            GetAssetLoadList(wrap.Usings, list);
            wrap.Retain();
            if (wrap.IsEmpty)
                list.Add(wrap);
        }
        return list;
    }

    /// <summary>Loads every bundle whose key lies in the path; the last of them serves it.</summary>
    private VeskSDKAssetBundleWrap? Serving(string assetName)
    {
        // An underscore in a key stands for a slash: "ui_shop" matches
        // "assets/resources/ui/shop/icon". The match may lie anywhere in the path.
        var keys = _collection.Keys.Where(key => assetName.Contains(key.Replace('_', '/'))).ToArray();
        LoadFromFile([.. keys.Where(key => _collection[key].IsEmpty)]);
        return keys.Length > 0 ? _collection[keys[^1]] : null;
    }
}
