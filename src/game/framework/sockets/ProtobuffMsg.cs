using System.Diagnostics.CodeAnalysis;
using Google.Protobuf;

namespace Encore.Game.Framework.Sockets;

/// <summary>Decodes pushed payloads as one message type and hands them to its handlers.</summary>
public class ProtobuffMsg<T>
    where T : Google.Protobuf.IMessage, new()
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly List<Action<T>> handlerList = [];

    /// <summary>The last message that could be decoded.</summary>
    public T res = default!;

    public void Decode(byte[] data)
    {
        try
        {
            res = Wire.Parse<T>(data);
            if (Wire.Schema(res).FindFieldByName("ret")?.Accessor.GetValue(res) is int ret and not 0)
                Log.Info($"Pvp Server error {ret}");
        }
        catch (Exception failure)
        {
            Log.Info($"err {failure.Message}");
        }
    }

    public void DecodeAndEmit(byte[] data)
    {
        Decode(data);
        Emit();
    }

    public byte[] Encode(T data) => data.ToByteArray();

    public bool containsHandler(Action<T> handler) => handlerList.Contains(handler);

    public void addPush(Action<T> handler) => handlerList.Add(handler);

    public void removePush(Action<T> handler) => handlerList.Remove(handler);

    public void removePush() => handlerList.Clear();

    /// <summary>Calls the handlers held as it begins, in the order added.</summary>
    public void Emit(T re)
    {
        foreach (var handler in handlerList.ToArray())
            handler(re);
    }

    public void Emit() => Emit(res);
}
