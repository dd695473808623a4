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

    private const string ResultField = "ret";

    private static readonly Lock Building = new();
    private static volatile bool _isPrepared;

    /// <summary>Decodes a body. Unknown fields, and known ones of another wire type, are dropped.</summary>
    /// <exception cref="InvalidProtocolBufferException">The body is cut short or malformed.</exception>
    public static T Parse<T>(byte[] body)
        where T : IMessage, new() => (T)Parse(Schema(new T()).Parser, body);

    /// <summary>Decodes a body into a message of a type known only at run time.</summary>
    /// <exception cref="InvalidProtocolBufferException">The body is cut short or malformed.</exception>
    public static IMessage Parse(Type type, byte[] body) =>
        Parse(Schema((IMessage)Activator.CreateInstance(type)!).Parser, body);

    /// <summary>Decodes a body with the reader of its type.</summary>
    /// <exception cref="InvalidProtocolBufferException">The body is cut short or malformed.</exception>
    public static IMessage Parse(MessageParser parser, byte[] body) =>
        parser.WithDiscardUnknownFields(true).ParseFrom(body);

    /// <summary>Reads a reply's result code by name, since its number and encoding differ between replies.</summary>
    /// <exception cref="ArgumentException">The message is not a reply.</exception>
    public static int ResultCode(IMessage reply) =>
        Schema(reply).FindFieldByName(ResultField)?.Accessor.GetValue(reply) as int?
        ?? throw new ArgumentException($"{reply.Descriptor.FullName} has no result code.", nameof(reply));

    /// <summary>
    /// Builds the schema of every message, and the reader of each reply's result code, which the first message of a
    /// kind would otherwise build on the spot. Safe to run on any thread, beside the use of the messages through this
    /// class, which waits for it; it builds them once.
    /// </summary>
    public static void Prepare()
    {
        lock (Building)
        {
            if (_isPrepared)
                return;
            foreach (var type in typeof(Wire).Assembly.GetTypes())
                if (
                    typeof(IMessage).IsAssignableFrom(type)
                    && type.GetProperty(nameof(IMessage.Descriptor), BindingFlags.Public | BindingFlags.Static)
                        is { } property
                    && property.GetValue(null) is MessageDescriptor descriptor
                )
                    _ = descriptor.FindFieldByName(ResultField)?.Accessor;
            _isPrepared = true;
        }
    }

    /// <summary>
    /// The schema of a message's type. The protobuf runtime builds a file's schema together with those of the files it
    /// imports, and fills their shared tables without a lock: two threads building schemas that import one file at once
    /// corrupt it, and each type whose schema failed stays broken for the life of the process. So all of them are built
    /// at once, by one thread, before the first is read here.
    /// </summary>
    public static MessageDescriptor Schema(IMessage message)
    {
        if (!_isPrepared)
            Prepare();
        return message.Descriptor;
    }

    /// <summary>Both 0 and -1 mean success; any other code is an error of the service.</summary>
    public static bool IsSuccess(int resultCode) => resultCode is 0 or -1;
}
