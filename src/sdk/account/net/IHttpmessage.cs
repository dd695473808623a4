namespace Encore.Sdk.Account.Net;

/// <summary>One queued request to the account service.</summary>
public interface IHttpmessage
{
    void RequestHandler();

    /// <summary>The client's clock when the request started, in milliseconds; 0 while it is queued.</summary>
    long GetRequestTime();

    string GetCMD();
}
