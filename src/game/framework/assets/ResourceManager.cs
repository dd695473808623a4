namespace Encore.Game.Framework.Assets;

/// <summary>The front door to every asset by name: the bundles first, then the packaged resources.</summary>
public class ResourceManager
{
    internal const string ModuleRoot = "module/";

    /// <param name="domain">The module with which the asset is to be unloaded.</param>
    /// <param name="unloadLater">Unloads the asset at the next showing of the main screen instead.</param>
    public static T? Load<T>(string? bundleName, string? domain = null, bool unloadLater = false)
        where T : class
    {
        bundleName ??= "";
        var asset = FromBundles<T>(bundleName) ?? PackagedResources.Load<T>(bundleName);
        if (unloadLater)
            AssetManager.Instance.AddToLaterUnload(UnloadName<T>(bundleName));
        else if (!string.IsNullOrEmpty(domain))
            AssetManager.Instance.MarkSingleFileBundle(UnloadName<T>(bundleName), domain);
        return asset;
    }

    // Scripts cannot name a type argument, so they load through these.
    public Texture? LoadTexture(string bundleName, string? domain, bool unloadLater) =>
        Load<Texture>(bundleName, domain, unloadLater);

    public Material? LoadMaterial(string bundleName, string? domain, bool unloadLater) =>
        Load<Material>(bundleName, domain, unloadLater);

    public SceneObject? LoadGameObject(string bundleName, string? domain, bool unloadLater) =>
        Load<SceneObject>(bundleName, domain, unloadLater);

    public TextAsset? LoadTextAsset(string bundleName, string? domain, bool unloadLater) =>
        Load<TextAsset>(bundleName, domain, unloadLater);

    public AudioClip? LoadAudioClip(string bundleName, string? domain, bool unloadLater) =>
        Load<AudioClip>(bundleName, domain, unloadLater);

    public TextAsset? LoadExternalBehaviorTree(string bundleName, string? domain, bool unloadLater) =>
        LoadTextAsset(bundleName, domain, unloadLater);

    /// <summary>
    /// The name by which the unloads find the bundle that the load used: the asset's own for a picture or a text,
    /// whose bundle they name themselves, and the bundle's for a sound or a template, whose bundle they could not.
    /// </summary>
    private static string UnloadName<T>(string name)
        where T : class =>
        typeof(T) switch
        {
            var type when type == typeof(Texture) || type == typeof(Sprite) || type == typeof(TextAsset) => name,
            var type when type == typeof(AudioClip) => name.ToLowerInvariant() + AssetManager.AudioExt,
            var type when type == typeof(Material) || type == typeof(AnimatorGraph) => BundleNames.OfTemplate(
                ModuleRoot + name
            ),
            _ => BundleNames.OfTemplate(name),
        };

    private static T? FromBundles<T>(string name)
        where T : class
    {
        var assets = AssetManager.Instance;
        return typeof(T) switch
        {
            var type when type == typeof(Texture) => assets.GetTexture(name) as T,
            var type when type == typeof(Sprite) => assets.GetSprite(name) as T,
            var type when type == typeof(Material) || type == typeof(AnimatorGraph) => assets.GetAsset<T>(
                ModuleRoot + name
            ),
            var type when type == typeof(TextAsset) => assets.GetTextAsset(name) as T,
            var type when type == typeof(AudioClip) => assets.GetAudioClip(name) as T,
            _ => assets.GetAsset<T>(name),
        };
    }
}
