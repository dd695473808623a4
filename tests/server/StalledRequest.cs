using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Encore.Tests.Server;

/// <summary>
/// A request that announces a body, and sends only the start of it and goes quiet, or sends it slowly: to a path that
/// takes anyone's, as a body that needs a session is refused unread without one.
/// </summary>
public static class StalledRequest
{
    /// <summary>Null when the connection is refused at once.</summary>
    public static Socket? Open(int port, int announced, byte[] sent, string path = "loginC/login")
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Connect(IPAddress.Loopback, port);
            var head = $"POST /{path} HTTP/1.1\r\nHost: localhost\r\nContent-Length: {announced}\r\n\r\n";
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

    /// <summary>
    /// Announces a body and sends it at the given rate, in a tenth of it each tenth of a second, until it is whole or
    /// the server closes the connection; then says how long it was sent for, and whether it was sent whole.
    /// </summary>
    public static async Task<(TimeSpan Sent, bool Whole)> Trickle(
        int port,
        int announced,
        int bytesPerSecond,
        string path = "loginC/login"
    )
    {
        using var socket = Open(port, announced, [], path) ?? throw new InvalidOperationException("Refused at once.");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var piece = new byte[bytesPerSecond / 10];
        for (var sent = 0; sent < announced; sent += piece.Length)
        {
            await Task.Delay(100);
            if (IsClosed(socket))
                return (clock.Elapsed, false);
            try
            {
                socket.Send(piece.AsSpan(0, Math.Min(piece.Length, announced - sent)));
            }
            catch (SocketException)
            {
                return (clock.Elapsed, false);
            }
        }
        return (clock.Elapsed, true);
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
