/*
 * Turns the paths used by the model code into asset names, then loads or unloads by them. Both
 * directions share the same name helpers, so an unload addresses the name that was loaded.
 */
namespace Encore.Game.Modules.Story.Characters;

/// <summary>Serves the files of layered characters from the asset bundles.</summary>
public class Live2dPlatformManager : IModelLoader
{
    public byte[]? loadBytes(string path) => ResourceManager.Load<TextAsset>(AssetName(path))?.Bytes;

    public void UnloadBytes(string path) => AssetManager.Instance.UnloadBundle(AssetName(path));

    public string? loadString(string path) => ResourceManager.Load<TextAsset>(AssetName(path))?.Text;

    public void UnloadString(string path) => UnloadBytes(path);

    public LayeredModel? loadLive2DModel(string path) => LayeredModel.Read(loadBytes(path));

    public void loadTexture(LayeredModel model, int no, string path) =>
        model.SetTexture(no, ResourceManager.Load<Texture>(TextureName(path)));

    public void UnloadTexture(string path) => AssetManager.Instance.UnloadBundle(TextureName(path));

    public void log(string txt) => Log.Info($"Live2dPlatformManager:{txt}");

    private static string AssetName(string path) => path.Replace('.', '_');

    /// <summary>
    /// The extension goes first, as AssetName would turn it into "_png": "a.1/t_0.png" becomes
    /// "a_1/t_0".
    /// </summary>
    private static string TextureName(string path) => AssetName(path.Replace(".png", ""));
}
