using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Encore.Engine.Net;

namespace Encore.Game.Framework.Assets;

/// <summary>Knows where every local data file lies, and reads it. One loader serves one read.</summary>
public partial class AssetLoader
{
    private const string InPackage = "jar:file://";

    // The default music and the two default button sounds.
    private static readonly string[] KeptAudio = ["quartet 192", "icon_enter", "icon_out"];

    // The audio bundles by the full path of their file, for the whole run.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly Dictionary<string, AssetBundle> _audioBundleDict = [];

    /// <summary>The path of the last audio load, for the caller's warning when it brought no clip.</summary>
    public string? FilePath;

    /// <summary>The caller's own token.</summary>
    public object? Data;

    static AssetLoader() => Loop.Resetting += _audioBundleDict.Clear;

    public AssetLoader SetData(object? data)
    {
        Data = data;
        return this;
    }

    /// <summary>Empty when the file cannot be read.</summary>
    public string LoadTextSync(string filePath)
    {
        if (!IsInPackage(filePath))
            return Read(nameof(LoadTextSync), filePath, File.ReadAllText) ?? "";
        using var request = HttpRequest.Get(filePath).SendInPlace();
        if (!request.Failed)
            return request.Text;
        Log.Error($"AssetLoader LoadTextSync Error:{filePath}\n{request.Error}");
        return "";
    }

    /// <summary>
    /// None when the file cannot be read. Without <paramref name="showError"/>, a file of the application's package
    /// is logged as it was read.
    /// </summary>
    public byte[]? LoadBytes(string filePath, bool showError)
    {
        if (!IsInPackage(filePath))
            return Read(nameof(LoadBytes), filePath, File.ReadAllBytes);
        using var request = HttpRequest.Get(filePath).SendInPlace();
        if (request.Failed)
        {
            Log.Error($"AssetLoader LoadError:{filePath}");
            Log.Error($"{request.Error}");
            return null;
        }
        if (!showError)
            Log.Warning($"LoadBytes NormalLoader>>>>>>>>{request.Text}");
        return request.Body;
    }

    // The callback of the text read under way; cleared once it has been called.
    private Action<string, AssetLoader>? _onTextComplete;

    /// <summary>Calls back in the next frame, with empty text when the file cannot be read.</summary>
    public AssetLoader LoadText(string filePath, Action<string, AssetLoader>? onComplete)
    {
        _onTextComplete = onComplete;
        MonoObject.Instance.Coroutine(LoadString(filePath));
        return this;
    }

    /// <inheritdoc cref="LoadAudioByBundle"/>
    public AssetLoader LoadAudio(string filePath, Action<AudioClip?, AssetLoader> onComplete) =>
        LoadAudioByBundle(filePath, onComplete);

    /// <summary>Calls back before it returns, with no clip when the bundle cannot be loaded.</summary>
    public AssetLoader LoadAudioByBundle(string filePath, Action<AudioClip?, AssetLoader> onComplete)
    {
        FilePath = filePath;
        if (!_audioBundleDict.TryGetValue(filePath, out var bundle) && (bundle = AssetBundle.Open(filePath)) != null)
            _audioBundleDict[filePath] = bundle;
        onComplete(bundle is { AssetNames: [var clip, ..] } ? bundle.Load<AudioClip>(clip) : null, this);
        return this;
    }

    public static bool IsIgnoreAudio(string bundleName) => KeptAudio.Any(bundleName.Contains);

    public static void UnloadBundle(string filePath)
    {
        if (IsIgnoreAudio(filePath) || !_audioBundleDict.TryGetValue(filePath, out var bundle))
            return;
        bundle.Unload(true);
        _audioBundleDict.Remove(filePath);
        Log.Info($"AssetLoader <color='#00ff00'>UnloadBundle</color>=>{filePath}");
    }

    public static void UnloadAllAudio()
    {
        var unloaded = _audioBundleDict.Keys.Where(path => !IsIgnoreAudio(path)).ToArray();
        foreach (var path in unloaded)
            _audioBundleDict[path].Unload(true);
        foreach (var path in unloaded)
            _audioBundleDict.Remove(path);
    }

    private IEnumerator LoadString(string filePath)
    {
        string text;
        if (IsInPackage(filePath))
        {
            using var request = HttpRequest.Get(filePath).Send();
            yield return request;
            if (request.Failed)
                Log.Error($"AssetLoader LoadError:{filePath}");
            text = request.Failed ? "" : request.Text;
        }
        else
        {
            Log.Warning($"LoadString ReadAllText>>>>>>>>{filePath}");
            text = LoadTextSync(filePath);
            yield return Wait.Frame;
        }
        var onComplete = _onTextComplete;
        _onTextComplete = null;
        onComplete?.Invoke(text, this);
    }

    // A packaged copy inside the application's package is no file of its own: it is read as an address.
    private static bool IsInPackage(string filePath) => filePath.Contains(InPackage, StringComparison.Ordinal);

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
