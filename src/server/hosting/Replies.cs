using Google.Protobuf;
using Microsoft.AspNetCore.Http;

namespace Encore.Server.Hosting;

/// <summary>Encodes replies with their result code and writes them out.</summary>
internal static class Replies
{
    /// <summary>Concatenated messages merge, so the code is added without touching a reply that may be shared.</summary>
    public static byte[] Succeeded(Route route, IMessage reply) =>
        [.. WithCode(route, route.Success), .. reply.ToByteArray()];

    /// <summary>A reply of the route's type that holds only its result code.</summary>
    public static byte[] WithCode(Route? route, int code)
    {
        var type = route?.ReplyType ?? typeof(SimpleRes);
        var reply = (IMessage)Activator.CreateInstance(type)!;
        type.GetProperty(nameof(SimpleRes.Ret))!.SetValue(reply, code);
        return reply.ToByteArray();
    }

    public static Task Send(HttpResponse response, byte[] reply)
    {
        response.ContentType = Wire.ContentType;
        response.ContentLength = reply.Length;
        return response.Body.WriteAsync(reply).AsTask();
    }

    public static string CommandPath(this HttpRequest request) => request.Path.Value?.TrimStart('/') ?? "";
}
