using static Encore.Sdk.Framework.Assets.VeskSDKAssetBundleUtility;

namespace Encore.Sdk.Framework.Assets;

/// <summary>The SDK's front door to assets: its own bundles first, then the packaged resources.</summary>
public static class VeskSDKMVCResourceManager
{
    public static T? Load<T>(string param)
        where T : class => VeskSDKAssetManager.Instance?.GetAsset<T>(KeyOf(param)) ?? PackagedResources.Load<T>(param);

    public static IReadOnlyList<TextAsset> LoadAllTextAssets(string param) =>
        VeskSDKAssetManager.Instance?.GetAllTextAssets(KeyOf(param)) is { Count: > 0 } bundled
            ? bundled
            : PackagedResources.LoadAll<TextAsset>(param);

    /// <summary>
    /// Reads and builds a template between frames, so that its first copy costs what later ones do: a template is
    /// kept once built.
    /// </summary>
    internal static void LoadAhead(string template) => SpareTime.Add(() => Load<SceneObject>(template));

    /// <summary>A copy of a template in the middle of <paramref name="parent"/>, unscaled.</summary>
    internal static SceneObject Instantiate(string template, SceneObject parent)
    {
        var obj = (
            Load<SceneObject>(template) ?? throw new FileNotFoundException($"There is no template {template}.")
        ).Clone(parent);
        (obj.LocalScale, obj.LocalPosition) = (Vector2.One, Vector2.Zero);
        return obj;
    }
}
