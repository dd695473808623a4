/*
 * Computes MD5 on top of BlockDigest, which buffers and pads the input and calls Mix once for each
 * 64-byte block. Mix folds a block into the four words of _state, and WriteState lays them out as
 * the 16 bytes that Finish returns. Nothing resets _state, so an instance serves for one digest;
 * both HashData methods make a new one per call.
 */
using System.Numerics;

namespace Encore.Proto;

/// <summary>The MD5 digest by which the update protocol names the contents of files.</summary>
public sealed class Md5 : BlockDigest
{
    // The integer part of 2^32 times the sine of 1 to 64, and how far each step turns its word.
    // csharpier-ignore
    private static readonly uint[] Sines =
    [
        0xd76aa478, 0xe8c7b756, 0x242070db, 0xc1bdceee,
        0xf57c0faf, 0x4787c62a, 0xa8304613, 0xfd469501,
        0x698098d8, 0x8b44f7af, 0xffff5bb1, 0x895cd7be,
        0x6b901122, 0xfd987193, 0xa679438e, 0x49b40821,
        0xf61e2562, 0xc040b340, 0x265e5a51, 0xe9b6c7aa,
        0xd62f105d, 0x02441453, 0xd8a1e681, 0xe7d3fbc8,
        0x21e1cde6, 0xc33707d6, 0xf4d50d87, 0x455a14ed,
        0xa9e3e905, 0xfcefa3f8, 0x676f02d9, 0x8d2a4c8a,
        0xfffa3942, 0x8771f681, 0x6d9d6122, 0xfde5380c,
        0xa4beea44, 0x4bdecfa9, 0xf6bb4b60, 0xbebfbc70,
        0x289b7ec6, 0xeaa127fa, 0xd4ef3085, 0x04881d05,
        0xd9d4d039, 0xe6db99e5, 0x1fa27cf8, 0xc4ac5665,
        0xf4292244, 0x432aff97, 0xab9423a7, 0xfc93a039,
        0x655b59c3, 0x8f0ccc92, 0xffeff47d, 0x85845dd1,
        0x6fa87e4f, 0xfe2ce6e0, 0xa3014314, 0x4e0811a1,
        0xf7537e82, 0xbd3af235, 0x2ad7d2bb, 0xeb86d391,
    ];

    /// <summary>
    /// Four counts for each round of 16 steps, repeated every four steps. Step 21 is in round 1
    /// with 21 &amp; 3 = 1, so it reads index 5 and turns by 9.
    /// </summary>
    private static readonly int[] Turns = [7, 12, 17, 22, 5, 9, 14, 20, 4, 11, 16, 23, 6, 10, 15, 21];

    private readonly uint[] _state = [0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476];

    private protected override bool BigEndian => false;

    private protected override int DigestSize => 16;

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        var digest = new Md5();
        digest.Append(data);
        return digest.Finish();
    }

    /// <summary>The digest of what is left in the stream, which stays open.</summary>
    public static byte[] HashData(Stream stream)
    {
        var digest = new Md5();
        digest.Append(stream);
        return digest.Finish();
    }

    private protected override void WriteState(Span<byte> digest) => WriteWords(_state, digest);

    private protected override void Mix(ReadOnlySpan<byte> block)
    {
        Span<uint> words = stackalloc uint[16];
        ReadWords(block, words);
        uint a = _state[0],
            b = _state[1],
            c = _state[2],
            d = _state[3];
        for (var step = 0; step < 64; step++)
        {
            // The round picks both the bit function and the order in which the block's words are
            // read. The & 15 wraps the index: step 17 reads word (5 * 17 + 1) & 15 = 6. The odd
            // factors make each round read all 16 words once.
            var (mixed, word) = (step >> 4) switch
            {
                0 => ((b & c) | (~b & d), step),
                1 => ((d & b) | (~d & c), (5 * step + 1) & 15),
                2 => (b ^ c ^ d, (3 * step + 5) & 15),
                _ => (c ^ (b | ~d), (7 * step) & 15),
            };
            var turned = BitOperations.RotateLeft(
                unchecked(mixed + a + Sines[step] + words[word]),
                Turns[(step >> 4 << 2) | (step & 3)]
            );
            (a, d, c) = (d, c, b);
            // The tuple only copied b into c, so b still has its old value here, which the sum
            // needs.
            b = unchecked(b + turned);
        }
        unchecked
        {
            _state[0] += a;
            _state[1] += b;
            _state[2] += c;
            _state[3] += d;
        }
    }
}
