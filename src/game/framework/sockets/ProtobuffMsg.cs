using Google.Protobuf;

namespace Encore.Game.Framework.Sockets;

/// <summary>Decodes pushed payloads as one message type and hands them to its handlers.</summary>
public class ProtobuffMsg<T> : PushHandlers<T>
    where T : Google.Protobuf.IMessage, new()
{
    /// <summary>The last message that could be decoded.</summary>
    public T res = default!;

    public byte[] Encode(T data) => data.ToByteArray();

    public bool containsHandler(Action<T> handler) => handlerList.Contains(handler);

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

    public void Emit() => Emit(res);
}
