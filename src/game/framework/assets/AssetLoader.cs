using System.Collections;

namespace Encore.Game.Framework.Assets;

/// <summary>Knows where every local data file lies, and reads it. One loader serves one read.</summary>
public partial class AssetLoader
{
    // The default music and the two default button sounds.
    private static readonly string[] KeptAudio = ["quartet 192", "icon_enter", "icon_out"];
    private static readonly Dictionary<string, AssetBundle> AudioBundles = [];

    /// <summary>The path of the last audio load, for the caller's warning when it brought no clip.</summary>
    public string? FilePath;

    /// <summary>The caller's own token.</summary>
    public object? Data;

    static AssetLoader() => Loop.Resetting += AudioBundles.Clear;

    public AssetLoader SetData(object? data)
    {
        Data = data;
        return this;
    }

    /// <summary>Empty when the file cannot be read.</summary>
    public string LoadTextSync(string filePath) => Read(nameof(LoadTextSync), filePath, File.ReadAllText) ?? "";

    /// <summary>None when the file cannot be read.</summary>
    public byte[]? LoadBytes(string filePath) => Read(nameof(LoadBytes), filePath, File.ReadAllBytes);

    /// <summary>Calls back in the next frame, with empty text when the file cannot be read.</summary>
    public AssetLoader LoadText(string filePath, Action<string, AssetLoader>? onComplete)
    {
        MonoObject.Instance.Coroutine(LoadString(filePath, onComplete));
        return this;
    }

    /// <inheritdoc cref="LoadAudioByBundle"/>
    public AssetLoader LoadAudio(string filePath, Action<AudioClip?, AssetLoader> onComplete) =>
        LoadAudioByBundle(filePath, onComplete);

    /// <summary>Calls back before it returns, with no clip when the bundle cannot be loaded.</summary>
    public AssetLoader LoadAudioByBundle(string filePath, Action<AudioClip?, AssetLoader> onComplete)
    {
        FilePath = filePath;
        if (!AudioBundles.TryGetValue(filePath, out var bundle) && (bundle = AssetBundle.Open(filePath)) != null)
            AudioBundles[filePath] = bundle;
        onComplete(bundle is { AssetNames: [var clip, ..] } ? bundle.Load<AudioClip>(clip) : null, this);
        return this;
    }

    public static bool IsIgnoreAudio(string bundleName) => KeptAudio.Any(bundleName.Contains);

    public static void UnloadBundle(string filePath)
    {
        if (IsIgnoreAudio(filePath) || !AudioBundles.Remove(filePath, out var bundle))
            return;
        bundle.Unload(true);
        Log.Info($"AssetLoader <color='#00ff00'>UnloadBundle</color>=>{filePath}");
    }

    public static void UnloadAllAudio()
    {
        foreach (var path in AudioBundles.Keys.ToArray())
            UnloadBundle(path);
    }

    private IEnumerator LoadString(string filePath, Action<string, AssetLoader>? onComplete)
    {
        Log.Warning($"LoadString ReadAllText>>>>>>>>{filePath}");
        var text = LoadTextSync(filePath);
        yield return Wait.Frame;
        onComplete?.Invoke(text, this);
    }

    private static T? Read<T>(string operation, string filePath, Func<string, T> read)
        where T : class
    {
        try
        {
            return read(filePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"{operation} Error:{failure.Message} Path:{filePath}");
            return null;
        }
    }
}
