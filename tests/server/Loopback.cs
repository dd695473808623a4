using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Encore.Tests.Server;

/// <summary>Clients that speak from other addresses of loopback, any of which a sender on the machine may pick.</summary>
public static class Loopback
{
    private static readonly ConcurrentDictionary<string, HttpClient> Clients = new();

    public static HttpClient From(string address) => Clients.GetOrAdd(address, Bound);

    /// <summary>The n-th of many addresses of loopback, 127.0.0.1 first.</summary>
    public static string Address(int n) => $"127.{n % 3}.{n / 3 % 256}.{1 + n / 768 % 254}";

    private static HttpClient Bound(string address) =>
        new(
            new SocketsHttpHandler
            {
                UseCookies = false,
                UseProxy = false,
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    try
                    {
                        // Port 0 lets the system pick a free port, so only the address is fixed.
                        socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancel);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        // Once the stream is returned it owns the socket, so only a failed bind or
                        // connect has to release it here.
                        socket.Dispose();
                        throw;
                    }
                },
            }
        );
}
