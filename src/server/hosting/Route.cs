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

    public string Path => _attribute.Path;
    public Access Access => _attribute.Access;
    public bool IsRuleTable => _attribute is RuleTableAttribute;
    public Type ReplyType => _method.ReturnType;

    /// <summary>The message that the handler reads; null when it ignores the body.</summary>
    public Type? RequestType => ParameterTypes.FirstOrDefault(type => type.IsAssignableTo(typeof(IMessage)));

    private IEnumerable<Type> ParameterTypes => _method.GetParameters().Select(parameter => parameter.ParameterType);

    /// <summary>Runs the handler for a caller whose access has been checked.</summary>
    internal IMessage Invoke(Call call, Session? session = null, byte[]? body = null) =>
        (IMessage)Discovery.Invoke(_method, [.. ParameterTypes.Select(type => Argument(type, call, session, body))])!;

    private static object Argument(Type type, Call call, Session? session, byte[]? body)
    {
        if (type == typeof(Call))
            return call;
        if (type == typeof(Session))
            return session!;
        if (type == typeof(Role))
            return call.FindRole(session!.RoleId)!;
        return Parse(type, body ?? []);
    }

    private static IMessage Parse(Type type, byte[] body)
    {
        try
        {
            return Wire.Parse(((IMessage)Activator.CreateInstance(type)!).Descriptor.Parser, body);
        }
        catch (InvalidProtocolBufferException)
        {
            throw new Refusal(GameError.BadRequest);
        }
    }
}
