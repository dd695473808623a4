namespace Encore.Game.Framework.Sockets;

/// <summary>Hands pushed payloads to its handlers as raw bytes.</summary>
public class ByteMsg : PushHandlers<byte[]>;
