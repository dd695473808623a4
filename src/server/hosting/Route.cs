using System.Reflection;
using Encore.Server.Login;
using Google.Protobuf;

namespace Encore.Server.Hosting;

/// <summary>One command path and the method that answers it.</summary>
public sealed class Route
{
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
            return Wire.Parse(type, body);
        }
        catch (InvalidProtocolBufferException)
        {
            throw new Refusal(GameError.BadRequest);
        }
    }
}
