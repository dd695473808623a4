namespace Encore.Game.Framework.Net;

/// <summary>One request, whatever the type of its answer.</summary>
public interface IHttpMessage
{
    /// <summary>Starts the request.</summary>
    void RequestHandler();
    string GetCmd();
}
