using System.Security.Cryptography;

namespace Encore.Tests.Proto;

public sealed class Sha256Tests
{
    /// <summary>Lengths around a block's end pad into one block or two; keys longer than a block are hashed first.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(55, 32)]
    [InlineData(56, 63)]
    [InlineData(63, 64)]
    [InlineData(64, 65)]
    [InlineData(65, 200)]
    [InlineData(119, 16)]
    [InlineData(120, 48)]
    [InlineData(100_003, 32)]
    public void The_digest_and_the_keyed_digest_are_the_standard_ones(int length, int keyLength)
    {
        var random = new Random(length);
        var (data, key) = (new byte[length], new byte[keyLength]);
        random.NextBytes(data);
        random.NextBytes(key);

        Assert.Equal(SHA256.HashData(data), Sha256.HashData(data));
        Assert.Equal(HMACSHA256.HashData(key, data), Sha256.Hmac(key, data));
    }

    [Fact]
    public void The_digest_of_a_known_text_is_the_published_one() =>
        Assert.Equal(
            "D7A8FBB307D7809469CA9ABCB0082E4F8D5651E46D3CDB762D02D0BF37C9E592",
            Convert.ToHexString(Sha256.HashData("The quick brown fox jumps over the lazy dog"u8))
        );
}
