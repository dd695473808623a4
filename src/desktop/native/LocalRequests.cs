using System.Collections;
using Encore.Engine.Net;
using Encore.Game.Framework.Net;
using Encore.Game.Framework.Shell;
using Encore.Proto;
using Google.Protobuf;

namespace Encore.Desktop.Native;

/// <summary>The sandbox services that stand in for a phone's platform, reached at the game server.</summary>
internal static class LocalRequests
{
    private const float AnswerSeconds = 15;

    /// <summary>Asks in a routine of its own; the answer is none for a refusal or no answer in time.</summary>
    public static void Ask<T>(string command, IMessage request, Action<T?> answered)
        where T : class, IMessage<T>, new() => MonoObject.Instance.Coroutine(Exchange(command, request, answered));

    private static IEnumerator Exchange<T>(string command, IMessage request, Action<T?> answered)
        where T : class, IMessage<T>, new()
    {
        var exchange = HttpRequest.Post(AppConfig.Instance.logicServer + command, request.ToByteArray());
        exchange.Headers["Content-Type"] = Wire.ContentType;
        exchange.Headers["Accept"] = Wire.ContentType;
        // A sale that makes its own order is taken only for the role that this session plays.
        if (NetWorkManager.CookieStr is { } cookie)
            exchange.Headers["Cookie"] = cookie;
        exchange.Timeout = AnswerSeconds;
        yield return exchange.Send();
        answered(exchange.Failed ? null : Read<T>(exchange.Body));
    }

    private static T? Read<T>(byte[] body)
        where T : class, IMessage<T>, new()
    {
        try
        {
            var answer = Wire.Parse<T>(body);
            return Wire.IsSuccess(Wire.ResultCode(answer)) ? answer : null;
        }
        catch (InvalidProtocolBufferException)
        {
            return null;
        }
    }
}
