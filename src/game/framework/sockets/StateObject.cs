using System.Net.Sockets;

namespace Encore.Game.Framework.Sockets;

/// <summary>The state of one socket receive.</summary>
public class StateObject(Socket client)
{
    public const int Size = 2048;

    public readonly byte[] Buffer = new byte[Size];
    public readonly Socket Client = client;
    public int Length;
}
