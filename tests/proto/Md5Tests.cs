using System.Security.Cryptography;

namespace Encore.Tests.Proto;

public sealed class Md5Tests
{
    /// <summary>Every length around a block's end pads differently: one block or two, a length that fills it or not.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(119)]
    [InlineData(120)]
    [InlineData(1000)]
    [InlineData(200_003)]
    public void The_digest_is_the_standard_one(int length)
    {
        var data = new byte[length];
        new Random(length).NextBytes(data);

        Assert.Equal(MD5.HashData(data), Md5.HashData(data));
        Assert.Equal(MD5.HashData(data), Md5.HashData(new TrickleStream(data)));
    }

    [Fact]
    public void The_digest_of_a_known_text_is_the_published_one() =>
        Assert.Equal(
            "9E107D9D372BB6826BD81D3542A419D6",
            Convert.ToHexString(Md5.HashData("The quick brown fox jumps over the lazy dog"u8))
        );

    /// <summary>Gives a few bytes at a time, so that the digest sees blocks split across reads.</summary>
    private sealed class TrickleStream(byte[] data) : MemoryStream(data)
    {
        private int _reads;

        public override int Read(Span<byte> buffer) => base.Read(buffer[..Math.Min(buffer.Length, 1 + _reads++ % 97)]);
    }
}
