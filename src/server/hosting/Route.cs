using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Encore.Server.Login;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Encore.Server.Hosting;

/// <summary>One command path and the method that answers it.</summary>
public sealed class Route
{
    /// <summary>More fields and elements than any request of a player holds.</summary>
    private const int MostElements = 10_000;

    /// <summary>The protobuf decoder's own limit on nested messages, which it keeps when it decodes the request.</summary>
    private const int MostDepth = 100;

    private static readonly ConcurrentDictionary<Type, MessageDescriptor> Schemas = new();

    private readonly MethodInfo _method;
    private readonly HandlesAttribute _attribute;

    private Route(MethodInfo method, HandlesAttribute attribute)
    {
        _method = method;
        _attribute = attribute;
    }

    public static IReadOnlyDictionary<string, Route> All { get; } =
        Discovery
            .MethodsWith<HandlesAttribute>()
            .ToDictionary(found => found.Attribute.Path, found => new Route(found.Method, found.Attribute));

    private static readonly ILookup<string, MethodInfo> Followers = Discovery
        .MethodsWith<AfterAttribute>()
        .ToLookup(found => found.Attribute.Path, found => found.Method);

    public string Path => _attribute.Path;
    public Access Access => _attribute.Access;
    public bool IsRuleTable => _attribute is RuleTableAttribute;
    public int Success => _attribute.Success;
    public int LongestBody => _attribute.LongestBody;
    public Type ReplyType => _method.ReturnType;

    /// <summary>The message that the handler reads; null when it ignores the body.</summary>
    public Type? RequestType => ParameterTypes.FirstOrDefault(type => type.IsAssignableTo(typeof(IMessage)));

    /// <summary>Whether the handler sees the call, and with it the moment and the data.</summary>
    public bool ReadsTheCall => ParameterTypes.Contains(typeof(Call));

    private IEnumerable<Type> ParameterTypes => _method.GetParameters().Select(parameter => parameter.ParameterType);

    /// <summary>
    /// Whether the handler reads nothing but its request, so that it needs neither a login nor a transaction: it is run
    /// outside the lock that the transactions take turns at.
    /// </summary>
    public bool IsPure =>
        Access == Access.Anyone
        && ParameterTypes.All(type => type.IsAssignableTo(typeof(IMessage)))
        && !Followers[Path].Any();

    /// <summary>The request that the body holds, decoded before the transaction starts; null when the handler ignores it.</summary>
    internal IMessage? Read(byte[] body) => RequestType is { } type ? Parse(type, body) : null;

    /// <summary>Runs the handler for a caller whose access has been checked, on a request decoded beforehand.</summary>
    internal IMessage Invoke(Call? call, Session? session = null, IMessage? request = null)
    {
        request ??= Read([]);
        var reply = (IMessage)
            Discovery.Invoke(_method, [.. ParameterTypes.Select(type => Argument(type, call, session, request))])!;
        if (session is not null)
            foreach (var follower in Followers[Path])
                Discovery.Invoke(
                    follower,
                    [.. follower.GetParameters().Select(p => Argument(p.ParameterType, call, session, request, reply))]
                );
        return reply;
    }

    private static object Argument(Type type, Call? call, Session? session, IMessage? request, IMessage? reply = null)
    {
        if (type == typeof(Call))
            return call!;
        if (type == typeof(Session))
            return session!;
        if (type == typeof(Role))
            return call!.FindRole(session!.RoleId)!;
        if (reply is not null && type == reply.GetType())
            return reply;
        return request!;
    }

    private static IMessage Parse(Type type, byte[] body)
    {
        try
        {
            var schema = Schemas.GetOrAdd(type, _ => Wire.Schema((IMessage)Activator.CreateInstance(type)!));
            Tally.Count(body, schema);
            var request = Wire.Parse(type, body);
            Refusal.Unless(NamesOnlyKnownValues(request, schema), GameError.BadRequest);
            return request;
        }
        catch (InvalidProtocolBufferException)
        {
            throw new Refusal(GameError.BadRequest);
        }
    }

    /// <summary>
    /// Counts the fields and list elements of a body, at every depth, with the protobuf runtime's own reader and its
    /// limits on length and nesting, and refuses it once they pass the most: a megabyte of empty elements would take
    /// hundreds of megabytes to decode. A packed list counts a byte as an element.
    /// </summary>
    private sealed class Tally(MessageDescriptor schema, StrongBox<int> count) : IMessage
    {
        public MessageDescriptor Descriptor => schema;

        public static void Count(byte[] body, MessageDescriptor schema)
        {
            using var input = CodedInputStream.CreateWithLimits(
                new MemoryStream(body),
                LocalServer.MaxRequestBytes,
                MostDepth
            );
            new Tally(schema, new StrongBox<int>()).MergeFrom(input);
        }

        public void MergeFrom(CodedInputStream input)
        {
            while (input.ReadTag() is var tag and not 0)
            {
                var field = schema.FindFieldByNumber(WireFormat.GetTagFieldNumber(tag));
                var delimited = WireFormat.GetTagWireType(tag) is WireFormat.WireType.LengthDelimited;
                var elements = 1;
                if (delimited && field?.FieldType is FieldType.Message)
                    input.ReadMessage(new Tally(field.MessageType, count));
                else if (
                    delimited && field is { IsRepeated: true, FieldType: not (FieldType.String or FieldType.Bytes) }
                )
                    elements = input.ReadBytes().Length;
                else
                    input.SkipLastField();
                count.Value += elements;
                Refusal.If(count.Value > MostElements, GameError.BadRequest);
            }
        }

        public void WriteTo(CodedOutputStream output) => throw new NotSupportedException();

        public int CalculateSize() => throw new NotSupportedException();
    }

    /// <summary>Whether every enumeration in the message, however deep, holds one of its values.</summary>
    private static bool NamesOnlyKnownValues(IMessage message, MessageDescriptor schema)
    {
        foreach (var field in schema.Fields.InFieldNumberOrder())
        {
            if (field.FieldType is not (FieldType.Enum or FieldType.Message) || field.IsMap)
                continue;
            var value = field.Accessor.GetValue(message);
            IEnumerable<object?> values = field.IsRepeated
                ? ((System.Collections.IList)value).Cast<object?>()
                : [value];
            foreach (var one in values)
                if (
                    field.FieldType == FieldType.Enum
                        ? field.EnumType.FindValueByNumber(Convert.ToInt32(one)) is null
                        : one is IMessage inner && !NamesOnlyKnownValues(inner, field.MessageType)
                )
                    return false;
        }
        return true;
    }
}
