/*
 * Runs each download as a routine on one shared object, which is made on first use and again if it
 * was destroyed.
 */
using System.Collections;
using Encore.Engine.Net;

namespace Encore.Sdk.Framework.Assets;

/// <summary>Fetches an address for an SDK screen.</summary>
public sealed class VeskSDKWWWLoader : Component
{
    public static VeskSDKWWWLoader Instance =>
        field.IsAlive() ? field : field = new SceneObject("WWWLoader").AddComponent<VeskSDKWWWLoader>();

    public void Startload(string downloadUrl, Action<HttpRequest>? callBackHandler) =>
        StartRoutine(Fetch(downloadUrl, callBackHandler));

    private static IEnumerator Fetch(string url, Action<HttpRequest>? done)
    {
        using var request = HttpRequest.Get(url);
        yield return request.Send();
        // Failed requests arrive here too. The request is disposed afterwards, so the handler must
        // read it before returning.
        done?.Invoke(request);
    }
}
