using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Encore.Tests.Server;

/// <summary>A request that announces a body, sends only the start of it, and goes quiet.</summary>
public static class StalledRequest
{
    /// <summary>Null when the connection is refused at once.</summary>
    public static Socket? Open(int port, int announced, byte[] sent)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Connect(IPAddress.Loopback, port);
            var head = $"POST /itemC/myItem HTTP/1.1\r\nHost: localhost\r\nContent-Length: {announced}\r\n\r\n";
            socket.Send(Encoding.ASCII.GetBytes(head));
            socket.Send(sent);
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>Whether the server has closed the connection, after any reply that it sent first.</summary>
    public static bool IsClosed(Socket socket)
    {
        try
        {
            while (socket.Poll(0, SelectMode.SelectRead))
            {
                if (socket.Available == 0)
                    return true;
                socket.Receive(new byte[socket.Available]);
            }
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }
}
