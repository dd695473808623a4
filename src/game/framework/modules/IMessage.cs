namespace Encore.Game.Framework.Modules;

/// <summary>A named message with a payload and a receiver type.</summary>
public interface IMessage
{
    string Name { get; }
    object? Body { get; set; }
    MessageReciverType Type { get; set; }
    string ToString();
}
