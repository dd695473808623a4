/*
 * Checks that AddressBlocks.Of gives equal results for addresses of one block: loopback in either
 * family, an IPv4 address and its IPv6-mapped form, or an IPv6 /64.
 */
using Encore.Server;

namespace Encore.Tests.Server;

public sealed class AddressBlocksTests
{
    /// <summary>
    /// ::1 and ::2 share their first 64 bits, yet must differ, because loopback is a block of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", "127.0.1.1", true)]
    [InlineData("127.0.0.1", "127.255.255.254", true)]
    [InlineData("127.0.0.1", "::1", true)]
    [InlineData("::ffff:127.3.2.1", "::1", true)]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7", true)]
    [InlineData("192.0.2.7", "192.0.2.8", false)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:ffff", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::1", "::2", false)]
    [InlineData("", "", true)]
    public void Every_address_of_loopback_and_of_an_IPv6_64_is_one_address(string one, string other, bool same) =>
        Assert.Equal(same, AddressBlocks.Of(one) == AddressBlocks.Of(other));
}
