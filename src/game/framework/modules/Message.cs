using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Modules;

/// <summary>What the roles of a module tell each other: a name, a payload and who should hear it.</summary>
public class Message : IMessage
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly string m_name;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private MessageReciverType m_type;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private object? m_body;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private object?[]? m_params;

    public Message(string name)
    {
        m_name = name;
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

    public string Name => m_name;

    /// <summary>Null unless the sender gave one; the message's name says whether it has one.</summary>
    public object? Body
    {
        get => m_body;
        set => m_body = value;
    }

    public MessageReciverType Type
    {
        get => m_type;
        set => m_type = value;
    }

    /// <summary>Null unless the sender gave them; the message's name says whether it has any.</summary>
    public object?[]? Params
    {
        get => m_params;
        set => m_params = value;
    }

    public override string ToString() => $"Notification Name: {Name}\nBody:{Body ?? "null"}\nType:{Type}";
}
