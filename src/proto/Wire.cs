using System.Collections.Concurrent;
using System.Reflection;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Encore.Proto;

/// <summary>Decodes the messages of every service and reads the result code of their replies.</summary>
public static class Wire
{
    public const string ContentType = "application/x-protobuf";

    /// <summary>
    /// The header that names one request, the same on each attempt, so that the server answers a repeated write with
    /// the answer that it gave the first time instead of carrying it out again.
    /// </summary>
    public const string RequestIdHeader = "Idempotency-Key";

    private static readonly Lock Building = new();
    private static readonly ConcurrentDictionary<Type, MessageParser> Parsers = new();

    /// <summary>Decodes a body. Unknown fields, and known ones of another wire type, are dropped.</summary>
    /// <exception cref="InvalidProtocolBufferException">The body is cut short or malformed.</exception>
    public static T Parse<T>(byte[] body)
        where T : IMessage, new() => (T)Parse(typeof(T), body);

    /// <summary>Decodes a body into a message of a type known only at run time.</summary>
    /// <exception cref="InvalidProtocolBufferException">The body is cut short or malformed.</exception>
    public static IMessage Parse(Type type, byte[] body) => Parsers.GetOrAdd(type, ParserOf).ParseFrom(body);

    /// <summary>Reads a reply's result code by name, since its number and encoding differ between replies.</summary>
    /// <exception cref="ArgumentException">The message is not a reply.</exception>
    public static int ResultCode(IMessage reply) =>
        Schema(reply).FindFieldByName("ret")?.Accessor.GetValue(reply) is int code
            ? code
            : throw new ArgumentException($"{reply.GetType().Name} has no result code.", nameof(reply));

    /// <summary>
    /// Builds the schema of every message at once, for code that reads the protobuf runtime's schemas itself. Safe to
    /// run on any thread, beside the use of the messages through this class.
    /// </summary>
    public static void Prepare()
    {
        foreach (var type in typeof(Wire).Assembly.GetTypes())
            if (
                typeof(IMessage).IsAssignableFrom(type)
                && type.GetProperty(nameof(IMessage.Descriptor), BindingFlags.Public | BindingFlags.Static)
                    is { } property
            )
                lock (Building)
                    _ = property.GetValue(null);
    }

    /// <summary>
    /// The schema of a message's type. The protobuf runtime builds a file's schema together with those of the files it
    /// imports, and fills their shared tables without a lock: two threads building schemas that import one file at once
    /// corrupt it, and each type whose schema failed stays broken for the life of the process. So they are built here
    /// by one thread at a time, each when it is first asked for: a reply's when its result code is first read, the
    /// others' only where code reads them. Decoding a message needs none.
    /// </summary>
    public static MessageDescriptor Schema(IMessage message)
    {
        lock (Building)
            return message.Descriptor;
    }

    /// <summary>
    /// The message as the protobuf runtime writes it for people, for the log. Writing it builds its schema, so it is
    /// written under the same lock as <see cref="Schema"/>.
    /// </summary>
    public static string Text(IMessage? message)
    {
        if (message is null)
            return "";
        lock (Building)
            return message.ToString() ?? "";
    }

    // Each message's class has one of its own, made with the class.
    private static MessageParser ParserOf(Type type) =>
        (
            (MessageParser)type.GetProperty("Parser", BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!
        ).WithDiscardUnknownFields(true);

    /// <summary>Both 0 and -1 mean success; any other code is an error of the service.</summary>
    public static bool IsSuccess(int resultCode) => resultCode is 0 or -1;
}
