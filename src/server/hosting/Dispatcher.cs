using System.Buffers;
using Encore.Server.Login;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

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
        if (route is not null && http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = route.LongestBody;
        Doorman.RequireRate(http, BodyDeadline, LocalServer.MinBodyBytesPerSecond);
        var body = await ReadBody(http);
        Doorman.BodyRead(http);
        if (!http.RequestAborted.IsCancellationRequested)
            await Replies.Send(http.Response, Reply(http, route, body));
    }

    private byte[] Reply(HttpContext http, Route? route, byte[]? body)
    {
        try
        {
            Refusal.If(route is null, GameError.UnknownPath);
            Refusal.If(body is null, GameError.BadRequest);
            var (reply, cookie) = server.Transact(call => Handle(call, route, http, body));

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

    private static (byte[] Reply, string? Cookie) Handle(Call call, Route route, HttpContext http, byte[] body)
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

        var reply = Replies.Succeeded(route, route.Invoke(call, session, body));
        if (id is not null)
            KeptAnswers.Keep(call, session!, id, route, body, reply);
        return (reply, call.NewCookie);
    }

    /// <summary>
    /// Null for a body that is too large or breaks off. The body waits in the server's own buffers until it is whole,
    /// so that one that stops half way takes no array of its own.
    /// </summary>
    private static async Task<byte[]?> ReadBody(HttpContext http)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted);
        deadline.CancelAfter(BodyDeadline);
        var reader = http.Request.BodyReader;
        try
        {
            while (true)
            {
                var read = await reader.ReadAsync(deadline.Token);
                var body = read.IsCompleted ? read.Buffer.ToArray() : null;
                reader.AdvanceTo(body is null ? read.Buffer.Start : read.Buffer.End, read.Buffer.End);
                if (body is not null)
                    return body;
            }
        }
        catch (IOException)
        {
            return null;
        }
        catch (OperationCanceledException)
        {
            http.Abort();
            return null;
        }
    }
}
