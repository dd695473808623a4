using Encore.Server.Login;
using Microsoft.AspNetCore.Http;

namespace Encore.Server.Hosting;

/// <summary>
/// Takes each posted request through its handler, as one transaction that is committed before the reply leaves. A
/// request that comes again under the id of one already carried out gets the answer kept for it.
/// </summary>
internal sealed class Dispatcher(LocalServer server)
{
    private const string CookieName = "session";
    private const string BearerScheme = "Bearer ";

    /// <summary>A body that has not arrived whole by then is cut off, however fast its start came.</summary>
    private static readonly TimeSpan BodyDeadline = TimeSpan.FromSeconds(10);

    public async Task Answer(HttpContext http)
    {
        if (!HttpMethods.IsPost(http.Request.Method))
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var route = Route.All.GetValueOrDefault(http.Request.CommandPath());
        // A body that would take room from the budget that all share is read only once its path and session are
        // known to be good: the refusal is all that the others cost.
        if ((route is null || !Bodies.IsSmall(http)) && Refused(http, route) is { } refused)
        {
            await Replies.Send(http.Response, Replies.WithCode(route, refused));
            return;
        }
        var body = await server.Bodies.Read(http, route!.LongestBody, BodyDeadline);
        if (!http.RequestAborted.IsCancellationRequested && http.Response.StatusCode == StatusCodes.Status200OK)
            await Replies.Send(http.Response, Reply(http, route, body));
    }

    /// <summary>The code that the request is refused with before its body is read, or null while it may go on.</summary>
    private int? Refused(HttpContext http, Route? route)
    {
        if (route is null)
            return (int)GameError.UnknownPath;
        if (route.Access == Access.Anyone)
            return null;
        try
        {
            server.Transact(call =>
            {
                call.Cookie = http.Request.Cookies[CookieName];
                Session.Admit(call, route.Access);
            });
            return null;
        }
        catch (Refusal refusal)
        {
            return refusal.Code;
        }
    }

    private byte[] Reply(HttpContext http, Route route, byte[]? body)
    {
        try
        {
            Refusal.If(body is null, GameError.BadRequest);
            // Decoded before the transaction, so that a body that takes long to decode holds no one else up; one that
            // cannot be decoded is refused where the handler would have been called.
            var (request, unreadable) = Decode(route, body);
            Google.Protobuf.IMessage? Request() => unreadable is null ? request : throw unreadable;
            if (route.IsPure)
                return Replies.Succeeded(route, route.Invoke(null, null, Request()));
            var (reply, cookie) = server.Transact(call => Handle(call, route, http, body, Request));

            // The client echoes the whole header, so the cookie carries no attributes.
            if (cookie is not null)
                http.Response.Headers.SetCookie = $"{CookieName}={cookie}";
            return reply;
        }
        catch (Refusal refusal)
        {
            return Replies.WithCode(route, refusal.Code);
        }
        catch (OverflowException)
        {
            return Replies.WithCode(route, (int)GameError.BadRequest);
        }
        catch (Exception exception) when (!http.RequestAborted.IsCancellationRequested)
        {
            server.Options.OnError(exception);
            return Replies.WithCode(route, (int)GameError.ServerFault);
        }
    }

    private static (byte[] Reply, string? Cookie) Handle(
        Call call,
        Route route,
        HttpContext http,
        byte[] body,
        Func<Google.Protobuf.IMessage?> request
    )
    {
        call.Cookie = http.Request.Cookies[CookieName];
        call.Address = http.Connection.RemoteIpAddress?.ToString() ?? "";
        var authorization = http.Request.Headers.Authorization.ToString();
        call.Bearer = authorization.StartsWith(BearerScheme, StringComparison.OrdinalIgnoreCase)
            ? authorization[BearerScheme.Length..].Trim()
            : null;
        var session = route.Access == Access.Anyone ? null : Session.Admit(call, route.Access);
        var id = KeptAnswers.IdOf(http, session);
        if (id is not null && KeptAnswers.Find(call, session!, id, route, body) is { } answered)
            return (answered, null);

        var reply = Replies.Succeeded(route, route.Invoke(call, session, request()));
        if (id is not null)
            KeptAnswers.Keep(call, session!, id, route, body, reply);
        return (reply, call.NewCookie);
    }

    private static (Google.Protobuf.IMessage? Request, Refusal? Unreadable) Decode(Route route, byte[] body)
    {
        try
        {
            return (route.Read(body), null);
        }
        catch (Refusal refusal)
        {
            return (null, refusal);
        }
    }
}
