namespace Encore.Game.Framework.Sockets;

/// <summary>Where a <see cref="SocketClient"/> stands with its connection.</summary>
public enum NetworkClientState
{
    Connected,
    Connecting,
    Closed,
}
