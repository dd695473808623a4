namespace Encore.Sdk.Framework.Net;

/// <summary>One queued request of an SDK's HTTP client.</summary>
public interface IHttpmessage
{
    void RequestHandler();

    /// <summary>The client's clock when the request started, in milliseconds; 0 while it is queued.</summary>
    long GetRequestTime();

    string GetCMD();
}
