namespace Encore.Sdk.Account.Net;

/// <summary>One queued request to the account service.</summary>
public interface IHttpmessage
{
    void RequestHandler();

    string GetCMD();
}
