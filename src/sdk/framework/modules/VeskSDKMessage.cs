namespace Encore.Sdk.Framework.Modules;

/// <summary>A named message that a view or controller hands to its module.</summary>
public class VeskSDKMessage(
    string name,
    VeskSDKMessage.MessageReciverType type = VeskSDKMessage.MessageReciverType.DEFAULT,
    params object?[] parameters
)
{
    public enum MessageReciverType
    {
        DEFAULT,
        VIEW,
        CONTROLLER,
        MODEL,
    }

    public virtual string Name { get; } = name;

    public virtual MessageReciverType Type { get; } = type;

    public virtual object? Body => null;

    public virtual object?[] Params { get; } = parameters;

    public static VeskSDKMessage ToControllers(string name, params object?[] parameters) =>
        new(name, MessageReciverType.CONTROLLER, parameters);

    public string TextAt(int index) => (string)Params[index]!;

    public override string ToString() => $"Notification Name: {Name}\nBody:{Body ?? "null"}\nType:{Type}";
}
