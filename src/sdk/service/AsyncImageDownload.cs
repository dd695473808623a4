using System.Collections;
using System.Globalization;
using Encore.Engine.Net;

namespace Encore.Sdk.Service;

/// <summary>
/// Fetches pictures by address for the help centre's screens and keeps each in a file cache, so that a picture is
/// downloaded once and afterwards read from disk.
/// </summary>
public sealed class AsyncImageDownload : Component
{
    private static AsyncImageDownload? _instance;

    /// <summary>Told how a fetch ended, with the address as it was asked for.</summary>
    public interface ICallBack
    {
        void OnSuccess(string url);

        void OnFail(string url);
    }

    public static AsyncImageDownload Instance =>
        _instance.IsAlive()
            ? _instance!
            : _instance = new SceneObject(nameof(AsyncImageDownload))
            {
                OutlivesScene = true,
            }.AddComponent<AsyncImageDownload>();

    public static AsyncImageDownload GetInstance() => Instance;

    /// <summary>The cache folder; an address's file in it is named by <see cref="Hash"/>.</summary>
    public string path => Folders.Persistent + "/ImageCache/";

    /// <summary>The name of an address's cache file: the same across runs of the program.</summary>
    internal static int Hash(string url)
    {
        uint first = 5381,
            second = 5381;
        for (var i = 0; i < url.Length && url[i] != '\0'; i++)
            if (i % 2 == 0)
                first = (first * 33) ^ url[i];
            else
                second = (second * 33) ^ url[i];
        return unchecked((int)(first + second * 1566083941u));
    }

    /// <summary>The cache file of an address.</summary>
    internal string CacheFile(string url) => path + Hash(url).ToString(CultureInfo.InvariantCulture);

    public bool Init()
    {
        Directory.CreateDirectory(path);
        return true;
    }

    /// <summary>
    /// Fetches a picture into a widget, which may be none, resized to <paramref name="vt"/> when its width is above 0,
    /// and tells <paramref name="callBack"/>, if any, how it went.
    /// </summary>
    public void SetAsyncImage(string url, RawImage? image, ICallBack? callBack, Vector2 vt) =>
        StartRoutine(
            File.Exists(CacheFile(url)) ? LoadLocal(url, image, callBack, vt) : Download(url, image, callBack, vt)
        );

    /// <summary>Only a web address goes to the network: a server must not make the client read its files.</summary>
    internal static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private IEnumerator Download(string url, RawImage? image, ICallBack? callBack, Vector2 vt)
    {
        Log.Info($"downloading new image:{path}{Hash(url)}");
        if (!IsWebAddress(url))
        {
            Deliver(null, url, image, callBack, vt);
            yield break;
        }
        using var request = HttpRequest.Get(url);
        yield return request.Send();
        var texture = Decode(request);
        if (texture != null)
            Keep(url, texture);
        Deliver(texture, url, image, callBack, vt);
    }

    private IEnumerator LoadLocal(string url, RawImage? image, ICallBack? callBack, Vector2 vt)
    {
        Log.Info($"getting local image:file:///{CacheFile(url)}");
        using var request = HttpRequest.Get("file:///" + CacheFile(url).TrimStart('/'));
        yield return request.Send();
        if (Decode(request) is { } texture)
        {
            Deliver(texture, url, image, callBack, vt);
            yield break;
        }
        // A broken cache file would fail for ever: it goes, and the picture is fetched again.
        CscCenterUtil.ExistsDeleteFile(CacheFile(url));
        yield return Download(url, image, callBack, vt);
    }

    private static Texture? Decode(HttpRequest request)
    {
        if (request.Failed || request.Body.Length == 0)
            return null;
        try
        {
            return Texture.FromEncoded(request.Body);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>A cache that cannot be written still lets the picture show.</summary>
    private void Keep(string url, Texture texture)
    {
        try
        {
            Init();
            File.WriteAllBytes(CacheFile(url), texture.EncodePng());
        }
        catch (IOException) { }
    }

    private static void Deliver(Texture? texture, string url, RawImage? image, ICallBack? callBack, Vector2 vt)
    {
        if (texture != null && image.IsAlive())
        {
            texture.WrapMode = TextureWrapMode.Clamp;
            image!.Texture = texture;
            if (vt.X > 0)
                image.Box.Size = vt;
        }
        if (texture != null)
            callBack?.OnSuccess(url);
        else
            callBack?.OnFail(url);
    }
}
