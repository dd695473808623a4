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

    public override string ToString() => $"Notification Name: {Name}\nBody:{Body ?? "null"}\nType:{Type}";

    public virtual string Name { get; } = name;

    public virtual object? Body => null;

    public virtual MessageReciverType Type { get; } = type;

    public virtual object?[] Params { get; } = parameters;
}
