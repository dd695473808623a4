using Encore.Server.Hosting;
using Google.Protobuf;
using Microsoft.AspNetCore.Http;

namespace Encore.Server;

/// <summary>One way in which a request or a download can be made to go wrong.</summary>
public sealed class Fault
{
    private Fault(Func<HttpContext, RequestDelegate, Task> apply) => Apply = apply;

    /// <summary>The action is carried out, but its reply never arrives.</summary>
    public static Fault Drop { get; } = Tamper(_ => []);

    /// <summary>The connection closes halfway through the reply.</summary>
    public static Fault CutOff { get; } = Tamper(reply => reply[..(reply.Length / 2)]);

    /// <summary>The action is carried out, and its reply is replaced by as many bytes that decode as no message.</summary>
    public static Fault Corrupt { get; } = Tamper(reply => [.. reply.Select(_ => byte.MaxValue)]);

    /// <summary>A download is sent whole, whichever range was asked for.</summary>
    public static Fault IgnoreRange { get; } =
        new(
            (http, next) =>
            {
                http.Request.Headers.Remove("Range");
                return next(http);
            }
        );

    internal Func<HttpContext, RequestDelegate, Task> Apply { get; }

    /// <summary>What a held request is waiting for.</summary>
    internal Task? Release { get; private init; }

    public static Fault Delay(TimeSpan time) => Hold(() => Task.Delay(time));

    /// <summary>The request waits until <paramref name="release"/> completes.</summary>
    public static Fault HoldUntil(Task release) => new(Hold(() => release).Apply) { Release = release };

    /// <summary>The action is carried out at once, and its reply waits until <paramref name="release"/> completes.</summary>
    public static Fault HoldReplyUntil(Task release) =>
        new(Tamper(reply => reply, () => release).Apply) { Release = release };

    /// <summary>Nothing is carried out: a command gets the error code, a download HTTP 503.</summary>
    public static Fault Refuse(int code = (int)GameError.Unavailable) =>
        new(
            (http, _) =>
            {
                if (!HttpMethods.IsPost(http.Request.Method))
                    http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                var route = Route.All.GetValueOrDefault(http.Request.CommandPath());
                return Replies.Send(http.Response, Replies.WithCode(route, code));
            }
        );

    /// <summary>Nothing is carried out, and the command gets this reply.</summary>
    public static Fault Answer(IMessage reply) => new((http, _) => Replies.Send(http.Response, reply.ToByteArray()));

    /// <summary>Nothing is carried out, and the command gets this reply once <paramref name="release"/> completes.</summary>
    public static Fault AnswerWhen(Task release, IMessage reply) =>
        new(
            async (http, _) =>
            {
                await release.WaitAsync(http.RequestAborted);
                await Replies.Send(http.Response, reply.ToByteArray());
            }
        )
        {
            Release = release,
        };

    private static Fault Hold(Func<Task> wait) =>
        new(
            async (http, next) =>
            {
                await wait().WaitAsync(http.RequestAborted);
                await next(http);
            }
        );

    /// <summary>The headers still promise the whole reply, so sending less of it ends the connection.</summary>
    private static Fault Tamper(Func<byte[], byte[]> change, Func<Task>? wait = null) =>
        new(
            async (http, next) =>
            {
                var wire = http.Response.Body;
                using var reply = new MemoryStream();
                http.Response.Body = reply;
                await next(http);
                http.Response.Body = wire;
                if (wait is not null)
                    await wait().WaitAsync(http.RequestAborted);
                await wire.WriteAsync(change(reply.ToArray()));
                await wire.FlushAsync();
            }
        );
}
