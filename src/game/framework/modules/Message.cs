namespace Encore.Game.Framework.Modules;

/// <summary>What the roles of a module tell each other: a name, a payload and who should hear it.</summary>
public class Message : IMessage
{
    public Message(string name)
    {
        Name = name;
    }

    public Message(string name, object? body)
        : this(name, body, MessageReciverType.DEFAULT) { }

    public Message(string name, object? body, MessageReciverType type)
        : this(name)
    {
        Body = body;
        Type = type;
    }

    public Message(string name, MessageReciverType type, params object?[] parameters)
        : this(name)
    {
        Type = type;
        Params = parameters;
    }

    public string Name { get; }

    public MessageReciverType Type { get; set; }

    /// <summary>Null unless the sender gave one; the message's name says whether it has one.</summary>
    public object? Body { get; set; }

    /// <summary>Null unless the sender gave them; the message's name says whether it has any.</summary>
    public object?[]? Params { get; set; }

    public override string ToString() => $"Notification Name: {Name}\nBody:{Body ?? "null"}\nType:{Type}";
}
