using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Sockets;

/// <summary>Hands pushed payloads to its handlers as raw bytes.</summary>
public class ByteMsg
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly List<Action<byte[]>> handlerList = [];

    public void addPush(Action<byte[]> handler) => handlerList.Add(handler);

    public void removePush(Action<byte[]> handler) => handlerList.Remove(handler);

    public void removePush() => handlerList.Clear();

    /// <summary>Calls the handlers held as it begins, in the order added.</summary>
    public void Emit(byte[] res)
    {
        foreach (var handler in handlerList.ToArray())
            handler(res);
    }
}
