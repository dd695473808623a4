using System.Net;
using System.Net.Sockets;

namespace Encore.Server;

/// <summary>
/// What every limit per address counts as one address. A machine answers to every address of loopback, and a network
/// hands each of its hosts a whole IPv6 /64, so a sender who could pick another address of either for each request
/// would never reach a limit.
/// </summary>
public static class AddressBlocks
{
    /// <summary>The name of all of loopback: 127.0.0.0/8, ::1 and their IPv4-mapped forms.</summary>
    public const string Loopback = "loopback";

    private const int PrefixLength = 64;

    /// <summary>The block that an address belongs to; text that is no address stands for itself.</summary>
    public static string Of(string address)
    {
        if (!IPAddress.TryParse(address, out var ip))
            return address;
        if (ip.IsIPv4MappedToIPv6)
            ip = ip.MapToIPv4();
        if (IPAddress.IsLoopback(ip))
            return Loopback;
        if (ip.AddressFamily != AddressFamily.InterNetworkV6)
            return ip.ToString();
        return new IPNetwork(ip, PrefixLength).ToString();
    }
}
